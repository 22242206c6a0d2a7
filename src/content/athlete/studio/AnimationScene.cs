/*
 * Sets up a stadium, a ball, a camera, the input components and three athletes, so that animations
 * can be tried by hand. Build spawns the players first, since the simulation takes them as an
 * array, then adds the controls and the overlay, and last equips each player from the matching row
 * of Athletes. From then on Stroll steers the test direction and holds the players within bounds
 * each frame.
 */
namespace Lacrosse.Content;

/// <summary>Three athletes on an empty field, for trying their animations without a match.</summary>
public static class AnimationScene
{
    private static readonly (string Stick, int Number, int Set, Vector3 Spot)[] Athletes =
    [
        (mStick.ShortTemplate, 22, UniformDesigns.Plain, new(8f, 0f, 0f)),
        (mStick.LongTemplate, 7, 1, new(6f, 0f, -2.5f)),
        (mStick.GoalieTemplate, 30, 4, new(6f, 0f, 5f)),
    ];

    public static void Build()
    {
        Stadium.Build();
        var controls = new Node("Controls");
        var ball = Ball();
        // The array keeps the spawned nodes. A bare query would spawn the athletes again each time
        // it was enumerated. Its order is that of Athletes, which the loop below relies on to pair
        // them by index.
        var players = Athletes.Select(athlete => Scene.Spawn("Player", athlete.Spot, Rotations.Yaw(90f))).ToArray();
        controls.Add(new GlobalControl { playersCanHardTurn = true, playersCanLook = true });
        controls.Add(new GameplaySimulation { players = players });
        controls.Add(new sInputControl());
        controls.Add(new InputControl());
        controls.Add(new KeyboardControl());
        controls.Add(new Stroll());
        var camera = new Node("Camera");
        camera.Add(new Camera());
        camera.Add(new sCamera());
        AnimationSceneOverlay.Build(controls);
        for (int i = 0; i < players.Length; i++)
        {
            Equip(players[i].Get<mPlayerControl>(), Athletes[i].Stick, Athletes[i].Set, ball);
            players[i].Add(new StockNumber(Athletes[i].Number));
        }
    }

    private static Node Ball()
    {
        const float Radius = 0.1f;
        // Its centre is one radius up, so the ball rests on the ground at y = 0.
        var ball = new Node("Ball") { Position = new Vector3(11f, Radius, 1.5f) };
        ball.Add(new MeshView
        {
            Mesh = new MeshBuilder().Ellipsoid(Vector3.Zero, new Vector3(Radius)).Build(),
            Materials = [new Material()],
            CastsShadow = true,
        });
        return ball;
    }

    private static void Equip(mPlayerControl player, string stick, int set, Node ball)
    {
        player.NM_Agent.Enabled = false;
        player._Skinned_Mesh.Mesh = Figure.Fine;
        player.AddStick(stick);
        player.SetUpperMaterialWithoutColor(UniformDesigns.Upper(set));
        player.SetLowerMaterialWithoutColor(UniformDesigns.Lower(set));
        player.SetHeadMaterialWithoutColor(UniformDesigns.Helmet(set));
        player.Node.Add(new PlayerConfig());
        // Needs the stick in place: Single throws unless exactly one mStick is below the player,
        // so AddStick has to come earlier. The one ball serves every player as both ball and
        // target.
        player.Node.Add(new sPlayerControl
        {
            _Ball = ball,
            _Target = ball,
            _Stick = player.Node.FindAllBelow<mStick>().Single().Model_Obj,
            StickPoints = player.stick_Point_References,
            Driver = player.Node.Get<PlayerControl>(),
        });
    }

    /// <summary>Keeps everybody on the grass: the computer's two walk in circles, and nobody gets past the sidelines.</summary>
    private sealed class Stroll : Component
    {
        private const float DegreesPerSecond = 45f;
        private const float Pace = 0.33f;

        /// <summary>Any nearer to the end line, and the camera would be inside the stand.</summary>
        private static readonly Vector3 Bounds = new(24f, 0f, 26f);

        protected override void OnLateFrame()
        {
            var scene = GameplaySimulation.instance;
            // The direction is worked out from the time in the scene and not added up frame by
            // frame, so it cannot drift. At 45 degrees a second it has turned 90 degrees after 2
            // seconds and comes full circle after 8, with its length always 0.33.
            scene.testDirectionFromCode = Vector3.UnitX.Rotated(Rotations.Yaw(DegreesPerSecond * Clock.TimeInScene)) * Pace;
            foreach (var player in scene.players)
            {
                // Each axis is clamped by itself: an x of 30 becomes 24 while z stays as it was.
                // The bound for y is 0 on both sides, which also pins the players to ground
                // height.
                player.Position = Vector3.Clamp(player.Position, -Bounds, Bounds);
            }
        }
    }
}
