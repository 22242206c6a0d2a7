namespace Lacrosse.Game;

/// <summary>What a player's body is doing. <see cref="PlayerControl"/> keeps it, and the stick and the hands follow it.</summary>
public sealed class PlayerBehaviour : Component
{
    public PlayerBehaviour() => Init();

    public PrimaryState primaryState { get; set; }

    public TravelTypeState travelTypeState { get; set; }

    /// <summary>
    /// Only the animation scene has NPCs, which refuse most actions. In a match even the computer's players are Human.
    /// </summary>
    public HumanOrNPC humanOrNPC { get; set; }

    public TurnTypeState turnTypeState { get; set; }

    /// <summary>Becomes Active with the player's first possession and stays so for the match.</summary>
    public OffenseOnBall offenseOnBall { get; set; }

    public OffenseOffBall offenseOffBall { get; set; }

    public SwitchingHands switchingHands { get; set; }

    public ShotCradling shotCradling { get; set; }

    public Shooting shooting { get; set; }

    public GoalieMove goalieMove { get; set; }

    public GoalieType goalieType { get; set; }

    public PassCradling passCradling { get; set; }

    public Passing passing { get; set; }

    /// <summary>The hand at the top of the stick.</summary>
    public Handed handed { get; set; }

    public LeanDirection leanDirection { get; set; }

    public Catching catching { get; set; }

    public GroundBalling groundBalling { get; set; }

    public FaceOff faceOff { get; set; }

    public Falling falling { get; set; }

    public Checking checking { get; set; }

    public PassivePosition passivePosition { get; set; }

    public CheckType checkType { get; set; }

    /// <summary>Whether a save is running.</summary>
    public Goalie goalie { get; set; }

    public Pushback pushback { get; set; }

    public DodgeState dodgeState { get; set; }

    public bool IsLeftHanded => handed == Handed.Left;

    /// <summary>Puts the player at rest, with the stick in his right hand.</summary>
    public void Init()
    {
        primaryState = PrimaryState.Travel;
        travelTypeState = TravelTypeState.Idle;
        humanOrNPC = HumanOrNPC.Human;
        turnTypeState = TurnTypeState.NotTurning;
        offenseOnBall = OffenseOnBall.Inactive;
        offenseOffBall = OffenseOffBall.Inactive;
        switchingHands = SwitchingHands.NotSwitching;
        shotCradling = ShotCradling.NotShotCradling;
        shooting = Shooting.NotShooting;
        goalieMove = GoalieMove.Inactive;
        goalieType = GoalieType.StickSideHip;
        passCradling = PassCradling.NotPassCradling;
        passing = Passing.NotPassing;
        handed = Handed.Right;
        leanDirection = LeanDirection.Default;
        catching = Catching.NotCatching;
        groundBalling = GroundBalling.NotGroundBalling;
        faceOff = FaceOff.Inactive;
        falling = Falling.Inactive;
        checking = Checking.Inactive;
        passivePosition = PassivePosition.Inactive;
        checkType = CheckType.Crosse;
        goalie = Goalie.Inactive;
        pushback = Pushback.Inactive;
        dodgeState = DodgeState.NoDodge;
    }

    /// <summary>Picks whichever of two things goes with the stick hand.</summary>
    public T ByHand<T>(T right, T left) => IsLeftHanded ? left : right;
}
