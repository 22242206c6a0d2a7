namespace Lacrosse.TestSupport;

public sealed partial class Device
{
    /// <summary>How long a control may take to appear, or to come out from under a transition.</summary>
    private const float PatienceSeconds = 5f;

    private const int DragFrames = 4;

    /// <summary>Every text on show, covered or not.</summary>
    public List<string> Texts => [.. Controls<Text>().Select(text => text.Value).Where(value => value != "")];

    /// <summary>The buttons that a player could click now, from back to front.</summary>
    public List<Button> UsableButtons => Read(() => Engine.Ui.UsableButtons(_ => true));

    /// <summary>The active controls of a kind on the screen, from back to front.</summary>
    public IEnumerable<T> Controls<T>()
        where T : Control =>
        Engine.Ui.Canvases.Where(canvas => !canvas.IsInWorld).SelectMany(canvas => canvas.Tree()).OfType<T>()
            .Where(control => control.ActiveInScene);

    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    public bool CanClick(string captionOrName) => Read(() => FindButton(captionOrName)) is not null;

    /// <summary>The frontmost usable button with a caption or a name, once there is one.</summary>
    public Button WaitFor(string captionOrName)
    {
        for (int frame = 0; frame < FramesIn(PatienceSeconds); frame++, Step())
        {
            if (Read(() => FindButton(captionOrName)) is { } button)
            {
                return button;
            }
        }

        string offered = string.Join(", ", UsableButtons.Select(button => button.Label?.Value ?? button.Name));
        throw new TimeoutException($"No button '{captionOrName}' can be clicked. These can: {offered}.");
    }

    public void Click(string captionOrName) => Click(WaitFor(captionOrName));

    public void Click(Control control) => Click(Reach(control));

    /// <summary>Presses and releases within one frame.</summary>
    public void Click(Vector2 point) => Send(
        new PointerEvent(PointerPhase.Move, point),
        new PointerEvent(PointerPhase.Down, point),
        new PointerEvent(PointerPhase.Up, point));

    public void Drag(Control from, Control to) => Drag(Reach(from), Read(() => to.Center));

    public void Drag(Vector2 from, Vector2 to)
    {
        Send(new PointerEvent(PointerPhase.Move, from), new PointerEvent(PointerPhase.Down, from));
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            Send(new PointerEvent(PointerPhase.Move, Vector2.Lerp(from, to, (float)frame / DragFrames)));
        }

        Send(new PointerEvent(PointerPhase.Up, to));
    }

    /// <summary>Types into the text field that has the keys.</summary>
    public void Type(string text) => Send(new TextEvent(text));

    /// <summary>Clicks a text field, rubs out what it holds and types. The field keeps the keys.</summary>
    public void TypeInto(string fieldName, string text)
    {
        var field = (InputField)WaitFor(fieldName);
        Click(field);
        Press(Key.End);
        for (int left = field.Value.Length; left > 0; left--)
        {
            Press(Key.Backspace);
        }

        Type(text);
    }

    public void Press(Key key) => Send(new KeyEvent(key, true), new KeyEvent(key, false));

    public void Press(PadButton button) => Send(new PadButtonEvent(button, true), new PadButtonEvent(button, false));

    /// <summary>Puts a key down or lets it up, from the next frame on.</summary>
    public void Hold(Key key, bool down = true) => Engine.Input.Post(new KeyEvent(key, down));

    public void Hold(PadButton button, bool down = true) => Engine.Input.Post(new PadButtonEvent(button, down));

    /// <summary>Leans a gamepad stick from the next frame on: x is right and y is up.</summary>
    public void Lean(Vector2 value, PadStick stick = PadStick.Left) => Engine.Input.Post(new PadStickEvent(stick, value));

    /// <summary>Posts events and runs the frame that receives them.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
        {
            Engine.Input.Post(input);
        }

        Step();
    }

    private Button? FindButton(string captionOrName)
    {
        return Engine.Ui.UsableButtons(button => Is(button.Label?.Value) || Is(button.Name)).LastOrDefault()
            ?? Engine.Ui.UsableButtons(button => button.Tree().Any(IsCaption)).LastOrDefault();

        bool IsCaption(Node node) => node is Text { ActiveInScene: true } text && Is(text.Value);

        bool Is(string? text) => captionOrName.Equals(text, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Where to click a control, once it is uncovered and has been wheeled into view.</summary>
    private Vector2 Reach(Control control)
    {
        for (int frame = 0; frame < FramesIn(PatienceSeconds); frame++, Step())
        {
            var center = Read(() => control.Center);
            if (Read(() => Engine.Ui.HitTest(center)) is { } hit && hit.IsWithin(control))
            {
                return center;
            }

            WheelToward(control);
        }

        throw new TimeoutException($"'{control.Name}' is hidden or covered.");
    }

    private void WheelToward(Control control)
    {
        var view = Controls<ScrollView>().LastOrDefault(view => control != view && control.IsWithin(view));
        if (view is not null)
        {
            var (center, offset) = Read(() => (view.Center, control.Center - view.Center));
            float away = MathF.Abs(offset.Y) / view.Size.Y > MathF.Abs(offset.X) / view.Size.X ? offset.Y : offset.X;
            Engine.Input.Post(new PointerEvent(PointerPhase.Move, center));
            Engine.Input.Post(new WheelEvent(-MathF.Sign(away)));
        }
    }
}
