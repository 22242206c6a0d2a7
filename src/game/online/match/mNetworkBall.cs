using static Lacrosse.Game.mBallStateManager;

namespace Lacrosse.Game;

/// <summary>
/// The ball's state stream. The master sends where the ball is; the guest predicts where that puts it by now and steers a
/// loose ball there. Passes and shots are not streamed: each device replays those of the other side.
/// </summary>
public sealed partial class mNetworkBall : Component, IStateStream
{
    public const string Template = "NetworkBall";

    /// <summary>Seconds by which the prediction runs ahead, to make up for the ball trailing it.</summary>
    private const float Lead = 0.1f;

    private const float RestingSpeed = 0.05f;
    private const float LandedShotSpeed = 4f;
    private const float JumpDistance = 5f;
    private const float CatchUpPerFrame = 0.15f;
    private const float LowestHeight = 0.15f;

    // A bounce is predicted as if the stream had just shown the ball this far behind and ahead.
    private const float BounceBehind = 0.5f;
    private const float BounceAhead = 0.75f;

    /// <summary>
    /// Longer than a round trip on any line that a match is played on; older news is not passed over for longer.
    /// </summary>
    private const float LongestWaitForNews = 1f;

    /// <summary>
    /// Records leave at frames, and their lag is read in whole milliseconds, so one from the frame in which the ball was set
    /// loose may seem to have left a little before or after that moment. It counts as older: the next is a few frames away.
    /// </summary>
    private static readonly float SameFrame = Clock.FrameLength / 2;

    /// <summary>When a blocked shot dropped here, until the first of the master's records sent after it has come.</summary>
    private float? _blockDroppedAt;

    /// <summary>
    /// When a face-off flung the ball here, until the first of the master's records sent after it has come. Meanwhile the
    /// loose ball here is not steered.
    /// </summary>
    private float? _faceOffFlungAt;

    public Vector3 realPosition { get; private set; }

    /// <summary>With <see cref="realPosition"/> it gives the direction of travel.</summary>
    public Vector3 lastRealPosition { get; private set; }

    public Vector3 estimatedGoal { get; private set; }

    public float lastSpeed { get; private set; }

    public int ValueCount => 3;

    private static mBallStateManager States => mBallStateManager.instance;

    private mBall Ball => field ??= Node.Get<mBall>();

    private Vector3 Heading => lastRealPosition.DirectionTo(Position);

    public void Write(ValueWriter record)
    {
        NotePosition();
        var velocity = States.GetState() switch
        {
            Ball_State.Passing => MissedPassVelocity(Heading),
            Ball_State.Shooting => LandedShotVelocity(Heading),
            _ => Ball.rBody.Velocity,
        };
        record.Add(Position).Add(velocity.Length()).Add((int)States.GetState());
    }

    public void Read(ValueReader record)
    {
        var (position, speed, state) = (record.Vector3(), record.Float(), record.Enum<Ball_State>());
        if (IsOlderThan(ref _blockDroppedAt, record.Lag) || IsOlderThan(ref _faceOffFlungAt, record.Lag))
        {
            return;
        }

        // The master may still be flying a shot that has come down here.
        (realPosition, speed) = States.GetState() == Ball_State.Recently_Free && state == Ball_State.Shooting
            ? (Position + Heading, LandedShotSpeed)
            : (position, speed <= RestingSpeed ? 0f : speed);
        UpdateEstimateData(record.Lag, speed);
        lastRealPosition = realPosition;
    }

    /// <summary>Takes the ball's own place as the latest that is known.</summary>
    public void NotePosition() => (lastRealPosition, realPosition) = (realPosition, Position);

    public void UpdateEstimateData(float lag, float speed)
    {
        lastSpeed = speed;
        estimatedGoal = realPosition + lastRealPosition.DirectionTo(realPosition) * (speed * (lag + Lead));
    }

    public void UpdateNetworkPosition()
    {
        bool isLost = States.GetState() == Ball_State.Free && Position.DistanceTo(estimatedGoal) > JumpDistance;
        var next = isLost ? estimatedGoal : Vectors.Lerp(Position, estimatedGoal, CatchUpPerFrame);
        Position = next with { Y = MathF.Max(next.Y, LowestHeight) };
    }

    /// <summary>
    /// A blocked shot has dropped here and on the master together. His records that left before then still show it on the
    /// shooter's stick, so until one sent after it comes, the ball here flies off the block as it does off the net.
    /// </summary>
    public void BlockGoFree(Vector3 bounce)
    {
        _blockDroppedAt = Match.Time;
        BounceGoFree(bounce);
    }

    /// <summary>
    /// A face-off has flung the ball here and on the master together. His records that left before then still show it at
    /// rest on the spot, so until one sent after it comes, the ball here runs on as it was flung.
    /// </summary>
    public void FaceOffGoFree() => _faceOffFlungAt = Match.Time;

    public void BounceGoFree(Vector3 bounce)
    {
        var direction = bounce.Unit();
        Ball.rBody.Velocity = Vector3.Zero;
        lastRealPosition = Position - BounceBehind * direction;
        realPosition = Position + BounceAhead * direction;
        estimatedGoal = realPosition + direction;
        lastSpeed = bounce.Length();
    }

    /// <summary>
    /// Whether a record left the master before the ball was set loose here, while that ball is still loose. Once one is not,
    /// or the ball is carried, or the news has been waited for long enough, the moment is forgotten.
    /// </summary>
    private bool IsOlderThan(ref float? setLooseAt, float lag)
    {
        if (setLooseAt is not { } loose)
        {
            return false;
        }

        float now = Match.Time;
        if (now - lag < loose + SameFrame && Ball.owner is null && now - loose < LongestWaitForNews)
        {
            return true;
        }

        setLooseAt = null;
        return false;
    }

    protected override void OnCreate()
    {
        Ball.network_View.Stream = this;
        lastRealPosition = realPosition = estimatedGoal = Position;
    }

    protected override void OnFrame()
    {
        bool isRemoteThrow = Ball.last_Owner?.Side == Match.RemoteSide;
        switch (States.GetState())
        {
            case Ball_State.Passing when isRemoteThrow:
                FollowReplay();
                NetworkPassTransform();
                break;
            case Ball_State.Shooting when isRemoteThrow:
                NotePosition();
                FollowReplay();
                NetworkShotTransform();
                break;
            case Ball_State.Shooting or Ball_State.Dropped:
                NotePosition();
                break;
            case Ball_State.Face_Off or Ball_State.Face_Off_Free:
                UpdateEstimateData(0f, Ball.rBody.Velocity.Length());
                break;
            // A ball flung by a face-off runs on as flung until the master's news of it comes.
            case Ball_State.Owned or Ball_State.Free or Ball_State.Recently_Free when Ball.owner is null && Match.IsOnlineGuest
                && _faceOffFlungAt is null:
                UpdateNetworkPosition();
                break;
        }
    }
}
