namespace Lacrosse.Game;

/// <summary>
/// Shows a control on the screen wherever this component's node is in the world, for as long as the node is active.
/// Lettering drawn this way is as sharp and as large from any camera.
/// </summary>
public sealed class ScreenPin : Component
{
    /// <summary>A control anchored to the top left of a parent that covers the whole canvas.</summary>
    public required Control Pinned { get; init; }

    protected override int Order => mMatchUI.AfterThePlayers + 1;

    protected override void OnCreate() => Pinned.Active = false;

    protected override void OnDeactivate() => Pinned.Active = false;

    protected override void OnLateFrame()
    {
        var point = Camera.Main.ToScreen(Position, Engine.Current.Ui.ScreenSize);
        Pinned.Active = point is not null;
        Pinned.Offset = point ?? Pinned.Offset;
    }
}
