using static Lacrosse.Game.mBallStateManager;
using static Lacrosse.Game.MovementStateManager;

namespace Lacrosse.Game;

// A ball out of bounds or a run-out shot clock gives one side the ball just inside the nearest line.
public sealed partial class MatchStateManager
{
    /// <summary>
    /// Seconds of game time that a taker has to get to his spot; an honest restart takes half this at most. One who cannot
    /// get there, boxed in or with his way round a goal barred, is given the ball where he stands once they are up, just as
    /// if he had got there: play goes on, and no restart can hold a match up for good.
    /// </summary>
    public const float RestartPatience = 10f;

    private const float RestartInset = 1f;
    private const float RestartReach = 0.2f;

    /// <summary>Game time at which this device began the restart.</summary>
    private float _Restart_Time_Stamp;

    public Vector3 _Out_Of_Bounds_Position { get; private set; }

    /// <summary>Who takes the restart.</summary>
    public mPlayerControl? _OutOfBounds_Target { get; private set; }

    public mPlayerControl? _OutOfBounds_Defender { get; private set; }

    public Vector3 GetOutOfBoundsPosition() => _Out_Of_Bounds_Position;

    public mPlayerControl? GetOutOfBoundsPlayer() => _OutOfBounds_Target;

    public mPlayerControl? GetOutOfBoundsDefender() => _OutOfBounds_Defender;

    public void StopAllActorMovementOneFrame()
    {
        ForEachPlayer(player => player._AI.TryMoveTo(player.Position));
        MatchController.instance.GetInputPlayer()?.Move(Vector3.Zero, 0f);
        Joystick.Reset(MatchStick.Left);
        Joystick.Reset(MatchStick.Right);
    }

    public void ResetAllMovementState() => ForEachPlayer(player =>
    {
        if (Match.Simulates(player._Team._ID))
        {
            player.GetObject().movement_Manager.SetDefaultState(MOVE_STATE.STANDARD);
        }
    });

    public void SetOutOfBounds()
    {
        if (!Match.IsOnline)
        {
            StopAllActorMovementOneFrame();
            ActivateOutOfBounds();
            Match.Visitor._AI.SetToRandomFormation();
        }
        else if (Net.IsMaster)
        {
            ActivateOutOfBounds();
            AnnounceRestart(nameof(mBall.NetworkOutOfBounds));
        }
    }

    /// <summary>A pass that goes out is lost; any other ball goes to the side with a man nearest to it.</summary>
    public void ActivateOutOfBounds()
    {
        Log.Write("activated anyway");
        MatchController.instance.ResetButtonStates();
        ResetAllMovementState();
        mBallStateManager.instance.MakeFree();
        var home = mMathConstants.FindClosestPlayerToBall(FieldPlayersOf(Match.Home))?._Control;
        var visitor = mMathConstants.FindClosestPlayerToBall(FieldPlayersOf(Match.Visitor))?._Control;
        if (home is null || visitor is null)
        {
            _Out_Of_Bounds_Position = RestartSpot();
            Ball.PutDown(_Out_Of_Bounds_Position);
            if ((home ?? visitor) is { } unopposed)
            {
                Ball.TryPickUpBall(unopposed);
            }

            return;
        }

        bool homeRestarts = mBallStateManager.instance.GetLastBoundsState() == Ball_State.Passing
            ? Ball.last_Owner?.Side != Sides.Home
            : home.Position.DistanceTo(Ball.Position) <= visitor.Position.DistanceTo(Ball.Position);
        BeginRestart(RestartSpot(), homeRestarts ? home : visitor, homeRestarts ? visitor : home);
    }

    public void SetPreGameOutOfBounds()
    {
        Ball.PutDown(RestartSpot());
        mBallStateManager.instance.MakeFree();
    }

    public void SetOutOfBoundsFromPenalty()
    {
        if (Match.IsOnlineGuest)
        {
            return;
        }

        MatchController.instance.ResetButtonStates();
        ResetAllMovementState();
        if (Ball.owner is not { } offender)
        {
            Log.Write("Ball not owned! Cant penalty");
            return;
        }

        var spot = RestartSpot();
        if (NearestTo(spot, FieldPlayersOf(Match.Opponents(offender.Side))) is not { } taker)
        {
            return;
        }

        BookPenalty(offender);
        StopAllActorMovementOneFrame();
        mBallStateManager.instance.SetState(Ball_State.Dropped);
        Ball.ReleaseBall();
        BeginRestart(spot, taker, taker.Slot._AI.GetAITarget()?._Control);
        Log.Write($"MATCH STATE:{taker.Side} LOSERID: {_OutOfBounds_Defender?.Side}");
        AnnounceRestart(nameof(mBall.NetWorkPenaltyBounds));
        Log.Write("SINGLEPLAYER PENALTY");
        Match.Visitor._AI.SetToRandomFormation();
    }

    /// <summary>Stops play, with the ball on the spot, until the taker has come to it.</summary>
    public void BeginRestart(Vector3 spot, mPlayerControl taker, mPlayerControl? defender)
    {
        (_Out_Of_Bounds_Position, _OutOfBounds_Target, _OutOfBounds_Defender) = (spot, taker, defender);
        _Restart_Time_Stamp = Clock.Time;
        SetState(Match_State.Ball_Out_Of_Bounds);
        taker.movement_Manager.SetDefaultState(MOVE_STATE.STANDARD);
        defender?.movement_Manager.SetDefaultState(MOVE_STATE.STANDARD);
        Ball.PutDown(spot);
        mSoundManager.instance.PlayOutOfBoundsWhistle();
    }

    private static List<mPlayer> FieldPlayersOf(mTeam team) => team.player_List.FindAll(player => !player._Position.IsGoalie);

    private static mPlayerControl? NearestTo(Vector3 point, List<mPlayer> players) =>
        players.MinBy(player => player.Position.DistanceTo(point))?.GetObject();

    /// <summary>Just inside the line nearest to the ball, level with it.</summary>
    private static Vector3 RestartSpot()
    {
        var ball = Ball.Position.Flat();
        var limit = new Vector3(mConstants.STADIUM_HIGH_X - RestartInset, 0f, mConstants.STADIUM_HIGH_Z - RestartInset);
        var spot = Vector3.Clamp(ball, -limit, limit);
        return limit.X - MathF.Abs(ball.X) > limit.Z - MathF.Abs(ball.Z)
            ? spot with { Z = MathF.CopySign(limit.Z, ball.Z) }
            : spot with { X = MathF.CopySign(limit.X, ball.X) };
    }

    private static void BookPenalty(mPlayerControl offender)
    {
        var (team, player) = (offender.Slot._Team._Team_Stats, offender.Slot._Data._Stats);
        team.SetPenalties(team.GetPenallties() + 1);
        player.SetPenalties(player.GetPenalties() + 1);
    }

    private void AnnounceRestart(string call) => Ball.network_View.Call(
        call,
        CallTarget.Others,
        mBall.SideOf(_OutOfBounds_Target),
        mBall.SlotOf(_OutOfBounds_Target),
        mBall.SlotOf(_OutOfBounds_Defender),
        _Out_Of_Bounds_Position);

    private void StepRestart()
    {
        if (_OutOfBounds_Target is { } taker && Match.Simulates(taker.Side)
            && (taker.Position.FlatDistanceTo(_Out_Of_Bounds_Position) <= RestartReach
                || Clock.HasLasted(Clock.Time - _Restart_Time_Stamp, RestartPatience)))
        {
            if (_OutOfBounds_Defender?.Side == Match.OwnSide)
            {
                MatchController.instance.SetInputPlayer(_OutOfBounds_Defender);
            }

            Log.Write($"PICKING UP! {taker.Side}");
            Ball.AdjustOwner(taker);
            Ball.AnnouncePickUp(taker);
        }

        if (Ball.owner is not null)
        {
            SetState(Match_State.Playing);
        }
    }
}
