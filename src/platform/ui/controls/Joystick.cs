namespace Lacrosse.Platform;

/// <summary>An on-screen stick. The game finds it by its name, and a name that no scene has reads as a stick at rest.</summary>
public sealed class Joystick : Image
{
    private const float DeadZone = 0.08f;

    private bool _isFollowing;

    public Joystick(string name, Node? parent, Place place)
        : base(name, parent, place) => Engine.Current.Ui.Joysticks[name] = this;

    /// <summary>The lean, x right and y up, at most 1 long.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>Follows the pointer; it should be centred in the stick.</summary>
    public Control? Knob { get; set; }

    internal override bool TakesPresses => true;

    internal override bool KeepsDrags => true;

    public static Joystick? Named(string name) =>
        Engine.Current.Ui.Joysticks.GetValueOrDefault(name) is { IsDestroyed: false } stick ? stick : null;

    public static Vector2 PositionOf(string name) => Named(name)?.Value ?? Vector2.Zero;

    /// <summary>Puts a stick at rest until it is next touched.</summary>
    public static void Reset(string name) => Named(name)?.Rest();

    internal override void OnPress(Vector2 point)
    {
        _isFollowing = true;
        OnDrag(point);
        base.OnPress(point);
    }

    internal override void OnDrag(Vector2 point)
    {
        if (!_isFollowing)
        {
            return;
        }

        float travel = (Size.X - (Knob?.Size.X ?? 0f) / 2f) / 2f;
        var lean = ((FromCanvas(point) - Size / 2f) / travel).Limited(1f);
        Value = lean.Length() < DeadZone ? Vector2.Zero : lean with { Y = -lean.Y };
        Knob?.Offset = lean * travel;
        base.OnDrag(point);
    }

    internal override void OnRelease(Vector2 point, bool isClick)
    {
        base.OnRelease(point, isClick);
        Rest();
    }

    private void Rest()
    {
        _isFollowing = false;
        Value = Vector2.Zero;
        Knob?.Offset = Vector2.Zero;
    }
}
