/*
 * Lays out the running course as one inactive node with a marker for each place of the lap. A
 * marker carries a pair of cones, a painted ring and a trigger; when its mMovementTrainingGoal
 * raises Reached, the marker's Glow changes the ring's colour for a while. Meshes and the ring
 * texture are shared by the markers, but each has its own ring material, since Glow recolours it.
 */
namespace Lacrosse.Content;

/// <summary>The movement drill's course: a lap of rings between cones, each with an arrow toward the next.</summary>
public static class MovementCourse
{
    private const float RingRadius = 1.5f;
    private const float PaintHeight = 0.04f;
    private const float ConeHeight = 0.7f;
    private const float ConeRadius = 0.26f;

    private static readonly Color Orange = Color.Rgb(0xFF6A1F);
    private static readonly Texture Ring = new PaintedTexture(128, 128, PaintRing);
    private static readonly Mesh Cones = ModelCones();
    private static readonly Mesh Patch =
        new MeshBuilder().Panel(Vector3.UnitY * PaintHeight, Vector3.UnitX * RingRadius, Vector3.UnitZ * RingRadius).Build();

    /// <summary>A slalom up the right, a turn, and a slalom back down the left.</summary>
    public static IReadOnlyList<Vector3> Lap { get; } =
    [
        new(-2f, 0f, 4f), new(-9f, 0f, 9f), new(-16f, 0f, 4f), new(-23f, 0f, 9f), new(-30f, 0f, 0f),
        new(-23f, 0f, -9f), new(-16f, 0f, -4f), new(-9f, 0f, -9f), new(-2f, 0f, -4f),
    ];

    internal static Node Build(Node parent)
    {
        var course = new Node("Running course", parent) { Active = false };
        foreach (var (index, place) in Lap.Index())
        {
            var marker = new Node("Marker", course) { Position = place };
            // The remainder closes the lap: the last marker, index 8, looks at (8 + 1) % 9 = 0.
            // The cones and the arrow are children or parts of the marker and turn with it, so the
            // runner passes between the cones.
            marker.LookAt(Lap[(index + 1) % Lap.Count]);
            marker.Add(new MeshView { Mesh = Cones, Materials = [new Material { Color = Orange }], CastsShadow = true });

            // A material shared between markers would light all the rings at once.
            var paint = Material.SeeThrough(Ring);
            new Node("Ring", marker).Add(new MeshView { Mesh = Patch, Materials = [paint] });
            // A capsule of no height is a sphere, here as wide as the painted ring.
            var volume = marker.Add(new CapsuleCollider { Radius = RingRadius, Height = 0f, Kind = ColliderKind.Trigger });
            marker.Add(new mMovementTrainingGoal { Volume = volume }).Reached += marker.Add(new Glow(paint)).Light;
        }

        return course;
    }

    private static Color PaintRing(Vector2 uv)
    {
        // Moves the picture's 0 to 1 onto -1 to 1, so that lengths are measured from the centre
        // and 1 is the edge of the ring.
        var point = 2f * uv - Vector2.One;
        float rim = Scalar.InverseLerp(0.82f, 0.85f, point.Length());
        // Zero or less inside the arrow, a V around the line Y = |X| - 0.25 that ends at |X| =
        // 0.45. Its tip (0, -0.25) gives max(-0.16, -0.45) = -0.16, which is well inside.
        float offChevron = MathF.Max(MathF.Abs(point.Y + 0.35f - MathF.Abs(point.X) - 0.1f) - 0.16f, MathF.Abs(point.X) - 0.45f);
        float ink = MathF.Max(rim, Scalar.InverseLerp(0.03f, 0f, offChevron));
        // The disc keeps a faint 0.22 where there is no ink and fades out at its edge. The paint
        // is white, so the colour seen is that of the material.
        return Color.White.WithAlpha(Scalar.Lerp(0.22f, 1f, ink) * Scalar.InverseLerp(1f, 0.97f, point.Length()));
    }

    private static Mesh ModelCones()
    {
        var cones = new MeshBuilder();
        // The centres are at x = -1.76 and 1.76, one cone radius outside the ring, so the cones
        // just touch it.
        foreach (float x in (float[])[-RingRadius - ConeRadius, RingRadius + ConeRadius])
        {
            cones.Box(new Vector3(x, 0.03f, 0f), new Vector3(2.4f * ConeRadius, 0.06f, 2.4f * ConeRadius));
            cones.Surface(10, 1, uv =>
            {
                var (sin, cos) = MathF.SinCos(uv.X * MathF.Tau);
                // uv.Y runs from the top down: 0 is the blunt tip at 12% of the radius, 1 the foot
                // at full radius on the ground.
                float radius = ConeRadius * Scalar.Lerp(0.12f, 1f, uv.Y);
                return new Vector3(x + radius * cos, ConeHeight * (1f - uv.Y), radius * sin);
            });
        }

        return cones.Build();
    }

    /// <summary>Turns a ring from amber to blue when it is reached, and back in time for the next lap.</summary>
    private sealed class Glow(Material paint) : Component
    {
        private const float Seconds = 6f;

        private static readonly Color Lit = Color.Rgb(0x5CE1FF);

        private float _darkAt;

        /// <summary>
        /// Reaching the ring again while it is lit starts the six seconds anew.
        /// </summary>
        public void Light() => _darkAt = Clock.Time + Seconds;

        /// <summary>
        /// The colour is set every frame, so a new ring needs no first colour from Build.
        /// </summary>
        protected override void OnLateFrame() => paint.Color = Clock.Time < _darkAt ? Lit : Theme.Warning;
    }
}
