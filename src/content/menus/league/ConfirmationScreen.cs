/*
 * Builds the view shown before a league match: a middle panel with title, line-ups and Begin Match
 * button, and a plate for each team. BuildSide runs once per team; it fills the plate, adds a list
 * to the shared line-up split and returns the parts as a Side. LeagueScreens.Build passes those
 * parts to the league controller, so the texts start empty here. Clicks look the controller up
 * through LeagueScreens.League when they happen, because this screen is constructed before it.
 */
namespace Lacrosse.Content;

/// <summary>Both teams' athletes on the turf, their line-ups between them, and the button that starts the match.</summary>
internal sealed class ConfirmationScreen
{
    private const float MiddleWidth = 470f;
    private const float PlateWidth = 349f;
    private const float LineUpTop = 84f;

    public ConfirmationScreen(MenuFrame frame)
    {
        var screen = new MenuScreen(frame, "Match confirmation", "If the two uniforms look alike, invert one team's colors.");
        Root = screen.Root;
        var middle = screen.Body.Panel("Line-ups", Place.Center(0f, 0f, MiddleWidth, MenuScreen.Height));
        // The side inset of 90 keeps the centered title clear of the 56-unit crests in the panel's
        // two top corners.
        Title = middle.Label(Place.Row(Theme.SpaceM, 56f, 90f), "", Theme.Display with { Size = 48f }, align: Align.Center);
        var lineUps = middle.Split(Place.Fill(Theme.SpaceM, LineUpTop, Theme.SpaceM, 96f));
        Own = BuildSide(
            screen.Body.Panel("Your team", Place.BottomLeft(0f, 0f, PlateWidth, 104f)),
            middle.Picture(Place.TopLeft(Theme.SpaceM, Theme.SpaceM, 56f, 56f)),
            lineUps,
            () => LeagueScreens.League.ClickColorInvertPlayer());
        Opponent = BuildSide(
            screen.Body.Panel("Opponent", Place.BottomRight(0f, 0f, PlateWidth, 104f)),
            middle.Picture(Place.TopRight(Theme.SpaceM, Theme.SpaceM, 56f, 56f)),
            lineUps,
            () => LeagueScreens.League.ClickColorInvertAway());
        // The controller is given the opponent's small crest but not this one, so it mirrors the
        // sprite of the large crest; without the copy the two could differ.
        Own.SmallCrest.Keeps(crest => crest.Sprite = Own.Crest.Sprite);
        var foot = Place.BottomRow(Theme.SpaceM, 64f, Theme.SpaceL);
        middle.Button(foot, "Begin Match", () => LeagueScreens.League.OnClickBegin(), ButtonTone.Primary, "play").AsDefault();
    }

    public Control Root { get; }

    public Text Title { get; }

    public Side Own { get; }

    public Side Opponent { get; }

    private static Side BuildSide(Control plate, Image smallCrest, Control lineUps, Action invert)
    {
        const float TextLeft = 104f;
        var list = lineUps.Split(default, Axis.Vertical, Theme.SpaceXs);
        var button = plate.Button(Place.BottomRight(Theme.SpaceM, 12f, 136f, 38f), "Invert", invert, icon: "palette");
        button.Name = $"Invert: {plate.Name}";
        // Spreading the query into a list runs BuildLabel once per field slot. Kept as a lazy
        // query, it would add new rows to the panel at each enumeration.
        return new Side(
            plate.Picture(Place.Left(12f, 0f, 80f, 80f)),
            smallCrest,
            plate.Label(Place.Fill(TextLeft, Theme.SpaceS, Theme.SpaceM, 56f), "", Theme.Title with { Size = 28f }),
            plate.Label(Place.BottomLeft(TextLeft, 12f, 88f, 38f), "", Theme.Heading with { Size = 21f }, Theme.Accent),
            [.. Enumerable.Range(0, Slots.OnField).Select(_ => BuildLabel(list))]);
    }

    private static mPlayerLabelUI BuildLabel(Control list)
    {
        var row = list.Box(default, Theme.Raised, Theme.SpaceXs);
        // Insets of 44 and 34 keep the name between the 32-unit position column and the 24-unit
        // rating column.
        return row.Add(new mPlayerLabelUI
        {
            _Position = row.Caption(Place.Column(Theme.SpaceS, 32f), ""),
            _Player_Name = row.Label(Place.Fill(44f, 0f, 34f, 0f), "", Theme.Strong with { Size = 16f }),
            _Rating = row.Label(Place.RightColumn(Theme.SpaceS, 24f), "", Theme.Label, Theme.Accent, Align.End),
        });
    }

    public sealed record Side(Image Crest, Image SmallCrest, Text Name, Text Rank, IReadOnlyList<mPlayerLabelUI> LineUp);
}
