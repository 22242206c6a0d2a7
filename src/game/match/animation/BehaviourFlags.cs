/*
 * Names the values that PlayerBehaviour holds side by side, so that one concern can change without
 * touching another. The first member of each enum is 0 and thus the default of an unset field. For
 * many flags that means Active, which is why PlayerBehaviour sets its resting values explicitly in
 * Init. Keep this in mind when adding or reordering members.
 */
namespace Lacrosse.Game;

// The flags of PlayerBehaviour, one for each concern of the animation.

public enum PrimaryState
{
    Travel,
    Goalie,
}

public enum TravelTypeState
{
    Idle,
    Forwards,
    Backwards,
    Left,
    Right,
    Strafe,
}

public enum HumanOrNPC
{
    Human,
    NPC,
}

public enum TurnTypeState
{
    NotTurning,
    Turning,
}

public enum OffenseOnBall
{
    Active,
    Inactive,
}

public enum OffenseOffBall
{
    Active,
    Inactive,
}

public enum GoalieMove
{
    Active,
    Inactive,
}

public enum Falling
{
    Active,
    Inactive,
}

public enum Checking
{
    Active,
    Inactive,
}

public enum PassivePosition
{
    Active,
    Inactive,
}

public enum Goalie
{
    Active,
    Inactive,
}

public enum Pushback
{
    Active,
    Inactive,
}

public enum SwitchingHands
{
    Switching,
    NotSwitching,
}

public enum ShotCradling
{
    ShotCradling,
    NotShotCradling,
}

public enum Shooting
{
    Shooting,
    NotShooting,
}

public enum PassCradling
{
    PassCradling,
    NotPassCradling,
}

public enum Passing
{
    Passing,
    NotPassing,
}

public enum Catching
{
    Catching,
    NotCatching,
}

public enum GroundBalling
{
    GroundBalling,
    NotGroundBalling,
}

/// <summary>
/// Left is the default value, yet Init chooses Right.
/// </summary>
public enum Handed
{
    Left,
    Right,
}

public enum LeanDirection
{
    Default,
    Left,
    Right,
}

/// <summary>
/// Has a middle value besides on and off: while Struggling, TriggerGroundBall refuses a scoop.
/// </summary>
public enum FaceOff
{
    Active,
    Struggling,
    Inactive,
}

public enum GoalieType
{
    StickSideHigh,
    StickSideHip,
    StickSideLow,
    OffsideHigh,
    OffsideHip,
    OffsideLow,
    Center,
    Low,
    High,
}

public enum CheckType
{
    Crosse,
    Poke,
}

public enum DodgeState
{
    NoDodge,
    Dodge1,
}
