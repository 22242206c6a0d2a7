namespace Lacrosse.Game;

/// <summary>A gauge that lies in the world. It shows whichever of its shapes, from empty to full, is nearest to its fill.</summary>
public sealed class FieldGauge(MeshView view, IReadOnlyList<Mesh> shapes, Func<float, Color> colorAt)
{
    /// <summary>0 to 1.</summary>
    public float Fill
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            view.Mesh = shapes[(int)MathF.Round(field * (shapes.Count - 1))];
            view.Material.Color = colorAt(field);
        }
    }
}
