using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Content;

/// <summary>The big words on the screen: the face-off's countdown and its instructions, goals, stopped shots, restarts.</summary>
internal static class Announcer
{
    /// <summary>How long the word for a stopped shot stays up: long enough to read, gone before the next attack.</summary>
    private const float StopSeconds = 1.5f;

    /// <summary>Where the countdown stood on a screen of the design's shape: 190 canvas units down its 720.</summary>
    private const float CountdownHeightShare = 190f / 720f;

    /// <summary>
    /// Where the countdown stands: over the face-off men, at the same share of the screen's height as they are. The camera
    /// frames them by its height of view, so on a squarer screen a word kept at a fixed distance from the middle would come
    /// down onto the name over them.
    /// </summary>
    private static readonly Place CountdownPlace = new(
        new(0.5f, CountdownHeightShare), new(0.5f, CountdownHeightShare), new(-250f, -55f), new(250f, 55f));

    public static bool IsRestart => Match.State == Match_State.Ball_Out_Of_Bounds;

    private static bool IsBallAtOwnEnd => mBall.Existing?.Position.X * Sides.OwnNet(Match.OwnSide).Position.X > 0f;

    public static void Build(Control parent, Image tapCue)
    {
        var faceOff = parent.Group("Face-off", Place.Fill());
        var word = faceOff.Label(CountdownPlace, "", Theme.Display.OnTurf(112f), align: Align.Center).KeptClear();
        word.Keeps(_ => word.Color = word.Value == mFaceOffUI._Phase_3 ? Theme.Accent : Theme.Ink);
        Instructions(faceOff);
        DirectionOfPlay(faceOff);
        parent.Add(new mFaceOffUI { _Container = faceOff, _Face_Off_Text = word, TapCue = tapCue });

        // Off to the side, since the scorer is in the middle and the goal may be above or below him.
        var aside = Place.Left(48f, -60f, 300f, 96f);
        var goal = Banner(parent, aside, "Goal!", 88f, ButtonTone.Primary);
        var conceded = Banner(parent, aside, "Goal", 88f, ButtonTone.Danger);
        var scorers = Scorers(parent);
        var hit = Banner(parent, aside, "Hit!", 88f, ButtonTone.Primary);
        var miss = Banner(parent, aside, "Miss", 88f, ButtonTone.Plain);
        var stops = StopBanners(parent, aside);
        var restart = Banner(parent, Place.Bottom(HudWidgets.StripShift, 88f, 190f, 44f), "Restart", 30f, ButtonTone.Plain);
        parent.Keeps(_ =>
        {
            // In a warm-up and in practice a goal stops nothing but the ball.
            bool isInNet = Match.IsOpenPlay && mBallStateManager.instance.GetState() == mBallStateManager.Ball_State.Scored;
            var drill = Match.Mode as mMatchTraining_TargetPractice;
            scorers.Active = Match.State == Match_State.Scored;
            conceded.Active = scorers.Active
                ? MatchStateManager.instance.ScoringSide != Match.OwnSide
                : isInNet && IsBallAtOwnEnd;
            goal.Active = !conceded.Active && (scorers.Active || (isInNet && drill is null));
            hit.Active = isInNet && drill is { target_Hit: true };
            miss.Active = isInNet && drill is { target_Hit: false };
            bool isGoalShown = goal.Active || conceded.Active || hit.Active || miss.Active;
            ShowStop(stops, isGoalShown ? null : RecentStop());
            restart.Active = IsRestart;
        });
    }

    private static Image Banner(Control parent, Place place, string words, float size, ButtonTone tone)
    {
        var banner = parent.Slab(place, tone.Fill).KeptClear();
        banner.Active = false;
        banner.Label(Place.Fill(), words, Theme.Display with { Size = size }, tone.Ink, Align.Center);
        banner.Add(new PopIn());
        return banner;
    }

    /// <summary>
    /// Why a shot did not score, by <see cref="ShotStopKind"/>: first as the human's side hears it, plain like a miss, then
    /// as a cheer for a stop of the other side's shot. Nobody cheers a hopeless angle.
    /// </summary>
    private static Image[] StopBanners(Control parent, Place place)
    {
        var badAngle = Banner(parent, place, "Bad angle", 88f, ButtonTone.Plain);
        return
        [
            Banner(parent, place, "Blocked", 88f, ButtonTone.Plain),
            Banner(parent, place, "Saved", 88f, ButtonTone.Plain),
            badAngle,
            Banner(parent, place, "Blocked!", 88f, ButtonTone.Primary),
            Banner(parent, place, "Saved!", 88f, ButtonTone.Primary),
            badAngle,
        ];
    }

    private static ShotStop? RecentStop() =>
        mBallStateManager.Existing?.LastStop is { } stop && Clock.Time - stop.At < StopSeconds ? stop : null;

    private static void ShowStop(Image[] banners, ShotStop? stop)
    {
        var shown = stop is { } some
            ? banners[(int)some.Kind + (some.ShooterSide == Match.OwnSide ? 0 : banners.Length / 2)]
            : null;
        foreach (var banner in banners)
        {
            banner.Active = banner == shown;
        }
    }

    /// <summary>The name of the side that has scored, under the banner.</summary>
    private static Image Scorers(Control parent)
    {
        var plate = parent.Slab(Place.Left(40f, 10f, 288f, 36f), HudWidgets.Glass).KeptClear();
        plate.Active = false;
        plate.TeamName(
            Place.Fill(Theme.SpaceM, 0f, Theme.SpaceM, 0f), () => Match.Team(MatchStateManager.instance.ScoringSide),
            Theme.Heading, Align.Center);
        return plate;
    }

    private static void DirectionOfPlay(Control faceOff)
    {
        var plate = faceOff.Box(Place.Top(190f, HudWidgets.Margin, 190f, 36f), HudWidgets.Glass, Image.Round).KeptClear();
        plate.Icon(Place.Left(10f, 0f, 26f, 26f), "up", Theme.Accent);
        plate.Label(Place.Fill(40f, 0f, Theme.SpaceM, 0f), "You attack this end", Theme.Label, align: Align.Center);
        plate.Keeps(_ => plate.Alpha = Match.Mode is PracticeMode ? 0f : 1f);
    }

    /// <summary>Shows the meter before it appears, since a first face-off leaves two seconds to work it out.</summary>
    private static void Instructions(Control parent)
    {
        const float TextX = 166f;
        var card = parent.AdviceStrip(fromFoot: 88f);
        card.Label(Place.TopLeft(Theme.SpaceL, 10f, 140f, 28f), "Face-off", Theme.Heading, Theme.Accent);
        var (fill, windows) = MeterBar.Track(card.Box(Place.TopLeft(Theme.SpaceL, 48f, 120f, 18f), Theme.Ink, 4f), 2f);
        MeterBar.Window(windows, 0.58f, 0.78f);
        fill.Fill = 0.68f;

        HudWidgets.Prompt(card, Place.TopLeft(TextX, 15f, 68f, 22f), Binding.FaceOff.KeyName, Binding.FaceOff.ButtonName);
        card.Label(Place.TopLeft(TextX + 80f, 12f, 350f, 28f), "After GO, tap as the needle is in the green", Theme.Strong);
        HudWidgets.Prompt(card, Place.TopLeft(TextX, 47f, 68f, 22f), Binding.MoveKeys, Binding.MoveStick);
        card.Label(Place.TopLeft(TextX + 80f, 44f, 350f, 28f), "Hold the way you want to send the ball", Theme.Body, Theme.Muted);
    }
}
