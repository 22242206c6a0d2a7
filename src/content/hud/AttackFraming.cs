namespace Lacrosse.Content;

/// <summary>
/// The broadcast camera stops short of the centre line, which would leave an attack along the top edge of the picture
/// with the crossbar cut off. As the camera nears that stop, its lens brings the goal down into view.
/// </summary>
internal sealed class AttackFraming : Component
{
    private const float FullShift = 0.22f;

    /// <summary>The camera's distances from the centre line at which the shift begins and is complete.</summary>
    private static readonly (float Begins, float Full) Gap = (28f, 10f);

    protected override void OnLateFrame()
    {
        bool isBroadcast = MatchCamera.instance.camera_Interface is mMatchCamera;
        float nearness = isBroadcast ? Scalar.InverseLerp(Gap.Begins, Gap.Full, MathF.Abs(Position.X)) : 0f;
        Node.Get<Camera>().LensShift = FullShift * Scalar.SmoothStep(nearness);
    }
}
