/*
 * Models each of the four stands once, as three meshes because structure, crowd and halos need
 * different materials, and Build shows them all. Model works in a stand's own space, where x runs
 * along the rows, y is up and z grows away from the field; Stadium.AtSide then turns and moves the
 * result into place. Even sides run along the field's length and odd ones across its ends. Step
 * and Spectators must agree on the height and depth of a row, which both work out from the same
 * constants.
 */
namespace Lacrosse.Content;

/// <summary>Four stands of stepped rows, their crowd, and the floodlights over them.</summary>
internal static class Stands
{
    /// <summary>
    /// Turf ends its surround at these two distances as well, so the grass reaches the foot of the
    /// stands when they change.
    /// </summary>
    public const float HalfLength = Field.HalfLength + 10f;
    public const float HalfWidth = Field.HalfWidth + 9f;

    private const int Rows = 13;
    private const float WallHeight = 2f;
    private const float RowRise = 0.75f;
    private const float RowDepth = 1.3f;
    private const float SpectatorHeight = 1.7f;
    private const float BlockWidth = 15f;
    private const float AisleWidth = 1.3f;
    private const float Depth = Rows * RowDepth;
    /// <summary>
    /// With 13 rows this is 2 + 13 * 0.75 = 11.75, one rise above the floor of the last row, which
    /// lies at 11.
    /// </summary>
    private const float Top = WallHeight + Rows * RowRise;
    private const float FasciaHeight = 3f;
    private const float LampHeight = Top + 12f;
    private const float LampSpacing = 38f;

    private static readonly Color Concrete = Color.Rgb(0x27324A);
    private static readonly Color Lamp = Color.Rgb(0xFFFBEA);
    /// <summary>
    /// The glow reaches zero at half the picture's width. The clamp matters in the corners, where
    /// the base would be negative and its power not a number.
    /// </summary>
    private static readonly Texture Halo = new PaintedTexture(
        64, 64, uv => Color.Rgb(0xDCE9FF, MathF.Pow(Scalar.Clamp01(1f - 2f * Vector2.Distance(uv, new(0.5f))), 2.6f)));

    /// <summary>
    /// Has to stay below Concrete and Lamp: static fields are set in the order they are written,
    /// and Model reads both.
    /// </summary>
    private static readonly (Mesh Structure, Mesh Crowd, Mesh Halos)[] Sides = [.. Enumerable.Range(0, 4).Select(Model)];

    public static void Build(Node root)
    {
        foreach (var (structure, crowd, halos) in Sides)
        {
            root.Show("Crowd", crowd, new Material { Shading = Shading.Unlit, Blend = Blend.Cutout, Texture = Crowd.Picture });
            root.Show("Stand", structure, new Material { Shading = Shading.Unlit });
            root.Show("Halos", halos, new Material { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = Halo });
        }
    }

    private static (Mesh, Mesh, Mesh) Model(int side)
    {
        var place = Stadium.AtSide(side, HalfLength, HalfWidth);
        var (structure, crowd, halos) =
            (new MeshBuilder { Transform = place }, new MeshBuilder { Transform = place }, new MeshBuilder { Transform = place });
        // The counterpart of the choice in AtSide: a stand pushed out by the half width is as long
        // as the field's length, and the other way round.
        float half = side % 2 == 0 ? HalfLength : HalfWidth;
        for (int row = 0; row < Rows; row++)
        {
            Step(structure, half, row);
            Spectators(crowd, half, row, side);
        }

        Band(structure, half, WallHeight - 0.25f, 0.12f, -0.02f, Theme.Muted);
        // The back wall starts at the last row's floor, 11, and rises to 14.75, so no gap shows
        // behind the top step.
        Band(structure, half + Depth, Top - RowRise, FasciaHeight + RowRise, Depth, Theme.Ground);
        Band(structure, half + Depth, Top + FasciaHeight - 0.7f, 0.3f, Depth - 0.1f, Theme.Accent);
        for (int i = -1; i <= 1; i++)
        {
            // No lamp stands over the middle of an end: the match camera backs through that very place.
            if (i != 0 || side % 2 == 0)
            {
                Floodlight(structure, halos, new Vector3(i * LampSpacing, LampHeight, Depth));
            }
        }

        return (structure.Build(), crowd.Build(), halos.Build());
    }

    /// <summary>Each row is longer than the one below, so that neighbouring stands meet in a mitre.</summary>
    private static void Step(MeshBuilder mesh, float half, int row)
    {
        float front = row * RowDepth;
        float back = front + RowDepth;
        float floor = WallHeight + row * RowRise;
        // The lowest riser is the whole front wall, from the ground up to 2; the others cover one
        // step.
        float rise = row == 0 ? WallHeight : RowRise;
        Band(mesh, half + front, floor - rise, rise, front, Concrete.Shaded(0.7f));
        mesh.Color = Concrete;
        // The back edge is longer than the front by RowDepth at either end, a cut of 45 degrees
        // that meets the next stand's.
        mesh.Quad(
            new(-half - back, floor, back),
            new(half + back, floor, back),
            new(half + front, floor, front),
            new(-half - front, floor, front));
    }

    private static void Spectators(MeshBuilder mesh, float half, int row, int side)
    {
        float depth = (row + 0.5f) * RowDepth;
        float reach = half + depth;
        float centerHeight = WallHeight + row * RowRise + SpectatorHeight / 2f - 0.1f;
        // Rounded up so that the part block at each end is filled too.
        int blocksEachWay = (int)MathF.Ceiling(reach / BlockWidth);

        // The light falls off toward the back rows.
        mesh.Color = new Color(0.8f, 0.83f, 0.92f).Shaded(1f - 0.5f * row / Rows);
        for (int block = -blocksEachWay; block < blocksEachWay; block++)
        {
            // Blocks sit on a grid from the middle, so aisles line up from row to row, and only
            // the outer ones are cut. With a reach of 40, block 2 runs from 30.65 to 40 instead of
            // 44.35.
            float from = MathF.Max(block * BlockWidth + AisleWidth / 2f, -reach);
            float width = MathF.Min((block + 1) * BlockWidth - AisleWidth / 2f, reach) - from;
            float seats = MathF.Round(width / (SpectatorHeight * Crowd.SeatAspect));
            // A block that begins just short of the row's end can be left with almost no width, or
            // less than none once its aisle is taken off.
            if (seats > 0f)
            {
                // The same block gets the same people on each run. The region may pass the
                // picture's right edge, so the picture has to repeat sideways.
                float firstSeat = MathF.Floor(Noise.At(block, row, side) * Crowd.Seats);
                mesh.Region = new Rect(firstSeat / Crowd.Seats, 0f, seats / Crowd.Seats, 1f);
                mesh.Panel(
                    new(from + width / 2f, centerHeight, depth),
                    Vector3.UnitX * width / 2f,
                    Vector3.UnitY * SpectatorHeight / 2f);
            }
        }
    }

    private static void Band(MeshBuilder mesh, float half, float bottom, float height, float depth, Color color)
    {
        mesh.Color = color;
        mesh.Panel(new Vector3(0f, bottom + height / 2f, depth), Vector3.UnitX * half, Vector3.UnitY * height / 2f);
    }

    private static void Floodlight(MeshBuilder mesh, MeshBuilder halos, Vector3 center)
    {
        const int Columns = 5;
        const float Pitch = 1.3f;
        const float HaloRadius = 15f;
        mesh.Color = Theme.Panel;
        // The post fills the height between the top of the rows and the lamps: 12 tall, centred at
        // 17.75.
        mesh.Box(center with { Y = (Top + center.Y) / 2f }, new Vector3(0.6f, center.Y - Top, 0.4f));
        mesh.Box(center, new Vector3(Columns * Pitch + 0.4f, 2f * Pitch + 0.4f, 0.6f));
        mesh.Color = Lamp;
        for (int i = 0; i < 2 * Columns; i++)
        {
            // Integer division gives the column and the remainder the row. For i = 7 that is (1,
            // 0.5), or 1.3 across and 0.65 up; z puts the lamp at 0.39, just clear of the box's
            // face at 0.3.
            var offset = new Vector3(i / 2 - (Columns - 1) / 2f, i % 2 - 0.5f, -0.3f) * Pitch;
            mesh.Panel(center + offset, Vector3.UnitX * Pitch * 0.4f, Vector3.UnitY * Pitch * 0.4f);
        }

        halos.Panel(center - Vector3.UnitZ, Vector3.UnitX * HaloRadius, Vector3.UnitY * HaloRadius * 0.8f);
    }
}
