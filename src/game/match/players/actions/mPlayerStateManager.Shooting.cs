/*
 * Takes a shot from request to release. SetShot works out aim, velocity and collision times in the
 * ball state manager's shared shooting data, sends them when online and calls ActivateShot, which
 * starts the animation. The animation's release event then reaches Shoot_Ball, but only while his
 * state is still SHOOTING. There GetShotDefence decides whether a defender hinders him, and the
 * ball is fired or the blocked shot is held.
 */
using static Lacrosse.Game.mShootingData;

namespace Lacrosse.Game;

// A shot: set up and wound up on request, judged against the defenders and fired at the animation's release.
public sealed partial class mPlayerStateManager
{
    private const float WindUpTime = 0.15f;

    /// <summary>Defenders are judged from this far behind the shooter, so that one at his shoulder counts.</summary>
    private const float DefenceViewSetback = 1.5f;

    /// <summary>
    /// Stands in for the goalie's position when the other side's goalie has no body in the scene.
    /// </summary>
    private static readonly Vector3 NoGoalie = new(999f);

    /// <summary>Degrees between his facing and the net at the last shot.</summary>
    public float _Last_Shot_Angle { get; set; }

    /// <summary>Which of the forward releases the last shot drew.</summary>
    public int _Last_Shot_RNG { get; set; }

    /// <summary>Whether the shot meter is running for him.</summary>
    public bool isAwaitingShotReponse { get; set; }

    /// <summary>
    /// Worked out anew at each read, so the angle and the draw must both be set before it is used.
    /// </summary>
    private ShotRelease Release => ShotRelease.For(_Last_Shot_Angle, _Last_Shot_RNG);

    public void SetShot()
    {
        mBallStateManager.instance.HeldBlock.Forget(_Player);
        var facing = _Player.Node.Forward.Flat();
        _Last_Shot_Angle = Vectors.Angle(facing, (Sides.AttackedNet(_Player.Side).Position - _Player.Position).Flat());
        _Last_Shot_RNG = Dice.Range(0, ShotRelease.ForwardCount);

        var flight = mBallStateManager.instance;
        var request = (Play.LatestCarrier ?? _Player).event_Manager;
        var origin = Release.PointFor(_Player.Position, facing);
        // This comes before the shared shot is read below. The expected position and target are
        // those of the latest carrier's request, or his own if there is none.
        flight.SetBallShotData(request._Expected_Shot_Position, request._Expected_Shot_Target, flight._Shot_Meter_Fill, origin);

        var shot = flight._Last_Shooting_Data;
        // Free fall over the flight, half the gravity times the time squared. With a gravity of
        // -10 and a flight of 0.5 it is -1.25, and subtracting it puts the aim 1.25 above the goal
        // point.
        float drop = 0.5f * STAT_SCALER_CONSTS._SHOT_GRAVITY * shot.b_Shot_Duration * shot.b_Shot_Duration;
        shot.b_Shot_Calculated_Goal = shot.b_Shot_Goal - Vector3.UnitY * drop;
        shot.b_Velocity = origin.DirectionTo(shot.b_Shot_Calculated_Goal) * shot.b_Shot_Speed;
        shot._Time_Stamp = Match.Time + WindUpTime;
        // The collision times are asked for without arguments, so the velocity and time stamp of
        // this shot are stored first.
        shot._Floor_Collision_Time = flight.CalculateCollisionTimeWithFloor();
        shot._Goal_Collision_Time = flight.CalculateCollisionTimeWithGoal();
        shot._Goalie_Pos = Match.Opponents(_Player.Side).Goalie._Control?.Position ?? NoGoalie;
        if (Match.IsOnline)
        {
            SendShot(shot);
        }

        ActivateShot();
    }

    public void ActivateShot()
    {
        // The perfect shot is celebrated only on the device whose own side shoots, and only with a
        // full meter.
        if (_Player.Side == Match.OwnSide && mBallStateManager.instance._Shot_Meter_Fill >= 1f)
        {
            RewardPerfectShot();
        }

        _Player._Control.TriggerShoot(Release.Clip);
        _State = mPlayerState.SHOOTING;
        mSoundManager.instance.TriggerShotSFX();
        Match.Opponents(_Player.Side)._AI._Goalie_AI.hasShotTouchedGoalieYet = false;
    }

    /// <summary>Fires the ball, unless he lost it in the wind-up.</summary>
    public void Shoot_Ball()
    {
        if (!_Player.HasBall)
        {
            Log.Write("Owner was null for shot; cancling");
            _State = mPlayerState.CONTROLLING;
            return;
        }

        // A replica's shot is judged on his own device, which reports any block.
        if (!_Player.IsReplica)
        {
            var defence = GetShotDefence();
            mBallStateManager.instance._Last_Shooting_Data._Defense = defence;
            mBall.instance.network_View.Call(nameof(mBall.BallBlockState), CallTarget.Others, (int)defence);
            // A block that is held leaves the ball unfired and his state at SHOOTING; Update then
            // asks each frame whether it is due to be dropped. If the hold is refused, the ball
            // flies despite the defender.
            if (defence != SHOT_DEFENSE.UNHINDERED && mBallStateManager.instance.HeldBlock.TryHold(_Player))
            {
                return;
            }
        }

        mBallStateManager.instance.ShootBall();
    }

    public void SetShootEnd() => _State = mPlayerState.CONTROLLING;

    public void InterruptShot() => _State = mPlayerState.CONTROLLING;

    /// <summary>Judges the shot by the defender in reach who stands most squarely in its way.</summary>
    public SHOT_DEFENSE GetShotDefence()
    {
        var shooter = _Player.AsOpponentsSawHim();
        var net = Sides.AttackedNet(_Player.Side);
        var toNet = (net.GetCenter() - shooter).Flat().Unit();
        // A defender one unit straight to his side would be 90 degrees off the line to the net if
        // seen from the shooter; from 1.5 behind he is about 34 degrees off.
        var eye = shooter - toNet * DefenceViewSetback;
        mPlayer? blocker = null;
        float smallest = float.MaxValue;
        foreach (var opponent in Play.OpponentsOf(_Player.Side))
        {
            float angle = Vectors.Angle(toNet, (opponent.Position - eye).Flat());
            // The goalie never counts as a blocker, and of two equal angles the first one found
            // stays.
            if (!opponent._Position.IsGoalie && ReachToSpare(opponent) >= 0f && angle < smallest)
            {
                (blocker, smallest) = (opponent, angle);
            }
        }

        if (blocker is null || smallest > mConstants.DEFENDER_DEFLECT_ANGLE)
        {
            return SHOT_DEFENSE.UNHINDERED;
        }

        // A defender whose reach only just touches the shooter, with nothing to spare, passes the
        // loop but can give no more than a side block.
        if (smallest <= mConstants.DEFENDER_BLOCK_ANGLE && ReachToSpare(blocker) > 0f)
        {
            return SHOT_DEFENSE.FRONTAL_BLOCK;
        }

        // The sign of the cross product's height tells the side. With the net at (0, 0, 10) and
        // the blocker at (1, 0, 5) from the shooter it is 10, a LEFT_BLOCK; a blocker exactly on
        // the line gives 0 and counts as left too.
        return Vector3.Cross(net.Position - shooter, blocker.Position - shooter).Y < 0f
            ? SHOT_DEFENSE.RIGHT_BLOCK
            : SHOT_DEFENSE.LEFT_BLOCK;

        float ReachToSpare(mPlayer defender) => mConstants.CalculateBlockRange(defender) - defender.Position.DistanceTo(shooter);
    }

    private static void RewardPerfectShot()
    {
        mVisualMeter.instance.ActivatePerfectAnimation();
        if (Match.State == MatchStateManager.Match_State.Playing)
        {
            MatchStateManager.instance._Perfect_Shots++;
            Match.Reward(Match.OwnSide, "Perfect Shot!");
        }
    }

    /// <summary>
    /// The angle and the draw go along because Release is built from those two.
    /// </summary>
    private void SendShot(mShootingData shot) => mBall.instance.network_View.Call(
        nameof(mBall.NetworkShot), CallTarget.Others, _Player.Side, mBall.SlotOf(_Player), (int)shot._Last_Shot_Type,
        shot.b_Shot_Goal, shot._Meter_Fill, shot.b_Shot_Duration, shot._Origin_Vector, shot.b_Shot_Calculated_Goal,
        shot.b_Velocity, shot._Floor_Collision_Time, shot._Goal_Collision_Time, shot._Goalie_Pos, _Last_Shot_Angle,
        _Last_Shot_RNG);
}
