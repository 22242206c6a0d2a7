namespace Lacrosse.Content;

/// <summary>
/// Leaves a pool of light round the display players: a see-through bowl, with the menus' camera inside it, that dims the
/// rest of the stadium so that the crowd does not compete with them.
/// </summary>
internal static class Spotlight
{
    private const int Sides = 32;

    /// <summary>Over everything else that is see-through in the stadium.</summary>
    private const int DrawOrder = 100;

    private static readonly Vector3 Center = new(28.5f, 0.01f, -2f);

    /// <summary>The bowl's rings, from the middle of its floor to the top of its wall.</summary>
    private static readonly (float Radius, float Height, float Shade)[] Rings =
        [(0f, 0f, 0.12f), (2.6f, 0f, 0.12f), (5f, 0f, 0.45f), (9f, 0f, 0.66f), (9f, 2f, 0.76f), (9f, 12f, 0.95f)];

    private static readonly Mesh Bowl = Model();

    public static void Build() => new Node("Spotlight") { Position = Center }.Add(new MeshView
    {
        Mesh = Bowl,
        Materials = [Material.SeeThrough()],
        DrawOrder = DrawOrder,
    });

    private static Mesh Model()
    {
        var bowl = new MeshBuilder();
        return bowl.Surface(Sides, Rings.Length - 1, uv =>
        {
            var (radius, height, shade) = Rings[(int)MathF.Round(uv.Y * (Rings.Length - 1))];
            bowl.Color = Theme.Ground.WithAlpha(shade);
            return new Vector3(0f, height, radius).Rotated(Rotations.Yaw(360f * uv.X));
        }).Build();
    }
}
