using static Lacrosse.Content.Stances;

namespace Lacrosse.Content;

/// <summary>Carrying, passing, catching and scooping. The legs are left to the layers below.</summary>
internal static class Stickwork
{
    /// <summary>Seconds into a pass at which the ball leaves.</summary>
    public const float PassRelease = 0.15f;

    private const float CradleBeat = 0.8f;

    public static Take Cradling => Take.Sway(
        CradleBeat,
        Cradle.Stick(new(-0.02f, -0.46f, 0.29f), new(0.5f, 0.85f, -0.08f), twist: 5f, spread: 0.5f),
        Cradle.Stick(new(-0.05f, -0.45f, 0.28f), new(0.36f, 0.89f, 0.24f), twist: -70f, spread: 0.5f));

    /// <summary>To be added: the shoulders rock with the cradle.</summary>
    public static Take CradlingShoulders => Take.Sway(CradleBeat, new Posture().Chest(0f, 11f), new Posture().Chest(1f, 1f));

    /// <summary>To be added: a player without the ball stands a little more square and alert.</summary>
    public static Take AlertShoulders => Take.Still(new Posture().Chest(3f, 4f));

    public static Take ProtectingBehind => Shielding(new(0.24f, -0.42f, 0.2f), new(0.22f, 0.85f, -0.48f));

    public static Take ProtectingOnStickSide => Shielding(new(0.14f, -0.42f, 0.26f), new(0.68f, 0.73f, -0.05f));

    public static Take ProtectingOnOffSide => Shielding(new(-0.08f, -0.46f, 0.3f), new(-0.5f, 0.84f, 0.16f));

    public static Take Hanging => Take.Still(Ready.Stick(new(-0.25f, -0.56f, 0.2f), new(0.95f, 0.12f, 0.2f), spread: 0.52f));

    /// <summary>The stick comes up in front of the face while the hands change places, and settles on the new side.</summary>
    public static Take TakingOver => Take.Keyed(
        new(0f, Cradle.Stick(new(-0.02f, -0.42f, 0.33f), new(0.3f, 0.92f, 0.25f), spread: 0.4f)),
        new(0.18f, Cradle.Stick(new(0f, -0.36f, 0.36f), new(0.12f, 0.96f, 0.22f), twist: -40f, spread: 0.3f)),
        new(0.5f, Cradle.Stick(new(0f, -0.45f, 0.29f), new(0.52f, 0.85f, -0.05f), spread: 0.5f)),
        new(0.8f, Cradle));

    public static Take ReadyToPass => Take.Sway(1f, Drawn, Drawn with { Twist = -25f });

    public static Take ReadyToShoot => Take.Sway(1f, Shots.OverheadWindUp.Chest(-4f, 50f), Shots.OverheadWindUp.Chest(-4f, 56f));

    public static Take Pass => Take.Keyed(
        new(0f, Drawn),
        new(0.07f, Drawn.Chest(-8f, 42f).Stick(new(0.2f, -0.14f, 0.28f), new(0.25f, 0.6f, -0.76f), spread: 0.4f)),
        new(PassRelease, Ready.Chest(6f).Stick(new(0.1f, -0.2f, 0.3f), new(0.22f, 0.92f, 0.32f), spread: 0.4f)),
        new(0.28f, Ready.Chest(16f, -24f).Stick(new(0.02f, -0.3f, 0.24f), new(-0.02f, 0.3f, 0.95f), spread: 0.38f)),
        new(0.42f, Ready.Chest(12f, -20f).Stick(new(-0.04f, -0.36f, 0.24f), new(0f, 0.25f, 0.95f), spread: 0.38f)),
        new(0.75f, Ready));

    public static Take CatchOnStickSide => Catch(Ready.Chest(0f, -6f).Stick(new(0.05f, -0.25f, 0.34f), new(0.35f, 0.88f, 0.3f)));

    public static Take CatchAcrossBody => Catch(Ready.Chest(0f, -28f).Stick(new(-0.05f, -0.3f, 0.34f), new(-0.5f, 0.82f, 0.28f)));

    /// <summary>The ball is his from the first frame, so the clip starts with the head already on its way down.</summary>
    public static Take Scoop => Take.Keyed(
        new(0f, Stooped),
        new(0.16f, Stooped.Stick(new(0.16f, -0.42f, 0.12f), new(0.06f, -0.5f, 0.86f), twist: -170f, spread: 0.42f)),
        new(0.3f, Ready.Hips(0f, -0.24f, -0.05f, 22f).Chest(14f, 12f).Head(15f)
            .Stick(new(0.08f, -0.45f, 0.2f), new(0.25f, 0.3f, 0.9f), twist: -140f)),
        new(0.5f, Cradle));

    private static Posture Drawn =>
        Ready.Chest(-3f, 30f).Stick(new(0.15f, -0.24f, 0.28f), new(0.3f, 0.82f, -0.48f), spread: 0.42f);

    private static Posture Stooped => Ready.Hips(0f, -0.36f, -0.12f, 36f, 8f).Chest(26f, 18f).Head(35f)
        .Stick(new(0.2f, -0.36f, 0.02f), new(0.1f, -0.58f, 0.8f), twist: -170f, spread: 0.42f);

    private static Take Shielding(Vector3 grip, Vector3 aim) =>
        Take.Sway(CradleBeat, Cradle.Stick(grip, aim), Cradle.Stick(grip, aim + Vector3.UnitZ * 0.1f, twist: -40f));

    /// <summary>Reaches for the ball and gives with it.</summary>
    private static Take Catch(Posture reach) => Take.Keyed(
        new(0f, reach),
        new(0.13f, reach),
        new(0.3f, reach with
        {
            ChestTurn = reach.ChestTurn + new Vector3(-4f, 50f * reach.Aim.X, 0f),
            Grip = reach.Grip + new Vector3(0.1f * reach.Aim.X, -0.08f, -0.03f),
            Aim = reach.Aim with { Z = -0.2f },
        }),
        new(0.45f, Cradle.Stick(new(0f, -0.42f, 0.32f), new(0.3f + 0.4f * reach.Aim.X, 0.9f, 0.15f), twist: -50f)),
        new(0.7f, Cradle));
}
