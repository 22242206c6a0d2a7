using System.Runtime.InteropServices;

namespace Lacrosse.Platform;

/// <summary>A canvas as triangles in canvas units, back to front. The host keeps one and refills it for each picture.</summary>
public sealed class DrawList
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<DrawBatch> _batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal DrawState State { get; set; } = DrawState.Initial;

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    /// <summary>Makes a vertex from a point in the space of the control being drawn.</summary>
    internal UiVertex Vertex(
        Vector2 point, Vector2 uv, Color color, Color edge = default, Vector4 shape = default, float blur = 0f) =>
        new(Vector2.Transform(point, State.Transform), uv, Faded(color), Faded(edge), shape, blur);

    /// <summary>Adds a polygon whose corners can all be seen from the first.</summary>
    internal void AddFan(Brush brush, params ReadOnlySpan<UiVertex> corners)
    {
        int first = _vertices.Count;
        for (int i = 2; i < corners.Length; i++)
        {
            _vertices.AddRange(corners[0], corners[i - 1], corners[i]);
        }

        int count = _vertices.Count - first;
        if (_batches.Count > 0 && _batches[^1] is var last && last.Brush == brush && last.Clip == State.Clip)
        {
            _batches[^1] = last with { VertexCount = last.VertexCount + count };
        }
        else
        {
            _batches.Add(new DrawBatch(brush, State.Clip, first, count));
        }
    }

    internal void AddQuad(Brush brush, Rect rect, Rect uv, Color color, Color edge = default, Vector4 shape = default) => AddFan(
        brush,
        Vertex(rect.Min, uv.Min, color, edge, shape),
        Vertex(new(rect.Max.X, rect.Y), new(uv.Max.X, uv.Y), color, edge, shape),
        Vertex(rect.Max, uv.Max, color, edge, shape),
        Vertex(new(rect.X, rect.Max.Y), new(uv.X, uv.Max.Y), color, edge, shape));

    private uint Faded(Color color) => (color with { A = color.A * State.Alpha }).Pack();
}
