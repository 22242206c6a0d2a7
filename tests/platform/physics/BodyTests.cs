/*
 * Checks that a moving Body meets colliders in the right order, stops at solid ones and comes to
 * rest. Each test enters the engine, places colliders along the x axis and adds a ball whose new
 * contacts are written to _met by name. Run then steps the engine, and the test compares _met or
 * the ball's position with what lay in the way.
 */
namespace Lacrosse.Platform.Tests;

public sealed class BodyTests : IDisposable
{
    private const float ShotSpeed = 40f;

    private readonly Engine _engine = new(new EngineOptions());
    private readonly List<string> _met = [];

    public BodyTests() => _engine.Step();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFastBallMeetsThinShapesInOrderWhereverItStarts(bool placedByCode)
    {
        using var scope = _engine.Enter();
        Place("post", 10.6f, new CapsuleCollider { Radius = 0.05f, Height = 4f, Kind = ColliderKind.Solid });
        Place("trigger", 10.3f, new BoxCollider { Size = new Vector3(0.01f, 4f, 4f), Kind = ColliderKind.Trigger });
        Place("player", 10.2f, new CapsuleCollider { Radius = 0.3f, Height = 4f });

        // At 40 a second the ball covers 1.33 per frame, far more than the shapes are thick.
        // Twenty starts 0.07 apart shift where the steps end, so a shape that is skipped only at
        // certain offsets is still found out.
        for (float start = 0f; start < 1.4f; start += 0.07f)
        {
            var ball = Ball(new Vector3(start, 1f, 0f), placedByCode ? Vector3.Zero : Vector3.UnitX * ShotSpeed);
            ball.UsesGravity = false;
            Run(12, () => ball.Position += placedByCode ? Vector3.UnitX * ShotSpeed * Clock.FrameLength : Vector3.Zero);

            // The ball comes to the near faces at 9.9, 10.295 and 10.55 in that order, although
            // the trigger lies inside the player's capsule. Later contacts are left out of the
            // comparison.
            Assert.Equal(["player", "trigger", "post"], _met.Take(3));
            // The solid post stops a ball that flies by its velocity, but not one whose position
            // is set by code.
            Assert.Equal(placedByCode, ball.Position.X > 10.6f);
            ball.Node.Destroy();
            _met.Clear();
        }
    }

    [Fact]
    public void AHandlerThatTurnsTheBallBackKeepsItFromWhatLayBehind()
    {
        using var scope = _engine.Enter();
        var goalie = Place("goalie", 2f, new CapsuleCollider { Radius = 0.3f, Height = 4f });
        goalie.Touched += hit => hit.Body.Velocity = -Vector3.UnitX;
        Place("goal", 2.2f, new BoxCollider { Size = new Vector3(0.1f, 4f, 4f), Kind = ColliderKind.Trigger });
        var ball = Ball(new Vector3(1.2f, 1f, 0f), Vector3.Zero);
        Run(1);

        // One move from 1.2 to 2.5 crosses both the goalie and the goal behind him. The goalie's
        // handler turns the ball back, so the rest of that move must not count.
        ball.Position += Vector3.UnitX * 1.3f;
        Run(10);

        Assert.Equal(["goalie"], _met);
    }

    [Fact]
    public void ABallPutDownElsewhereMeetsNothingOnTheWay()
    {
        using var scope = _engine.Enter();
        Place("player", 10f, new CapsuleCollider { Radius = 0.3f, Height = 4f });
        var ball = Ball(Vector3.UnitY, Vector3.Zero);
        Run(1);

        // A jump of 20 in one frame counts as putting the ball down, unlike the move of 1.3 above,
        // which is followed along its way.
        ball.Position = new Vector3(20f, 1f, 0f);
        Run(1);

        Assert.Empty(_met);
    }

    [Fact]
    public void ABallDroppedOnAWedgeRollsOffAndComesToRestOnTheGround()
    {
        using var scope = _engine.Enter();
        // The cut runs along x + y = 0, so under the ball at x = -1 the slope is 1 high, and it
        // meets the ground at x = 0. Coming to rest beyond that means the ball rolled off.
        var slope = new Plane(new Vector3(1f, 1f, 0f).Unit(), 0f);
        Place("wedge", 0f, new BoxCollider { Size = new Vector3(4f), Cut = slope, Kind = ColliderKind.Solid });
        var ball = Ball(new Vector3(-1f, 4f, 0f), Vector3.Zero);

        Run(300);

        Assert.Equal(Vector3.Zero, ball.Velocity);
        Assert.Equal(ball.Radius, ball.Position.Y);
        Assert.True(ball.Position.X > 0f);
    }

    private static Collider Place(string name, float x, Collider collider) =>
        new Node(name) { Position = new Vector3(x, 0f, 0f) }.Add(collider);

    private Body Ball(Vector3 position, Vector3 velocity)
    {
        var ball = new Node("ball") { Position = position }
            .Add(new Body { Radius = 0.15f, Velocity = velocity, RollingDrag = 1f, RollingFriction = 1f });
        ball.Touched += contact =>
        {
            // A contact that lasts is reported again, so only its beginning is recorded.
            if (contact.IsNew)
            {
                _met.Add(contact.Collider.Node.Name);
            }
        };
        return ball;
    }

    private void Run(int frames, Action? afterEach = null)
    {
        for (int i = 0; i < frames; i++)
        {
            _engine.Step();
            afterEach?.Invoke();
        }
    }
}
