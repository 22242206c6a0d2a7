namespace Lacrosse.Platform;

/// <summary>Something in the world that cameras draw while it is running.</summary>
public abstract class View : Component
{
    /// <summary>Higher orders are drawn later, which among see-through surfaces means on top.</summary>
    public int DrawOrder { get; init; }
}

/// <summary>A mesh at its node, with one material for each of the mesh's slots.</summary>
public sealed class MeshView : View
{
    public required Mesh Mesh { get; set; }

    public required Material[] Materials { get; init; }

    /// <summary>The first slot's material.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    public ISkin? Skin { get; set; }

    public bool CastsShadow { get; init; }
}

/// <summary>A flat ribbon through points in the world, facing up.</summary>
public sealed class LineView : View
{
    public required Vector3[] Points { get; set; }

    /// <summary>The texture's x runs along the line, one repeat a unit.</summary>
    public required Material Material { get; init; }

    public float Width { get; set; } = 0.1f;
}

/// <summary>Bends a mesh by bones.</summary>
public interface ISkin
{
    /// <summary>For each bone, from the mesh as it was modelled to the present pose, both in the view's own space.</summary>
    ReadOnlySpan<Matrix4x4> Matrices { get; }
}
