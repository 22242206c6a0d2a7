namespace Lacrosse.Content;

/// <summary>A posture at a moment of a clip.</summary>
/// <param name="Seconds">From the clip's start.</param>
/// <param name="Posture">Its feet are measured from where the clip began, so one that stays put repeats its numbers.</param>
/// <param name="Travel">How far root motion has carried the athlete.</param>
/// <param name="Turn">Degrees that the whole posture is turned to the right.</param>
internal readonly record struct Keyframe(float Seconds, Posture Posture, Vector3 Travel = default, float Turn = 0f)
{
    public float[] ToNumbers() => [.. Posture.ToChannels(), Travel.X, Travel.Y, Travel.Z, Turn];

    public static Keyframe FromNumbers(float seconds, ReadOnlySpan<float> numbers) =>
        new(seconds, Posture.From(numbers), new Vector3(numbers[^4..]), numbers[^1]);
}
