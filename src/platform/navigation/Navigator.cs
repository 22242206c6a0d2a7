/*
 * Steers and moves the walkers of one scene graph in passes, each finished for all walkers before
 * the next begins. Step first copies walkers and zones into lists, then Walk sets each velocity
 * and proposes an end point, MakeRoom shifts the end points of overlapping pairs, and
 * NearestAllowed has the last word before positions are written back. Steering reads only the
 * positions from the start of the step, so the order of walkers does not affect it.
 */
using System.Runtime.InteropServices;

namespace Lacrosse.Platform;

/// <summary>Moves all of one engine's walkers, once a frame: steer, walk, make room, keep to the allowed ground.</summary>
internal sealed class Navigator(SceneGraph graph)
{
    private const float BrakingFactor = 2f;

    /// <summary>How far ahead a walker starts to go round another.</summary>
    private const float Foresight = 2.5f;

    private const float PassingGap = 0.05f;

    /// <summary>
    /// Both rosters are only read here; Gather copies them into the lists below, which are cleared
    /// and refilled at each step.
    /// </summary>
    private readonly Roster<Walker> _walkers = graph.All<Walker>();
    private readonly Roster<WalkZone> _zones = graph.All<WalkZone>();
    private readonly List<Stride> _strides = [];
    private readonly List<(WalkZone Zone, Vector2 Center)> _placedZones = [];
    private Vector2 _edge;

    public void Step(float deltaTime)
    {
        // Walk divides by the frame time, so a step without time must end here.
        if (deltaTime <= 0f)
        {
            return;
        }

        Gather();
        // The span looks straight into the list's storage, so nothing may be added to or removed
        // from the list until the step is over.
        var strides = CollectionsMarshal.AsSpan(_strides);
        foreach (ref var stride in strides)
        {
            Walk(ref stride, strides, deltaTime);
        }

        MakeRoom(strides);
        foreach (ref var stride in strides)
        {
            // This comes after the pushes, which may have shoved a walker into a zone or over the
            // edge. Stopped walkers pass through it too.
            var to = NearestAllowed(stride.Walker, stride.To);
            stride.Walker.Position = new Vector3(to.X, stride.Height, to.Y);
        }
    }

    private static Vector2 OnGround(Vector3 point) => new(point.X, point.Z);

    /// <summary>Parts every two walkers that overlap.</summary>
    private static void MakeRoom(Span<Stride> strides)
    {
        for (int i = 0; i < strides.Length; i++)
        {
            ref var first = ref strides[i];
            foreach (ref var second in strides[(i + 1)..])
            {
                var apart = second.To - first.To;
                float room = first.Radius + second.Radius;
                if (apart.LengthSquared() < room * room && first.Radius > 0f && second.Radius > 0f)
                {
                    // Walkers on the same spot have no direction between them and part along z.
                    // With radii of 0.5 and centres 0.8 apart the push is 0.2 long, and equal
                    // priorities move each by 0.1.
                    var push = (apart.Unit() == Vector2.Zero ? Vector2.UnitY : apart.Unit()) * (room - apart.Length());
                    first.To -= push * ShareOfYielding(first.Walker, second.Walker);
                    second.To += push * ShareOfYielding(second.Walker, first.Walker);
                }
            }
        }
    }

    /// <summary>
    /// The part of a push that the walker takes, 0 to 1. The two shares of a pair add up to 1,
    /// unless both are stopped and neither moves.
    /// </summary>
    private static float ShareOfYielding(Walker walker, Walker other)
    {
        if (walker.IsStopped || other.IsStopped)
        {
            return walker.IsStopped ? 0f : 1f;
        }

        // Priorities 60 and 50 give 1 and 0; equal ones give 0.5 each.
        return (1 + Math.Sign(walker.Priority - other.Priority)) / 2f;
    }

    /// <summary>Turns a heading past the nearest walker in the way. One who stands on the goal is shouldered.</summary>
    private static Vector2 RoundOthers(in Stride stride, Vector2 heading, Vector2 goal, float distance, Span<Stride> strides)
    {
        var result = heading;
        float nearest = Foresight * Foresight;
        foreach (ref var other in strides)
        {
            float away = Vector2.DistanceSquared(stride.From, other.From);
            // A distance of 0 also rules out the walker itself. One who need not yield to the
            // other holds his course and leaves the detour to him.
            if (away >= nearest || away == 0f || other.Radius <= 0f || ShareOfYielding(stride.Walker, other.Walker) == 0f)
            {
                continue;
            }

            var body = new Barrier(other.From, Vector2.Zero, stride.Radius + other.Radius + PassingGap);
            bool ahead = Vector2.Dot(other.From - stride.From, heading) > 0f;
            // Expel returns the goal unchanged only when it lies outside the body. Each detour
            // starts from the original heading, not from the last result, so detours do not add
            // up.
            var round = ahead && body.Expel(goal) == goal ? body.Skirt(stride.From, heading, distance) : heading;
            if (round != heading)
            {
                (result, nearest) = (round, away);
            }
        }

        return result;
    }

    private void Gather()
    {
        // Without a ground the limit is so large that clamping to it changes nothing.
        _edge = WalkGround.Existing?.HalfSize ?? new Vector2(float.MaxValue);
        _placedZones.Clear();
        foreach (var zone in _zones)
        {
            _placedZones.Add((zone, OnGround(zone.Position)));
        }

        _strides.Clear();
        foreach (var walker in _walkers)
        {
            _strides.Add(new Stride(walker, walker.Position));
        }
    }

    private void Walk(ref Stride stride, Span<Stride> strides, float deltaTime)
    {
        var walker = stride.Walker;
        if (walker.IsStopped)
        {
            walker.Velocity = Vector3.Zero;
            return;
        }

        // A destination inside a forbidden zone is moved to its rim first, so that the walker
        // slows down and stops there.
        var goal = NearestAllowed(walker, OnGround(walker.Destination));
        float distance = Vector2.Distance(stride.From, goal);
        var heading = RoundZones(stride, (goal - stride.From).Unit(), distance);
        if (stride.Radius > 0f)
        {
            heading = RoundOthers(stride, heading, goal, distance, strides);
        }

        // Slow enough to stop in the distance left, and never past the goal within one frame.
        float arrivalSpeed = MathF.Min(MathF.Sqrt(2f * walker.Acceleration * distance), distance / deltaTime);
        var wanted = heading * MathF.Min(walker.MaxSpeed, arrivalSpeed);
        var velocity = OnGround(walker.Velocity);
        // True when the change works against the present motion, which includes sharp turns as
        // well as slowing down.
        bool braking = Vector2.Dot(wanted - velocity, velocity) < 0f;
        velocity += (wanted - velocity).Limited(walker.Acceleration * (braking ? BrakingFactor : 1f) * deltaTime);
        walker.Velocity = new Vector3(velocity.X, 0f, velocity.Y);
        stride.To += velocity * deltaTime;
    }

    /// <summary>Of zones inside each other the outer one asks for the wider turn, so the widest wins.</summary>
    private Vector2 RoundZones(in Stride stride, Vector2 heading, float distance)
    {
        var widest = heading;
        foreach (var (zone, center) in _placedZones)
        {
            var round = zone.BarrierFor(stride.Walker, center)?.Skirt(stride.From, heading, distance) ?? heading;
            // A smaller dot product with the wanted heading means a wider turn.
            if (Vector2.Dot(round, heading) < Vector2.Dot(widest, heading))
            {
                widest = round;
            }
        }

        return widest;
    }

    /// <summary>
    /// Keeps the largest of the shifts that the zones ask for, each measured from the same point,
    /// so an outer zone beats one inside it.
    /// </summary>
    private Vector2 NearestAllowed(Walker walker, Vector2 point)
    {
        var allowed = point;
        foreach (var (zone, center) in _placedZones)
        {
            var outside = zone.BarrierFor(walker, center)?.Expel(point) ?? point;
            if (Vector2.DistanceSquared(outside, point) > Vector2.DistanceSquared(allowed, point))
            {
                allowed = outside;
            }
        }

        return Vector2.Clamp(allowed, -_edge, _edge);
    }

    /// <summary>One walker's move in this frame.</summary>
    private struct Stride(Walker walker, Vector3 position)
    {
        public readonly Walker Walker = walker;
        public readonly float Radius = walker.Radius;
        public readonly float Height = position.Y;
        /// <summary>
        /// Stays fixed during the step, while To collects the walk and then the pushes.
        /// </summary>
        public readonly Vector2 From = OnGround(position);
        public Vector2 To = OnGround(position);
    }
}
