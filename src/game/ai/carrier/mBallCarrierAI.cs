namespace Lacrosse.Game;

/// <summary>
/// Plays whichever of a side's players has the ball, unless the human does: up the field itself, and through
/// <see cref="mBallCarrierEndfieldAI"/> near the goal.
/// </summary>
public sealed partial class mBallCarrierAI
{
    private const float _Entered_Endzone_Distance = 22f;
    private const float _Exited_Endzone_Distance = 30f;
    private const float TiredStamina = 30f;

    // An opponent within this distance and angle of straight ahead blocks the way, and the carrier steps back and aside.
    private const float BlockedRange = 5f;
    private const float BlockedAngle = 20f;
    private const float RollBack = 3f;

    // Short of this line in the attacked half, the carrier runs a lane to just beyond it, and from there at the net.
    private const float LaneEnd = 16f;
    private const float LaneTarget = 17f;
    private const float InnermostLane = 0.5f;
    private const float WideLane = 3f;
    private const float DriftInward = 2f;
    private const float OutermostLane = 26f;

    private const float NetFrontDistance = 4f;
    private const float NetFrontMaxBearing = 60f;

    private static readonly float[] HoldTimes = [1.5f, 2.25f];

    private readonly mBallCarrierEndfieldAI _Endfield_AI;
    private readonly int _side;

    /// <summary>The sign of x in the half that the side attacks.</summary>
    private readonly float _forward;

    private Carrier_State _State;
    private mPlayer? _Player;

    public mBallCarrierAI(int side)
    {
        _side = side;
        _forward = -Sides.OwnHalf(side);
        _Net = Sides.AttackedNet(side).Position.Flat();
        _Endfield_AI = new mBallCarrierEndfieldAI(this);
    }

    /// <summary>The phase belongs to the side: a pass does not change it.</summary>
    private enum Carrier_State
    {
        Moving_Down_Field,
        Down_Field,
    }

    /// <summary>The attacked net.</summary>
    public Vector3 _Net { get; }

    /// <summary>Whether an opponent has checked this carrier, which makes him look for a way out.</summary>
    public bool _Has_Recieved_Check { get; set; }

    /// <summary>Whether this carrier has given up driving and circles the goal.</summary>
    internal bool _Orbit_Activated { get; set; }

    /// <summary>The game time from which the carrier's hold counts.</summary>
    internal float _Time_Got_Ball { get; set; }

    /// <summary>The seconds that he holds the ball before he passes it round the goal.</summary>
    internal float _Time_To_Hold_Ball { get; private set; }

    internal float HeldTime => Clock.Time - _Time_Got_Ball;

    internal mPlayer Carrier => _Player ?? throw new InvalidOperationException($"Side {_side} has not had the ball yet.");

    private bool IsOnAutoRun => MatchInputManager.instance.isPlayerAutoRun && Carrier.IsInControl;

    public mPlayer? GetActivePlayer() => _Player;

    public Vector3 GetNet() => _Net;

    public void ObtainBall(mPlayer carrier)
    {
        _Player = carrier;
        _Time_Got_Ball = Clock.Time;
        _Time_To_Hold_Ball = Dice.Pick(HoldTimes);
        _Pass_Dir = 0;
        _Orbit_Activated = false;
        _Has_Recieved_Check = false;
    }

    public void Update()
    {
        if (_Player is null || (_Player.GetObject() == Play.Human && !IsOnAutoRun))
        {
            return;
        }

        if (_Player._Position.IsGoalie)
        {
            GoalieAI();
        }
        else if (_State == Carrier_State.Moving_Down_Field)
        {
            BringBallUp();
        }
        else if (_Player.IsInControl)
        {
            CarrierAI();
        }
        else
        {
            _Time_Got_Ball = Clock.Time;
        }
    }

    /// <summary>The point just in front of the attacked net that a drive aims for, turned toward the carrier.</summary>
    public Vector3 GetNetFront()
    {
        float bearing = Math.Clamp(BearingFromNet(), -NetFrontMaxBearing, NetFrontMaxBearing) * Scalar.DegreesToRadians;
        return _Net + new Vector3(-_forward * MathF.Cos(bearing), 0f, MathF.Sin(bearing)) * NetFrontDistance;
    }

    public void MoveDownField()
    {
        var position = Carrier.Position;
        if (position.X * _forward >= LaneEnd)
        {
            Carrier.GetBrain().TryMoveTo(GetNetFront());
            return;
        }

        float width = MathF.Abs(position.Z);
        float lane = Math.Clamp(width > WideLane ? width - DriftInward : width, InnermostLane, OutermostLane);
        Carrier.GetBrain().TryMoveTo(new Vector3(LaneTarget * _forward, 0f, position.Z >= 0f ? lane : -lane));
    }

    /// <summary>How far round the net the carrier stands: 0 degrees straight out, 90 on the goal line at +z.</summary>
    internal float BearingFromNet()
    {
        var fromNet = Carrier.Position - _Net;
        return MathF.Atan2(fromNet.Z, -_forward * fromNet.X) * Scalar.RadiansToDegrees;
    }

    private void GoalieAI()
    {
        PassBallDownField(GoalieOutlet);
        Carrier.GetBrain().GoToDefensivePosition();
    }

    private void BringBallUp()
    {
        if (_Has_Recieved_Check)
        {
            PassBallDownField(Escape);
        }
        else if (Carrier._Position.IsDefender || Carrier._Data._Current_Stamina < TiredStamina)
        {
            PassBallDownField(Outlet);
        }

        if (isMidfieldAheadClear())
        {
            CarrierAI();
            return;
        }

        if (!_Has_Recieved_Check)
        {
            PassBallDownField(Escape);
        }

        AvoidMidfieldAttack();
    }

    private void CarrierAI()
    {
        float distance = Carrier.Position.DistanceTo(_Net);
        if (distance > (_State == Carrier_State.Down_Field ? _Exited_Endzone_Distance : _Entered_Endzone_Distance))
        {
            _State = Carrier_State.Moving_Down_Field;
            MoveDownField();
            return;
        }

        if (_State != Carrier_State.Down_Field)
        {
            _State = Carrier_State.Down_Field;
            _Endfield_AI.EnterNewEndfieldState();
        }

        _Endfield_AI.Update();
    }

    private bool isMidfieldAheadClear()
    {
        foreach (var opponent in Play.OpponentsOf(_side))
        {
            var toOpponent = opponent.Position - Carrier.Position;
            if (toOpponent.Length() <= BlockedRange && Sight.Angle(Vector3.UnitX * _forward, toOpponent.Flat()) <= BlockedAngle)
            {
                return false;
            }
        }

        return true;
    }

    private void AvoidMidfieldAttack()
    {
        float facing = Carrier.GetObject().Node.Forward.Z < 0f ? -1f : 1f;
        Carrier.GetBrain().TryMoveTo(Carrier.Position + new Vector3(-_forward, 0f, facing) * RollBack);
    }
}
