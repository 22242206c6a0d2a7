namespace Lacrosse.Content;

/// <summary>A way of stepping. A foot that is down moves back exactly as fast as the body travels, so it never skates.</summary>
/// <param name="Stride">The ground covered in one cycle of two steps.</param>
/// <param name="Contact">The share of the cycle that each foot is down.</param>
/// <param name="Lift">How high a swinging foot rises.</param>
internal sealed record Gait(Vector3 Stride, float Contact, float Lift)
{
    /// <summary>The cycle is paced by travel, so this only sets how finely it is recorded.</summary>
    private const float NominalLength = 1f;

    /// <summary>How far each foot is from the middle; null keeps the width of the posture.</summary>
    public float? Track { get; init; }

    /// <summary>Degrees that the trunk leans forward.</summary>
    public float Lean { get; init; }

    /// <summary>How far the hips sink as a foot takes the weight.</summary>
    public float Bounce { get; init; } = 0.02f;

    /// <summary>From 0 to 1: how much the shoulders, the stick and the ankles join in.</summary>
    public float Effort { get; init; }

    public Take Of(Posture posture) => new(NominalLength, time => (At(posture, time), Stride * time));

    private Posture At(Posture posture, float time)
    {
        // The left foot is under the body at time 0, so at a quarter the right leg and the left shoulder are leading.
        float swing = MathF.Sin(time * MathF.Tau) * Effort;
        float load = MathF.Cos(2f * time * MathF.Tau);
        return posture with
        {
            HipShift = posture.HipShift + new Vector3(0f, 0.035f * Effort - Bounce * (load + 0.3f), 0.06f * Effort),
            HipTurn = posture.HipTurn + new Vector3(Lean * 0.7f, -11f * swing, 0f),
            ChestTurn = posture.ChestTurn + new Vector3(Lean * 0.3f + 2f * load * Effort, 25f * swing, 0f),
            LeftFoot = Step(posture.LeftFoot, time),
            RightFoot = Step(posture.RightFoot, time + 0.5f),
            Grip = posture.Grip + new Vector3(0.07f * swing, 0.02f * load * Effort, 0f),
            Aim = (posture.Aim + Vector3.UnitY * 0.4f * Effort).Unit().Rotated(Rotations.Yaw(20f * swing)),
        };
    }

    private Foot Step(Foot rest, float time)
    {
        if (Track is { } track)
        {
            rest = new Foot(MathF.CopySign(track, rest.X), -0.14f * Effort, Yaw: rest.Yaw / 3f);
        }

        float sinceLanding = Scalar.Wrap(time + Contact / 2f, 1f);
        float pushOff = 15f + 35f * Effort;
        if (sinceLanding < Contact)
        {
            float heelUp = Scalar.SmoothStep(2f * sinceLanding / Contact - 1f);
            return rest.Moved(Stride * (Contact / 2f - sinceLanding)) with { Pitch = pushOff * heelUp };
        }

        // The foot trails on after it leaves the ground, and reaches past its mark to land moving backward.
        float t = (sinceLanding - Contact) / (1f - Contact);
        float overswing = (1f - Contact) * t * (1f - t) * (0.5f - 0.85f * t);
        float along = Contact * (Scalar.SmoothStep(t) - 0.5f) - overswing;
        float height = Lift * MathF.Sin(MathF.PI * MathF.Pow(t, 1f - 0.2f * Effort));
        float pitch = pushOff * (1f - Scalar.SmoothStep(t)) + 55f * Effort * MathF.Sin(t * MathF.Tau) * (1f - t);
        return rest.Moved(Stride * along + Vector3.UnitY * MathF.Max(height, 0f)) with { Pitch = pitch };
    }
}
