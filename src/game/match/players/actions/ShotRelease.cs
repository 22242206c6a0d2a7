namespace Lacrosse.Game;

/// <summary>A way to let go of a shot: its clip, and the release point, from the feet along the field's axes.</summary>
internal sealed record ShotRelease(string Clip, Vector3 Offset)
{
    private const float WidestForwardAngle = 90f;
    private const float BackwardAngle = 135f;

    private static readonly ShotRelease Sideways = new("Shoot90", new Vector3(0.9f, 1.3f, 0.4f));
    private static readonly ShotRelease Backward = new("Shoot135", new Vector3(0.7f, 1.9f, 0.2f));

    private static readonly ShotRelease[] Forward =
    [
        new("Shoot45", new Vector3(0.7f, 2f, 0.1f)),
        new("SideArm", new Vector3(0.4f, 1.2f, 0.9f)),
        new("UnderArm", new Vector3(0.3f, 1.4f, 0.8f)),
    ];

    public static int ForwardCount => Forward.Length;

    /// <param name="angle">Degrees between the shooter's facing and the net.</param>
    /// <param name="pick">Chooses among the forward releases.</param>
    public static ShotRelease For(float angle, int pick) => angle switch
    {
        <= WidestForwardAngle => Forward[pick],
        < BackwardAngle => Sideways,
        _ => Backward,
    };

    public Vector3 PointFor(Vector3 feet, Vector3 facing) =>
        feet + Offset * new Vector3(facing.X < 0f ? -1f : 1f, 1f, facing.Z < 0f ? -1f : 1f);
}
