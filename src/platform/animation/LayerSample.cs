namespace Lacrosse.Platform;

/// <summary>A visible layer as it stood at the end of a step: all that is needed to work out its channels later.</summary>
internal readonly record struct LayerSample(
    AnimationLayer Layer, float Weight, AnimationState State, float Time, AnimationState Fading, float FadingTime,
    float FadingShare)
{
    /// <summary>Lays the layer over the channels of those below it.</summary>
    public void Apply(ReadOnlySpan<float> parameters, Span<float> channels)
    {
        Span<float> own = stackalloc float[channels.Length];
        float cover = Add(State, Time, Weight * (1f - FadingShare), parameters, own)
            + Add(Fading, FadingTime, Weight * FadingShare, parameters, own);
        float replaced = Layer.Additive ? 0f : cover;
        float[]? mask = Layer.Mask;
        for (int i = 0; i < channels.Length; i++)
        {
            channels[i] += (own[i] - channels[i] * replaced) * (mask?[i] ?? 1f);
        }
    }

    private static float Add(AnimationState state, float time, float weight, ReadOnlySpan<float> parameters, Span<float> sum)
    {
        if (state.Motion is null || weight <= 0f)
        {
            return 0f;
        }

        state.Motion.Accumulate(parameters, state.MotionTime(time), weight, sum);
        return weight;
    }
}
