/*
 * Builds a full-screen shade with a sheet on it: a banner with both teams, four titled units of
 * player cards and a start button. The constructor places everything, Rival making each half of
 * the banner and Unit each group of cards. The cards are exposed through the properties for the
 * holder to fill. Crests and the start button's visibility are kept up to date by callbacks, so
 * they follow the match without a rebuild.
 */
namespace Lacrosse.Content;

/// <summary>The pairing and the human's ten starters, shown over the empty stadium before the first face-off.</summary>
internal sealed class LineUpScreen
{
    private const float CardWidth = 172f;
    private const float Pitch = CardWidth + Theme.SpaceS;
    private const float UnitGap = 36f;
    /// <summary>
    /// Six cards with a gap after each, plus the wider gap between the halves, less the gap after
    /// the last card. The right half starts at three pitches plus UnitGap, so its third card ends
    /// exactly at this width.
    /// </summary>
    private const float Width = 6f * Pitch + UnitGap - Theme.SpaceS;
    private const float FirstRow = 150f;
    private const float SecondRow = 404f;

    private readonly Control _sheet;

    public LineUpScreen(Control parent)
    {
        Root = new Image("Line-up", parent, Place.Fill())
        {
            Color = Theme.Ground.WithAlpha(0.45f),
            GradientTo = Theme.Ground.WithAlpha(0.85f),
            BlocksPointer = true,
        };
        _sheet = Root.Group("Sheet", Place.Center(0f, 0f, Width, 660f));
        _sheet.Add(new PopIn());
        var banner = _sheet.Slab(Place.Row(10f, 100f), HudWidgets.Glass);
        Rival(banner, () => HudWidgets.Home, () => mMatchUI.instance._Team_1_Icon, Align.Start);
        Rival(banner, () => HudWidgets.Visitor, () => mMatchUI.instance._Team_2_Icon, Align.End);
        banner.Slab(Place.Center(0f, 0f, 84f, 100f), Theme.Accent)
            .Label(Place.Fill(), "vs", Theme.Title, Theme.Ground, Align.Center);

        const float RightHalf = 3f * Pitch + UnitGap;
        Attack = Unit("Attack", 0f, FirstRow, 3);
        Midfield = Unit("Midfield", RightHalf, FirstRow, 3);
        Defence = Unit("Defense", 0f, SecondRow, 3);
        Goalie = Unit("Goalie", RightHalf, SecondRow, 1)[0];

        var start = Binding.Confirm.OperatesWide(_sheet.Button(
            Place.BottomRight(Theme.SpaceS, 28f, 220f, Theme.ButtonHeight),
            "Start",
            () => mMatchUI.instance.ClickPlayerInfoPregame(),
            ButtonTone.Primary));
        // Online there is no button to start with, so the screen has to be closed from elsewhere.
        Root.Keeps(_ => start.Active = !Match.IsOnline);
    }

    public Control Root { get; }

    public mUIPlayerManagementBulb[] Attack { get; }

    public mUIPlayerManagementBulb[] Midfield { get; }

    public mUIPlayerManagementBulb[] Defence { get; }

    public mUIPlayerManagementBulb Goalie { get; }

    /// <summary>
    /// Takes functions rather than values, so the crest is read from the scoreboard when the
    /// callback runs and not while the screen is being built. The name ends 486 from its edge, just
    /// short of the "vs" block in the middle.
    /// </summary>
    private static void Rival(Control banner, Func<mTeam?> team, Func<Image> scoreboardCrest, Align side)
    {
        bool left = side == Align.Start;
        banner.Picture(left ? Place.Left(32f, 0f, 88f, 88f) : Place.Right(32f, 0f, 88f, 88f))
            .Keeps(crest => crest.Sprite = scoreboardCrest().Sprite);
        var place = left ? Place.Column(136f, 350f) : Place.RightColumn(136f, 350f);
        banner.TeamName(place, team, Theme.Display with { Size = 46f }, side);
    }

    private mUIPlayerManagementBulb[] Unit(string title, float x, float y, int count)
    {
        // Cards start 22 below y, at 172 in the first row, and the second row's titles start at
        // 390, so a half card may be at most 218 high.
        var size = PlayerCard.HalfSize(CardWidth);
        _sheet.Slab(Place.TopLeft(x + 4f, y - 10f, 6f, 20f), Theme.Accent);
        _sheet.Label(Place.TopLeft(x + 20f, y - 14f, 160f, 28f), title, Theme.Heading);
        return
        [
            .. Enumerable.Range(0, count)
                .Select(i => _sheet.Group("Card", Place.TopLeft(x + i * Pitch, y + 22f, size.X, size.Y)))
                .Select(card => PlayerCard.Half(card, CardWidth)),
        ];
    }
}
