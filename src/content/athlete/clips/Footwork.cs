using static Lacrosse.Content.Stances;

namespace Lacrosse.Content;

/// <summary>Standing, running, shuffling, cutting and dodging.</summary>
internal static class Footwork
{
    public static readonly Gait Jog =
        new(new(0f, 0f, 2.75f), 0.3f, 0.27f) { Track = 0.1f, Lean = 8f, Bounce = 0.035f, Effort = 0.6f };

    /// <summary>The forward gaits, each with the speed that it suits.</summary>
    public static readonly (float Speed, Gait Gait)[] Forward =
    [
        (1.6f, new(new(0f, 0f, 1.55f), 0.52f, 0.08f) { Track = 0.12f, Lean = 2f, Bounce = -0.005f, Effort = 0.25f }),
        (4f, Jog),
        (7f, new(new(0f, 0f, 4f), 0.23f, 0.42f) { Track = 0.09f, Lean = 14f, Bounce = 0.04f, Effort = 0.85f }),
        (9.5f, new(new(0f, 0f, 4.8f), 0.2f, 0.5f) { Track = 0.08f, Lean = 23f, Bounce = 0.04f, Effort = 1f }),
    ];

    public static readonly Gait Press = Guarding(Vector3.UnitZ, lift: 0.16f) with { Track = 0.2f, Effort = 0.3f };
    public static readonly Gait Backpedal = Guarding(-Vector3.UnitZ, lift: 0.14f) with { Track = 0.19f, Effort = 0.2f };
    public static readonly Gait ShuffleRight = Guarding(Vector3.UnitX, lift: 0.1f) with { Track = 0.37f, Bounce = 0.03f };
    public static readonly Gait ShuffleLeft = ShuffleRight with { Stride = -ShuffleRight.Stride };

    public static Take HardCut => Take.Keyed(
        new(0f, Ready.Feet(new(-0.12f, -0.2f, 0.15f, 30f), new(0.15f, 0.2f, 0.15f))),
        new(0.13f, Planted),
        new(0.24f, Planted.Hips(-0.16f, -0.36f, -0.05f, 24f, -30f, 18f)),
        new(0.42f, Ready.Hips(0f, -0.12f, 0.05f, 22f).Feet(new(-0.12f, 0.3f, 0.2f), new(0.15f, -0.35f, 0.05f, 50f))));

    /// <summary>A jab step to the stick side, then a burst the other way with the stick tucked behind the shoulder.</summary>
    public static Take Dodge => Take.Keyed(
        new(0f, Cradle.Hips(0f, -0.06f, 0f, 12f).Feet(new(-0.12f, -0.1f, 0f, 20f), new(0.15f, 0.1f, 0.2f))),
        new(0.13f, Jab.Feet(new(0f, 0.2f, 0.25f, 50f), JabFoot), new(0.22f, 0f, 0.6f)),
        new(0.25f, Jab.Hips(-0.05f, -0.32f, 0f, 22f, 0f, 14f).Feet(new(-0.05f, 1f, 0.15f, 10f), JabFoot), new(0.25f, 0f, 0.95f)),
        new(0.37f, Burst.Feet(BurstFoot, new(0.35f, 1.05f, 0.2f, 60f)), new(-0.15f, 0f, 1.4f)),
        new(0.46f, Burst.Feet(BurstFoot with { Pitch = 40f }, new(-0.25f, 1.85f, 0.4f, 30f)), new(-0.45f, 0f, 1.85f)),
        new(0.56f, Burst.Hips(0f, -0.08f, 0f, 18f).Feet(new(-0.72f, 1.9f, 0.3f, 65f), new(-0.6f, 2.75f, 0.08f)),
            new(-0.7f, 0f, 2.4f)),
        new(0.65f, Cradle.Hips(0f, -0.1f, 0f, 14f).Feet(new(-0.9f, 2.7f, 0.35f, 40f), new(-0.65f, 2.85f)),
            new(-0.8f, 0f, 2.85f)));

    private static Foot JabFoot => new(0.68f, 0.92f, Yaw: 15f);

    private static Foot BurstFoot => new(-0.42f, 1.6f, Yaw: -25f);

    private static Posture Jab => Cradle.Hips(0.08f, -0.22f, 0f, 18f, 15f, -14f).Chest(6f, 12f, -8f).Head(0f, 20f)
        .Stick(new(0.08f, -0.42f, 0.26f), new(0.65f, 0.74f, 0.15f));

    private static Posture Burst => Cradle.Hips(-0.08f, -0.18f, 0.05f, 22f, -15f, 20f).Chest(6f, 38f).Head(0f, -20f)
        .Stick(new(0.14f, -0.42f, 0.2f), new(0.42f, 0.88f, -0.2f), twist: -30f);

    private static Posture Planted => Ready.Hips(-0.08f, -0.28f, -0.08f, 18f, -15f, 20f).Chest(8f, -15f).Head(0f, -40f)
        .Feet(new(-0.25f, -0.1f, 0f, 25f, -40f), new(0.5f, 0.3f, Yaw: -15f))
        .Stick(new(-0.28f, -0.42f, 0.18f), new(0.55f, 0.6f, 0.58f));

    /// <summary>Standing still and breathing.</summary>
    public static Take Idle(Posture posture) => Take.Sway(2.6f, posture, posture with
    {
        HipShift = posture.HipShift + new Vector3(0.03f, -0.02f, 0f),
        HipTurn = posture.HipTurn + new Vector3(0f, 3f, 2f),
        ChestTurn = posture.ChestTurn + new Vector3(2.5f, 0f, -2f),
        Grip = posture.Grip + new Vector3(0f, 0.02f, 0.01f),
        Twist = posture.Twist - 14f,
    });

    /// <summary>To be added to a run: banking into a turn. -1 is to the left and 1 to the right.</summary>
    public static Take Bank(float side) =>
        Take.Still(new Posture { Aim = new(0.2f * side, 0f, 0f) }.Hips(0.14f * side, -0.04f, 0f, roll: -17f * side)
            .Head(0f, 15f * side));

    /// <summary>To be added to any posture: looking round. -1 is to the left and 1 to the right.</summary>
    public static Take Glance(float side) => Take.Still(new Posture().Chest(0f, 10f * side).Head(0f, 55f * side));

    /// <summary>A defender's gaits are mixed on a diagonal, and only stay planted there if they share one stride.</summary>
    private static Gait Guarding(Vector3 heading, float lift) => new(heading * 1.85f, 0.3f, lift);
}
