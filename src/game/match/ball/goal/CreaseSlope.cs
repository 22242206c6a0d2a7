namespace Lacrosse.Game;

/// <summary>
/// The ground round a goal falls gently away from it, so that no loose ball comes to rest where the players may not go:
/// it rolls out of the net by the mouth, and out of the crease by the shortest way. The node faces the field.
/// </summary>
public sealed class CreaseSlope : Component
{
    private const float RollSpeed = 2.5f;
    private const float RollAcceleration = 10f;

    public required float Radius { get; init; }

    /// <summary>The ground that the net covers: its half width, and its depth behind the goal line.</summary>
    public required Vector2 NetFloor { get; init; }

    protected override void OnPhysicsStep()
    {
        if (mBallStateManager.instance.GetState() != mBallStateManager.Ball_State.Free || mBall.Existing is not { } ball
            || ball.rBody.IsKinematic || MathF.Abs(ball.rBody.Velocity.Y) > RollSpeed
            || ball.Position.FlatDistanceTo(Position) > Radius)
        {
            return;
        }

        var local = Node.ToLocal(ball.Position);
        bool isInNet = MathF.Abs(local.X) < NetFloor.X && local.Z > -NetFloor.Y && local.Z <= ball.rBody.Radius;
        var downhill = isInNet ? Node.Forward : (ball.Position - Position).Flat().Unit();
        if (Vector3.Dot(ball.rBody.Velocity, downhill) < RollSpeed)
        {
            ball.rBody.Velocity += downhill * RollAcceleration * Clock.PhysicsStep;
        }
    }
}
