namespace Lacrosse.Content;

/// <summary>The 3D view behind the menus: the stadium, the camera, and athletes on the turf in front of a goal.</summary>
public sealed class Showcase
{
    /// <summary>Puts <see cref="SinglePlayer"/> behind the left third of a screen.</summary>
    public static readonly Pose SingleCamera = new(new(24f, 1.15f, -5f), Rotations.Euler(0f, 90f, 0f));
    public static readonly Pose SinglePlayer = new(new(29.7f, 0f, -3.42f), Rotations.Yaw(250f));

    /// <summary>Puts <see cref="FaceOff1"/> behind the left of a screen and <see cref="FaceOff2"/> behind its right.</summary>
    public static readonly Pose DoubleCamera = new(new(24f, 1.15f, 0f), Rotations.Euler(0f, 90f, 0f));
    public static readonly Pose FaceOff1 = new(new(30f, 0f, 1.9f), Rotations.Yaw(235f));
    public static readonly Pose FaceOff2 = new(new(30f, 0f, -1.9f), Rotations.Yaw(305f));

    public static readonly Pose CardCamera = new(new(24f, 2f, 0f), Rotations.Euler(-5f, 90f, 0f));

    /// <summary>In degrees, over the height of the design canvas.</summary>
    private const float FieldOfView = 30f;

    /// <summary>Stands behind the main menu and the hub, apart from the two that the screens dress and move.</summary>
    private readonly mPlayerControl _captain;

    public Showcase()
    {
        PlayerTemplate.PrepareDisplay();
        Stadium.Build();
        Spotlight.Build();
        var camera = new Node("Menu camera") { WorldPose = SingleCamera }.Add(new Camera { Background = Theme.Ground });
        camera.Node.Keeps(_ => camera.FieldOfView = FieldOfViewFor(Engine.Current.Ui.ScreenSize.Y));
        Player1 = Athlete("Display player 1", SinglePlayer);
        Player2 = Athlete("Display player 2", FaceOff2);
        _captain = Athlete("Captain", SinglePlayer);
    }

    public mPlayerControl Player1 { get; }

    public mPlayerControl Player2 { get; }

    public bool ShowsPlayer => Player1.Node.Active || Player2.Node.Active || _captain.Node.Active;

    /// <summary>Stands an athlete in the team's uniform behind some screens, for as long as one of them shows.</summary>
    public void PresentTeamBehind(params MenuScreen[] screens) => new Node("Team presenter").Keeps(_ =>
    {
        if (!Array.Exists(screens, screen => screen.Root.Active && screen.Root.Alpha > 0f))
        {
            _captain.Node.Active = false;
        }
        else if (!_captain.Node.Active)
        {
            Camera.Main.Node.WorldPose = SingleCamera;
            _captain.ShowWithStick();
            var team = GameController.instance._Team_Data;
            _captain.WearUniform(team);
            mJerseyManager.instance.SetJersey(_captain, team.Attacker_1._Jersey_Number);
            _captain.StandOnDisplay(leftHanded: true);
        }
    });

    /// <summary>A taller window sees more above and below, so that the athletes keep their places beside the panels.</summary>
    private static float FieldOfViewFor(float screenHeight)
    {
        float halfTangent = MathF.Tan(FieldOfView / 2f * Scalar.DegreesToRadians) * screenHeight / Canvas.DesignSize.Y;
        return 2f * MathF.Atan(halfTangent) * Scalar.RadiansToDegrees;
    }

    private static mPlayerControl Athlete(string name, Pose pose)
    {
        var node = PlayerTemplate.Display();
        (node.Name, node.WorldPose, node.Active) = (name, pose, false);

        // The menus pose him themselves; the match's drivers would ease him back into their own stance.
        node.Get<PlayerControl>().Enabled = node.Get<StickControl>().Enabled = false;
        return node.Get<mPlayerControl>();
    }
}
