/*
 * Builds the face-off clips around one crouch, Down. Crouch and Kneel reach their postures through
 * GetDown, Clamp rocks between two variants of Down with the feet left alone, and Finish starts at
 * Down and rises through Guard towards Ready with the left foot still on Down's mark.
 */
using static Lacrosse.Content.Stances;

namespace Lacrosse.Content;

/// <summary>Getting down for a face-off, fighting for the clamp, and coming up out of it.</summary>
internal static class FaceOffs
{
    public static Take Crouch => GetDown(Down);

    public static Take Kneel =>
        GetDown(Down.Hips(0f, -0.56f, -0.14f, 52f).Feet(new(-0.36f, -0.02f, Yaw: -20f), new(0.2f, -0.68f, 0f, 70f)));

    public static Take Clamp => Take.Sway(
        0.36f,
        Down.Hips(0.03f, -0.52f, -0.1f, 58f, -6f).Chest(28f, -8f, -6f)
            .Stick(new(-0.46f, -0.52f, 0.1f), new(0.85f, -0.06f, 0.5f), 50f, 0.6f),
        Down.Hips(-0.03f, -0.49f, -0.16f, 56f, 5f).Chest(28f, 6f, 4f)
            .Stick(new(-0.46f, -0.5f, 0.16f), new(0.9f, -0.1f, 0.4f), 80f, 0.6f));

    /// <summary>Rakes the ball out and springs up.</summary>
    public static Take Finish => Take.Keyed(
        new(0f, Down),
        new(0.13f, Down.Hips(0f, -0.4f, -0.08f, 42f).Chest(22f, -18f)
            .Stick(new(-0.34f, -0.42f, 0.16f), new(0.4f, -0.35f, 0.85f), 40f)),
        new(0.27f, Guard.Feet(Down.LeftFoot, new(0.26f, -0.2f, 0.1f, 20f))),
        new(0.4f, Ready.Feet(Down.LeftFoot, Ready.RightFoot)));

    private static Posture Down => Ready.Hips(0f, -0.5f, -0.18f, 54f).Chest(28f).Head(38f)
        .Feet(new(-0.36f, -0.1f, Yaw: -22f), new(0.34f, -0.32f, 0f, 30f, 18f))
        .Stick(new(-0.48f, -0.54f, 0.1f), new(0.88f, -0.04f, 0.46f), spread: 0.6f);

    /// <summary>
    /// The left foot holds its final mark from the first key, so only the right one steps. For Down
    /// it starts at Z -0.2, lifted 0.05, and is planted at -0.32 by 0.25 seconds, before the body
    /// has finished sinking.
    /// </summary>
    private static Take GetDown(Posture down) => Take.Keyed(
        new(0f, Ready.Feet(down.LeftFoot, down.RightFoot with { Z = -0.2f, Lift = 0.05f })),
        new(0.25f, Guard.Feet(down.LeftFoot, down.RightFoot)
            .Stick(new(-0.3f, -0.48f, 0.22f), new(0.9f, 0.1f, 0.4f), spread: 0.55f)),
        new(0.6f, down));
}
