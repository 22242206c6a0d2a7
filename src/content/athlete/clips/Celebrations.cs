using static Lacrosse.Content.Stances;

namespace Lacrosse.Content;

/// <summary>Showing off: what a scorer does until the next face-off, and how an athlete stands in the menus. All loop.</summary>
internal static class Celebrations
{
    /// <summary>Applauds the stands over his head, one glove against the fist that holds the stick.</summary>
    public static Take Clap => Take.Sway(
        0.42f,
        Proud.Stick(new(0.25f, -0.02f, 0.3f), new(0.4f, 0.9f, 0.05f), spread: 0.35f).FreeHand(-0.42f, 0.3f, 0.3f),
        Proud.Hips(0f, -0.07f, 0f).Stick(new(0.06f, 0.03f, 0.38f), new(0.05f, 1f, 0.05f), spread: 0.35f)
            .FreeHand(-0.06f, 0.38f, 0.39f));

    /// <summary>Gathers himself, leaps with fist and stick in the air, and pumps the fist as he lands.</summary>
    public static Take FistPump => Take.Keyed(
        new(0f, Gathered),
        new(0.2f, Aloft),
        new(0.34f, Aloft.Hips(0f, 0.34f, 0f, -6f).Feet(new(-0.2f, -0.1f, 0.42f, 50f), new(0.2f, -0.16f, 0.36f, 55f))),
        new(0.5f, Aloft),
        new(0.66f, Gathered),
        new(0.82f, Gathered.Hips(0f, -0.1f, 0f, 4f).Chest(0f, 10f).FreeHand(-0.3f, 0.2f, 0.38f)),
        new(1f, Gathered));

    /// <summary>Two slow breaths, with a look to the side and a roll of the stick in the second.</summary>
    public static Take Posing => Take.Keyed(
        new(0f, AtEase(0f)),
        new(1.6f, AtEase(1f)),
        new(3.4f, AtEase(0f).Head(3f, -4f, 2f)),
        new(5f, AtEase(1f).Head(0f, -20f) with { Twist = 30f }),
        new(6.8f, AtEase(0f)));

    /// <summary>His weight on the left leg, a fist on that hip, and the stick shouldered.</summary>
    private static Posture AtEase(float breath) => Ready
        .Hips(-0.055f + 0.008f * breath, 0f, 0f, 1f, 8f, -5f).Chest(-3f - 2.5f * breath, -4f, 8f).Head(4f - 2f * breath, 4f)
        .Feet(new(-0.12f, -0.02f, Yaw: -10f), new(0.23f, 0.1f, Yaw: 28f))
        .Stick(new(0.24f, -0.45f + 0.008f * breath, 0.29f), new(0.24f, 0.86f, -0.4f), spread: 0.14f)
        .FreeHand(-0.25f, -0.53f, 0.03f);

    private static Posture Proud => Ready.Hips(0f, -0.02f, 0f, -3f).Chest(-7f).Head(-14f);

    private static Posture Gathered => Ready.Hips(0f, -0.27f, -0.06f, 20f).Chest(10f, -16f).Head(8f)
        .Stick(new(0.36f, -0.55f, 0.1f), new(0.35f, 0.85f, 0.35f), spread: 0.35f).FreeHand(-0.3f, -0.3f, 0.16f);

    private static Posture Aloft => Proud.Feet(Ready.LeftFoot with { Pitch = 30f }, Ready.RightFoot with { Pitch = 30f })
        .Stick(new(0.34f, 0.22f, 0.1f), new(0.3f, 0.95f, 0f), spread: 0.35f).FreeHand(-0.38f, 0.64f, 0.1f);
}
