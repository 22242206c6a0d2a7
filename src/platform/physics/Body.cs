namespace Lacrosse.Platform;

/// <summary>
/// A sphere that falls, bounces and rolls on the ground at height 0, and reports the colliders it meets in the order met.
/// Its path is followed also where code has placed it, so that it passes nothing unseen. Under a parent it is being
/// carried, and meets nothing.
/// </summary>
public sealed partial class Body : Component
{
    public const float Gravity = -9.81f;

    /// <summary>Placed farther away than this, the body has been put somewhere else and has not travelled there.</summary>
    private const float LongestPlacement = 4f;

    /// <summary>Landing slower than this, the body stays down.</summary>
    private const float SlowestBounce = 1f;

    /// <summary>The share of the speed over the ground that survives a bounce.</summary>
    private const float BounceGrip = 0.85f;

    /// <summary>The work of a step grows with the speed, and a speed may have come from another device.</summary>
    private const float TopSpeed = 1000f;

    private Vector3? _lastPosition;

    /// <summary>
    /// Raised once a physics step for each collider touched, with the node at the place of the touch.
    /// A handler that moves the body, picks it up or changes its velocity ends the step's travel there.
    /// </summary>
    public event Action<Contact>? Touched;

    public required float Radius { get; init; }

    /// <summary>How far from its centre the body touches a <see cref="ColliderKind.Figure"/>; at least its radius.</summary>
    public float Reach
    {
        get => MathF.Max(field, Radius);
        init;
    }

    /// <summary>The share of the falling speed that the ground gives back.</summary>
    public float Bounciness { get; init; } = 0.5f;

    /// <summary>The share of its speed that a rolling body loses in a second.</summary>
    public float RollingDrag { get; init; }

    /// <summary>Speed that a rolling body loses in a second on top of that, which is what brings it to rest.</summary>
    public float RollingFriction { get; init; }

    public Vector3 Velocity
    {
        get;
        set => field = value.Limited(TopSpeed);
    }

    /// <summary>Moved only by code; it still reports what it meets.</summary>
    public bool IsKinematic { get; set; }

    public bool UsesGravity { get; set; } = true;

    private bool IsCarried => Node.Parent?.Parent is not null;

    internal static void StepAll(SceneGraph graph)
    {
        foreach (var body in graph.All<Body>())
        {
            body.Step(graph.All<Collider>());
        }
    }

    private void Step(Roster<Collider> colliders)
    {
        BeginContacts();
        if (!IsCarried)
        {
            var start = _lastPosition is { } last && last.DistanceTo(Position) <= LongestPlacement ? last : Position;
            GatherNearby(colliders, start);
            if (FollowPlacement(start) && !IsKinematic && (UsesGravity || Velocity != Vector3.Zero))
            {
                Fly();
            }
        }

        _lastPosition = IsCarried ? null : Position;
    }

    /// <summary>Retraces the way to where code has put the body. Nothing solid stops it. False when a handler did.</summary>
    private bool FollowPlacement(Vector3 start)
    {
        var end = Position;
        int strides = StridesFor(start.DistanceTo(end));
        for (int i = 1; i <= strides; i++)
        {
            Position = i == strides ? end : Vector3.Lerp(start, end, (float)i / strides);
            if (!ReportTouches())
            {
                return false;
            }
        }

        return true;
    }

    private void Fly()
    {
        if (UsesGravity)
        {
            Velocity += new Vector3(0f, Gravity * Clock.PhysicsStep, 0f);
        }

        int strides = StridesFor(Velocity.Length() * Clock.PhysicsStep);
        float strideTime = Clock.PhysicsStep / strides;
        for (int i = 0; i < strides; i++)
        {
            Position += Velocity * strideTime;
            if (!ReportTouches())
            {
                return;
            }

            BounceOffSolids();
            MeetGround(strideTime);
        }
    }

    /// <summary>Strides of half the radius are too short to step over the thinnest shape.</summary>
    private int StridesFor(float distance) => 1 + (int)(distance / (Radius / 2f));

    private void BounceOffSolids()
    {
        foreach (var collider in _nearby)
        {
            if (collider.Kind == ColliderKind.Solid
                && Radius - collider.DistanceTo(Position, out var outward) is > 0f and var depth)
            {
                Position += outward * depth;
                Velocity -= outward * MathF.Min(Vector3.Dot(Velocity, outward), 0f) * (1f + collider.Bounciness);
            }
        }
    }

    private void MeetGround(float duration)
    {
        if (Position.Y > Radius)
        {
            return;
        }

        Position = Position with { Y = Radius };
        if (Velocity.Y < -SlowestBounce)
        {
            Velocity = (Velocity * BounceGrip) with { Y = -Velocity.Y * Bounciness };
        }
        else if (Velocity.Y <= 0f)
        {
            var rolling = Velocity.Flat();
            Velocity = Vectors.MoveToward(rolling, Vector3.Zero, (rolling.Length() * RollingDrag + RollingFriction) * duration);
        }
    }
}
