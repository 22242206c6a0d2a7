using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game;

/// <summary>What the mini-games and the drills share: no clock, no coins and no end, and a ball that never stays dead.</summary>
public abstract class PracticeMode : MatchMode
{
    /// <summary>Seconds of game time for which a dead ball lies before it comes back.</summary>
    public const float SCORE_DELAY = 1f;

    /// <summary>A dead ball is waiting to come back, since the game time in <see cref="score_Timer"/>.</summary>
    private bool score_Flag;

    private float score_Timer;

    protected static mBall Ball => mBall.instance;

    /// <summary>Opponents wait for this to end: until then the human can neither see nor do much.</summary>
    protected static bool IsFadingIn => Game.LoadIntoArena;

    /// <summary>The player who begins with the ball.</summary>
    protected virtual mPlayerControl Starter => Fielded(_Team_1.Midfielder_1);

    /// <summary>Whether play cannot go on from where the ball is.</summary>
    protected virtual bool IsBallDead => Match.State == Match_State.Ball_Out_Of_Bounds
        || mBallStateManager.instance.GetState() == mBallStateManager.Ball_State.Scored;

    public override void Start()
    {
        _Team_1 = new mTeam(Sides.Home, Game._Team_Data) { isPlayerTeam = true };
        _Team_2 = new mTeam(Sides.Visitor, Game.enemy_Team_Data);
        Game.isMatchClockActive = false;
        MatchStateManager.instance.SetState(Match_State.Init);
    }

    public override void ScoreGoal(int team_ID)
    {
    }

    /// <summary>Brings back a dead ball that has lain long enough.</summary>
    public void HandleScoreFlag()
    {
        if (score_Flag && Clock.Time - score_Timer > SCORE_DELAY)
        {
            ReturnBall();
        }
    }

    protected static mPlayerControl Fielded(mPlayer? slot) =>
        slot?._Control ?? throw new InvalidOperationException("The mode's formation leaves out a player whom it needs.");

    /// <summary>Fields each side in the one formation that it keeps throughout.</summary>
    protected void FieldSides(string home, string visitor)
    {
        SetFormations(_Team_1, home, home, home);
        SetFormations(_Team_2, visitor, visitor, visitor);
        FieldSides();
    }

    protected void FieldSides()
    {
        foreach (var team in (ReadOnlySpan<mTeam>)[_Team_1, _Team_2])
        {
            team.BuildPlayers(false);
            team._AI.BuildTriangles();
        }

        MarkEachOther();
        Arena.InitScene();
    }

    /// <summary>Ends the set-up: the starter has a new ball, and play is on. The defaults are those of a match.</summary>
    protected void BeginPlay(Node ballSpot, mMatchInputInterface? input = null, mCameraInterface? camera = null)
    {
        Arena.GenerateBall(ballSpot);
        ReturnBall();
        MatchInputManager.instance.ChangeInputState(input ?? new mMatchInputGeneral());
        MatchCamera.instance.SetCameraInterface(camera ?? new mMatchCamera());
        MatchCamera.instance.ExitFaceOff();
        MatchStateManager.instance.SetState(Match_State.Playing);
    }

    protected virtual void ReturnBall()
    {
        score_Flag = false;
        Ball.ForceBallChange(Starter);
    }

    /// <summary>Once a frame, in the modes that have no AI to fetch the ball.</summary>
    protected void FetchDeadBall()
    {
        // The state of a pause hides that of a ball out of bounds.
        if (Match.State == Match_State.Paused)
        {
            return;
        }

        if (score_Flag != IsBallDead)
        {
            (score_Flag, score_Timer) = (IsBallDead, Clock.Time);
        }

        HandleScoreFlag();
    }
}
