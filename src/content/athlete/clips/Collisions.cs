using static Lacrosse.Content.Stances;

namespace Lacrosse.Content;

/// <summary>Checks, pokes, and what they do to the one who takes them.</summary>
internal static class Collisions
{
    /// <summary>Seconds into a poke at which it lands.</summary>
    public const float PokeStrike = 0.19f;

    private const float CheckLength = 0.7f;

    /// <summary>Both fists driven out from the chest, with the shaft level.</summary>
    public static Take Check => Strike(
        Guard.Chest(0f, 8f).Stick(new(-0.22f, -0.28f, 0.24f), new(0.97f, 0.22f, 0f)),
        Guard.Chest(14f, -4f).Stick(new(-0.2f, -0.06f, 0.62f), new(0.98f, 0.2f, 0f)));

    /// <summary>The head of the stick jabbed out like a cue.</summary>
    public static Take Poke => Strike(
        Guard.Chest(2f, -22f).Stick(new(-0.3f, -0.4f, 0.02f), new(0.22f, 0.2f, 0.95f), twist: -90f, spread: 0.5f),
        Guard.Chest(16f, 14f).Stick(new(-0.04f, -0.12f, 0.52f), new(0.04f, 0.06f, 1f), twist: -90f, spread: 0.13f));

    /// <summary>The hips' part in a check or a poke. It is played at half weight, so it goes twice as far.</summary>
    public static Take Lunge => Strike(Guard.Hips(0f, -0.36f, -0.22f, 14f), Guard.Hips(0f, -0.4f, 0.5f, 38f));

    public static Take Shoved => Take.Keyed(
        new(0f, Ready),
        new(0.12f, Reeling.Feet(Ready.LeftFoot with { Pitch = -25f }, new(0.22f, -0.3f, 0.14f))),
        new(0.28f, Reeling.Hips(0f, -0.18f, -0.36f, -4f).Feet(Ready.LeftFoot with { Pitch = -20f }, new(0.24f, -0.58f))),
        new(0.45f, Guard.Hips(0f, -0.22f, -0.25f, 20f).Feet(Ready.LeftFoot, new(0.24f, -0.58f, 0f, 20f))),
        new(0.6f, Ready.Feet(Ready.LeftFoot, new(0.2f, -0.3f, 0.12f, 25f))),
        new(0.75f, Ready));

    /// <summary>Stripped of the ball, he pitches forward with an arm flung out, and catches himself on the front foot.</summary>
    public static Take Stumble => Take.Keyed(
        new(0f, Cradle),
        new(0.1f, Lurching.Hips(0f, -0.1f, 0.08f, 16f, 10f, -6f).Feet(new(-0.2f, 0.2f, 0.16f, 20f), TrailingFoot)),
        new(0.24f, Lurching.Feet(new(-0.24f, 0.42f), TrailingFoot)),
        new(0.36f, Lurching.Hips(0f, -0.22f, 0.14f, 24f).Feet(new(-0.24f, 0.42f), TrailingFoot)),
        new(0.55f, Ready.Feet(new(-0.2f, 0.16f, 0.08f), Ready.RightFoot)));

    /// <summary>The same for a man on the run, who staggers on.</summary>
    public static Take Stagger => Footwork.Jog.Of(Lurching.Hips(0f, -0.12f, 0.1f, 24f, 10f, -10f));

    public static Take KnockedDown => Fall(3f, OnBack);

    public static (string Name, Take Take)[] Falls =>
    [
        ("FallingFront", Fall(2f, OnFront)),
        ("FallingBack", Fall(2f, OnBack)),
        ("FallingLeft", Fall(2f, OnSide(Physique.Left))),
        ("FallingRight", Fall(2f, OnSide(Physique.Right))),
    ];

    private static Foot TrailingFoot => Ready.RightFoot with { Pitch = 35f };

    private static Posture Lurching => Ready.Hips(0.04f, -0.28f, 0.2f, 34f, 14f, -10f).Chest(14f, 10f).Head(24f)
        .Stick(new(0.3f, -0.3f, 0.12f), new(0.7f, 0.4f, 0.5f), spread: 0.3f).FreeHand(-0.72f, -0.1f, 0.1f);

    private static Posture Reeling => Ready.Hips(0f, -0.08f, -0.2f, -14f).Chest(-14f).Head(-18f)
        .Stick(new(-0.24f, -0.2f, 0.38f), new(0.85f, 0.5f, 0.1f));

    private static Posture OnFront => Ready.Hips(0f, -0.84f, 0.75f, 86f).Chest(-12f).Head(45f)
        .Feet(new(-0.2f, -0.28f, 0f, 85f), new(0.2f, -0.26f, 0f, 85f))
        .Stick(new(-0.28f, -0.2f, 0.45f), new(1f, 0.05f, 0.15f), spread: 0.55f);

    private static Posture OnBack => Ready.Hips(0f, -0.86f, -0.7f, -84f).Chest(6f).Head(-60f)
        .Feet(new(-0.22f, 0.2f, 0f, -60f), new(0.2f, -0.08f, 0f, -10f))
        .Stick(new(-0.25f, 0.32f, 0.2f), new(0.95f, 0.2f, -0.1f), spread: 0.5f);

    private static Posture OnSide(float side) =>
        Ready.Hips(0.7f * side, -0.8f, 0f, 10f, 0f, -76f * side).Chest(10f).Head(0f, 0f, -55f * side)
        .Feet(new(-0.06f, 0.04f * side), new(0.06f, -0.2f * side))
        .Stick(new(-0.3f * side, -0.08f, 0.4f), new(0.9f * side, 0.15f, 0.25f), spread: 0.4f);

    private static Take Strike(Posture loaded, Posture struck) => Take.Keyed(
        new(0f, loaded), new(0.08f, loaded), new(PokeStrike, struck), new(0.33f, struck), new(CheckLength, Guard));

    /// <summary>Topples, lands with a bounce, lies there and gets up again.</summary>
    private static Take Fall(float length, Posture lying)
    {
        var toward = lying.HipShift.Flat();
        var toppling = Ready with
        {
            HipShift = toward * 0.4f - Vector3.UnitY * 0.16f,
            HipTurn = lying.HipTurn * 0.35f,
            HeadTurn = lying.HeadTurn * 0.3f,
            Grip = new(-0.22f, -0.25f, 0.42f),
            Aim = new(0.7f * lying.Aim.X, 0.6f, 0.35f),
        };

        // From his back he has to sit up first.
        var sitting = lying.Hips(0f, -0.84f, -0.55f, -12f).Chest(24f).Head(10f).Stick(new(-0.22f, -0.1f, 0.42f), toppling.Aim);
        var stirring = toward.Z < 0f ? sitting : lying;
        var rising = toppling.Hips(toward.X * 0.3f, -0.55f, toward.Z * 0.3f, 38f).Chest(14f).Head(20f);
        return Take.Keyed(
            new(0f, Ready),
            new(0.22f, toppling),
            new(0.48f, lying),
            new(0.58f, lying with { HipShift = lying.HipShift + Vector3.UnitY * 0.05f }),
            new(0.7f, lying),
            new(length - 1f, lying),
            new(length - 0.7f, stirring),
            new(length - 0.38f, rising),
            new(length, Ready));
    }
}
