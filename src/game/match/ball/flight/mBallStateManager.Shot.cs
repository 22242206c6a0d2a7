namespace Lacrosse.Game;

// The flight of a shot, from the stick to the ground or the net.
public sealed partial class mBallStateManager
{
    private const float BlockedShotSpeed = 10f;
    private const float SlowestGuestFlight = 0.8f;

    private const float ShotLandingHeight = 0.1f;
    private const float LandedShotSpeed = 15f;
    private const float LandedShotLift = 0.15f;

    private const float SpeedIntoNet = 10f;

    private bool isShot;

    public mShootingData _Last_Shooting_Data { get; private set; } = new();

    /// <summary>The meter's fill, 0..1, for the shot that is being set up.</summary>
    public float _Shot_Meter_Fill { get; set; }

    /// <summary>The factor on the guest's clock while it flies a shot.</summary>
    public float _Client_Slowdown { get; private set; } = 1f;

    /// <summary>Whether a shot is in the air or has only just come loose, so that it can still be saved or score.</summary>
    public bool IsShotLive =>
        _State == Ball_State.Shooting || (_State == Ball_State.Recently_Free && _Last_State == Ball_State.Shooting);

    public bool IsBadAngleShot => _Last_Shooting_Data.b_Event == mConstants.SCORE_EVENT.BAD_ANGLE;

    /// <summary>How the last shot that did not score was stopped, so that the players are told why; null before any.</summary>
    public ShotStop? LastStop { get; private set; }

    /// <summary>The velocity with which a shot skips on from the ground.</summary>
    public static Vector3 LandedShotVelocity(Vector3 direction) => LandedShotSpeed * (direction with { Y = LandedShotLift });

    public Vector3 GetShotTarget() => _Last_Shooting_Data.b_Shot_Goal;

    public mShootingData.SHOT_POSITION GetShotType() => _Last_Shooting_Data._Last_Shot_Type;

    public float GetShootingTime() => _Last_Shooting_Data.b_Shot_Origin_Time;

    /// <summary>Whether the ball has been shot since anybody last had it.</summary>
    public bool GetIsLastShot() => isShot;

    public void SetBallShotData(mShootingData.SHOT_POSITION zone, Vector3 aim, float fill, Vector3 origin)
    {
        float speed = mConstants.GetShotPower(fill);
        float distance = origin.DistanceTo(aim);
        _Last_Shooting_Data = new mShootingData
        {
            _Last_Shot_Type = zone,
            _Shooter = Ball.owner,
            _Meter_Fill = fill,
            _Origin_Vector = origin,
            b_Shot_Goal = aim,
            b_Shot_Speed = speed,
            b_Distance = distance,
            b_Shot_Duration = distance / speed,
        };
        _Client_Slowdown = Math.Clamp(distance / speed, SlowestGuestFlight, 1f);
    }

    /// <summary>Seconds until the shot comes down to the ground.</summary>
    public float CalculateCollisionTimeWithFloor()
    {
        // From where the flight starts: the ball is still being wound up, and a lower start would end it short of the goal.
        float height = MathF.Max(_Last_Shooting_Data._Origin_Vector.Y, Ball.Position.Y);
        float rise = _Last_Shooting_Data.b_Velocity.Y;
        const float Pull = -STAT_SCALER_CONSTS._SHOT_GRAVITY;
        return (MathF.Sqrt(rise * rise + 2f * Pull * height) + rise) / Pull;
    }

    /// <summary>Seconds until the shot is level with its aim point; 0 for one that flies straight across the field.</summary>
    public float CalculateCollisionTimeWithGoal() => _Last_Shooting_Data is { b_Velocity.X: not 0f } shot
        ? (shot.b_Shot_Goal.X - Ball.Position.X) / shot.b_Velocity.X
        : 0f;

    /// <summary>Releases the shot. Its outcome is decided here and now; the flight only plays it out.</summary>
    public void ShootBall()
    {
        if (Ball.owner is not { } shooter)
        {
            Log.Write("Ball was released before shot");
            return;
        }

        var shot = _Last_Shooting_Data;
        isShot = true;
        shot.b_Event = mConstants.TryScoreGoal(shooter);
        if (shot.b_Event == mConstants.SCORE_EVENT.DEFENSE_BLOCK)
        {
            ActivateBlockBounce();
        }
        else
        {
            (Ball.rBody.IsKinematic, Ball.rBody.UsesGravity, Ball.rBody.Velocity) = (false, false, Vector3.Zero);
            SetState(Ball_State.Shooting);
            Ball.ReleaseBall();
            shot.b_Shot_Origin_Time = Match.Time;
            shooter.Slot._Team._Team_Stats.AddShots(shooter);
        }

        mMatchUI.instance.ResetShotClock();
        shot._Defense = mShootingData.SHOT_DEFENSE.UNHINDERED;
    }

    /// <summary>
    /// The ball drops off the defender back toward where the shot came from. On a line with delay it drops on both devices
    /// together, and the guest's copy flies off with it at once, not when the master's news of it comes.
    /// </summary>
    public void ActivateBlockBounce()
    {
        NoteStop(ShotStopKind.Blocked);
        var bounce = BlockedShotSpeed * _Last_Shooting_Data.b_Shot_Goal.DirectionTo(_Last_Shooting_Data._Origin_Vector);
        DropBall(bounce);
        Ball.LateCopy?.BlockGoFree(bounce);
    }

    /// <summary>Records that the last shot was stopped, and how; the rules have already dealt with it.</summary>
    public void NoteStop(ShotStopKind kind) =>
        LastStop = new ShotStop(kind, _Last_Shooting_Data._Shooter?.Side ?? mBall.Nobody, Clock.Time);

    public void ShotGoFreeGround()
    {
        var shot = _Last_Shooting_Data;
        MakeRecentlyFree();
        Ball.rBody.Velocity = LandedShotVelocity(b_Past_Last_Frame.DirectionTo(Ball.Position));
        Log.Write($"shot go free {Match.Time - shot.b_Shot_Origin_Time} {shot._Floor_Collision_Time} {Ball.Position.Y}");
    }

    public void MakeScored(int side)
    {
        Match.Mode.ScoreGoal(side);
        Ball.SetLoose(true);
        Ball.rBody.Velocity = SpeedIntoNet * (_Last_Shooting_Data.b_Shot_Calculated_Goal with { Y = -1f }).Unit();
        SetState(Ball_State.Scored);
        mMatchUI.instance.UpdateScore();
    }

    private void FlyShot(mPlayerControl shooter)
    {
        var shot = _Last_Shooting_Data;
        float time = (Match.Time - shot.b_Shot_Origin_Time) * (Match.IsOnlineGuest ? _Client_Slowdown : 1f);
        Ball.Position = mMathConstants.ShotLerp(shot._Origin_Vector, shot.b_Shot_Calculated_Goal, shot.b_Velocity, time);
        Match.Opponents(shooter.Side)._AI._Goalie_AI.UpdateCheckForBlockAnimation();
        if (time < shot._Floor_Collision_Time && Ball.Position.Y > ShotLandingHeight)
        {
            return;
        }

        if (!Ball.network_View.IsMine && Ball.networkBall is { } replica)
        {
            replica.NotePosition();
            replica.UpdateLocalShot();
            replica.NetworkShotGoFree();
        }
        else
        {
            ShotGoFreeGround();
        }
    }
}
