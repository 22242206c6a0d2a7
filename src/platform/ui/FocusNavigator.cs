namespace Lacrosse.Platform;

/// <summary>Moves a highlight between buttons with the arrow keys or the gamepad, and clicks the one that has it.</summary>
internal sealed class FocusNavigator(UiSystem ui)
{
    private const float StickFlick = 0.6f;
    private const float StickRest = 0.3f;

    /// <summary>A button straight ahead beats a nearer one off to the side.</summary>
    private const float SidewaysPenalty = 3f;

    private Button? _focused;
    private bool _stickRests = true;

    public void Clear() => MoveTo(null);

    public bool Handle(Key key) => key switch
    {
        Key.Left => Move(-Vector2.UnitX),
        Key.Right => Move(Vector2.UnitX),
        Key.Up => Move(-Vector2.UnitY),
        Key.Down => Move(Vector2.UnitY),
        Key.Enter => ClickFocused(),
        _ => false,
    };

    public bool Handle(PadButton button) => button switch
    {
        PadButton.Left => Handle(Key.Left),
        PadButton.Right => Handle(Key.Right),
        PadButton.Up => Handle(Key.Up),
        PadButton.Down => Handle(Key.Down),
        PadButton.South => ClickFocused(),
        _ => false,
    };

    public void Handle(Vector2 stick)
    {
        if (_stickRests && stick.Length() > StickFlick)
        {
            _stickRests = false;
            bool sideways = MathF.Abs(stick.X) > MathF.Abs(stick.Y);
            Move(sideways ? new Vector2(MathF.Sign(stick.X), 0f) : new Vector2(0f, -MathF.Sign(stick.Y)));
        }

        _stickRests |= stick.Length() < StickRest;
    }

    private static bool IsInScope(Button button) =>
        (button.Parent as Control)?.Nearest<Control>(above => above.IsFocusScope) is not null;

    private bool ClickFocused()
    {
        if (_focused is not { Interactable: true } button || !ui.CanReach(button))
        {
            Clear();
            return false;
        }

        button.Click();
        return true;
    }

    private bool Move(Vector2 direction)
    {
        var buttons = ui.UsableButtons(IsInScope);
        if (buttons.Count == 0)
        {
            return false;
        }

        MoveTo(_focused is not null && buttons.Contains(_focused) ? Neighbour(_focused, direction, buttons) : buttons[0]);
        return true;
    }

    private static Button Neighbour(Button from, Vector2 direction, List<Button> buttons)
    {
        var origin = from.Bounds;
        return buttons.Select(button => (Button: button, Bounds: button.Bounds))
            .Where(other => Vector2.Dot(other.Bounds.Center - origin.Center, direction) > 1f)
            .OrderBy(other => Cost(origin, other.Bounds, Vector2.Abs(direction)))
            .Select(other => other.Button)
            .FirstOrDefault(from);
    }

    private static float Cost(Rect from, Rect to, Vector2 axis)
    {
        var gap = Vector2.Max(Vector2.Max(to.Min - from.Max, from.Min - to.Max), Vector2.Zero);
        float ahead = Vector2.Dot(Vector2.Abs(to.Center - from.Center), axis);
        return ahead + SidewaysPenalty * Vector2.Dot(gap, Vector2.One - axis);
    }

    private void MoveTo(Button? button)
    {
        _focused?.HasFocus = false;
        _focused = button;
        button?.HasFocus = true;
        button?.Nearest<ScrollView>(_ => true)?.Reveal(button);
    }
}
