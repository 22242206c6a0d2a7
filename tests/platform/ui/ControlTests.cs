namespace Lacrosse.Platform.Tests;

public sealed class ControlTests : IDisposable
{
    /// <summary>Every glyph is half an em wide.</summary>
    private static readonly TextStyle Style = new(
        new Font(new RenderTarget(1, 1), "64,64,64,8,64,16,48\ng,63,0,0,32,48,0,48,32"), Size: 20f);

    private readonly Engine _engine = new(new EngineOptions());
    private readonly Engine.Scope _scope;
    private readonly Canvas _canvas;
    private readonly List<string> _clicks = [];

    public ControlTests()
    {
        _engine.Step();
        _scope = _engine.Enter();
        _canvas = new Canvas("Screen") { IsFocusScope = true };
    }

    public void Dispose()
    {
        _scope.Dispose();
        _engine.Dispose();
    }

    [Fact]
    public void AClickOrAKeyStrokeInsideOneFrameCounts()
    {
        var button = Button("Play", _canvas, Place.Center(0f, 0f, 100f, 40f));

        Play([.. Click(button.Center), .. Stroke(Key.J)]);

        Assert.Equal(["Play"], _clicks);
        Assert.True(Keyboard.WasPressed(Key.J) && Keyboard.WasReleased(Key.J));
        Play();
        Assert.False(Keyboard.IsHeld(Key.J));
    }

    [Fact]
    public void StrokesFasterThanTheFramesAllCountAndTheLastOneIsStillHeld()
    {
        Array.ForEach([.. Stroke(Key.J), .. Stroke(Key.J), new KeyEvent(Key.J, true)], _engine.Input.Post);

        List<(bool Pressed, bool Released)> frames = [];
        while (frames.Count < 4)
        {
            Play();
            frames.Add((Keyboard.WasPressed(Key.J), Keyboard.WasReleased(Key.J)));
        }

        Assert.Equal([(true, true), (true, true), (true, false), (false, false)], frames);
        Assert.True(Keyboard.IsHeld(Key.J));
    }

    [Fact]
    public void AControlWhoseSceneGoesUnderThePointerHearsNoMoreOfIt()
    {
        var button = Button("Card", _canvas, Place.Sized(100f, 100f));
        Play(new PointerEvent(PointerPhase.Down, button.Center));
        button.Look = _ => Assert.False(button.IsDestroyed);
        button.PointerDrag += _ => _clicks.Add("dragged");

        Scene.Load(0);
        Play(new PointerEvent(PointerPhase.Move, Vector2.One), new PointerEvent(PointerPhase.Up, Vector2.One));

        Assert.Empty(_clicks);
    }

    [Fact]
    public void AButtonIgnoresClicksAndItsKeyWhileCoveredOrDisabledAndAReleaseElsewhere()
    {
        var button = Button("Back", _canvas, Place.Center(0f, 0f, 100f, 40f));
        button.Keys = [Key.Escape];
        var shade = new Image("Shade", _canvas, Place.Fill()) { BlocksPointer = true };
        Play([.. Click(button.Center), .. Stroke(Key.Escape)]);
        shade.Active = button.Interactable = false;
        Play([.. Click(button.Center), .. Stroke(Key.Escape)]);
        button.Interactable = true;
        Play(new PointerEvent(PointerPhase.Down, button.Center), new PointerEvent(PointerPhase.Up, Vector2.Zero));
        Assert.Empty(_clicks);

        Play(new KeyEvent(Key.Escape, true), new KeyEvent(Key.Escape, true));

        Assert.Equal(["Back"], _clicks);
    }

    [Fact]
    public void AFocusedFieldTakesTheKeysFiltersWhatIsTypedAndEditsAtTheCaret()
    {
        var field = new InputField("Name", _canvas, Place.Center(0f, 0f, 300f, 40f), Style)
        {
            MaxLength = 5,
            Accepts = char.IsAsciiLetter,
        };
        string? submitted = null;
        field.Submitted += text => submitted = text;

        Play([.. Click(field.Center), new TextEvent("Ha?wéksss")]);
        Play([.. Stroke(Key.Left), .. Stroke(Key.Backspace), new KeyEvent(Key.W, true)]);
        Assert.False(Keyboard.IsHeld(Key.W));
        Play([.. Stroke(Key.Enter), new TextEvent("x")]);

        Assert.Equal("Haws", submitted);
        Assert.Equal("Haws", field.Value);
        Assert.True(_engine.Ui.ShowsTextField);
        field.Active = false;
        Play();
        Assert.False(_engine.Ui.ShowsTextField);
    }

    [Fact]
    public void AListScrollsByWheelAndDragWithinItsContentAndADragIsNoClick()
    {
        var list = new ScrollView("List", _canvas, Place.Sized(200f, 100f), Axis.Vertical, new ListLayout(Axis.Vertical));
        var rows = Enumerable.Range(0, 10).Select(i => Button($"Row {i}", list.Content, Place.Row(0f, 50f))).ToList();

        Play(Click(rows[4].Center));
        Play(new PointerEvent(PointerPhase.Down, new(50f, 90f)), new PointerEvent(PointerPhase.Move, new(50f, 30f)));
        Assert.Equal(60f, list.Scroll);
        Play(new PointerEvent(PointerPhase.Up, new(50f, 30f)), new WheelEvent(-100f));
        Assert.Equal(400f, list.Scroll);
        Play(Click(new(50f, 90f)));

        Assert.Equal(["Row 9"], _clicks);
    }

    [Fact]
    public void TheArrowKeysWalkBetweenButtonsAndEnterClicksTheOneReached()
    {
        var grid = new Control("Grid", _canvas, Place.Sized(220f, 200f)) { Layout = new GridLayout(100f, 40f) { Spacing = 10f } };
        foreach (string name in (string[])["A", "B", "C", "D"])
        {
            Button(name, grid, default);
        }

        Play([.. Stroke(Key.Down), .. Stroke(Key.Right), .. Stroke(Key.Down), .. Stroke(Key.Down), .. Stroke(Key.Enter)]);

        Assert.Equal(["D"], _clicks);
    }

    [Fact]
    public void TheFocusGoesToADialogsDefaultButtonAndComesBackToWhereItWas()
    {
        Button("Other", _canvas, Place.Sized(100f, 40f));
        var opener = Button("Open", _canvas, Place.TopLeft(200f, 0f, 100f, 40f));
        var dialog = new Control("Dialog", _canvas, Place.Fill()) { BlocksPointer = true, Active = false };
        Button("No", dialog, Place.Center(-100f, 0f, 100f, 40f));
        var yes = Button("Yes", dialog, Place.Center(100f, 0f, 100f, 40f));
        (opener.Clicked, yes.Clicked, yes.Keys) = (() => dialog.Active = true, () => dialog.Active = false, [Key.Enter]);

        Play([.. Stroke(Key.Right), .. Stroke(Key.Right), .. Stroke(Key.Enter)]);
        Play();
        Assert.True(yes.HasFocus);

        Play(Stroke(Key.Enter));
        Play();
        Assert.True(opener.HasFocus);
    }

    [Fact]
    public void AHeldArrowLeavesATextFieldAndGoesThroughAListBeforeTheButtonUnderIt()
    {
        var field = new InputField("Name", _canvas, Place.Sized(100f, 40f), Style);
        var list = new ScrollView("List", _canvas, Place.TopLeft(0f, 50f, 100f, 100f), Axis.Vertical, new GridLayout(100f, 50f));
        for (int row = 0; row < 5; row++)
        {
            Button($"Row {row}", list.Content, default);
        }

        Button("Done", _canvas, Place.TopLeft(0f, 155f, 100f, 20f));
        field.BeginEditing();

        Play([.. Enumerable.Repeat(new KeyEvent(Key.Down, true), 5), .. Stroke(Key.Enter)]);
        Play([new KeyEvent(Key.Down, true), .. Stroke(Key.Enter)]);

        Assert.Equal(["Row 4", "Done"], _clicks);
    }

    [Fact]
    public void AStickFollowsItsOwnFingerAndStaysAtRestAfterAReset()
    {
        var stick = new Joystick("Stick", _canvas, Place.Sized(100f, 100f));
        var button = Button("A", _canvas, Place.Center(0f, 0f, 50f, 50f));

        Play(new PointerEvent(PointerPhase.Down, stick.Center, 1), new PointerEvent(PointerPhase.Move, new(50f, -200f), 1));
        Play(Click(button.Center));
        Assert.Equal(Vector2.UnitY, Joystick.PositionOf("Stick"));
        Assert.Equal(["A"], _clicks);

        Joystick.Reset("Stick");
        Play(new PointerEvent(PointerPhase.Move, new(90f, 50f), 1));
        Assert.Equal(Vector2.Zero, Joystick.PositionOf("Stick"));
    }

    [Theory]
    [InlineData("0123456789", false, false, false)]
    [InlineData("01234567890123", false, false, false)]
    [InlineData("01234567890123456789", false, false, true)]
    [InlineData("0123456789 0123456789", true, false, false)]
    [InlineData("<color=#FF0000>01234</color>", false, true, false)]
    [InlineData("<color=#FF0000>01234</color>", false, false, true)]
    public void ATextWrapsOrShrinksBeforeItIsCut(string value, bool wraps, bool markup, bool overflows)
    {
        var text = new Text("Text", _canvas, Place.Sized(100f, 50f), Style) { Value = value, Wraps = wraps, UsesMarkup = markup };

        Assert.Equal(overflows, text.Overflows);
    }

    private static InputEvent[] Click(Vector2 point) =>
        [new PointerEvent(PointerPhase.Down, point), new PointerEvent(PointerPhase.Up, point)];

    private static InputEvent[] Stroke(Key key) => [new KeyEvent(key, true), new KeyEvent(key, false)];

    private Button Button(string name, Control parent, Place place) =>
        new(name, parent, place) { Clicked = () => _clicks.Add(name) };

    private void Play(params InputEvent[] inputs)
    {
        Array.ForEach(inputs, _engine.Input.Post);
        _engine.Step();
    }
}
