namespace Lacrosse.Content;

/// <summary>Keeps the ball's shadow on the ground beneath it and draws its last few frames of travel behind it.</summary>
public sealed class BallMarkers : Component
{
    private const float ShadowHeight = 0.03f;

    /// <summary>Farther than this in one frame, the ball has been put down elsewhere and leaves no trail.</summary>
    private const float LongestStride = 2f;

    public required Node Shadow { get; init; }

    public required LineView Trail { get; init; }

    protected override void OnLateFrame()
    {
        bool wasLoose = Trail.Enabled;
        Shadow.Active = Trail.Enabled = mBall.instance.owner is null;
        if (!Trail.Enabled || Clock.Delta == 0f)
        {
            return;
        }

        var points = Trail.Points;
        Shadow.WorldPose = new Pose(Position with { Y = ShadowHeight }, Quaternion.Identity);
        if (wasLoose && points[0].DistanceTo(Position) < LongestStride)
        {
            Array.Copy(points, 0, points, 1, points.Length - 1);
            points[0] = Position;
        }
        else
        {
            Array.Fill(points, Position);
        }
    }
}
