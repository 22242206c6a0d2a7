namespace Lacrosse.Content;

/// <summary>
/// Keeps a gamepad from a panel for its first moment. The button that passes also confirms, and a pass made as the clock
/// runs out should not dismiss the screen that follows.
/// </summary>
internal sealed class ButtonGuard(Control panel) : Component
{
    private const float Seconds = 0.7f;

    private float _shownAt;

    protected override void OnActivate()
    {
        _shownAt = Clock.UnscaledTime;
        OnLateFrame();
    }

    protected override void OnLateFrame() => panel.IgnoresPointer = Gamepad.IsInUse && Clock.UnscaledTime - _shownAt < Seconds;
}
