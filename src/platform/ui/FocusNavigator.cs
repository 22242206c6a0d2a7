namespace Lacrosse.Platform;

/// <summary>
/// Moves a highlight between buttons with the arrow keys or the gamepad, and clicks the one that has it. Once it shows it
/// follows the player from screen to screen and back, until the pointer is used.
/// </summary>
internal sealed class FocusNavigator(UiSystem ui)
{
    private const float StickFlick = 0.6f;
    private const float StickRest = 0.3f;

    /// <summary>A button straight ahead beats a nearer one off to the side.</summary>
    private const float SidewaysPenalty = 6f;

    /// <summary>How long it looks for a new button: longer than a change of screen, but not for a whole match.</summary>
    private const float SearchSeconds = 2f;

    /// <summary>The buttons that had the focus when they were covered or hidden, oldest first.</summary>
    private readonly List<Button> _trail = [];

    private float _searchUntil;
    private bool _stickRests = true;

    public Button? Focused { get; private set; }

    public void Clear()
    {
        MoveTo(null);
        _trail.Clear();
        _searchUntil = 0f;
    }

    public void BeginFrame()
    {
        if (Focused is { } button && !IsUsable(button))
        {
            _trail.RemoveAll(left => left == button || left.IsDestroyed);
            _trail.Add(button);
            _searchUntil = Clock.UnscaledTime + SearchSeconds;
            MoveTo(null);
        }

        if (Focused is null && ui.Editing is null && Clock.UnscaledTime < _searchUntil)
        {
            Appear();
        }
    }

    /// <summary>Goes along into a text field that has taken the keys.</summary>
    public void Follow(InputField? field)
    {
        if (Focused is not null && field is not null && ScopeOf(field) == ScopeOf(Focused))
        {
            MoveTo(field);
        }
    }

    /// <summary>Steps up or down out of a text field. False where there are no buttons to go to.</summary>
    public bool Leave(InputField field, Key key)
    {
        if (ScopeOf(field) is null)
        {
            return false;
        }

        MoveTo(field);
        return Steer(key) && Focused != field;
    }

    public bool Handle(Key key) => key == Key.Enter ? ClickFocused() : Steer(key);

    /// <summary>A held arrow goes on moving the focus, but does not call it up: it may be left over from play.</summary>
    public void Repeat(Key key)
    {
        if (Focused is not null)
        {
            Steer(key);
        }
    }

    public bool Handle(PadButton button) => button switch
    {
        PadButton.Left => Steer(Key.Left),
        PadButton.Right => Steer(Key.Right),
        PadButton.Up => Steer(Key.Up),
        PadButton.Down => Steer(Key.Down),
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

    /// <summary>Shows the focus where it last was on this screen, or else on the button that Enter stands for.</summary>
    public bool Appear()
    {
        var buttons = ui.Reachable<Button>(IsCandidate);
        int last = _trail.FindLastIndex(buttons.Contains);
        if (last < 0)
        {
            MoveTo(buttons.Find(button => button.Keys.Contains(Key.Enter)) ?? buttons.FirstOrDefault());
        }
        else
        {
            MoveTo(_trail[last]);
            _trail.RemoveRange(last, _trail.Count - last);
        }

        return Focused is not null;
    }

    private static Control? ScopeOf(Control control) =>
        (control.Parent as Control)?.Nearest<Control>(above => above.IsFocusScope);

    private static bool IsCandidate(Button button) => button.Interactable && ScopeOf(button) is not null;

    private static Button? Neighbour(Button from, Vector2 direction, List<Button> buttons)
    {
        var (origin, axis) = (from.Bounds, Vector2.Abs(direction));
        float toEdge = Vector2.Dot(origin.Size, axis) / 2f;

        // The rows that a list has scrolled out of view lie under other buttons: it is gone through to its end first.
        var list = from.Nearest<ScrollView>(_ => true);
        return buttons.Where(button => Vector2.Dot(button.Center - origin.Center, direction) > toEdge)
            .Where(button => IsInView(button) || (list is not null && button.IsWithin(list)))
            .OrderBy(button => list is not null && list.Reach(direction) != 0f && !button.IsWithin(list))
            .ThenBy(button => Cost(origin, button.Bounds, axis))
            .FirstOrDefault();
    }

    private static bool IsInView(Button button) => button.Nearest<ScrollView>(_ => true)?.Bounds.Contains(button.Center) ?? true;

    private static float Cost(Rect from, Rect to, Vector2 axis)
    {
        var gap = Vector2.Max(Vector2.Max(to.Min - from.Max, from.Min - to.Max), Vector2.Zero);
        var apart = Vector2.Abs(to.Center - from.Center);
        return Vector2.Dot(gap, axis) + Vector2.Dot(SidewaysPenalty * gap + apart / SidewaysPenalty, Vector2.One - axis);
    }

    private bool IsUsable(Button button) => button is { IsDestroyed: false, Interactable: true } && ui.CanReach(button);

    private bool ClickFocused()
    {
        if (Focused is not { } button || !IsUsable(button))
        {
            return false;
        }

        button.Click();
        return true;
    }

    private bool Steer(Key key) => key switch
    {
        Key.Left => Move(-Vector2.UnitX),
        Key.Right => Move(Vector2.UnitX),
        Key.Up => Move(-Vector2.UnitY),
        Key.Down => Move(Vector2.UnitY),
        _ => false,
    };

    private bool Move(Vector2 direction)
    {
        if (Focused is not { } from || !IsUsable(from))
        {
            return Appear();
        }

        var buttons = ui.Reachable<Button>(IsCandidate);
        if (Neighbour(from, direction, buttons) is { } next)
        {
            MoveTo(next);
        }
        else
        {
            // A list that is only for reading has no buttons for the focus to scroll it by.
            ui.Reachable<ScrollView>(list => list.CanScroll && !buttons.Exists(button => button.IsWithin(list)))
                .LastOrDefault()?.Turn(-direction.Y);
        }

        return true;
    }

    private void MoveTo(Button? button)
    {
        Focused?.HasFocus = false;
        Focused = button;
        button?.HasFocus = true;
        button?.Nearest<ScrollView>(_ => true)?.Reveal(button);
    }
}
