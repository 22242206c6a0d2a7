namespace Lacrosse.Platform;

/// <summary>Something that the player did, as the host reports it.</summary>
public abstract record InputEvent;

/// <summary>A key went down or up. Holding a key repeats its down event, which the game never sees.</summary>
public sealed record KeyEvent(Key Key, bool Down) : InputEvent;

public sealed record TextEvent(string Text) : InputEvent;

public sealed record PadButtonEvent(PadButton Button, bool Down) : InputEvent;

/// <summary>A gamepad stick moved: x is right and y is up, each -1..1.</summary>
public sealed record PadStickEvent(PadStick Stick, Vector2 Value) : InputEvent;

/// <summary>The mouse (id 0) or a finger. The position is in canvas units from the top left.</summary>
public sealed record PointerEvent(PointerPhase Phase, Vector2 Position, int Id = 0) : InputEvent;

/// <summary>The wheel turned; positive is away from the player.</summary>
public sealed record WheelEvent(float Notches) : InputEvent;

/// <summary>The window changed shape; the size is in canvas units.</summary>
public sealed record ResizeEvent(Vector2 CanvasSize) : InputEvent;

public enum PointerPhase
{
    Down,
    Move,
    Up,
}
