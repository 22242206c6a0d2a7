namespace Lacrosse.Platform;

/// <summary>Interpolation and angle helpers on plain numbers. Angles are in degrees.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Interpolates with the factor held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// <see cref="Lerp"/> for a value that is eased every frame: it arrives once the rest is too small to see, where it
    /// would otherwise shrink into the tiny numbers that a processor is slow with.
    /// </summary>
    public static float Approach(float from, float to, float t) => MathF.Abs(to - from) < 1e-5f ? to : Lerp(from, to, t);

    /// <summary>Where <paramref name="value"/> lies between the two ends, held to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Eases a factor in and out of 0..1.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>The slope at which a curve can pass a point between two slopes without overshooting its neighbours.</summary>
    public static float SlopeBetween(float before, float after) =>
        before * after <= 0f ? 0f : 2f * before * after / (before + after);

    public static float MoveToward(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Wraps a value into 0..<paramref name="length"/>, negative values included.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>Follows a target like a critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
    public static float Damp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        float stiffness = 2f / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * deltaTime);
        float offset = current - target;
        float push = (velocity + stiffness * offset) * deltaTime;
        velocity = (velocity - stiffness * push) * decay;
        return target + (offset + push) * decay;
    }
}
