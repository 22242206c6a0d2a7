/*
 * Moves the player once a frame by the first mode that applies: strafing, shuffling,
 * backpedalling, standing in a face-off, or running. The modes take their direction and turn
 * factor from the geometry step, so that must have run earlier in the frame. A goalie's sideways
 * drift is added after any mode but strafing, which returns early.
 */
namespace Lacrosse.Game;

public sealed partial class sPlayerControl
{
    // Units a second.
    private const float _MoveSpeed = 14f;
    private const float _StrafeMoveSpeed = 10f;
    private const float StepSpeed = 8f;
    private const float GoalieDriftSpeed = 1f;

    // Shares of the remaining way that are covered in a second.
    private const float _RotationSpeed = 10f;
    private const float FollowRate = 40f;

    /// <summary>How squarely he faces the way he wants to go: he turns first and runs after.</summary>
    private float _TurnFactor;

    private bool codeControlledRootMotion => _Anim.GetBool("CodeControlledRootMotion");

    /// <summary>
    /// Takes the player's own height for the target, so that he turns without tilting.
    /// </summary>
    public void OrientPlayerTowardsTarget() => Node.LookAt(_Target.Position with { Y = Position.Y });

    private void UpdateLocomotion()
    {
        var (keys, others) = (KeyboardControl.instance, GameplaySimulation.instance);
        if (IsHuman ? keys.inputStrafeToggle : others.inputStrafeToggle)
        {
            OrientPlayerTowardsTarget();
            // Leaves out _TurnFactor, since he faces the target and may travel sideways or back at
            // full strafe speed.
            Glide(_Dir * _StrafeMoveSpeed);
            return;
        }

        if (IsHuman ? keys.isShuffling : others.isShuffling)
        {
            Shuffle(keys);
        }
        else if (IsHuman ? keys.isBackpedalling : others.isBackpedalling)
        {
            OrientPlayerTowardsTarget();
            Position -= Node.Forward * Clock.Delta * StepSpeed;
        }
        else if (PlayerBehaviourComponent.faceOff == FaceOff.Active)
        {
            // Only turns him; no step is taken during the face-off.
            OrientPlayerTowardsTarget();
        }
        else if (PlayerBehaviourComponent.falling == Falling.Inactive && codeControlledRootMotion)
        {
            Run();
        }

        DriftInGoal();
    }

    private void Shuffle(KeyboardControl keys)
    {
        OrientPlayerTowardsTarget();
        // With both keys down the two steps cancel out and the blend ends at 1.
        if (keys.inputShuffleLeft)
        {
            _Anim.SetFloat("ShuffleDirectionBlend", 0f);
            Position -= Node.Right * Clock.Delta * StepSpeed;
        }

        if (keys.inputShuffleRight)
        {
            _Anim.SetFloat("ShuffleDirectionBlend", 1f);
            Position += Node.Right * Clock.Delta * StepSpeed;
        }
    }

    private void Run()
    {
        // _TurnFactor already holds the length of _Dir, so a _Dir of length 0.5 straight ahead
        // asks for 14 * 0.5 * 0.5 = 3.5 units a second.
        Glide(_Dir * _MoveSpeed * _TurnFactor);
        // A zero _Dir gives nothing to face, so he keeps his last heading.
        if (_Dir != Vector3.Zero)
        {
            Node.Rotation = Rotations.Slerp(Node.Rotation, Rotations.Facing(_Dir), Clock.Delta * _RotationSpeed);
        }
    }

    /// <summary>
    /// Covers a share of the wanted step: at 60 frames a second, 40 / 60 or two thirds of it.
    /// </summary>
    private void Glide(Vector3 wanted) =>
        Position = Vectors.Lerp(Position, Position + wanted * Clock.Delta, Clock.Delta * FollowRate);

    private void DriftInGoal()
    {
        if (PlayerBehaviourComponent.goalieMove == GoalieMove.Active)
        {
            // StateOf names the state being entered, even while the former one is still fading
            // out.
            float side = _Anim.StateOf(PlayerControl.GoalieLayer).Name == "Goalie.GoalieMoveA" ? -1f : 1f;
            Position += Node.Right * PlayerBehaviourComponent.ByHand(side, -side) * Clock.Delta * GoalieDriftSpeed;
        }
    }
}
