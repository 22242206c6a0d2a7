/*
 * Checks that a Walker reaches its Destination, gets round other walkers and zones, and is kept on
 * the ground. A test adds walkers to the entered engine, sets destinations and calls Walk. Walk
 * steps the whole engine, so other walkers move too, although it measures the way of just one.
 */
namespace Lacrosse.Platform.Tests;

public sealed class WalkerTests : IDisposable
{
    private const int Forbidden = 3;

    private readonly Engine _engine = new(new EngineOptions());
    private readonly Engine.Scope _scope;

    public WalkerTests()
    {
        _engine.Step();
        _scope = _engine.Enter();
    }

    public void Dispose()
    {
        _scope.Dispose();
        _engine.Dispose();
    }

    [Fact]
    public void ArrivesWithoutOvershootingOrCirclingWhateverItsMomentum()
    {
        var walker = AddWalker(default);
        for (int trial = 0; trial < 200; trial++)
        {
            var start = walker.Position;
            walker.Velocity = trial % 2 == 0 ? Vector3.Zero : Anywhere(7f);
            walker.Destination = start + Anywhere(8f);
            // The farthest goal is 8 * sqrt(2) = 11.3 away, or 1.26 s at the top speed of 9, so
            // two seconds leave time to speed up, turn and brake.
            float walked = Walk(walker, seconds: 2f);

            Assert.InRange(walker.Position.DistanceTo(walker.Destination), 0f, 0.01f);
            // From rest the way has to be straight, while momentum in a wrong direction may cost
            // up to 1.5 more. The bound below zero allows for stopping up to 0.01 short of the
            // goal.
            Assert.InRange(walked - start.DistanceTo(walker.Destination), -0.01f, trial % 2 == 0 ? 0.01f : 1.5f);
        }
    }

    [Fact]
    public void TwentyWalkersCrossThroughOnePointAndAllArrive()
    {
        var ring = Enumerable.Range(0, 20).Select(i => Vector3.UnitZ.Rotated(Rotations.Yaw(i * 18f)) * 10f);
        var walkers = ring.Select(AddWalker).ToList();
        walkers.ForEach(walker => walker.Destination = -walker.Position);

        Walk(walkers[0], seconds: 6f);

        Assert.All(walkers, walker => Assert.InRange(walker.Position.DistanceTo(walker.Destination), 0f, 0.1f));
    }

    [Fact]
    public void GoesRoundOneWhoStandsInTheWayWithoutMovingHim()
    {
        var standing = AddWalker(default);
        var walker = AddWalker(new Vector3(-5f, 0f, 0f));
        walker.Destination = new Vector3(5f, 0f, 0f);

        Walk(walker, seconds: 2f, () =>
        {
            Assert.InRange(standing.Position.Length(), 0f, 0.05f);
            // Two radii of 0.33 make 0.66, less a hundredth of tolerance.
            Assert.True(walker.Position.DistanceTo(standing.Position) > 0.65f);
        });

        Assert.InRange(walker.Position.DistanceTo(walker.Destination), 0f, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FindsItsWayRoundWhatItMayNotEnter(bool areaAllowed)
    {
        var net = new Vector3(1f, 0f, 0f);
        new Node("Net") { Position = net }.Add(new WalkZone { HalfSize = new Vector2(1f, 1.5f) });
        new Node("Crease").Add(new WalkZone { Area = Forbidden, Radius = 3f });
        var walker = AddWalker(new Vector3(-6f, 0f, 0f));
        // The mask holds one bit per area, so clearing bit 3 closes the crease to this walker. The
        // net stays closed under either mask.
        walker.AreaMask = areaAllowed ? ~0 : ~(1 << Forbidden);
        // Gives the room left to the barrier, negative when inside it. The net is kept clear by
        // the walker's radius, but the crease holds back only the walker's centre. A closed crease
        // covers the net as well: the net's far corner (2, 1.5) is 2.5 from the middle, 2.83 with
        // the radius, which is under 3.
        float Clearance(Vector3 point) => areaAllowed
            ? Vector3.Max(Vector3.Abs(point - net) - new Vector3(1f, 0f, 1.5f), Vector3.Zero).Length() - walker.Radius
            : point.Length() - 3f;

        for (int trial = 0; trial < 300; trial++)
        {
            walker.Destination = trial == 0 ? -walker.Position : Anywhere(5f);
            Walk(walker, seconds: 2.5f, () => Assert.True(Clearance(walker.Position) >= 0f));

            bool reachable = Clearance(walker.Destination) > 0f;
            // A destination inside the barrier cannot be reached, so there the walker must end
            // within 0.1 of the barrier's edge instead.
            Assert.InRange(reachable ? walker.Position.DistanceTo(walker.Destination) : Clearance(walker.Position), 0f, 0.1f);
        }
    }

    [Fact]
    public void AStoppedWalkerStaysPutButIsKeptOnTheGround()
    {
        new Node("Ground").Add(new WalkGround { HalfSize = new Vector2(10f, 5f) });
        var walker = AddWalker(new Vector3(3f, 0f, 9f));
        walker.Destination = Vector3.Zero;
        walker.IsStopped = true;

        Walk(walker, seconds: 1f);

        // Only z lies off the ground, so 9 becomes 5. An x still at 3 shows that the destination
        // did not draw the walker.
        Assert.Equal(new Vector3(3f, 0f, 5f), walker.Position);
    }

    private static Vector3 Anywhere(float reach) => new(Dice.Range(-reach, reach), 0f, Dice.Range(-reach, reach));

    private static Walker AddWalker(Vector3 position) =>
        new Node("Walker") { Position = position }.Add(new Walker { MaxSpeed = 9f, Radius = 0.33f });

    /// <summary>Steps the engine and returns the length of the way walked.</summary>
    private float Walk(Walker walker, float seconds, Action? eachFrame = null)
    {
        // Adds up the distance of each frame, so detours and circles count, unlike in the distance
        // from start to end.
        float walked = 0f;
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            var before = walker.Position;
            _engine.Step();
            walked += before.DistanceTo(walker.Position);
            eachFrame?.Invoke();
        }

        return walked;
    }
}
