/*
 * Builds the statistics table shown at the end of a quarter. Everything that exists twice is
 * placed by a side of -1 for the home team or 1 for the visitors, multiplied into the distance
 * from the middle. Cell turns a side and a column into a place, and both the headings and the
 * values use it, which keeps them aligned. The holder fills the texts, crests and lamps through
 * the properties, and the home lamp also decides how the buttons behave.
 */
namespace Lacrosse.Content;

/// <summary>Both teams' statistics, quarter by quarter, mirrored about the names down the middle.</summary>
internal sealed class QuarterTable
{
    private const float Width = 1000f;
    private const float CellWidth = 70f;
    private const float RowHeight = 46f;
    private const float HeadTop = 166f;

    /// <summary>From the middle of the table to the middle of each total's column.</summary>
    private const float TotalsAt = 150f;

    /// <summary>
    /// Its order is that of the cells in a StatisticRow, and its length has to agree with
    /// StatisticRow.CellCount, by which Cell mirrors the left side.
    /// </summary>
    private static readonly string[] ColumnHeads = ["Total", "Q1", "Q2", "Q3", "Q4"];

    /// <summary>
    /// Counts the rows made so far, so the order of the Row calls in the constructor is the order
    /// on screen.
    /// </summary>
    private int _rows;

    public QuarterTable(Control parent, Text readyCaption)
    {
        Root = parent.BreakPanel("Statistics", Width, 604f);
        var tab = Root.TitleTab();
        tab.Label(Place.Fill(0f, 0f, 86f, 0f), "End of", Theme.Heading, Theme.Ground, Align.End);
        Quarter = tab.Label(Place.RightColumn(0f, 80f), "", Theme.Heading, Theme.Ground);
        Home = Team(-1f, () => HudWidgets.Home);
        Visitor = Team(1f, () => HudWidgets.Visitor);
        Root.Box(Place.Top(0f, 88f, 22f, 6f), Theme.Faint);

        var heads = Root.Group("Heads", Place.Row(HeadTop, 30f));
        for (int column = 0; column < ColumnHeads.Length; column++)
        {
            heads.Label(Cell(-1f, column), ColumnHeads[column], Theme.Label, Theme.Muted, Align.Center);
            heads.Label(Cell(1f, column), ColumnHeads[column], Theme.Label, Theme.Muted, Align.Center);
        }

        Goals = Row("Goals");
        Shots = Row("Shots");
        GroundBalls = Row("Ground balls");
        Turnovers = Row("Turnovers");
        FaceOffs = Row("Face-offs won");
        Passes = Row("Passes");
        BuildButtons(readyCaption);
    }

    public Control Root { get; }

    public Text Quarter { get; }

    public (Image Crest, Text Score, Image Lamp) Home { get; }

    public (Image Crest, Text Score, Image Lamp) Visitor { get; }

    public (StatisticRow Home, StatisticRow Visitor) Goals { get; }

    public (StatisticRow Home, StatisticRow Visitor) Shots { get; }

    public (StatisticRow Home, StatisticRow Visitor) GroundBalls { get; }

    public (StatisticRow Home, StatisticRow Visitor) Turnovers { get; }

    public (StatisticRow Home, StatisticRow Visitor) FaceOffs { get; }

    public (StatisticRow Home, StatisticRow Visitor) Passes { get; }

    /// <summary>The totals face each other; on both sides the quarters run from left to right.</summary>
    private static Place Cell(float side, int column)
    {
        // Steps outward from the total. With five cells, Q1 on the right is 1 step out, at 220,
        // and Q4 is 4 steps out, at 430. On the left Q1 becomes 5 - 1 = 4 steps, at -430, and Q4 1
        // step, at -220, so Q1 still comes first when read from the left.
        int fromTotal = column == 0 || side > 0f ? column : StatisticRow.CellCount - column;
        return Place.Center(side * (TotalsAt + fromTotal * CellWidth), 0f, CellWidth, 30f);
    }

    private static StatisticRow Cells(Control row, float side) => new(
    [
        row.Label(Cell(side, 0), "", Theme.Title with { Size = 30f }, Theme.Accent, Align.Center),
        .. Enumerable.Range(1, StatisticRow.CellCount - 1)
            .Select(quarter => row.Label(Cell(side, quarter), "", Theme.Heading, align: Align.Center)),
    ]);

    private (Image Crest, Text Score, Image Lamp) Team(float side, Func<mTeam?> team)
    {
        Root.TeamName(Place.Top(side * 244f, 66f, 224f, 50f), team, Theme.Title, side < 0f ? Align.Start : Align.End);
        return (
            Root.Picture(Place.Top(side * 420f, 38f, 104f, 104f)),
            Root.Label(Place.Top(side * 70f, 40f, 104f, 100f), "", Theme.Display with { Size = 96f }, align: Align.Center),
            Root.Lamp(Place.Bottom(side * 160f, 48f, 28f, 28f)));
    }

    private (StatisticRow Home, StatisticRow Visitor) Row(string name)
    {
        // The first row starts at 198, just under the headings, which end at 196. The name below
        // is 220 wide and so reaches 110 from the middle, while the total's cell begins at 115.
        var place = Place.Row(HeadTop + 32f + _rows++ * (RowHeight + Theme.SpaceXs), RowHeight, Theme.SpaceL);
        var row = Root.TableRow(place);
        row.Label(Place.Center(0f, 0f, 220f, RowHeight), name, Theme.Heading with { Size = 21f }, Theme.Muted, Align.Center);
        return (Cells(row, -1f), Cells(row, 1f));
    }

    /// <summary>While the ready lamps show, the button toggles this player's lamp, and he may leave rather than wait.</summary>
    private void BuildButtons(Text readyCaption)
    {
        const string Continue = "Continue";
        var place = Place.Bottom(0f, 36f, 240f, Theme.ButtonHeight);
        var next = Root.Button(place, Continue, () => mMatchUI.instance.StatsContinue(), ButtonTone.Primary);
        Binding.Confirm.OperatesWide(next);
        var quit = Root.Button(
            Place.BottomRight(32f, 36f, 170f, Theme.ButtonHeight), "Quit match", () => mMatchUI.instance.ClickQuitGame());
        Root.Add(new ButtonGuard(Root));
        // Home's lamp being active stands for the whole ready state, so the holder must switch it
        // on even if only the visitor's lamp matters. While it is on, the caption is copied from
        // the warm-up's ready text, and otherwise it goes back to "Continue". A button without a
        // label is passed over.
        Root.Keeps(_ =>
        {
            quit.Active = Home.Lamp.Active;
            next.Label?.Value = Home.Lamp.Active ? readyCaption.Value : Continue;
        });
    }
}
