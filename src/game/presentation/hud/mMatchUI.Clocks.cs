using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game;

public sealed partial class mMatchUI
{
    public const string FIRST_QUARTER_TEXT = "1ST";
    public const string SECOND_QUARTER_TEXT = "2ND";
    public const string THIRD_QUARTER_TEXT = "3RD";
    public const string FOURTH_QUARTER_TEXT = "4TH";

    /// <summary>Seconds on the game clock for each second of play.</summary>
    private const float MatchClockSpeed = 10f;

    private static readonly string[] QuarterLabels =
        [FIRST_QUARTER_TEXT, SECOND_QUARTER_TEXT, THIRD_QUARTER_TEXT, FOURTH_QUARTER_TEXT];

    /// <summary>Kept in doubles: near 900 a float rounds too coarsely for a quarter to end on its last frame.</summary>
    private double _quarterLeft;

    public required Text _Timer { get; init; }

    public required Text _Quarter { get; init; }

    public required Text _Shot_Clock { get; init; }

    /// <summary>What is left of the quarter, in game-clock seconds.</summary>
    public float MATCH_TIME
    {
        get => (float)_quarterLeft;
        set => _quarterLeft = value;
    }

    /// <summary>What is left on the shot clock, in seconds.</summary>
    public float SHOT_TIMER { get; private set; }

    /// <summary>The quarter being played; 0 before the first.</summary>
    public int QUARTER { get; set; }

    public int _MAX_QUARTERS { get; set; } = 4;

    public bool UseShotClock { get; set; }

    public bool isShotTimerActive { get; private set; }

    private string? QuarterLabel => QUARTER >= 1 && QUARTER <= QuarterLabels.Length ? QuarterLabels[QUARTER - 1] : null;

    public static string GetFormatedShotTime(float _time) => ClockFaces.Shot(_time);

    public string GetFormatedMatchTime() => ClockFaces.Match(MATCH_TIME);

    public float GetMatchTime() => MATCH_TIME;

    public void MakeMatchTime(float _T) => MATCH_TIME = _T;

    public void ResetClock()
    {
        MATCH_TIME = mConstants.QUARTER_TIME;
        _Timer.Value = GetFormatedMatchTime();
    }

    public void AdvanceQuarter()
    {
        QUARTER++;
        _Quarter.Value = QuarterLabel ?? "END";
        if (QuarterLabel is not null)
        {
            ResetClock();
        }
    }

    public void ResetQuarter()
    {
        QUARTER = 0;
        _Quarter.Value = FIRST_QUARTER_TEXT;
    }

    /// <summary>Winds the shot clock back without starting or stopping it.</summary>
    public void ResetShotClock() => SHOT_TIMER = mConstants.SHOT_TIME;

    public void EnableShotClock()
    {
        ResetShotClock();
        isShotTimerActive = _Shot_Clock.Active = true;
        _Shot_Clock.Value = GetFormatedShotTime(SHOT_TIMER);
    }

    public void DisableShotClock() => isShotTimerActive = _Shot_Clock.Active = false;

    /// <summary>Online only the master calls a violation; the other device hears of it as a restart.</summary>
    public static void IncurPenalty()
    {
        if (!Match.IsOnlineGuest)
        {
            MatchStateManager.instance.SetOutOfBoundsFromPenalty();
        }
    }

    private static bool PossessionHasChanged() =>
        mBall.Existing is { owner: { } carrier } ball && ball.last_Owner?.Side != carrier.Side;

    private void StepShotClock()
    {
        // A pause only holds the clock. Stopping it would let a team pause its way out of a violation.
        if (!UseShotClock || Match.State == Match_State.Paused)
        {
            return;
        }

        bool playing = Match.State == Match_State.Playing;
        if (isShotTimerActive && playing)
        {
            RunShotClock();
        }
        else if (isShotTimerActive)
        {
            SHOT_TIMER = 0f;
            DisableShotClock();
        }
        else if (playing && PossessionHasChanged())
        {
            EnableShotClock();
        }
    }

    /// <summary>With the ball in the air or loose, the clock waits at zero for somebody to hold it.</summary>
    private void RunShotClock()
    {
        SHOT_TIMER = (float)Clock.RunDown(SHOT_TIMER, Clock.Delta);
        if (SHOT_TIMER == 0f && mBallStateManager.instance.GetState() == mBallStateManager.Ball_State.Owned)
        {
            DisableShotClock();
            IncurPenalty();
        }

        _Shot_Clock.Value = GetFormatedShotTime(SHOT_TIMER);
    }

    private void StepMatchClock()
    {
        if (!GameController.instance.isMatchClockActive || Match.State is not (Match_State.Playing or Match_State.Face_Off_Free))
        {
            return;
        }

        _quarterLeft = Clock.RunDown(_quarterLeft, MatchClockSpeed * (double)Clock.Delta);
        if (_quarterLeft == 0)
        {
            MatchStateManager.instance.BlowWhistle();
        }

        _Timer.Value = GetFormatedMatchTime();
    }
}
