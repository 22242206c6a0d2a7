using System.Runtime.InteropServices;

namespace Lacrosse.Platform;

/// <summary>A run of triangles that the host can draw in one call.</summary>
public readonly record struct DrawBatch(Brush Brush, Rect? Clip, int FirstVertex, int VertexCount);

/// <summary>How triangles are filled. <paramref name="Dissolve"/> burns them away as it goes from 0 to 1.</summary>
public readonly record struct Brush(BrushKind Kind, Texture? Texture = null, float Dissolve = 0f);

public enum BrushKind
{
    /// <summary>
    /// A rounded box. Coordinates run from its centre; the shape is half width, half height, radius and edge width.
    /// </summary>
    Box,

    Picture,

    /// <summary>Glyphs from a distance atlas. The shape's x thickens them by that distance, for an outline.</summary>
    Glyphs,
}

/// <summary>A corner of a control's triangle, as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color, uint EdgeColor, Vector4 Shape, float Blur);
