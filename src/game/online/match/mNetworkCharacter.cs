namespace Lacrosse.Game;

/// <summary>
/// A player's state stream. His own device sends where he is and is going; the other device predicts where that puts
/// him by now and glides his replica there.
/// </summary>
public sealed class mNetworkCharacter : Component, IStateStream
{
    /// <summary>A standing replica this near his prediction is put on it.</summary>
    private const float SettlingDistance = 0.1f;

    /// <summary>Records kept in <see cref="News"/>: over ten seconds of them, at twenty a second.</summary>
    private const int NewsMarks = 256;

    /// <summary>A replica farther than this from his prediction jumps instead of running.</summary>
    public const float JumpDistance = 6f;

    /// <summary>
    /// Seconds by which a replica is shown behind the man as the glide after his prediction leaves it: a little more than a
    /// tenth of a second, whatever the line.
    /// </summary>
    public const float GlideLag = 0.15f;

    /// <summary>A replica shown farther than this from where the news of him puts him by now blocks nobody.</summary>
    private const float TrustedError = 2f;

    // Multiples of his reported speed: on the prediction, and at the jump distance.
    private const float SlowestCatchUp = 0.5f;
    private const float FastestCatchUp = 4f;

    public Vector3 realPosition { get; set; }

    public Vector3 lastRealPosition { get; private set; }

    public Vector3 estimatedGoal { get; set; }

    public Vector3 _Estimated_Velocity { get; private set; }

    /// <summary>His speed as a share of <see cref="GetSpeed"/>.</summary>
    public float c_Speed { get; private set; }

    public Vector3 _Last_Pos { get; private set; }

    /// <summary>A replica's: seconds that his last record took to come from the other device.</summary>
    public float Lag { get; private set; }

    /// <summary>
    /// A replica's: where the news of him puts him by now. His last record says where he was when it left his device; on a
    /// line with delay that is as long ago as the line made it, and his prediction from it is the better guess. On a
    /// perfect line it is the record.
    /// </summary>
    public Vector3 PlaceByNow => Line.HasDelay ? estimatedGoal : realPosition;

    /// <summary>A replica's: whether the news of him puts him somewhere else by now than where he is shown.</summary>
    public bool IsShownAstray => PlaceByNow.DistanceTo(Position) > TrustedError;

    /// <summary>An own player's recent places, which the other device is shown a one-way lag later.</summary>
    public PositionTrail Trail { get; } = new();

    /// <summary>
    /// A replica's: where his records put him, by the match time at which each left his device, for longer than a goal's news
    /// may still count after its shot. A call held up by resends comes seconds after the records sent with it.
    /// </summary>
    public PositionTrail News { get; } = new(NewsMarks);

    public int ValueCount => 4;

    private mPlayerControl _Control => field ??= Node.Get<mPlayerControl>();

    /// <summary>His speed in a sprint.</summary>
    public float GetSpeed() => _Control.movement_Manager._SPEED_WITH_STATS + MovementStateManager.SprintBoost;

    public void Write(ValueWriter writer)
    {
        writer.Add(Position);
        writer.Add(_Control.NM_Agent.Velocity.Length() / GetSpeed());
        writer.Add(_Control.Slot._Data._Current_Stamina);
        writer.Add(_Control.NM_Agent.Destination);
    }

    public void Read(ValueReader reader)
    {
        var (position, speed, stamina, destination) = (reader.Vector3(), reader.Float(), reader.Float(), reader.Vector3());
        (lastRealPosition, realPosition, c_Speed) = (realPosition, position, speed);
        _Control.GetPlayer()?._Data._Current_Stamina = stamina;
        _Control.movement_Manager._Online_Movement_Goal = destination;
        _Estimated_Velocity = realPosition - lastRealPosition;
        Lag = reader.Lag;
        News.Mark(Match.Time - Lag, realPosition);
        Predict(c_Speed * Lag);
    }

    /// <summary>Holds a replica where he is shown, so that a carrier's contact with him is seen there.</summary>
    public void PinWhereShown() => estimatedGoal = realPosition = Position;

    /// <summary>Takes up the prediction from where a dodge has left the replica.</summary>
    public void RestartPrediction(Vector3 facing, float speed)
    {
        realPosition = Position;
        _Estimated_Velocity = facing * speed;
        c_Speed = _Estimated_Velocity.Length();
        Predict(speed);
    }

    public void UpdateNetworkPosition()
    {
        float distance = Position.DistanceTo(estimatedGoal);
        if (distance < SettlingDistance && c_Speed == 0f)
        {
            Position = estimatedGoal;
        }
        else if (distance > JumpDistance)
        {
            Position = realPosition;
        }
        else
        {
            float catchUp = Scalar.Lerp(SlowestCatchUp, FastestCatchUp, distance / JumpDistance);
            Position += Position.DirectionTo(estimatedGoal) * (catchUp * GetSpeed() * c_Speed * Clock.Delta);
        }
    }

    protected override void OnCreate() => _Last_Pos = realPosition = estimatedGoal = Position;

    protected override void OnFrame()
    {
        if (!_Control.IsReplica)
        {
            Trail.Mark(Match.Time, Position);
            return;
        }

        _Last_Pos = Position;
        if (_Control.stateManager.getState() != mPlayerStateManager.mPlayerState.DODGING)
        {
            UpdateNetworkPosition();
        }
    }

    private void Predict(float secondsAtFullSpeed) =>
        estimatedGoal = realPosition + _Estimated_Velocity.Unit() * (GetSpeed() * secondsAtFullSpeed);
}
