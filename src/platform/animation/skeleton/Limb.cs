namespace Lacrosse.Platform;

/// <summary>
/// Two bones joined by a hinge, such as an arm or a leg. Each bone runs down its own -y and bends toward its +z.
/// </summary>
public readonly record struct Limb(float UpperLength, float LowerLength)
{
    /// <summary>A limb is never quite straight or quite folded, so the way it bends stays defined.</summary>
    private const float Slack = 0.002f;

    public float Length => UpperLength + LowerLength;

    /// <summary>Bends the limb so that its tip is at a target, or as near as it gets.</summary>
    /// <param name="root">The shoulder or hip.</param>
    /// <param name="target">Where the tip should be.</param>
    /// <param name="bendToward">The way that the elbow or knee points.</param>
    public (Pose Upper, Pose Lower, Vector3 Tip) Reach(Vector3 root, Vector3 target, Vector3 bendToward)
    {
        var along = root == target ? -Vector3.UnitY : root.DirectionTo(target);
        float distance = Math.Clamp(root.DistanceTo(target), MathF.Abs(UpperLength - LowerLength) + Slack, Length - Slack);
        float toJoint = (UpperLength * UpperLength - LowerLength * LowerLength + distance * distance) / (2f * distance);
        float bulge = MathF.Sqrt(MathF.Max(UpperLength * UpperLength - toJoint * toJoint, 0f));

        var hinge = Vector3.Cross(bendToward, along).Unit();
        if (hinge == Vector3.Zero)
        {
            hinge = Vector3.UnitX.Rotated(Rotations.Between(-Vector3.UnitY, along));
        }

        var joint = root + along * toJoint + Vector3.Cross(along, hinge) * bulge;
        var tip = root + along * distance;
        return (Bone(root, joint, hinge), Bone(joint, tip, hinge), tip);
    }

    private static Pose Bone(Vector3 from, Vector3 to, Vector3 hinge) =>
        new(from, Rotations.FromAxes(hinge, to.DirectionTo(from)));
}
