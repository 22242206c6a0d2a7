using static Lacrosse.Game.mPlayerStateManager;

namespace Lacrosse.Game;

// Turning the body, which always stays upright.
public sealed partial class MovementStateManager
{
    /// <summary>The share of the remaining turn that he makes in a second.</summary>
    private const float _RotationSpeed = 8f;

    private Vector3 ToBall => DirectionTo(mBall.Existing);

    /// <summary>Faces a point at once.</summary>
    public void TurnTo(Vector3 n_Look_Position) => _Player.Node.LookAt(n_Look_Position with { Y = Position.Y });

    public void BallLook() => TurnTo(Position + ToBall);

    private Vector3 DirectionTo(Component? target) => target is null ? Vector3.Zero : Position.DirectionTo(target.Position);

    private void TurnToward(Vector3 direction)
    {
        if (direction.Flat() != Vector3.Zero)
        {
            var turned = Quaternion.Lerp(_Player.Node.Rotation, Rotations.Yaw(direction.Yaw()), _RotationSpeed * Clock.Delta);
            _Player.Node.Rotation = Quaternion.Normalize(turned with { X = 0f, Z = 0f });
        }
    }

    private void TurnToPasser()
    {
        if (_Move_State != MOVE_STATE.STANDARD && _Player.stateManager.getState() == mPlayerState.Passing_Target)
        {
            TurnToward(DirectionTo(mBall.Existing?.last_Owner));
        }
    }
}
