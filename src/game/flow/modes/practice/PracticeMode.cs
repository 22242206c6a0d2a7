using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game;

/// <summary>What the mini-games and the drills share: no clock, no coins and no end, and a ball that never stays dead.</summary>
public abstract class PracticeMode : MatchMode
{
    /// <summary>Seconds of game time for which a dead ball lies before it comes back.</summary>
    public const float SCORE_DELAY = 1f;

    private float _deadFor;

    protected static MatchController Arena => MatchController.instance;

    protected static mBall Ball => mBall.instance;

    /// <summary>Opponents wait for this to end: until then the human can neither see nor do much.</summary>
    protected static bool IsFadingIn => GameController.instance.LoadIntoArena;

    /// <summary>The player who begins with the ball.</summary>
    protected virtual mPlayerControl Starter => Fielded(_Team_1.Midfielder_1);

    /// <summary>Whether play cannot go on from where the ball is.</summary>
    protected virtual bool IsBallDead => Match.State == Match_State.Ball_Out_Of_Bounds
        || mBallStateManager.instance.GetState() == mBallStateManager.Ball_State.Scored;

    public override void Start()
    {
        var game = GameController.instance;
        _Team_1 = new mTeam(Sides.Home, game._Team_Data) { isPlayerTeam = true };
        _Team_2 = new mTeam(Sides.Visitor, game.enemy_Team_Data);
        game.isMatchClockActive = false;
        MatchStateManager.instance.SetState(Match_State.Init);
    }

    public override void ScoreGoal(int team_ID)
    {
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
        _deadFor = 0f;
        Ball.ForceBallChange(Starter);
    }

    /// <summary>Once a frame, in the modes that have no AI to fetch the ball.</summary>
    protected void FetchDeadBall()
    {
        if (Match.State == Match_State.Paused)
        {
            return;
        }

        _deadFor = IsBallDead ? _deadFor + Clock.Delta : 0f;
        if (_deadFor > SCORE_DELAY)
        {
            ReturnBall();
        }
    }
}
