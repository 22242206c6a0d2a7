/*
 * Builds the pause dialog, with a column of three buttons at the left and a table of controls at
 * the right. The constructor walks the static Controls list and makes one table row for each
 * entry, so a control is added to the help by adding it there. The buttons pass their clicks on to
 * mMatchUI, which is looked up at the click.
 */
namespace Lacrosse.Content;

/// <summary>Resume, sound and quit, beside the list of controls.</summary>
internal sealed class PausePanel
{
    private const float MenuWidth = 250f;
    private const float RowHeight = 42f;

    /// <summary>
    /// Key and button names are read once, when the class is initialised, so a name that changed
    /// later would not show. Movement is written out because its two names come from separate
    /// members and not from one Binding. The heading and nine rows take 422 of the dialog's 520
    /// before gaps, which leaves little room for more.
    /// </summary>
    private static readonly (string Action, string How, string Key, string Pad)[] Controls =
    [
        ("Move, aim", "Also picks the receiver and the corner", Binding.MoveKeys, Binding.MoveStick),
        Row("Pass", "On defense, switches player", Binding.A),
        Row("Shoot", "Hold, then let go when the bar is full", Binding.B),
        Row("Check", "Hold, then let go in the green", Binding.B),
        Row("Face-off", "After GO, tap in the green", Binding.FaceOff),
        Row("Dodge", "Slips past a check with the ball", Binding.Dodge),
        Row("Formation", "Changes how your team attacks", Binding.Formation),
        Row("Camera", "Broadcast or overhead", Binding.Camera),
        Row("Pause", "An online match plays on", Binding.Pause),
    ];

    public PausePanel(Control parent)
    {
        var dialog = new Dialog(parent, "Pause", "Paused", 1000f, 520f);
        Root = dialog.Root;
        var menu = dialog.Panel.Column(Place.TopLeft(32f, 88f, MenuWidth, 400f), Theme.SpaceM);
        var size = Place.Sized(MenuWidth, Theme.ButtonHeight);
        var resume = menu.Button(size, "Resume", () => mMatchUI.instance.ClickPauseButton(), ButtonTone.Primary, "play");
        Binding.Pause.Clicks(Binding.Confirm.Clicks(resume));
        // Relies on the icon being the button's first child: were another child put before it, the
        // cast could fail or Sound could point at the wrong image.
        Sound = (Image)menu.Button(size, "Sound", () => mMatchUI.instance.ClickSound(), icon: "sound-on").Children[0];
        menu.Button(size, "Quit match", () => mMatchUI.instance.ClickQuitGame(), ButtonTone.Danger, "exit");

        var list = dialog.Panel.Column(Place.Fill(MenuWidth + 72f, 30f, Theme.SpaceL, Theme.SpaceL), Theme.SpaceXs);
        var heads = list.Group("Heads", Place.Sized(0f, 44f));
        heads.Label(Place.Column(Theme.SpaceM, 200f), "Controls", Theme.Heading, Theme.Muted);
        // Centred over the caps below: 122 plus half of 28 is 136 from the right, as is 100 plus
        // half of 72. The gamepad icon and its caps meet likewise at 50.
        heads.Icon(Place.Right(122f, 0f, 28f, 28f), "keyboard", Theme.Muted);
        heads.Icon(Place.Right(36f, 0f, 28f, 28f), "gamepad", Theme.Muted);
        foreach (var (action, how, key, pad) in Controls)
        {
            var row = list.TableRow(Place.Sized(0f, RowHeight));
            row.Label(Place.Column(Theme.SpaceM, 120f), action, Theme.Heading with { Size = 21f });
            row.Label(Place.Fill(140f, 0f, 180f, 0f), how, Theme.Body, Theme.Muted);
            row.KeyCap(Place.Right(100f, 0f, 72f, 24f), key);
            row.KeyCap(Place.Right(14f, 0f, 72f, 24f), pad);
        }
    }

    public Control Root { get; }

    public Image Sound { get; }

    private static (string, string, string, string) Row(string action, string how, Binding binding) =>
        (action, how, binding.KeyName, binding.ButtonName);
}
