/*
 * Lays out the full-time panel: the outcome, the score, the change in team rating, a column of
 * coin amounts and three alternative pairs of buttons. The constructor builds it once with empty
 * texts, and the holder writes the amounts and the outcome through the properties. Callbacks given
 * to Keeps then derive the rest from what was written: the outcome's colour and tracking, the
 * score from MatchController, and whether the rating shows.
 */
namespace Lacrosse.Content;

/// <summary>The result, what it paid, and each mode's ways on.</summary>
internal sealed class CoinSummary
{
    private const float RowHeight = 42f;
    private const float Inset = 32f;

    private static readonly TextStyle Word = Theme.Display with { Size = 92f };

    /// <summary>
    /// Set close, so that the hyphens of a result that pays nothing run together into one dash: apart, the display face's
    /// heavy hyphens look like the blocks of missing letters.
    /// </summary>
    private static readonly TextStyle RunTogether = Word with { Tracking = -0.1f };

    private readonly Control _lines;

    public CoinSummary(Control parent)
    {
        Root = parent.BreakPanel("Coins", 660f, 620f);
        Root.TitleTab().Label(Place.Fill(), "Full time", Theme.Heading, Theme.Ground, Align.Center);
        Outcome = Root.Label(Place.TopLeft(Inset, 36f, 230f, 90f), "", Word);
        // The look follows the wording, so whoever sets the outcome sets only its text. The match
        // is exact: "Win" is in the accent and "Lose" in the bad colour, while another word, or
        // the empty text at the start, falls through to plain ink.
        Outcome.Keeps(word =>
        {
            word.Color = word.Value switch
            {
                "Win" => Theme.Accent,
                "Lose" => Theme.Bad,
                mMatchUI.NoOutcome => Theme.Muted,
                _ => Theme.Ink,
            };
            word.Style = word.Value == mMatchUI.NoOutcome ? RunTogether : Word;
        });

        var score = Root.Group("Score", Place.Top(0f, 48f, 130f, 70f));
        score.Label(Place.Row(0f, 20f), "Final score", Theme.Label, Theme.Muted, Align.Center);
        score.Label(Place.Fill(0f, 22f, 0f, 0f), "", Theme.Title, align: Align.Center).Keeps(label =>
            label.Value = $"{MatchController.instance.GetLocalScore()} - {MatchController.instance.GetVisitorScore()}");

        var rating = Root.Group("Rating", Place.TopRight(Inset, 48f, 130f, 70f));
        rating.Label(Place.Row(0f, 20f), "Team rating", Theme.Label, Theme.Muted, Align.End);
        RatingArrow = rating.Icon(Place.BottomRight(0f, 8f, 32f, 32f), "arrow");
        RatingChange = rating.Label(Place.Fill(0f, 22f, 38f, 0f), "", Theme.Title, align: Align.End);
        // The arrow's Active flag is the switch for the whole group: with the arrow off, the
        // caption and the figure fade out too, even if RatingChange still holds text.
        rating.Keeps(_ => rating.Alpha = RatingArrow.Active ? 1f : 0f);

        // Lines appear in the order they are added. Six rows of 42 and the total of 76 take 328,
        // so from 144 they reach 472 plus six gaps, and a further line must still clear the
        // buttons at the bottom of the 620-high panel.
        _lines = Root.Column(Place.Fill(Inset, 144f, Inset, 0f), Theme.SpaceXs);
        Result = Line("trophy", "Result");
        Goals = Line("goal", "Goals");
        PerfectShots = Line("target", "Perfect shots");
        FaceOffs = Line("whistle", "Face-off wins");
        PerfectFaceOffs = Line("star", "Perfect face-offs");
        PerfectPokes = Line("stick", "Perfect pokes");

        var total = _lines.Group("Total", Place.Sized(0f, 76f));
        total.Label(Place.Fill(Theme.SpaceM, 0f, 200f, 0f), "Coins earned", Theme.Title);
        total.Icon(Place.Right(Theme.SpaceS, 0f, 40f, 40f), "coin");
        Total = total.Label(Place.RightColumn(58f, 150f), "", Theme.Display with { Size = 52f }, Theme.Warning, Align.End);

        // The three pairs share one place and start inactive, so the holder has to activate the
        // one for the current mode, and two at once would overlap.
        LeagueButtons = Buttons("Upgrade players", () => mMatchUI.instance.ClickUpgradePlayers());
        ScrimmageButtons = Buttons("Play again", () => mMatchUI.instance.ClickContinue());
        OnlineButtons = Buttons("Play again", () => mMatchUI.instance.ClickContinue());
    }

    public Control Root { get; }

    public Text Outcome { get; }

    public Image RatingArrow { get; }

    public Text RatingChange { get; }

    public Text Result { get; }

    public Text Goals { get; }

    public Text PerfectShots { get; }

    public Text FaceOffs { get; }

    public Text PerfectFaceOffs { get; }

    public Text PerfectPokes { get; }

    public Text Total { get; }

    public Control LeagueButtons { get; }

    public Control ScrimmageButtons { get; }

    public Control OnlineButtons { get; }

    /// <summary>
    /// Adds one row to the column, so _lines must exist first, and returns only the amount for the
    /// holder to fill. The amount spans 58 to 158 from the right edge, and the name stops at 160 to
    /// stay clear of it.
    /// </summary>
    private Text Line(string icon, string name)
    {
        var row = _lines.TableRow(Place.Sized(0f, RowHeight));
        row.Icon(Place.Left(Theme.SpaceM, 0f, 24f, 24f), icon, Theme.Muted);
        row.Label(Place.Fill(54f, 0f, 160f, 0f), name, Theme.Strong);
        row.Icon(Place.Right(Theme.SpaceM, 0f, 24f, 24f), "coin");
        return row.Label(Place.RightColumn(58f, 100f), "", Theme.Heading, align: Align.End);
    }

    /// <summary>The way back to the menus, beside one other.</summary>
    private Control Buttons(string other, Action clicked)
    {
        var row = Root.Split(Place.BottomRow(36f, Theme.ButtonHeight, Inset + Theme.SpaceS));
        row.Active = false;
        Binding.Formation.OperatesWide(row.Button(Place.Fill(), other, clicked));
        Binding.Confirm.OperatesWide(
            row.Button(Place.Fill(), "Main menu", () => mMatchUI.instance.ClickMainMenu(), ButtonTone.Primary));
        return row;
    }
}
