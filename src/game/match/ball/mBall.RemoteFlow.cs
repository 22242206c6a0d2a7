using static Lacrosse.Game.MatchStateManager;
using static Lacrosse.Game.mBallStateManager;

namespace Lacrosse.Game;

// What the other device says about clocks, goals and restarts.
public sealed partial class mBall
{
    private static MatchStateManager Flow => MatchStateManager.instance;

    /// <summary>Also the guest's answer to the whistle.</summary>
    public void RequestSync()
    {
        if (!Net.IsMaster || Flow.TakeWhistleAnswer())
        {
            return;
        }

        AnnounceClocks();
        if (MatchController.instance.active_player is { } human)
        {
            AnnounceInputPlayer(human);
        }
    }

    public void SyncNetworkClock(float _Last_Time, float _Match_Timer, float lag)
    {
        Flow.SetMatchTime(_Last_Time + lag);
        mMatchUI.instance.MakeMatchTime(_Match_Timer + lag);
        if (_Match_Timer <= 0f)
        {
            _remoteShot.End();
            Flow.HearWhistle();
        }
    }

    public void SetOpponentPlayer(int formation_position, int team_ID)
    {
        var player = team_ID == Match.RemoteSide ? Match.Find(team_ID, formation_position) : null;
        if (player is not null || formation_position == Nobody)
        {
            mMatchUI.instance._Online_Player_Selected = player;
        }
    }

    public void SetPregameTimer(float _Stamp) => Flow.SetPregameTime(_Stamp);

    public void SetFaceoffData(int id, Vector2 _Dir, float _Dist) => Flow.SetFaceOffResolveData(id, _Dir, _Dist);

    /// <summary>
    /// The scorer's device has counted a goal, so this one counts it too, whatever it has whistled meanwhile: once, and only
    /// for a shot of that side that could still have scored.
    /// </summary>
    public void AlertClientGoal(int TEAM_ID, float _Time_Stamp, float lag)
    {
        if (_remoteShot.TryCount(TEAM_ID, Match.Time, Flow.FaceOffsBegun) is { } refusal)
        {
            throw new WireException(refusal);
        }

        if (Match.State is Match_State.Playing or Match_State.Face_Off_Free or Match_State.Ball_Out_Of_Bounds)
        {
            ReleaseBall();
            States.MakeScored(TEAM_ID);
            Flow.SetScoredTime(ScoredAt(_Time_Stamp, lag));
        }
        else if (Flow.IsQuarterUnderWay || Match.State == Match_State.At_Menus)
        {
            Flow.CountGoal(TEAM_ID);
            mMatchUI.instance.UpdateScore();
        }
    }

    /// <summary>Both devices may have seen the warm-up goal; the later call must not undo a pick-up or a match.</summary>
    public void NetworkResetBall()
    {
        if (Match.State == Match_State.Start && owner is null)
        {
            PutDown(MatchController.instance.Ball_Visitor_Forward.Position);
            States.MakeFree();
        }
    }

    public void NetworkOutOfBounds(int _Team_ID, int _Winner_ID, int _Defender_ID, Vector3 _Out_Of_Bounds_Position)
    {
        if (TakeUpRestart(_Team_ID, _Winner_ID, _Defender_ID, _Out_Of_Bounds_Position))
        {
            States.SetState(Ball_State.Free);
        }
    }

    public void NetWorkPenaltyBounds(int _Team_ID, int _Winner_ID, int _Defender_ID, Vector3 _Pos)
    {
        if (TakeUpRestart(_Team_ID, _Winner_ID, _Defender_ID, _Pos))
        {
            MatchController.instance.ResetButtonStates();
            Flow.ResetAllMovementState();
            States.SetState(Ball_State.Dropped);
            Log.Write("NETWORK PENALTY");
        }
    }

    public void PauseForDisconnect() => mConnectionManager.instance.HoldForOtherDevice();

    public void UnpauseForDisconnect() => mConnectionManager.instance.ReleaseForOtherDevice();

    /// <summary>A restart that crosses this device's goal on the wire is void: the master will follow.</summary>
    private bool TakeUpRestart(int side, int takerSlot, int defenderSlot, Vector3 spot)
    {
        if (Match.State is not (Match_State.Playing or Match_State.Face_Off_Free or Match_State.Ball_Out_Of_Bounds)
            || Match.Find(side, takerSlot) is not { } taker)
        {
            return false;
        }

        ReleaseBall();
        Flow.BeginRestart(spot, taker, Match.Find(Sides.Other(side), defenderSlot));
        return true;
    }
}
