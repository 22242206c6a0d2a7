using static Lacrosse.Content.Physique;

namespace Lacrosse.Content;

/// <summary>Finds the joints for a <see cref="Posture"/>, giving way where it asks for more than the limbs can reach.</summary>
/// <param name="stickLength">From the lower grip to the tip of the stick that is being held.</param>
public sealed class AthleteRig(Func<float> stickLength) : IRig
{
    /// <summary>The share of a limb's length that it stretches to.</summary>
    private const float Stretch = 0.993f;

    private const float LowestStickTip = 0.05f;
    private const float WidestHeadTurn = 75f;

    public IReadOnlyList<Pose> BindPose => Physique.BindPose;

    public void PlaceAnchors(ReadOnlySpan<float> channels, Span<Pose> bones)
    {
        var posture = Posture.From(channels);
        var hips = new Pose(Hips + posture.HipShift, Rotations.Euler(posture.HipTurn));
        float sink = MathF.Max(Overreach(hips, Left, posture.LeftFoot), Overreach(hips, Right, posture.RightFoot));
        hips = hips with { Position = hips.Position - Vector3.UnitY * sink };
        var chest = hips.Transform(new Pose(Waist - Hips, Rotations.Euler(posture.ChestTurn)));
        bones[(int)Bone.Hips] = hips;
        bones[(int)Bone.Chest] = chest;
        bones[(int)Bone.Stick] = PlaceStick(posture, chest);
    }

    public void PlaceLimbs(ReadOnlySpan<float> channels, Pull leftHand, Pull rightHand, Pull look, Span<Pose> bones)
    {
        var posture = Posture.From(channels);
        PlaceHead(posture.HeadTurn, look, bones);
        PlaceLeg(Left, posture.LeftFoot, bones);
        PlaceLeg(Right, posture.RightFoot, bones);
        PlaceArm(Left, posture.LeftHand, leftHand, bones);
        PlaceArm(Right, posture.RightHand, rightHand, bones);
    }

    /// <summary>How far the hips must come down for a leg to reach its foot.</summary>
    private static float Overreach(Pose hips, float side, Foot foot)
    {
        const float DeepestSink = 0.2f;
        var span = hips.Transform(Hip(side) - Hips) - foot.AnklePose().Position;
        float reach = Leg.Length * Stretch;
        return Math.Clamp(span.Y - MathF.Sqrt(MathF.Max(reach * reach - span.Flat().LengthSquared(), 0f)), 0f, DeepestSink);
    }

    /// <summary>The least that the stick must move for a hand to keep its hold.</summary>
    private static Vector3 Shortfall(Pose chest, float side, Hand hand, Vector3 grip, Vector3 aim)
    {
        var span = grip + aim * hand.Along - chest.Transform(Shoulder(side) - Waist);
        return (span.Limited(Arm.Length * Stretch) - span) * (1f - hand.Freedom);
    }

    private static void PlaceHead(Vector3 turn, Pull look, Span<Pose> bones)
    {
        var chest = bones[(int)Bone.Chest];
        var neck = chest.Transform(Neck - Waist);
        var wanted = Rotations.Slerp(Rotations.Euler(turn), Rotations.Facing(look.Position - neck), look.Weight);
        bones[(int)Bone.Head] = new Pose(neck, Rotations.TurnToward(chest.Rotation, wanted, WidestHeadTurn));
    }

    private static void PlaceLeg(float side, Foot foot, Span<Pose> bones)
    {
        var hips = bones[(int)Bone.Hips];
        var ankle = foot.AnklePose();
        var hip = hips.Transform(Hip(side) - Hips);

        // The knee hinges about an axis halfway between the hips' and the foot's, which holds however high it is lifted.
        var hinge = Vector3.UnitX.Rotated(hips.Rotation) + Vector3.UnitX.Rotated(ankle.Rotation);
        var (thigh, shin, tip) = Leg.Reach(hip, ankle.Position, Vector3.Cross(ankle.Position - hip, hinge));
        SetLimb(bones, Thigh(side), thigh, shin, ankle with { Position = tip });
    }

    private static void PlaceArm(float side, Hand hand, Pull pull, Span<Pose> bones)
    {
        var chest = bones[(int)Bone.Chest];
        var stick = bones[(int)Bone.Stick];
        var onShaft = pull.Applied(stick.Transform(Vector3.UnitY * hand.Along));
        var target = Vectors.Lerp(onShaft, chest.Transform(BetweenShoulders - Waist) + hand.Place, hand.Freedom);

        // A hand that crosses the body takes its elbow forward, round the chest.
        float across = Scalar.InverseLerp(0.1f, -0.2f, chest.Inverse().Transform(target).X * side);
        var elbow = new Vector3(side * 0.7f, -0.8f, Scalar.Lerp(-0.35f, 0.5f, across)).Rotated(chest.Rotation);
        var (upper, lower, fist) = Arm.Reach(chest.Transform(Shoulder(side) - Waist), target, elbow);

        var loose = lower.Rotation * Rotations.Yaw(180f);
        var shaft = Vector3.UnitY.Rotated(stick.Rotation);
        var knuckles = Vector3.Cross(Vector3.UnitY.Rotated(lower.Rotation), shaft).Unit();
        var gripping = knuckles == Vector3.Zero ? loose : Rotations.FromAxes(knuckles, Vector3.Cross(shaft, knuckles));
        SetLimb(bones, UpperArm(side), upper, lower, new Pose(fist, Rotations.Slerp(gripping, loose, hand.Freedom)));
    }

    private static void SetLimb(Span<Pose> bones, Bone first, Pose upper, Pose lower, Pose end) =>
        (bones[(int)first], bones[(int)first + 1], bones[(int)first + 2]) = (upper, lower, end);

    private Pose PlaceStick(in Posture posture, Pose chest)
    {
        var grip = chest.Transform(BetweenShoulders - Waist) + posture.Grip;
        var aim = posture.Aim.Unit() is var unit && unit != Vector3.Zero ? unit : Vector3.UnitY;
        grip.Y = MathF.Max(grip.Y, LowestStickTip);
        for (int pass = 0; pass < 2; pass++)
        {
            aim = ClearOfGround(grip, aim);
            grip += Shortfall(chest, Left, posture.LeftHand, grip, aim);
            grip += Shortfall(chest, Right, posture.RightHand, grip, aim);
        }

        return new Pose(grip, Rotations.Between(Vector3.UnitY, ClearOfGround(grip, aim)) * Rotations.Yaw(posture.Twist));
    }

    /// <summary>Lifts the head of a stick that would dig in: one set of clips serves sticks of every length.</summary>
    private Vector3 ClearOfGround(Vector3 grip, Vector3 aim)
    {
        if (aim.Y >= 0f)
        {
            return aim;
        }

        float lowest = (LowestStickTip - grip.Y) / stickLength();
        return aim.Y >= lowest ? aim : aim.Flat().Unit() * MathF.Sqrt(1f - lowest * lowest) + Vector3.UnitY * lowest;
    }
}
