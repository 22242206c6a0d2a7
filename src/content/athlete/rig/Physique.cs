namespace Lacrosse.Content;

/// <summary>Where the joints are on an athlete who stands straight, 2 high, with his arms hanging. He faces +z.</summary>
public static class Physique
{
    public const float Left = -1f;
    public const float Right = 1f;

    public static readonly Vector3 Hips = new(0f, 1.02f, 0f);
    public static readonly Vector3 Waist = new(0f, 1.2f, 0f);
    public static readonly Vector3 BetweenShoulders = new(0f, 1.57f, 0f);
    public static readonly Vector3 Neck = new(0f, 1.7f, 0f);
    public static readonly Vector3 HeadCenter = new(0f, 1.865f, 0.01f);

    /// <summary>From the ground under the ankle to the ankle, the ball of the foot and the heel.</summary>
    public static readonly Vector3 Ankle = new(0f, 0.09f, 0f);
    public static readonly Vector3 Toe = new(0f, 0f, 0.17f);
    public static readonly Vector3 Heel = new(0f, 0f, -0.07f);

    public static readonly Limb Leg = new(0.47f, 0.46f);

    /// <summary>The lower part ends in the middle of the fist.</summary>
    public static readonly Limb Arm = new(0.32f, 0.37f);

    public static IReadOnlyList<Pose> BindPose { get; } =
    [
        At(Hips), At(Waist), At(Neck), Pose.Identity,
        .. Hanging(Leg, Hip(Left), 0f), .. Hanging(Leg, Hip(Right), 0f),
        .. Hanging(Arm, Shoulder(Left), 180f), .. Hanging(Arm, Shoulder(Right), 180f),
    ];

    /// <param name="side"><see cref="Left"/> or <see cref="Right"/>.</param>
    public static Vector3 Hip(float side) => Hips + Vector3.UnitX * side * 0.1f;

    /// <inheritdoc cref="Hip"/>
    public static Vector3 Shoulder(float side) => BetweenShoulders + new Vector3(side * 0.225f, -0.035f, 0f);

    public static Bone Thigh(float side) => side < 0f ? Bone.LeftThigh : Bone.RightThigh;

    public static Bone UpperArm(float side) => side < 0f ? Bone.LeftUpperArm : Bone.RightUpperArm;

    private static Pose At(Vector3 joint) => new(joint, Quaternion.Identity);

    private static Pose[] Hanging(Limb limb, Vector3 root, float bendYaw) =>
    [
        new(root, Rotations.Yaw(bendYaw)),
        new(root - Vector3.UnitY * limb.UpperLength, Rotations.Yaw(bendYaw)),
        At(root - Vector3.UnitY * limb.Length),
    ];
}
