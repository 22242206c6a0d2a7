namespace Lacrosse.Platform;

/// <summary>Picks a number by dragging along its width.</summary>
public sealed class Slider(string name, Node? parent, Place place) : Control(name, parent, place)
{
    /// <summary>The value changed, by the player or by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public bool WholeNumbers { get; init; }

    public float Value
    {
        get;
        set
        {
            float allowed = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));
            bool changed = allowed != field;
            field = allowed;
            Look?.Invoke(Scalar.InverseLerp(Min, Max, allowed));
            if (changed)
            {
                Changed?.Invoke(allowed);
            }
        }
    }

    /// <summary>Moves the handle to a share of the track, 0..1.</summary>
    public Action<float>? Look { get; set; }

    internal override bool TakesPresses => true;

    internal override bool KeepsDrags => true;

    internal override void OnPress(Vector2 point)
    {
        base.OnPress(point);
        OnDrag(point);
    }

    internal override void OnDrag(Vector2 point) => Value = Scalar.Lerp(Min, Max, FromCanvas(point).X / Size.X);
}
