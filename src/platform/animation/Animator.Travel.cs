namespace Lacrosse.Platform;

// How the node moves: what the animator measures of it, and what root motion adds.
public sealed partial class Animator
{
    /// <summary>A node that moves faster than this, in units a second, was put there and did not travel.</summary>
    private const float FastestTravel = 30f;

    /// <summary>How quickly the travel parameters follow the measurement, per second.</summary>
    private const float TravelResponse = 12f;

    private Vector3? _lastPosition;

    /// <summary>Whether the uppermost motion that travels carries the node along.</summary>
    public bool AppliesRootMotion { get; set; }

    /// <summary>Updates the travel parameters, and gives the ground covered since the last step.</summary>
    private float MeasureTravel(float delta)
    {
        var (position, rotation) = Node.WorldPose;
        var step = (position - (_lastPosition ?? position)).Flat();
        _lastPosition = position;
        float distance = step.Length();
        if (delta <= 0f || distance > FastestTravel * delta)
        {
            return 0f;
        }

        var velocity = step.Rotated(Quaternion.Conjugate(rotation)) / delta;
        var parameters = Controller.Parameters;
        Follow(parameters.TravelRight, velocity.X, delta);
        Follow(parameters.TravelForward, velocity.Z, delta);
        Follow(parameters.TravelSpeed, distance / delta, delta);
        return distance;
    }

    private void Follow(Parameter parameter, float measured, float delta) =>
        _values[parameter.Index] = Scalar.Approach(_values[parameter.Index], measured, TravelResponse * delta);

    private void ApplyRootMotion()
    {
        for (int i = _layers.Length - 1; i >= 0; i--)
        {
            var layer = _layers[i];
            if (layer is not { Weight: > 0f, State: { Motion: { } motion, Loops: false } })
            {
                continue;
            }

            var step = motion.Travel(_values, layer.Time) - motion.Travel(_values, layer.PreviousTime);
            if (step != Vector3.Zero)
            {
                Position += step.Rotated(Node.Rotation).Flat();
                return;
            }
        }
    }
}
