/*
 * Builds each shot from a Swing, four upper-body postures, played through one of two kinds of
 * footwork. Stepping carries the athlete forward by root travel, while Leaping turns him in the
 * air and brings him back. Both key their postures to the same times, so the Release posture falls
 * at the Release time whichever is used. All pairs the finished clips with their names.
 */
using static Lacrosse.Content.Stances;

namespace Lacrosse.Content;

/// <summary>The five shots. A right-hander has the net ahead or on his left, since he keeps his stick away from it.</summary>
internal static class Shots
{
    /// <summary>Seconds into a shot at which the ball leaves.</summary>
    public const float Release = 0.22f;

    /// <summary>
    /// These times and Release must keep rising in the order WoundUp, Release, SwungThrough, Spent,
    /// Recovering, Length, because both kinds of footwork key their postures in that order.
    /// </summary>
    private const float WoundUp = 0.11f;
    private const float SwungThrough = 0.35f;
    private const float Spent = 0.53f;
    private const float Recovering = 0.68f;
    private const float Length = 0.82f;

    /// <summary>
    /// Stickwork.ReadyToShoot sways about this posture with the chest turned further, so a change
    /// here alters that clip as well as both overhead shots.
    /// </summary>
    public static Posture OverheadWindUp => Ready.Hips(0f, -0.08f, -0.05f, -4f, 32f).Chest(-6f, 36f)
        .Stick(new(0.2f, -0.02f, 0.22f), new(0.28f, 0.5f, -0.82f), spread: 0.36f);

    public static (string Name, Take Take)[] All =>
    [
        ("Shoot45", Stepping(Overhead)),
        ("SideArm", Stepping(SideArm)),
        ("UnderArm", Stepping(UnderArm)),
        ("Shoot90", Leaping(SideArm, -80f)),
        ("Shoot135", Leaping(Overhead, -140f)),
    ];

    private static Swing Overhead => new(
        OverheadWindUp,
        Ready.Hips(0f, -0.12f, 0.03f, 8f).Chest(8f, -5f, 8f)
            .Stick(new(0.12f, -0.02f, 0.33f), new(0.2f, 0.9f, 0.38f), spread: 0.32f),
        Ready.Hips(0f, -0.2f, 0.05f, 22f, -22f).Chest(20f, -30f)
            .Stick(new(-0.1f, -0.33f, 0.26f), new(-0.3f, -0.2f, 0.93f), spread: 0.3f),
        Ready.Hips(0f, -0.14f, 0f, 16f, -22f).Chest(14f, -36f)
            .Stick(new(-0.2f, -0.42f, 0.2f), new(-0.62f, -0.35f, 0.7f), spread: 0.3f));

    private static Swing SideArm => new(
        Ready.Hips(0f, -0.14f, -0.05f, 6f, 36f).Chest(4f, 42f)
            .Stick(new(0.32f, -0.24f, 0.1f), new(0.55f, 0.22f, -0.8f), spread: 0.3f),
        Ready.Hips(0f, -0.2f, 0.03f, 12f, 5f).Chest(8f, 5f, -14f)
            .Stick(new(0.1f, -0.32f, 0.34f), new(0.88f, 0.08f, 0.46f), spread: 0.3f),
        Ready.Hips(0f, -0.18f, 0.05f, 14f, -25f).Chest(6f, -34f)
            .Stick(new(-0.18f, -0.3f, 0.3f), new(-0.45f, 0.12f, 0.88f), spread: 0.3f),
        Ready.Hips(0f, -0.12f, 0f, 8f, -28f).Chest(4f, -42f)
            .Stick(new(-0.32f, -0.3f, 0.18f), new(-0.85f, 0.35f, 0.35f), spread: 0.3f));

    /// <summary>
    /// The stick's aim dips below level at the release (Y -0.5) and climbs to 0.82 by the finish,
    /// the reverse of Overhead, which falls from 0.9 to -0.35.
    /// </summary>
    private static Swing UnderArm => new(
        Ready.Hips(0f, -0.16f, -0.05f, 12f, 34f).Chest(10f, 40f)
            .Stick(new(0.34f, -0.3f, 0.08f), new(0.55f, -0.1f, -0.83f), spread: 0.3f),
        Ready.Hips(0f, -0.26f, 0.03f, 18f, 8f).Chest(14f, 10f, -24f)
            .Stick(new(0.12f, -0.34f, 0.3f), new(0.7f, -0.5f, 0.5f), spread: 0.3f),
        Ready.Hips(0f, -0.16f, 0.05f, 6f, -18f).Chest(-2f, -24f)
            .Stick(new(-0.08f, -0.26f, 0.34f), new(-0.15f, 0.45f, 0.88f), spread: 0.3f),
        Ready.Hips(0f, -0.08f, 0f, 0f, -22f).Chest(-8f, -32f)
            .Stick(new(-0.22f, -0.2f, 0.3f), new(-0.5f, 0.82f, 0.25f), spread: 0.3f));

    /// <summary>A long stride onto the front foot, with the back leg coming through after the ball has gone.</summary>
    private static Take Stepping(Swing swing)
    {
        var back = new Foot(0.2f, -0.02f, Yaw: 35f);
        var front = new Foot(-0.2f, 0.85f, Yaw: -8f);
        var through = new Foot(0.2f, 0.75f, Yaw: 10f);
        // Feet are measured from the clip's start, so front repeats its numbers from Release
        // onward to stay planted while the body travels over it. At the end the travel is 0.8,
        // which leaves the feet at 0.85 - 0.8 = 0.05 and 0.75 - 0.8 = -0.05 from the body, close
        // to Ready's own 0.04 and -0.06.
        return Take.Keyed(
            new(0f, swing.WindUp.Feet(new(-0.17f, 0.1f, 0.08f), back)),
            new(WoundUp, swing.WindUp.Feet(new(-0.18f, 0.6f, 0.18f, -10f), back), Ahead(0.17f)),
            new(Release, swing.Release.Feet(front, back with { Pitch = 35f }), Ahead(0.42f)),
            new(SwungThrough, swing.FollowThrough.Feet(front, new(0.22f, 0.05f, 0.16f, 65f, 10f)), Ahead(0.62f)),
            new(Spent, swing.Finish.Feet(front, new(0.22f, 0.55f, 0.12f, 25f, 5f)), Ahead(0.75f)),
            new(Recovering, Recovery.Feet(front, through), Ahead(0.8f)),
            new(Length, Ready.Feet(front, through), Ahead(0.8f)));
    }

    /// <summary>A jump that turns him to the net in the air, and a hop back round to the way he was running.</summary>
    private static Take Leaping(Swing swing, float turn)
    {
        var (left, right) = (new Foot(-0.22f, 0.22f), new Foot(0.22f, -0.22f, Pitch: 20f));
        // A negative turn is to the left. With -80 he has turned -36 degrees at WoundUp, -73.6 at
        // Release and the full -80 on landing; the last key leaves Turn at its default of 0, so he
        // ends facing the way he began.
        return Take.Keyed(
            new(0f, swing.WindUp),
            new(WoundUp, Airborne(swing.WindUp, 0.22f), Turn: turn * 0.45f),
            new(Release, Airborne(swing.Release, 0.34f), Turn: turn * 0.92f),
            new(SwungThrough, swing.FollowThrough.Feet(left, right), Turn: turn),
            new(Spent, swing.Finish.Feet(left, right), Turn: turn),
            new(Recovering, Airborne(Recovery, 0.1f), Turn: turn * 0.45f),
            new(Length, Ready));
    }

    private static Posture Recovery =>
        Ready.Chest(4f, -14f).Stick(new(-0.2f, -0.44f, 0.26f), new(0.15f, 0.4f, 0.9f), spread: 0.4f);

    /// <summary>
    /// Height is added to the posture's own hip shift, and the feet are lifted with the hips so
    /// that the legs don't fold up beneath him. At 0.34 the right foot rises 0.34 and the left
    /// 0.408.
    /// </summary>
    private static Posture Airborne(Posture posture, float height) =>
        posture.Feet(new(-0.17f, 0.2f, height * 1.2f, 20f), new(0.17f, -0.22f, height, 55f)) with
        {
            HipShift = posture.HipShift + Vector3.UnitY * height,
        };

    private static Vector3 Ahead(float distance) => Vector3.UnitZ * distance;

    /// <summary>
    /// The footwork sets the feet, except in Leaping's first key, which keeps those that WindUp has
    /// from Ready.
    /// </summary>
    private sealed record Swing(Posture WindUp, Posture Release, Posture FollowThrough, Posture Finish);
}
