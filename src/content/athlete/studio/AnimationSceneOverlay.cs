/*
 * Lays out a canvas with the list of keys at the top left, four read-outs and a button at the top
 * right, and a joystick in each lower corner. Build places them all, and hands the read-out labels
 * to an sUIControl that it adds to the caller's controls node. PanelHeight and Line share the same
 * line height and margin, so the rows fit their panels.
 */
namespace Lacrosse.Content;

/// <summary>The animation scene's sticks, read-outs and list of keys.</summary>
internal static class AnimationSceneOverlay
{
    private const float LineHeight = 24f;
    private const float PanelWidth = 270f;
    private const float KeysWidth = 84f;
    private const float StickSize = 170f;
    private const float KnobSize = 70f;

    /// <summary>
    /// One row of the panel each, from the top down. The panel's height follows from the count: 17
    /// rows take 17 * 24 = 408, plus the two margins.
    /// </summary>
    private static readonly (string Keys, string Action)[] Keys =
    [
        ("1 2 3", "Choose a player"), ("A D", "Shuffle (hold)"), ("S", "Backpedal (hold)"), ("Ctrl", "Strafe (hold)"),
        ("H", "Hard cut"), ("K L", "Left hand, right hand"), ("5 6 8 0", "Protect the ball"), ("P O", "On the ball: on, off"),
        ("I U", "Off the ball: on, off"), ("E", "Wind up a shot"), ("F G", "Shoot"), ("R", "Wind up a pass"), ("T", "Pass"),
        ("Y B", "Catch"), ("V", "Scoop"), ("F2 F3", "Face off, and rise"), ("F9 - F12", "Fall"),
    ];

    public static void Build(Node controls)
    {
        const float Inset = Theme.SpaceL;
        var canvas = new Canvas("Overlay");
        ListKeys(canvas.Panel("Keys", Place.TopLeft(Inset, Inset, PanelWidth, PanelHeight(Keys.Length))));
        Stick(canvas, MatchStick.Left, Place.BottomLeft(Theme.SpaceXl, Theme.SpaceXl, StickSize, StickSize), "Run");
        Stick(canvas, MatchStick.Right, Place.BottomRight(Theme.SpaceXl, Theme.SpaceXl, StickSize, StickSize), "Turn the stick");

        // Has to match the number of labels made below, Line(0) to Line(3). The button's offset
        // uses this height too, so it moves down if the panel grows.
        float height = PanelHeight(4);
        var readings = canvas.Panel("Readings", Place.TopRight(Inset, Inset, PanelWidth, height));
        // The instance is looked up at the press and not while the overlay is being built.
        canvas.Button(
            Place.TopRight(Inset, Inset + height + Theme.SpaceS, PanelWidth, Theme.ButtonHeight),
            "Offense / defense",
            () => sInputControl.instance.ToggleOffense());
        // The labels are assigned in the initialiser, so they are there by the time SetIsOffense
        // runs on the added component.
        controls.Add(new sUIControl
        {
            _Direction_Label = readings.Label(Line(0), "", Theme.Body),
            _Velocity_Label = readings.Label(Line(1), "", Theme.Body),
            _Ball_Label = readings.Label(Line(2), "", Theme.Body),
            _Offense_Toggle_Label = readings.Label(Line(3), "", Theme.Strong, Theme.Accent),
        }).SetIsOffense(false);
    }

    private static float PanelHeight(int lines) => lines * LineHeight + 2f * Theme.SpaceM;

    private static Place Line(int index) => Place.Row(Theme.SpaceM + index * LineHeight, LineHeight, Theme.SpaceM);

    private static void ListKeys(Node panel)
    {
        for (int i = 0; i < Keys.Length; i++)
        {
            var line = panel.Group("Key", Line(i));
            line.Label(Place.Column(0f, KeysWidth), Keys[i].Keys, Theme.Label, Theme.Accent);
            // Starts where the column of keys ends, at 84, and takes the rest of the row.
            line.Label(Place.Fill(KeysWidth, 0f, 0f, 0f), Keys[i].Action, Theme.Small);
        }
    }

    private static void Stick(Node canvas, string name, Place place, string caption)
    {
        var stick = new Joystick(name, canvas, place) { Color = Theme.Shade.WithAlpha(0.45f), Radius = Image.Round };
        stick.Knob = stick.Box(Place.Center(0f, 0f, KnobSize, KnobSize), Theme.Ink.WithAlpha(0.8f), Image.Round);
        // The negative offset hangs the caption under the stick's own square, so the margin below
        // the stick must be at least LineHeight + SpaceXs to keep it on the canvas.
        var below = Place.Bottom(0f, -LineHeight - Theme.SpaceXs, StickSize, LineHeight);
        stick.Label(below, caption, Theme.Label, align: Align.Center);
    }
}
