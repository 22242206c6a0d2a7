/*
 * Builds the touch controls and connects them to the match. A and B report press and release
 * separately to the match controller, while dodge is a plain click. The sticks feed mJoystick
 * readers, which are handed to one mUIInputController on the parent. Everything visible hangs
 * under Root, and the captions start empty for the match UI to fill.
 */
namespace Lacrosse.Content;

/// <summary>The on-screen stick at the bottom left and the A, B and dodge buttons at the bottom right.</summary>
internal sealed class ActionPad
{
    private const float StickSize = 132f;
    private const float KnobSize = 58f;
    private const float ButtonSize = 100f;
    private const float DodgeSize = 72f;
    private const float Inset = 36f;

    private static readonly Color Face = Theme.Ground.WithAlpha(0.72f);
    private static readonly Color Rim = Theme.Ink.WithAlpha(0.55f);

    public ActionPad(Control parent)
    {
        Root = parent.Group("Controls", Place.Fill());
        var stick = BuildStick();
        // The cue is 18 larger than A and set 9 nearer the corner both ways, so an even rim of 9
        // shows around it: both are centred 204 from the right and 86 from the foot. Moving or
        // resizing A means changing this too.
        TapCue = new Image("Tap cue", Root, Place.BottomRight(Inset + 118f - 9f, Inset - 9f, ButtonSize + 18f, ButtonSize + 18f))
        {
            Radius = Image.Round,
            Blur = 5f,
        };

        // Uses Held rather than Binding.Operates, which would only click; the controller needs to
        // know when the button goes down and when it comes up.
        A = Held(Round("A", Inset + 118f, Inset, ButtonSize), Binding.A);
        A.PointerDown += _ => MatchController.instance.ATriggerDown();
        A.PointerUp += _ => MatchController.instance.ATriggerUp();
        B = Held(Round("B", Inset, Inset + 44f, ButtonSize), Binding.B);
        B.PointerDown += _ => MatchController.instance.BTriggerDown();
        B.PointerUp += _ => MatchController.instance.BTriggerUp();
        (CaptionA, CaptionB) = (Caption(A, Theme.Heading), Caption(B, Theme.Heading));
        // An empty caption means that B has nothing to offer at the moment, so it fades.
        B.Keeps(button => button.Alpha = CaptionB.Value.Length == 0 ? 0.4f : 1f);

        // The match controller reads the dodge key itself.
        var dodge = Binding.Dodge.ShownOn(Round("Dodge", Inset + 112f, Inset + 130f, DodgeSize));
        // Only the gamepad button is bound. Binding.Clicks would add the key too, and one key
        // press could then ask for two dodges.
        dodge.PadButtons = [Binding.Dodge.Button];
        dodge.Clicked = () => MatchController.instance.ClickDodgeButton();
        Caption(dodge, Theme.Label).Value = "Dodge";

        // The left stick's reader gets a clear knob of its own, because the visible one is already
        // driven by the Joystick.
        parent.Add(new mUIInputController { left_Stick = TapReader(stick, Color.Clear), right_Stick = DrillStick() });
    }

    public Control Root { get; }

    public Button A { get; }

    public Button B { get; }

    public Text CaptionA { get; }

    public Text CaptionB { get; }

    public Image TapCue { get; }

    private static Button Held(Button button, Binding binding)
    {
        button.Add(new HeldKey(button, binding));
        return binding.ShownOn(button);
    }

    /// <summary>
    /// The label is also stored on the button, since Round's Look recolours it through button.Label
    /// when pressed.
    /// </summary>
    private static Text Caption(Button button, TextStyle style) =>
        button.Label = button.Label(Place.Fill(Theme.SpaceS), "", style, align: Align.Center);

    /// <summary>
    /// Links a stick's pointer events to a new reader. Press and drag pass the event on, while
    /// release needs no position and drops it.
    /// </summary>
    private static mJoystick TapReader(Image stick, Color knob)
    {
        var reader = stick.Add(new mJoystick { Background = stick, joystick_Ref = Knob(stick, knob) });
        stick.PointerDown += reader.TouchStart;
        stick.PointerDrag += reader.TouchDrag;
        stick.PointerUp += _ => reader.TouchEnd();
        return reader;
    }

    private static Image Knob(Control stick, Color color) =>
        stick.Box(Place.Center(0f, 0f, KnobSize, KnobSize), color, Image.Round);

    private static T Disc<T>(T disc)
        where T : Image
    {
        (disc.Color, disc.Radius, disc.EdgeColor, disc.EdgeWidth) = (Face.WithAlpha(0.4f), Image.Round, Rim, 2f);
        return disc;
    }

    private Joystick BuildStick()
    {
        var stick = Disc(new Joystick(MatchStick.Left, Root, Place.BottomLeft(Inset, Inset, StickSize, StickSize))).KeptClear();
        var knob = Knob(stick, Theme.Ink.WithAlpha(0.8f));
        stick.Knob = knob;
        HudWidgets.Prompt(stick, Place.Bottom(0f, -11f, 68f, HudWidgets.CapHeight), Binding.MoveKeys, Binding.MoveStick);

        // The knob leans with the keys too, which shows what they do.
        return stick.Keeps(_ =>
        {
            // While a finger or the pointer holds the stick, the knob is left alone, or this would
            // pull it back to the keys' direction.
            if (!stick.IsPressed)
            {
                // Offsets grow downwards, hence the flipped y. The reach is (132 - 58) / 2 = 37,
                // where the knob's edge just touches the rim: full up gives (0, -37). Limiting the
                // length to 1 keeps diagonals inside the circle too.
                knob.Offset = Axes.Movement.Limited(1f) * new Vector2(1f, -1f) * (StickSize - KnobSize) / 2f;
            }
        });
    }

    /// <summary>The passing drill's second stick, hidden until that drill shows it.</summary>
    private mJoystick DrillStick()
    {
        var place = Place.BottomRight(Inset + 250f, Inset + 110f, StickSize, StickSize);
        // A plain Image, not a Joystick, so the only knob is the one that TapReader adds, and it
        // has to be visible here.
        var stick = Disc(new Image(MatchStick.Right, Root, place) { Active = false }).KeptClear();
        HudWidgets.Prompt(stick, Place.Bottom(0f, -11f, 68f, HudWidgets.CapHeight), "Mouse", "R stick");
        return TapReader(stick, Theme.Ink.WithAlpha(0.8f));
    }

    /// <summary>
    /// x and y are measured from the bottom right corner of the screen to the button's nearest
    /// edges.
    /// </summary>
    private Button Round(string name, float x, float y, float size) => new Button(name, Root, Place.BottomRight(x, y, size, size))
    {
        Radius = Image.Round,
        EdgeWidth = 2f,
        Look = button =>
        {
            bool pressed = button.State == ButtonState.Pressed;
            button.Color = pressed ? Theme.Accent : Face;
            // Any state but the normal one lights the edge; only a press fills the face as well.
            button.EdgeColor = button.State == ButtonState.Normal ? Rim : Theme.Accent;
            // The label is still missing until Caption has run, so this has to allow for null.
            button.Label?.Color = pressed ? Theme.Ground : Theme.Ink;
        },
    }.KeptClear();
}
