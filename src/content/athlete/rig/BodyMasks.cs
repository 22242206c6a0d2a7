namespace Lacrosse.Content;

/// <summary>The parts of the body that a layer can drive: 1 in each of their channels.</summary>
internal static class BodyMasks
{
    private static readonly Hand WholeHand = new(1f, 1f, Vector3.One);

    private static readonly Posture OnlyArms =
        new() { Grip = Vector3.One, Aim = Vector3.One, Twist = 1f, LeftHand = WholeHand, RightHand = WholeHand };

    public static float[] Arms { get; } = OnlyArms.ToChannels();

    public static float[] UpperBody { get; } = (OnlyArms with { ChestTurn = Vector3.One, HeadTurn = Vector3.One }).ToChannels();

    public static float[] Hips { get; } = new Posture { HipShift = Vector3.One, HipTurn = Vector3.One }.ToChannels();

    public static float[] AllButFeet { get; } = [.. UpperBody.Zip(Hips, MathF.Max)];
}
