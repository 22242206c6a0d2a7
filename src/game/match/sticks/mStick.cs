using static Lacrosse.Game.mStickControl;

namespace Lacrosse.Game;

/// <summary>A lacrosse stick: where the ball sits in it, where the other hand grips it, and who carries it.</summary>
public sealed class mStick : Component
{
    public const string ShortTemplate = "Stick";
    public const string LongTemplate = "Long_Stick";
    public const string GoalieTemplate = "Goalie_Stick";

    private mPlayerControl? _player;

    public mStick() => _Control = new mStickControl(this);

    /// <summary>A carried ball hangs from this node.</summary>
    public required Node Ball_Point { get; init; }

    /// <summary>The grip for the player's other hand.</summary>
    public required Node r_Hand { get; init; }

    public required Node Model_Obj { get; init; }

    public mStickControl _Control { get; }

    public mPlayerControl mPlayer => _player ?? throw new InvalidOperationException("Nobody carries this stick.");

    public StickControl _Stick_Control => mPlayer.Node.Get<StickControl>();

    public PlayerBehaviour _Behaviour_Ref => _Stick_Control.PlayerBehaviourComponent;

    /// <summary>Puts the stick in a player's stick hand.</summary>
    public void LinkToPlayer(mPlayerControl player)
    {
        _player = player;
        _Stick_Control.Hold(Node);
    }

    public mPlayerControl GetPlayer() => mPlayer;

    /// <param name="rightStick">The right on-screen stick as (x, 0, y).</param>
    public void UpdateStick(Vector3 rightStick) => _Control.UpdateStickMovement(rightStick);

    public void ForceMove(Stick_Position position) => _Control.ForceMove(position);

    public void ShiftStick(Vector3 offset) => _Control.ShiftStick(offset);

    public Stick_Position GetStickState() => _Control.GetStickState();

    public Stick_Position GetTargetState() => _Control.GetTargetState();

    protected override void OnFrame() => _Control.UpdateStick();
}
