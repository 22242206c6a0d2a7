/*
 * Lays out a strip of two team plates, the match clock and the shot clock from left to right, and
 * three tool buttons counted from the right edge. Scores, crests and clock texts are exposed as
 * properties for other code to fill, while names, kit colours, plate colours and visibility keep
 * themselves up to date through Keeps callbacks. Button clicks go to the match UI or the match
 * controller.
 */
namespace Lacrosse.Content;

/// <summary>
/// The score strip, and the three small buttons at the top right. The strip lies along the foot of the screen because the
/// camera looks downfield: the attacked goal is always somewhere along the top.
/// </summary>
internal sealed class Scoreboard
{
    private const float Height = 52f;
    private const float TeamWidth = 178f;
    private const float ScoreWidth = 54f;
    private const float ClockWidth = 150f;
    private const float ShotClockWidth = 92f;
    private const float Gap = 3f;
    private const float ToolSize = 52f;

    /// <summary>Seconds from which the shot clock shows red.</summary>
    private const float ShotClockWarning = 8f;

    private static readonly TextStyle Lettering = Theme.Heading with { Size = 27f };

    public Scoreboard(Control parent)
    {
        var strip = parent.Group(
            "Scoreboard", Place.Bottom(HudWidgets.StripShift, HudWidgets.Margin, HudWidgets.StripWidth, Height)).KeptClear();
        // Faded rather than deactivated; KeepClear takes an alpha of 0 as not shown, so the timing
        // meter may then use this space.
        strip.Keeps(_ => strip.Alpha = KeepsScore && !mMatchUI.instance._Obj_Stats.Active ? 1f : 0f);
        Home = Team(strip, 0f, () => HudWidgets.Home);
        // Teams are passed as delegates because the callbacks ask again later: a team may still be
        // null here, and then shows a neutral stripe and no name.
        Visitor = Team(strip, TeamWidth + Gap, () => HudWidgets.Visitor);

        // Past two team plates and their gaps: 2 * (178 + 3) = 362. The shot clock then starts at
        // 362 + 150 + 3 = 515.
        float clockX = 2f * (TeamWidth + Gap);
        var clock = strip.Slab(Place.Column(clockX, ClockWidth), HudWidgets.Glass);
        Quarter = clock.Label(Place.Column(16f, 44f), mMatchUI.FIRST_QUARTER_TEXT, Theme.Heading, Theme.Accent);
        Timer = clock.Label(Place.Fill(56f, 0f, 18f, 0f), "", Theme.Title, align: Align.End);

        var shotPlate = strip.Slab(Place.Column(clockX + ClockWidth + Gap, ShotClockWidth), Theme.Warning);
        var caption = shotPlate.Label(Place.TopLeft(4f, 5f, ShotClockWidth, 16f), "Shot clock", Theme.Label with { Size = 13f });
        caption.Align = Align.Center;
        ShotClock = shotPlate.Label(Place.Fill(0f, 18f, 4f, 2f), "", Lettering, Theme.Ground, Align.Center);
        // The plate stays in place when the shot clock's text is inactive and only dims, so the
        // strip keeps its shape.
        shotPlate.Keeps(plate =>
        {
            // The comparison is strict: at exactly 8 seconds the plate still has the normal
            // colour.
            var running = mMatchUI.instance.SHOT_TIMER < ShotClockWarning ? Theme.Bad : Theme.Warning;
            (plate.Color, caption.Color) = ShotClock.Active ? (running, Theme.Ground) : (HudWidgets.Glass, Theme.Faint);
        });

        Tool(parent, 0, "Pause", "pause", Binding.Pause, () => mMatchUI.instance.ClickPauseButton());
        var camera = Tool(parent, 1, "Camera", "camera", Binding.Camera, () => MatchController.instance.ToggleCamera());
        var formation = Tool(parent, 2, "Formation", "roster", Binding.Formation, () => mMatchUI.instance.PressFormationButton());
        Formation = formation.Glyph;
        Formation.Place = Place.Fill(6f, 2f, 6f, 10f);
        // Index 0 is the picture of Offense_1. Drawing the pictures searches the formation
        // manager's templates, so these must exist by then.
        Formation.Sprite = FormationPictures.Offensive[0];
        // Hung on the parent, since a button that has been switched off should not be what decides
        // its own return.
        parent.Keeps(_ =>
        {
            camera.Active = Match.Mode is not mMatchTraining_TargetPractice;
            // Reads as "(not PracticeMode) or mMiniGameFastBreak": the fast break is a practice
            // mode, yet keeps its formation button.
            formation.Active = Match.Mode is not PracticeMode or mMiniGameFastBreak;
        });
    }

    public (Image Crest, Text Score) Home { get; }

    public (Image Crest, Text Score) Visitor { get; }

    public Text Quarter { get; }

    public Text Timer { get; }

    public Text ShotClock { get; }

    public Image Formation { get; }

    /// <summary>Warm-ups and untimed practice keep neither time nor score.</summary>
    private static bool KeepsScore =>
        GameController.instance.isMatchClockActive && Match.State != MatchStateManager.Match_State.Start;

    private static (Image Crest, Text Score) Team(Control strip, float x, Func<mTeam?> team)
    {
        var plate = strip.Slab(Place.Column(x, TeamWidth), HudWidgets.Glass);
        plate.Slab(Place.Column(0f, 9f), Color.Clear)
            .Keeps(kit => kit.Color = team()?.Goalie._Control?._Base_Color ?? Theme.Line);
        plate.Label(Place.Fill(62f, 0f, ScoreWidth + 6f, 0f), "", Lettering, align: Align.Center)
            .Keeps(name => name.Value = team()?.GetData()?._Abbrevation ?? "");
        var scoreBox = plate.Slab(Place.RightColumn(0f, ScoreWidth), Theme.Ink);
        return (
            plate.Picture(Place.Left(17f, 0f, 44f, 44f)),
            scoreBox.Label(Place.Fill(4f, 0f, 4f, 0f), "", Theme.Display with { Size = 42f }, Theme.Ground, Align.Center));
    }

    private static Button Tool(Control parent, int fromRight, string name, string icon, Binding binding, Action clicked)
    {
        // Position 0 is nearest the edge; each further one moves left by a button's width and a
        // gap.
        float x = HudWidgets.Margin + fromRight * (ToolSize + Theme.SpaceS);
        var place = Place.TopRight(x, HudWidgets.Margin, ToolSize, ToolSize);
        return binding.Operates(parent.IconButton(place, name, icon, clicked).Framed()).KeptClear();
    }
}
