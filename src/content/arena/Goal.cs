/*
 * Builds one goal from primitive colliders under a single node, all measured in the goal's own
 * space: x across the mouth, y up, and the net toward -z. Build places and turns that node, then
 * adds the pipes, net, triggers and crease, and last the mNet component with its nine aim points.
 * ArenaScene calls it once for each side, with a different crease area. The sides of the net and
 * the scoring space come from the same Wedge helper, so they share one slope.
 */
namespace Lacrosse.Content;

/// <summary>
/// A goal as the play meets it: aim points, pipes, net, triggers and crease. <see cref="Stadium"/> draws it.
/// In its own space it faces +z, toward the field.
/// </summary>
public static class Goal
{
    private const float HalfWidth = Field.GoalWidth / 2f;

    private const float LowAim = 0.3f;
    private const float MiddleAim = 1.25f;
    private const float HighAim = 2.2f;

    // The shooter looks along -z, so his right is -x.
    private const float LeftAim = 1f;
    private const float RightAim = -1f;

    private const float NetThickness = 0.04f;
    private const float NetBounciness = 0.05f;
    private const float PipeBounciness = 0.6f;

    /// <summary>The scoring space keeps this far from the net, so that a ball against the outside never reaches it.</summary>
    private const float ScoringInset = 0.12f;

    private const float MouthDepth = 0.5f;

    /// <summary>
    /// Square to the net's slope and pointing up and back, out of the goal. The slope runs along
    /// (0, 2.6, 2) and this along (0, 2, -2.6), whose dot product is 5.2 - 5.2 = 0.
    /// </summary>
    private static readonly Vector3 NetNormal = new Vector3(0f, Field.NetDepth, -Field.GoalHeight).Unit();

    public static mNet Build(int defendingSide, int creaseArea)
    {
        float end = Sides.OwnHalf(defendingSide);
        // For an end of 1 the goal stands at x = 39.5 and turns by -90 degrees, which brings its
        // +z round to -x, toward the centre. An end of -1 mirrors both.
        var goal = new Node("Goal") { Position = Vector3.UnitX * end * Field.GoalLine, Rotation = Rotations.Yaw(-90f * end) };
        AddPipes(goal);
        AddNet(goal);
        AddTriggers(goal, defendingSide);
        AddCrease(goal, creaseArea);

        // The points lie in the plane of the goal line. The outer ones are 1 from the middle,
        // which leaves 0.5 to the pipe at 1.5.
        Node Aim(float across, float height) => new("Aim point", goal) { LocalPosition = new Vector3(across, height, 0f) };
        return goal.Add(new mNet
        {
            Bottom_Left = Aim(LeftAim, LowAim),
            Bottom_Center = Aim(0f, LowAim),
            Bottom_Right = Aim(RightAim, LowAim),
            Left = Aim(LeftAim, MiddleAim),
            Center = Aim(0f, MiddleAim),
            Right = Aim(RightAim, MiddleAim),
            Top_Left = Aim(LeftAim, HighAim),
            Top_Center = Aim(0f, HighAim),
            Top_Right = Aim(RightAim, HighAim),
        });
    }

    private static void AddPipes(Node goal)
    {
        void Pipe(Vector3 center, float length, float roll) =>
            new Node("Pipe", goal) { LocalPose = new Pose(center, Rotations.Euler(0f, 0f, roll)) }.Add(new CapsuleCollider
            {
                Radius = Field.PipeRadius,
                Height = length,
                Kind = ColliderKind.Solid,
                Bounciness = PipeBounciness,
            });

        Pipe(new Vector3(-HalfWidth, Field.GoalHeight / 2f, 0f), Field.GoalHeight, 0f);
        Pipe(new Vector3(HalfWidth, Field.GoalHeight / 2f, 0f), Field.GoalHeight, 0f);
        // The roll of 90 degrees lays the capsule along x as the crossbar; the two uprights keep
        // its own vertical axis.
        Pipe(Vector3.UnitY * Field.GoalHeight, Field.GoalWidth, 90f);
    }

    private static void AddNet(Node goal)
    {
        var sides = new Node("Net sides", goal) { Tag = mBall.NetTag };
        // A wedge is a box centred on the ground and cut by the plane of the net. With an inset of
        // 0 the cut is the net itself, so the side panels end exactly where the back slopes down.
        sides.Add(Wedge(-HalfWidth, NetThickness, inset: 0f, ColliderKind.Solid));
        sides.Add(Wedge(HalfWidth, NetThickness, inset: 0f, ColliderKind.Solid));

        // The way from the foot of the net up to the crossbar. Its length, about 3.28, is also the
        // length of the back panel.
        var slope = new Vector3(0f, Field.GoalHeight, Field.NetDepth);
        // With Z negated and halved, the position is (0, 1.3, -1), midway between the crossbar and
        // the foot of the net. Facing along the slope makes the box's z axis, its long side,
        // follow the net.
        var back = new Node("Net back", goal)
        {
            Tag = mBall.NetTag,
            LocalPosition = (slope with { Z = -slope.Z }) / 2f,
            LocalRotation = Rotations.Facing(slope),
        };
        back.Add(new BoxCollider
        {
            Size = new Vector3(Field.GoalWidth, NetThickness, slope.Length()),
            Kind = ColliderKind.Solid,
            Bounciness = NetBounciness,
        });
    }

    private static void AddTriggers(Node goal, int defendingSide)
    {
        var inside = new Node("Scoring space", goal);
        // The width loses the inset on both sides, 3 - 0.24 = 2.76, and the cut lies 0.12 beneath
        // the net. In depth the space starts at the goal line.
        inside.Add(Wedge(0f, Field.GoalWidth - 2f * ScoringInset, ScoringInset, ColliderKind.Trigger));
        // The trigger carries the side that attacks this goal, not the one that defends it.
        inside.Add(new mScoreTrigger { TEAM_ID = Sides.Other(defendingSide) });

        // It goes below the ground too, where the last frame of a low shot may put the ball.
        var mouth = new Node("Goal mouth", goal);
        // Half its depth as the centre puts the box wholly in front of the line, from z = 0 to
        // 0.5.
        mouth.Add(new BoxCollider
        {
            Center = Vector3.UnitZ * MouthDepth / 2f,
            Size = new Vector3(Field.GoalWidth, 2f * Field.GoalHeight, MouthDepth),
            Kind = ColliderKind.Trigger,
        });
        mouth.Add(new GoalMouth { DefendingSide = defendingSide, GoalieRange = Field.CreaseRadius });
    }

    private static void AddCrease(Node goal, int area)
    {
        goal.Add(new WalkZone { Area = area, Radius = Field.CreaseRadius });
        goal.Add(new CreaseSlope { Radius = Field.CreaseRadius, NetFloor = new Vector2(HalfWidth, Field.NetDepth) });
        // The half sizes are 1 along the field and 1.5 across it, in the order that the walking
        // ground uses, although the goal's own x runs across. The centre is 1 behind the line, so
        // the zone covers the floor under the net.
        new Node("Cage", goal) { LocalPosition = -Vector3.UnitZ * Field.NetDepth / 2f }
            .Add(new WalkZone { HalfSize = new Vector2(Field.NetDepth / 2f, HalfWidth) });
    }

    /// <summary>A slice of the space under the net.</summary>
    private static BoxCollider Wedge(float across, float width, float inset, ColliderKind kind) => new()
    {
        Center = new Vector3(across, 0f, -Field.NetDepth / 2f),
        Size = new Vector3(width, 2f * Field.GoalHeight, Field.NetDepth),
        Cut = new Plane(NetNormal, inset - NetNormal.Y * Field.GoalHeight),
        Kind = kind,
        Bounciness = NetBounciness,
    };
}
