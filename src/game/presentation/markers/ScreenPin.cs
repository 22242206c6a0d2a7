namespace Lacrosse.Game;

/// <summary>
/// Shows a control on the screen wherever this component's node is in the world, for as long as the node is active.
/// Lettering drawn this way is as sharp and as large from any camera.
/// </summary>
public sealed class ScreenPin : Component
{
    /// <summary>The pins have placed their controls for the frame before a component of a later order runs.</summary>
    public const int PinningOrder = mMatchUI.AfterThePlayers + 1;

    /// <summary>A control anchored to the top left of a parent that covers the whole canvas.</summary>
    public required Control Pinned { get; init; }

    /// <summary>The part of the screen that the control keeps to, waiting at its edge while the node is beyond it.</summary>
    public required Place Within { get; init; }

    /// <summary>From the control to where the node really shows; zero while it is within reach.</summary>
    public Vector2 Beyond { get; private set; }

    protected override int Order => PinningOrder;

    protected override void OnCreate() => Pinned.Active = false;

    protected override void OnDeactivate() => Pinned.Active = false;

    protected override void OnLateFrame()
    {
        var screen = Engine.Current.Ui.ScreenSize;
        var area = Within.In(screen);

        // The cameras look down on the field, so what is behind one lies past the foot of its picture.
        var point = Camera.Main.ToScreen(Position, screen) ?? screen with { X = screen.X / 2f };
        Pinned.Offset = Vector2.Clamp(point, area.Min, area.Max);
        Pinned.Active = true;
        Beyond = point - Pinned.Offset;
    }
}
