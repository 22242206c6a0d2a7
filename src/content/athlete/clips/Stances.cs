namespace Lacrosse.Content;

/// <summary>The postures that the clips start from and come back to, all right-handed.</summary>
internal static class Stances
{
    /// <summary>On his toes, with the stick across his body.</summary>
    public static readonly Posture Ready = new Posture()
        .Hips(0f, -0.05f, 0f, pitch: 4f).Chest(2f)
        .Feet(new(-0.19f, 0.04f, Yaw: -12f), new(0.19f, -0.06f, Yaw: 14f))
        .Stick(new(-0.2f, -0.47f, 0.25f), new(0.8f, 0.55f, 0.17f), twist: -10f, spread: 0.5f);

    /// <summary>The ball beside his ear.</summary>
    public static readonly Posture Cradle = Ready.Stick(new(-0.03f, -0.46f, 0.29f), new(0.44f, 0.88f, 0.05f), twist: -25f,
        spread: 0.5f);

    /// <summary>Showing the pocket to a passer.</summary>
    public static readonly Posture Target = Ready.Stick(new(-0.08f, -0.42f, 0.28f), new(0.52f, 0.8f, 0.2f), spread: 0.5f);

    /// <summary>Low and wide, with the stick out at his man.</summary>
    public static readonly Posture Guard = Ready
        .Hips(0f, -0.2f, -0.08f, pitch: 18f).Chest(4f)
        .Feet(new(-0.31f, 0.03f, Yaw: -16f), new(0.31f, -0.03f, Yaw: 16f))
        .Stick(new(-0.14f, -0.44f, 0.17f), new(0.42f, 0.46f, 0.78f), twist: -70f, spread: 0.4f);

    /// <summary>A goalie, square to the ball with the head of his stick at eye level.</summary>
    public static readonly Posture InGoal = Guard
        .Hips(0f, -0.17f, -0.06f, pitch: 14f)
        .Stick(new(-0.16f, -0.42f, 0.3f), new(0.58f, 0.8f, 0.1f), spread: 0.55f);
}
