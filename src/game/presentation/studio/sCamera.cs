/*
 * Sets the node above and to the side of the human player once, then each frame eases only its
 * position toward that moving perch, so the angle given at creation stays.
 */
namespace Lacrosse.Game;

/// <summary>Follows the animation scene's human player through a long lens.</summary>
public sealed class sCamera : Component
{
    private const float dampX = -30f;
    private const float cameraHeight = 20f;
    private const float _Default_Rot_X = 35f;
    private const float _Default_Rot_Y = 270f;
    private const float smoothTime = 0.3f;
    private const float FieldOfView = 12f;

    /// <summary>
    /// Carries the damping's speed from frame to frame.
    /// </summary>
    private Vector3 velocity;

    public float dampZ { get; init; }

    private static Node _Target => GameplaySimulation.instance.HumanPlayer;

    /// <summary>
    /// Subtracting the negative dampX adds 30: a player at X 10 gives X 40.
    /// </summary>
    private Vector3 Perch => new(_Target.Position.X - dampX, cameraHeight, _Target.Position.Z - dampZ);

    protected override void OnCreate()
    {
        Node.WorldPose = new Pose(Perch, Rotations.Euler(_Default_Rot_X, _Default_Rot_Y, 0f));
        Camera.Main.FieldOfView = FieldOfView;
    }

    protected override void OnFrame() => Position = Vectors.Damp(Position, Perch, ref velocity, smoothTime, Clock.Delta);
}
