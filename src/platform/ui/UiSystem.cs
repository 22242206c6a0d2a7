namespace Lacrosse.Platform;

/// <summary>One device's canvases, and the routing of its input to the controls on them.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly FocusNavigator _focus;

    internal UiSystem()
    {
        Pointers = new PointerRouter(this);
        _focus = new FocusNavigator(this);
    }

    /// <summary>The window in canvas units.</summary>
    public Vector2 ScreenSize { get; private set; } = Canvas.DesignSize;

    /// <summary>Every canvas, active or not, from the lowest layer to the highest.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The text field that has the keys.</summary>
    public InputField? Editing { get; private set; }

    /// <summary>Whether the last frame had a text field on show. Only then does the host need to ask for typed text.</summary>
    public bool ShowsTextField { get; internal set; }

    /// <summary>The button that the arrow keys or the gamepad have moved to.</summary>
    public Button? Focused => _focus.Focused;

    internal PointerRouter Pointers { get; }

    internal Dictionary<string, Joystick> Joysticks { get; } = [];

    /// <summary>The topmost control that catches a point of the screen.</summary>
    public Control? HitTest(Vector2 point)
    {
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            if (_canvases[i] is { ActiveInScene: true, IsInWorld: false } canvas
                && canvas.HitTest(canvas.LocalRect, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// Whether a control shows and nothing covers it. One that is only scrolled out of view counts as reachable.
    /// </summary>
    public bool CanReach(Control control)
    {
        var probe = (control.Parent as Control)?.Nearest<ScrollView>(_ => true) ?? control;
        return control.ActiveInScene && HitTest(probe.Center) is { } hit && hit.IsWithin(probe);
    }

    /// <summary>The buttons that a player could click now, from back to front.</summary>
    public List<Button> UsableButtons(Func<Button, bool> wanted) =>
        Reachable<Button>(button => button.Interactable && wanted(button));

    internal List<T> Reachable<T>(Func<T, bool> wanted)
        where T : Control
    {
        List<T> found = [];
        foreach (var canvas in _canvases)
        {
            if (canvas is { ActiveInScene: true, IsInWorld: false })
            {
                Collect(canvas, wanted, found);
            }
        }

        return found;
    }

    internal void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.Layer <= canvas.Layer) + 1, canvas);

    internal void Edit(InputField? field)
    {
        if (field != Editing)
        {
            var left = Editing;
            Editing = field;
            left?.SetEditing(false);
            field?.SetEditing(true);
            _focus.Follow(field);
        }
    }

    internal void BeginFrame()
    {
        ShowsTextField = false;
        _canvases.RemoveAll(canvas => canvas.IsDestroyed);
        if (Editing is { ActiveInScene: false })
        {
            Edit(null);
        }

        Pointers.BeginFrame();
        _focus.BeginFrame();
    }

    /// <summary>Offers an event to the controls. True when the game must not see it.</summary>
    internal bool Handle(InputEvent input, bool isRepeat)
    {
        switch (input)
        {
            case ResizeEvent resize:
                ScreenSize = resize.CanvasSize;
                return true;
            case PointerEvent pointer:
                _focus.Clear();
                Pointers.Handle(pointer);
                return true;
            case WheelEvent wheel:
                HitTest(Pointers.Position)?.Nearest<ScrollView>(view => view.CanScroll)?.Turn(wheel.Notches);
                return true;
            case TextEvent text:
                Editing?.Type(text.Text);
                return true;
            case KeyEvent { Down: true } key when Editing is { } field:
                StrikeIn(field, key.Key);
                return true;
            case KeyEvent { Down: true } key when isRepeat:
                _focus.Repeat(key.Key);
                return true;
            case KeyEvent { Down: true } key:
                return _focus.Handle(key.Key) || ClickShortcut(key.Key, button => button.Keys)
                    || (key.Key == Key.Enter && _focus.Appear());
            case PadButtonEvent { Down: true } pad:
                Edit(null);
                return _focus.Handle(pad.Button) || ClickShortcut(pad.Button, button => button.PadButtons);
            case PadStickEvent { Stick: PadStick.Left } stick:
                _focus.Handle(stick.Value);
                return false;
            default:
                return false;
        }
    }

    private void Collect<T>(Control control, Func<T, bool> wanted, List<T> found)
        where T : Control
    {
        if (control is T match && wanted(match) && CanReach(match))
        {
            found.Add(match);
        }

        foreach (var child in control.ActiveChildren)
        {
            Collect(child, wanted, found);
        }
    }

    private void StrikeIn(InputField field, Key key)
    {
        if (key is Key.Up or Key.Down && _focus.Leave(field, key))
        {
            Edit(null);
            (Focused as InputField)?.BeginEditing();
        }
        else if (key != Key.Tab)
        {
            field.Strike(key);
        }
        else if (UsableButtons(button => button is InputField) is { Count: > 0 } fields)
        {
            fields[(fields.IndexOf(field) + 1) % fields.Count].Click();
        }
    }

    private bool ClickShortcut<T>(T shortcut, Func<Button, IReadOnlyList<T>> shortcutsOf)
    {
        var button = UsableButtons(button => shortcutsOf(button).Contains(shortcut)).LastOrDefault();
        button?.Click();
        return button is not null;
    }
}
