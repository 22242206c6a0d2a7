/*
 * Builds the dialog that lists the league's teams by rating, with a line about the player's own
 * team at its foot. The constructor makes the captions, an empty scroll list and the Close button;
 * BuildRow is given to the league controller as the factory for the rows. Captions and rows share
 * the same column places, which keeps them aligned.
 */
namespace Lacrosse.Content;

/// <summary>Every team of the league by rating.</summary>
internal sealed class RankingsDialog
{
    private const float RowHeight = 40f;
    private const float HeadHeight = 26f;

    /// <summary>
    /// The four places serve both the captions and the rows, so a change here moves both. The gap
    /// before the name at 116 holds the flag, which spans 72 to 106.
    /// </summary>
    private static readonly Place RankColumn = Place.Column(Theme.SpaceM, 50f);
    private static readonly Place NameColumn = Place.Column(116f, 260f);
    private static readonly Place RecordColumn = Place.Column(384f, 90f);
    private static readonly Place RatingColumn = Place.Column(484f, 60f);

    public RankingsDialog(MenuFrame frame)
    {
        var dialog = new Dialog(frame.Popups, "League rankings", "League rankings", 820f, 640f);
        Root = dialog.Root;
        var head = dialog.Body.Group("Head", Place.Row(0f, HeadHeight));
        head.Caption(RankColumn, "Rank");
        head.Caption(NameColumn, "Team");
        head.Caption(RecordColumn, "Won - lost", Align.Center);
        head.Caption(RatingColumn, "Rating", Align.End);
        List = dialog.Body.ScrollList("Ranking list", Place.Fill(0f, HeadHeight, 0f, 0f), spacing: 2f);
        var foot = Place.BottomLeft(Theme.SpaceL, Theme.SpaceL, 500f, Theme.ButtonHeight);
        // The text is composed again from the team data whenever the callback runs, so no
        // controller has to fill it. Position 3 and rating 71 give "You are #3, rated 71".
        dialog.Panel.Label(foot, "", Theme.Heading, Theme.Accent)
            .Keeps(standing => standing.Value = Standing(GameController.instance._Team_Data));
        dialog.AddButton("Close", () => LeagueScreens.League.CloseTeamRankings()).AsDismiss();
    }

    public Node Root { get; }

    public ScrollView List { get; }

    public static mTeamRankingBulb BuildRow(Node list)
    {
        var style = Theme.Heading with { Size = 20f };
        var row = list.Box(Place.Row(0f, RowHeight), Theme.Raised, Theme.SpaceXs);
        return row.Add(new mTeamRankingBulb
        {
            _Position = row.Label(RankColumn, "", style),
            _Flag = row.Picture(Place.Left(72f, 0f, 34f, 34f)),
            _Name = row.Label(NameColumn, "", style),
            _Win_Lose = row.Label(RecordColumn, "", style, align: Align.Center),
            _Rating = row.Label(RatingColumn, "", style, align: Align.End),
            _Fill_Bar = row.Meter(Place.Right(Theme.SpaceM, 0f, 184f, Theme.SpaceS)),
        });
    }

    private static string Standing(mTeamData team) => $"You are #{team._Position}, rated {team._Rating}";
}
