namespace Lacrosse.Content;

/// <summary>Turns the athlete's shapes into triangles: few for a match, or many for a close look.</summary>
internal sealed class Sculptor(bool isFine)
{
    /// <summary>The light that a fold loses for each unit of its depth.</summary>
    private const float FoldShade = 14f;

    /// <summary>How many cells, each way, a coarse one is cut into.</summary>
    private readonly int _cuts = isFine ? 3 : 1;

    public MeshBuilder Mesh { get; } = new();

    /// <summary>Whether trim that is lost at a distance is worth adding.</summary>
    public bool IsFine => isFine;

    /// <summary>What follows takes its colours from a part of the slot's mask.</summary>
    public Sculptor In(int slot, Rect region)
    {
        (Mesh.Slot, Mesh.Region, Mesh.Color) = (slot, region, Color.White);
        return this;
    }

    /// <summary>What follows has one colour, whatever the team's are.</summary>
    public Sculptor In(int slot, Color color)
    {
        (Mesh.Slot, Mesh.Color) = (slot, color.WithAlpha(0f));
        return this;
    }

    public void Add(Loft loft)
    {
        var (columns, rows) = (loft.Sides * _cuts, (loft.Rings.Length - 1) * _cuts);
        var outline = new Vector2[columns + 1];
        for (int column = 0; column <= columns; column++)
        {
            outline[column] = loft.Outline(Scalar.Lerp(loft.Arc.From, loft.Arc.To, (float)column / columns));
        }

        var grid = new Knot[rows + 1][];
        for (int row = 0; row <= rows; row++)
        {
            grid[row] = Knots(loft, loft.RingAt((float)row / _cuts), outline);
        }

        AddGrid(grid, isClosed: loft.Arc.To - loft.Arc.From >= 360f);
    }

    /// <summary>A round bar along a path that runs from 0 to 1.</summary>
    public void AddBar(int segments, float radius, Func<float, Vector3> path)
    {
        Span<Vector3> points = stackalloc Vector3[segments * _cuts + 1];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = path(i / (points.Length - 1f));
        }

        Mesh.Tube(points, radius, sides: isFine ? 7 : 3);
    }

    private Knot[] Knots(Loft loft, Ring ring, Vector2[] outline)
    {
        float down = Scalar.InverseLerp(loft.Rings[0].Y, loft.Rings[^1].Y, ring.Y);
        var knots = new Knot[outline.Length];
        for (int column = 0; column < knots.Length; column++)
        {
            var spot = new Spot(column / (knots.Length - 1f), down);
            float inset = isFine ? loft.Relief?.Invoke(spot) ?? 0f : 0f;
            float light = (1f - ring.Shade) * (1f - (loft.Shade?.Invoke(spot) ?? 0f)) * (1f - FoldShade * inset);
            knots[column] = new Knot(loft.Point(ring, outline[column], inset), new(spot.Around, down), light, loft.BonesOf(ring));
        }

        return knots;
    }

    private void AddGrid(Knot[][] grid, bool isClosed)
    {
        var (rows, columns) = (grid.Length - 1, grid[0].Length - 1);
        var (color, last) = (Mesh.Color, 0);
        for (int row = 0; row <= rows; row++)
        {
            var (above, below) = (grid[Math.Max(row - 1, 0)], grid[Math.Min(row + 1, rows)]);

            // The tip of a dome has no width to take a direction from, so it borrows its neighbour's.
            var around = grid[row][0].Point != grid[row][1].Point ? grid[row] : row == 0 ? below : above;
            for (int column = 0; column <= columns; column++)
            {
                int previous = column > 0 ? column - 1 : isClosed ? columns - 1 : 0;
                int next = column < columns ? column + 1 : isClosed ? 1 : columns;
                var across = (around[next].Point - around[previous].Point).Unit();
                var down = (below[column].Point - above[column].Point).Unit();
                var knot = grid[row][column];
                (Mesh.Color, Mesh.Bones) = (color.Shaded(knot.Light), knot.Bones);
                last = Mesh.AddVertex(knot.Point, Vector3.Cross(across, down), knot.Uv);
            }
        }

        Mesh.Color = color;
        Mesh.Stitch(last + 1 - (rows + 1) * (columns + 1), columns, rows);
    }

    private readonly record struct Knot(Vector3 Point, Vector2 Uv, float Light, BoneWeights Bones);
}
