/*
 * Lays out the form for a new team's name, abbreviation and uniform colors, and wires it to
 * FreshLaunchController, which also receives the draft screen and a display athlete. The widgets
 * come first, then the controller that holds them, and last the click handlers and the callback
 * that need the controller. The button to the draft can be used once the controller reports
 * HasTeamInformation.
 */
namespace Lacrosse.Content;

/// <summary>The first screen of a new game: the team's name and colours, beside an athlete who wears them.</summary>
internal static class TeamCreationScreen
{
    private const int AbbreviationLength = 3;
    private const float AbbreviationWidth = 180f;
    private const float FieldsTop = 124f;
    /// <summary>
    /// A field takes CaptionHeight plus Theme.ButtonHeight below FieldsTop, so it fits while that
    /// sum stays within 212 - 124 = 88.
    /// </summary>
    private const float ColorsTop = 212f;
    private const float CaptionHeight = 26f;

    public static void Build(MenuFrame frame)
    {
        var screen = new MenuScreen(frame, "Team creation", "");
        var form = screen.Body.Panel("Form", MenuScreen.BesideStage)
            .Group("Inside", Place.Fill(Theme.SpaceL, Theme.SpaceM, Theme.SpaceL, Theme.SpaceM));
        form.Picture(Place.TopRight(-Theme.SpaceS, -Theme.SpaceS, 256f, 128f), Assets.Sprite("art/logo"));
        form.Caption(Place.Row(Theme.SpaceS, 24f), "Step 1 of 2").Color = Theme.Accent;
        form.Label(Place.TopLeft(0f, 34f, 460f, 64f), "Create your team", Theme.Display);

        // Leaves the abbreviation's width and a gap free at the right, as both boxes share one
        // row.
        var nameBox = form.Group("Name", Place.Fill(0f, FieldsTop, AbbreviationWidth + Theme.SpaceM, 0f));
        var name = Field(nameBox, "Team name", "Harbor City Hawks", MenuWidgets.TeamNameLength);
        var shortBox = form.Group("Short name", Place.TopRight(0f, FieldsTop, AbbreviationWidth, 0f));
        var abbreviation = Field(shortBox, "Abbreviation", "HCH", AbbreviationLength);
        name.Submitted += _ => abbreviation.BeginEditing();

        form.Caption(Place.Row(ColorsTop, CaptionHeight), "Uniform colors");
        // Starts at 212 + 26 = 238 and stops a button's height above the bottom, where "Draft
        // players" stands.
        var colors = new ColorPicker(form, Place.Fill(0f, ColorsTop + CaptionHeight, 0f, Theme.ButtonHeight));
        var corner = Place.BottomRight(0f, 0f, 260f, Theme.ButtonHeight);
        var next = form.Button(corner, "Draft players", frame.Transitions.FreshInfoToRoster, ButtonTone.Primary, "forward");
        next.AsDefault();

        // DraftScreen.Build runs inside this initializer, so the draft's controller joins
        // frame.Controllers before this one does.
        var flow = frame.Controllers.Add(new FreshLaunchController
        {
            _Team_Name = name,
            _Team_Abbrevation = abbreviation,
            _Team_Info_Obj = screen.Root,
            _Draft_Obj = DraftScreen.Build(frame).Root,
            _Player_Object_1 = frame.Showcase.Player1,
            _Color_Base = colors.Base.Swatch,
            _Color_Primary = colors.Primary.Swatch,
            _Color_Secondary = colors.Secondary.Swatch,
            _Highlight = colors.ChannelMarker,
            _Grid = colors.Grid,
            ColorCell = ColorPicker.Cell,
        });
        // The picker has to exist before the controller that takes its swatches, so its handlers
        // are bound afterwards.
        colors.Bind(flow.ClickBaseColor, flow.ClickPrimaryColor, flow.ClickSecondaryColor);
        screen.Root.Keeps(_ =>
        {
            next.Interactable = flow.HasTeamInformation;
            screen.Guidance.Value = flow.HasTeamInformation
                ? "Choose Base, Primary or Secondary, then a color. You can change your look later."
                : "Type a name and an abbreviation to go on. Played before? Load your team from the cloud at the top right.";
        });
    }

    private static InputField Field(Control box, string caption, string example, int length)
    {
        box.Caption(Place.Row(0f, CaptionHeight), caption);
        return box.TextField(caption, Place.Row(CaptionHeight, Theme.ButtonHeight), $"e.g. {example}", length);
    }
}
