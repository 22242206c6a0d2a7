using static Lacrosse.Content.Stances;

namespace Lacrosse.Content;

/// <summary>The goalie's nine saves. The ball is about a tenth of a second away when one starts.</summary>
internal static class Saves
{
    private const float Reached = 0.12f;
    private const float HeldUntil = 0.32f;
    private const float Length = 0.58f;

    public static Take Of(GoalieType save) => save switch
    {
        GoalieType.StickSideHigh => Save(0.24f, 0.02f, new(0.1f, -0.05f, 0.3f), new(0.52f, 0.85f, 0.05f)),
        GoalieType.StickSideHip => Save(0.28f, -0.24f, new(-0.18f, -0.3f, 0.33f), new(0.99f, 0.12f, 0.08f)),
        GoalieType.StickSideLow => Save(0.3f, -0.46f, new(-0.16f, -0.12f, 0.33f), new(0.72f, -0.69f, 0.04f)),
        GoalieType.OffsideHigh => Save(-0.24f, 0.02f, new(-0.02f, -0.1f, 0.34f), new(-0.55f, 0.83f, 0.05f)),
        GoalieType.OffsideHip => Save(-0.28f, -0.24f, new(0.14f, -0.3f, 0.36f), new(-0.99f, 0.12f, 0.08f)),
        GoalieType.OffsideLow => Save(-0.3f, -0.46f, new(0.12f, -0.12f, 0.36f), new(-0.72f, -0.69f, 0.04f)),
        GoalieType.High => Save(0f, 0.08f, new(0f, -0.02f, 0.36f), new(0.06f, 0.99f, 0.08f)),
        GoalieType.Low => Save(0f, -0.46f, new(-0.3f, 0.05f, 0.36f), new(0.36f, -0.93f, 0.02f)),
        _ => Save(0f, -0.28f, new(-0.42f, -0.5f, 0.28f), new(0.62f, 0.72f, 0.28f)),
    };

    /// <param name="step">How far the hips go to the right.</param>
    /// <param name="rise">How far they go up.</param>
    /// <param name="grip">Where the foot of the shaft goes.</param>
    /// <param name="aim">Where the stick points.</param>
    private static Take Save(float step, float rise, Vector3 grip, Vector3 aim)
    {
        float stoop = MathF.Max(-rise, 0f) * 60f;
        var reach = InGoal.Hips(step, rise, 0f, stoop, 0f, -30f * step).Chest(stoop / 3f, 20f * step, -25f * step)
            .Head(stoop - 10f, 70f * step)
            .Feet(Stepped(InGoal.LeftFoot, step, rise), Stepped(InGoal.RightFoot, step, rise))
            .Stick(grip, aim, spread: 0.5f);

        // The stick sweeps round like a clock's hand: straight from one aim to the other it would pass through the hands.
        var sweep = Rotations.Euler(0f, 0f, -(Bearing(InGoal.Aim) + Bearing(aim)) / 2f);
        var halfway = InGoal.Hips(step / 2f, (rise + InGoal.HipShift.Y) / 2f, 0f, 14f)
            .Feet(Stepping(InGoal.LeftFoot, reach.LeftFoot), Stepping(InGoal.RightFoot, reach.RightFoot))
            .Stick((InGoal.Grip + grip) / 2f + Vector3.UnitZ * 0.04f, new Vector3(0f, 1f, 0.15f).Rotated(sweep), spread: 0.5f);
        return Take.Keyed(
            new(0f, InGoal),
            new(Reached / 2f, halfway),
            new(Reached, reach),
            new(HeldUntil, reach),
            new((HeldUntil + Length) / 2f, halfway),
            new(Length, InGoal));
    }

    /// <summary>Degrees from straight up, clockwise as the goalie sees it.</summary>
    private static float Bearing(Vector3 aim) => MathF.Atan2(aim.X, aim.Y) * Scalar.RadiansToDegrees;

    /// <summary>The foot on the ball's side steps out to it, and both leave the ground in a jump.</summary>
    private static Foot Stepped(Foot foot, float step, float rise) =>
        foot.Moved(new(foot.X * step > 0f ? step * 1.3f : 0f, MathF.Max(rise, 0f) * 1.5f,
            0f)) with
        { Pitch = rise > 0f ? 35f : 0f };

    private static Foot Stepping(Foot from, Foot to) =>
        from.Moved((to.Place - from.Place) / 2f + Vector3.UnitY * MathF.Abs(to.X - from.X) / 4f);
}
