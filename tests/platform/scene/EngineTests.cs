/*
 * Checks the engine's frame loop, scene loading, isolation, pausing, node transforms, camera
 * projection and link filter. Most tests call Start, which builds an engine around a scene given
 * as a delegate and runs its first step, and then enter the engine to reach statics such as Clock,
 * Scene or a singleton. Recorder logs its callbacks by name, and Marker turns random draws and
 * time into a position that can be compared.
 */
namespace Lacrosse.Platform.Tests;

public sealed class EngineTests
{
    [Fact]
    public void CallbacksRunInTheirOrderAndANewcomerGetsItsFirstFrameFirst()
    {
        List<string> calls = [];
        using var engine = Start(() =>
        {
            new Node("late").Add(new Recorder("late", calls, order: 1));
            new Node("early").Add(new Recorder("early", calls)
            {
                Stepping = () => new Node("new").Add(new Recorder("new", calls)),
            });
        });

        // Order decides, not the order of adding, so early comes before late even on creation. The
        // node added during early's frame is created on the spot and gets its first frame after
        // late's, within the same step. It has missed that step's physics.
        Assert.Equal(
            "early create, late create, early first, late first, early physics, late physics, early frame, new create, "
            + "late frame, new first, new frame, early late, late late, new late",
            string.Join(", ", calls));
    }

    [Fact]
    public void ASceneTakesItsObjectsAndSingletonsWithItButNotThoseThatSurvive()
    {
        Node? kept = null;
        Marker? marker = null;
        using var engine = Start(() =>
        {
            kept = new Node("kept") { SurvivesSceneLoads = true };
            marker = new Node("marker").Add(new Marker());
        });
        using var scope = engine.Enter();
        Assert.Same(marker, Marker.instance);

        // The objects are checked only after the next step, which carries out the load.
        Scene.Load(1);
        engine.Step();

        Assert.True(kept.Exists());
        Assert.False(marker.Exists());
        Assert.Null(Marker.Existing);
    }

    [Fact]
    public void TwoEnginesShareNothingAndOneSeedGivesOneRun()
    {
        using var first = Start(() => new Node("marker").Add(new Marker()), seed: 7);
        using var second = Start(() => new Node("marker").Add(new Marker()), seed: 7);
        using var other = Start(() => new Node("marker").Add(new Marker()), seed: 8);
        // The first engine runs interleaved with one of another seed, the second runs alone
        // afterwards. Random or clock state shared between engines would pull the two equal seeds
        // apart.
        for (int i = 0; i < 50; i++)
        {
            first.Step();
            other.Step();
        }

        for (int i = 0; i < 50; i++)
        {
            second.Step();
        }

        static Vector3 Wandered(Engine engine)
        {
            using var scope = engine.Enter();
            return Marker.instance.Position;
        }

        Assert.Equal(Wandered(first), Wandered(second));
        Assert.NotEqual(Wandered(first), Wandered(other));
    }

    [Fact]
    public void APauseStopsGameTimePhysicsAndWaitingRoutinesButNotFrames()
    {
        List<string> calls = [];
        using var engine = Start(() => new Node("a").Add(new Recorder("a", calls)).Nap());
        using var scope = engine.Enter();
        Clock.Scale = 0f;
        float pausedAt = Clock.Time;
        // Drops what the first step logged, so that only calls made during the pause are counted.
        calls.Clear();

        for (int i = 0; i < Clock.FramesPerSecond; i++)
        {
            engine.Step();
        }

        Assert.Equal(pausedAt, Clock.Time);
        Assert.Equal(["a frame", "a late"], calls.Distinct());

        Clock.Scale = 1f;
        calls.Clear();
        for (int i = 0; i < Clock.FramesPerSecond; i++)
        {
            engine.Step();
        }

        // One second has 30 frames but 50 physics steps, so physics keeps a rate of its own. The
        // routine's wait of 0.5 s ends once within that second.
        Assert.Equal(50, calls.Count(call => call == "a physics"));
        Assert.Single(calls, "woke");
    }

    [Fact]
    public void ANodeKeepsItsPlaceInTheWorldUnderATurnedAndScaledParent()
    {
        using var engine = Start(() => { });
        using var scope = engine.Enter();
        var parent = new Node("parent") { Position = new(5f, 0f, 0f), EulerAngles = new(0f, 90f, 0f), LocalScale = new(2f) };
        var child = new Node("child") { Position = new(9f, 2f, 0f), EulerAngles = new(30f, 270f, 10f) };

        child.SetParent(parent);

        // The child is (4, 2, 0) from the parent, which is (2, 1, 0) after dividing by the scale
        // of 2. The parent's yaw of 90 degrees points its +Z along world +X, so that x of 2
        // becomes a local z of 2.
        Assert.True(child.LocalPosition.DistanceTo(new(0f, 1f, 2f)) < 1e-4f);
        Assert.True(child.EulerAngles.DistanceTo(new(30f, 270f, 10f)) < 1e-2f);
        Assert.True(child.Forward is { X: < 0f, Y: < 0f });
    }

    [Fact]
    public void LookingTowardMinusXPutsPlusZOnTheRightOfTheScreen()
    {
        using var engine = Start(() => new Node("camera") { EulerAngles = new(0f, 270f, 0f) }.Add(new Camera()));
        using var scope = engine.Enter();

        // The point lies ahead, 1 up and 1 toward +Z. Screen y grows downward from the top, so up
        // and right of the centre (640, 360) means a larger x and a smaller y.
        Assert.True(Camera.Main.ToScreen(new(-10f, 1f, 1f), Canvas.DesignSize) is { X: > 640f, Y: < 360f });
        // A point behind the camera has no place on the screen and gives null.
        Assert.Null(Camera.Main.ToScreen(new(10f, 0f, 0f), Canvas.DesignSize));
    }

    [Theory]
    [InlineData("https://example.org/team", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void OnlyWebLinksAreOpened(string address, bool opens)
    {
        bool opened = false;
        // The delegate takes the place of really opening a link, so the test sees only whether the
        // filter let the address through.
        using var engine = new Engine(new EngineOptions { OpenLink = _ => opened = true });
        using var scope = engine.Enter();

        Host.OpenLink(address);

        Assert.Equal(opens, opened);
    }

    /// <summary>
    /// Scene 0 is the given one and scene 1 is empty, for tests that load away from the first. The
    /// step makes scene 0 run, so its nodes exist on return, but the engine is not yet entered.
    /// </summary>
    private static Engine Start(Action scene, int seed = 0)
    {
        var engine = new Engine(new EngineOptions
        {
            Content = ContentLibrary.Empty with { Scenes = [scene, () => { }] },
            Seed = seed,
        });
        engine.Step();
        return engine;
    }

    private sealed class Marker : Singleton<Marker>
    {
        /// <summary>
        /// Dice goes into X and the clock into Z, so a difference in either one shows in the
        /// position.
        /// </summary>
        protected internal override void OnFrame() => Position += new Vector3(Dice.Value, 0f, Clock.Time);
    }

    private sealed class Recorder(string name, List<string> calls, int order = 0) : Component
    {
        public Action? Stepping { get; init; }

        protected internal override int Order => order;

        public void Nap() => StartRoutine(Sleep(calls));

        protected override void OnCreate() => calls.Add($"{name} create");

        protected internal override void OnFirstFrame() => calls.Add($"{name} first");

        protected internal override void OnPhysicsStep() => calls.Add($"{name} physics");

        protected internal override void OnLateFrame() => calls.Add($"{name} late");

        protected internal override void OnFrame()
        {
            calls.Add($"{name} frame");
            // Runs after the log entry, so what it creates is logged behind this component's own
            // frame.
            Stepping?.Invoke();
        }

        private static IEnumerable<Wait> Sleep(List<string> log)
        {
            yield return new Wait(0.5f);
            log.Add("woke");
        }
    }
}
