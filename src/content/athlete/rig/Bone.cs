namespace Lacrosse.Content;

/// <summary>An athlete's bones. Each limb's three follow one another, from the trunk outward.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,

    /// <summary>At the lower hand's grip, with the shaft along +y and the pocket open toward +z.</summary>
    Stick,

    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightUpperArm,
    RightForearm,
    RightHand,
}
