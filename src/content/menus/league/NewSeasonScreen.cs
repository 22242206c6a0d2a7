/*
 * Builds the screen on which a season's opponents are chosen: a scrolling grid of league teams and
 * a fixed grid of numbered games. Both use mTeamsButton and send clicks to its OnClickButton, but
 * they are made differently. BuildSlot runs in the constructor, once per game, while BuildEntry is
 * handed to the controller as a factory for the team list. Start Season follows the controller's
 * IsScheduleFull, so the button opens only when the controller reports a full schedule.
 */
namespace Lacrosse.Content;

/// <summary>The league's teams at the left, and the twelve games to fill with them at the right.</summary>
internal sealed class NewSeasonScreen
{
    private const float ScheduleWidth = 420f;
    private const float EntryWidth = 174f;
    private const float LockedAlpha = 0.35f;

    public NewSeasonScreen(MenuFrame frame)
    {
        var screen = new MenuScreen(
            frame,
            "New season",
            "Click twelve teams to fill your schedule; click a game to change it. Stronger teams unlock as your rating rises.");
        Root = screen.Root;
        var league = screen.Body.Panel("League teams", Place.Fill(0f, 0f, ScheduleWidth + Theme.SpaceM, 0f));
        Teams = league.Scroller(
            "Team list", Place.Fill(Theme.SpaceM, Theme.SpaceM, Theme.SpaceS, Theme.SpaceM), Axis.Vertical,
            new GridLayout(EntryWidth, 124f) { Spacing = Theme.SpaceS });

        var schedule = screen.Body.Panel("Schedule", Place.RightColumn(0f, ScheduleWidth));
        Title = schedule.Label(Place.TopLeft(Theme.SpaceM, Theme.SpaceM, 190f, 48f), "", Theme.Title);
        schedule.Caption(Place.TopRight(Theme.SpaceM, Theme.SpaceM, 190f, 20f), "Opponents' rating", Align.End);
        Average = schedule.Label(Place.TopRight(Theme.SpaceM, 36f, 190f, 28f), "", Theme.Heading, Theme.Accent, Align.End);
        // Two cells of 190 take 380 of the panel's 420 units. Twelve games then make six rows of
        // 60, or 360 units, which leaves 40 of the height for the five gaps.
        var grid = schedule.Group("Games", Place.Row(80f, 400f), new GridLayout(190f, 60f) { Spacing = Theme.SpaceS });
        // Games count from 1, so the index in Slots is one less than the _ID: Slots[0] is game 1.
        Slots = [.. Enumerable.Range(1, mDataManager.GamesPerSeason).Select(game => BuildSlot(grid, game))];
        schedule.Button(
                Place.BottomRow(Theme.SpaceM, Theme.ButtonHeight, Theme.SpaceL), "Start Season",
                () => LeagueScreens.League.OnClickStartNewSeason(), ButtonTone.Primary)
            .Keeps(start => start.Interactable = LeagueScreens.League.IsScheduleFull);
    }

    public Control Root { get; }

    public ScrollView Teams { get; }

    public Text Title { get; }

    public Text Average { get; }

    public IReadOnlyList<mTeamsButton> Slots { get; }

    public static mTeamsButton BuildEntry(Node list)
    {
        var tile = list.Tile("Team", default);
        // Everything that fades on a locked team goes under this group. The padlock and the tick
        // are added to the tile itself, so the group's alpha does not dim them.
        var face = tile.Group("Face", Place.Fill(Theme.SpaceS));
        var rating = face.Group("Rating", Place.Fill());
        var entry = tile.Add(new mTeamsButton
        {
            _League_Obj = rating,
            _Flag_SPR = face.Picture(Place.Top(0f, 0f, 70f, 70f)),
            _Team_Name = face.Label(Place.BottomRow(12f, 24f), "", Theme.Heading with { Size = 19f }, align: Align.Center),
            _Positon = face.Caption(Place.TopLeft(0f, 0f, 42f, 20f), ""),
            _Rating = rating.Label(Place.TopRight(0f, 0f, 42f, 20f), "", Theme.Label, Theme.Accent, Align.End),
            _Fill = rating.Meter(Place.BottomRow(2f, 5f)),
        });
        var padlock = tile.Icon(Place.Top(0f, 26f, 34f, 34f), "lock");
        var tick = tile.Icon(Place.Top(0f, 22f, 42f, 42f), "check", Theme.Accent);
        tile.Clicked = entry.OnClickButton;
        // The look is derived from two states kept elsewhere: the tile's Interactable and the
        // entry's isClaimed. A tile that is not interactable shows the padlock and a face at 0.35
        // alpha; a claimed entry shows the tick and counts as selected. Code that changes either
        // state need not touch these visuals.
        tile.Keeps(_ =>
        {
            padlock.Active = !tile.Interactable;
            face.Alpha = tile.Interactable ? 1f : LockedAlpha;
            tile.Selected = tick.Active = entry.isClaimed;
        });
        return entry;
    }

    private static mTeamsButton BuildSlot(Control grid, int game)
    {
        const float TextLeft = 50f;
        var nameStyle = Theme.Heading with { Size = 16f, Tracking = 0f };
        // This box lies 2 units outside the tile and serves as the slot's _Background, so a color
        // given to it appears as a rim around the tile. It starts clear, like the controller's
        // Un_Selection_Color, and its radius is 2 larger to follow the tile's corners.
        var selection = grid.Box(default, Color.Clear, Theme.Radius + 2f);
        var tile = selection.Tile($"Game {game}", Place.Fill(2f));
        tile.Box(Place.Left(10f, 0f, 32f, 32f), Theme.Panel, Image.Round);
        tile.Caption(Place.TopLeft(TextLeft, 6f, 70f, 20f), $"Game {game}");
        var slot = tile.Add(new mTeamsButton
        {
            _ID = game,
            _Is_Active = true,
            _Background = selection,
            _Flag_SPR = tile.Picture(Place.Left(Theme.SpaceXs, 0f, 44f, 44f)),
            _Team_Name = tile.Label(Place.Fill(TextLeft, 26f, Theme.SpaceXs, 6f), "", nameStyle),
            _Rating = tile.Label(Place.TopRight(Theme.SpaceS, 6f, 42f, 20f), "", Theme.Label, Theme.Accent, Align.End),
        });
        tile.Clicked = slot.OnClickButton;
        return slot;
    }
}
