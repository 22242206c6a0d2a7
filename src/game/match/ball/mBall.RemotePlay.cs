using static Lacrosse.Game.mBallStateManager;

namespace Lacrosse.Game;

// What the other device says about possession, passes and shots. The master has the last word.
public sealed partial class mBall
{
    /// <summary>
    /// The most by which the guest flies a received ball longer, so that the master's verdict on it arrives in time. It comes
    /// a one-way delay after the master's ball lands.
    /// </summary>
    private const float GuestFlightAllowance = 0.15f;

    private const float ShortestReceivedFlight = 0.4f;

    public void DemandBallPickUp(int formation_position, int Team_ID)
    {
        var carrier = Match.Find(Team_ID, formation_position);
        if (carrier is not null || Team_ID == Nobody)
        {
            AdjustOwner(carrier);
        }
    }

    /// <summary>
    /// The earlier touch wins the ball. The guest's word on when he touched it goes back only as far as his request can have
    /// been under way, so a carrier here who has held the ball for longer keeps it, and the guest is told so.
    /// </summary>
    public void RequestBallPickUp(int formation_position, int _Team_ID, float _Time, float lag)
    {
        float touch = Match.Heard(_Time, lag);
        if (owner is not null && touch >= _Last_Pickup_Time)
        {
            AnnouncePickUp(owner);
            if (_Time < _Last_Pickup_Time)
            {
                throw new WireException("it names a touch from before the request could have left");
            }
        }
        else if (Match.Find(_Team_ID, formation_position) is { } player)
        {
            AnnouncePickUp(player);
            Log.Write("ADJUSTING OWNER  REQUEST");
            AdjustOwner(player);
        }
    }

    public void ConfirmBallPickUp(int formation_position, int team_ID)
    {
        _ask.Answered();
        if (Match.Find(team_ID, formation_position) is { } player && player != owner
            && !_ask.HasLetGoSince(player, last_Owner, _Time_Last_Ball_Change))
        {
            AdjustOwner(player);
        }
    }

    /// <summary>The other device's news has made this one let the ball go: see <see cref="PickUpAsk.Forget"/>.</summary>
    public void ForgetAsk() => _ask.Forget();

    /// <summary>
    /// The passer's device has seen its pass caught. A replay here that has missed it, or not yet ended, gives way: the ball
    /// goes to the catcher. On the master a pick-up by one of its own players stands: he has told the guest of it, and the
    /// guest gives the ball to him when that word comes.
    /// </summary>
    public void TriggerPassCatch(int formation_position, int team_ID)
    {
        if (Match.Find(team_ID, formation_position) is not { } catcher)
        {
            return;
        }

        BookCaughtPass(catcher);
        if (owner == catcher)
        {
            return;
        }

        bool isKeptByMaster = Net.IsMaster && owner?.Side == Match.OwnSide;
        if ((owner is not null && !isKeptByMaster) || (owner is null && IsLooseFromPassTo(catcher)))
        {
            AdjustOwner(catcher);
        }
    }

    /// <summary>
    /// The passer's device has seen its pass go loose. Of a pass that this device threw itself, it is only a replay's guess:
    /// the flight here decides, and its catch is told to the other device.
    /// </summary>
    public void TriggerPassMiss(float _Time, float lag)
    {
        if (IsOwnPassDecidedHere())
        {
            return;
        }

        if (States.GetState() == Ball_State.Recently_Free)
        {
            Log.Write("Trigger pass miss!");
        }
        else
        {
            // The replay here may have ended in a catch.
            ForgetAsk();
            ReleaseBall();
            States.MakeRecentlyFree();
            Log.Write("Trigger pass made free");
        }

        States._Recently_Free_Time_Stamp -= lag;
    }

    /// <summary>
    /// Whether, in play, nobody has touched the ball since the last pass here left the passer, who aimed it at this player. A
    /// restart that the master has called meanwhile stands.
    /// </summary>
    private bool IsLooseFromPassTo(mPlayerControl receiver)
    {
        var pass = States.GetPassData();
        return Match.IsBallLive && pass._Target == receiver && pass._Origin is { } passer && last_Owner == passer
            && States.GetState() is Ball_State.Passing or Ball_State.Recently_Free or Ball_State.Free;
    }

    /// <summary>Whether the last pass was thrown here by this device's own side and its flight here is flying or has caught.</summary>
    private bool IsOwnPassDecidedHere()
    {
        var pass = States.GetPassData();
        return pass._Origin is { } passer && passer.Side == Match.OwnSide && last_Owner == passer
            && (States.GetState() == Ball_State.Passing || (owner is not null && owner == pass._Target));
    }

    public void CorrectBadNetworkState(Ball_State ball_State, int _Team_ID, int _Player_ID)
    {
        Log.Write("Recieved correction");
        DemandBallPickUp(_Player_ID, _Player_ID == Nobody ? Nobody : _Team_ID);
        States.SetState(ball_State);
    }

    public void NetworkPass(
        mPassingData.PASS_ACCURACY_COLOR pass_color, float _Pass_Distance, float _Pass_Accuracy, float _Duration,
        Vector3 _P_Target, int _Origin, int _Target, float lag)
    {
        if (Match.Find(Match.RemoteSide, _Origin) is not { } passer || Match.Find(Match.RemoteSide, _Target) is not { } receiver)
        {
            return;
        }

        if (Net.IsMaster && owner != passer)
        {
            Refuse("PASSING STATE NEEDS SYNCH TO MASTER");
            return;
        }

        States.SetBallPassData(new mPassingData
        {
            _Pass_Color = pass_color,
            _Pass_Distance = _Pass_Distance,
            _Pass_Accuracy = _Pass_Accuracy,
            _Duration = ReceivedFlightTime(_Duration, lag),
            _Pass_Target = _P_Target,
            _Network_Lag = lag,
            _Origin = passer,
            _Target = receiver,
        });
        passer.stateManager.ActivatePass(receiver);
    }

    public void NetworkShot(
        int _Shooter_Team, int _Origin, mShootingData.SHOT_POSITION n_Expected_Shot_Position, Vector3 n_Expected_Shot_Target,
        float n_Shot_Meter_Fill, float b_Shot_Duration, Vector3 _Shot_Origin, Vector3 b_Shot_Calculated_Goal, Vector3 b_Velocity,
        float _Floor_Time, float _Ground_Time, Vector3 _Goalie_Pos, float _Last_Angle, int _Last_RNG, float lag)
    {
        // Heard even where play has stopped, or where the shooter is not the carrier: his device may not know it yet, and score.
        var shooter = Match.Find(_Shooter_Team, _Origin);
        _remoteShot.SetUp(
            SeenHere(shooter, _Shooter_Team, _Shot_Origin, n_Expected_Shot_Target, n_Shot_Meter_Fill, _Goalie_Pos, lag));
        if (Flow.IsBallDead)
        {
            return;
        }

        if (owner is null)
        {
            Log.Write("Network Shot discrepency, using last shooter");
        }

        var carrier = owner ?? last_Owner;
        var shot = States._Last_Shooting_Data;
        carrier?.event_Manager._Expected_Shot_Position = n_Expected_Shot_Position;
        carrier?.event_Manager._Expected_Shot_Target = n_Expected_Shot_Target;
        shot._Meter_Fill = States._Shot_Meter_Fill = n_Shot_Meter_Fill;
        if (shooter is null)
        {
            return;
        }

        if (Net.IsMaster && carrier != shooter)
        {
            Refuse("SHOOTING STATE NEEDS SYNCH TO MASTER");
            return;
        }

        shooter.stateManager._Last_Shot_Angle = _Last_Angle;
        shooter.stateManager._Last_Shot_RNG = _Last_RNG;
        shot._Shooter = shooter;
        shot._Goalie_Pos = _Goalie_Pos;
        shot._Network_Lag = lag;
        shot._Origin_Vector = _Shot_Origin;
        shot._Floor_Collision_Time = _Floor_Time;
        shot._Goal_Collision_Time = _Ground_Time;
        shot.b_Shot_Goal = n_Expected_Shot_Target;
        shot.b_Shot_Calculated_Goal = b_Shot_Calculated_Goal;
        shot.b_Velocity = b_Velocity;
        shot.b_Shot_Duration = ReceivedFlightTime(b_Shot_Duration, lag);
        shot.b_Distance = n_Expected_Shot_Target.DistanceTo(_Shot_Origin);
        shooter.stateManager.ActivateShot();
    }

    /// <summary>The other device's shot has left the stick, and this is how its defenders stood. A block stops it there.</summary>
    public void BallBlockState(mShootingData.SHOT_DEFENSE _BD)
    {
        Log.Write($"Recieved bbs: {_BD}");
        bool isBlocked = _BD != mShootingData.SHOT_DEFENSE.UNHINDERED;
        _remoteShot.Release(isBlocked);
        if (isBlocked && !Flow.IsBallDead && States.GetState() is Ball_State.Shooting or Ball_State.Owned)
        {
            var shooter = owner;
            ForgetAsk();
            States.ActivateBlockBounce();
            shooter?.stateManager.InterruptShot();
        }
    }

    public void NetworkBounceOffNet(Vector3 _Pos, Vector3 _Vel, float lag)
    {
        if (States.GetState() != Ball_State.Recently_Free)
        {
            NoteBadAngle();
            ForgetAsk();
            ReleaseBall();
            PredictBounce(_Pos, _Vel);
        }

        States._Recently_Free_Time_Stamp -= lag;
    }

    private static float ReceivedFlightTime(float duration, float lag) =>
        MathF.Max(duration - lag + WaitForVerdict(), ShortestReceivedFlight);

    /// <summary>
    /// Only as long as the line delays the verdict: on a perfect line it comes with the frame after the landing, and a
    /// guest who flew the master's balls on for longer would see every pass and shot of his arrive late.
    /// </summary>
    private static float WaitForVerdict() =>
        Net.IsMaster ? 0f : MathF.Min(Line.Delay, GuestFlightAllowance);

    private void Refuse(string reason)
    {
        int state = (int)States.GetState();
        network_View.Call(nameof(CorrectBadNetworkState), CallTarget.Others, state, SideOf(owner), SlotOf(owner));
        Log.Write(reason);
    }
}
