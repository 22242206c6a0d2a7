namespace Lacrosse.Platform;

/// <summary>One animator's progress through one layer.</summary>
internal sealed class LayerPlayback(Animator animator, AnimationLayer layer)
{
    /// <summary>Cycles a second. It also keeps a jump across the field from spinning the legs.</summary>
    private const float FastestPace = 3.6f;

    private const float ShortestStride = 0.05f;

    private AnimationState? _fading;
    private float _fadingTime;
    private float _fadeLeft;
    private float _fadeLength;

    public AnimationState State { get; private set; } = layer.States[0];

    /// <summary>Normalised, and it runs on past 1.</summary>
    public float Time { get; private set; }

    /// <summary>The state's time before the last step.</summary>
    public float PreviousTime { get; private set; }

    public float Weight { get; set; }

    /// <summary>The weight as it is seen, after the layer's easing.</summary>
    public float ShownWeight { get; private set; }

    public void Play(string name, float time)
    {
        if (layer.Find(name) is { } state)
        {
            Enter(state, time, fade: 0f);
        }
    }

    public void PlayFrom(string name, float seconds)
    {
        if (layer.Find(name) is { } state)
        {
            Enter(state, seconds / state.Length, fade: 0f);
            RaiseEvents(state, 0f, seconds);
        }
    }

    /// <param name="values">The animator's parameters.</param>
    /// <param name="delta">The seconds that pass.</param>
    /// <param name="distance">The ground that the node covered in them.</param>
    public void Advance(float[] values, float delta, float distance)
    {
        TakeTransition(values);
        if (ShownWeight != Weight)
        {
            ShownWeight = layer.Easing > 0f ? Scalar.MoveToward(ShownWeight, Weight, delta / layer.Easing) : Weight;
        }

        if (_fading is not null)
        {
            _fadingTime += Progress(_fading, values, delta, distance);
            _fadeLeft -= delta;
            _fading = _fadeLeft > 0f ? _fading : null;
        }

        PreviousTime = Time;
        Time += Progress(State, values, delta, distance);
        RaiseEvents(State, PreviousTime * State.Length, Time * State.Length);
    }

    public LayerSample Sample() => _fading is null
        ? new LayerSample(layer, ShownWeight, State, Time, State, 0f, 0f)
        : new LayerSample(layer, ShownWeight, State, Time, _fading, _fadingTime, Scalar.SmoothStep(_fadeLeft / _fadeLength));

    private static float Progress(AnimationState state, float[] values, float delta, float distance)
    {
        float stride = state is { PacedByTravel: true, Motion: { } motion } ? motion.Travel(values, 1f).Length() : 0f;
        if (stride > ShortestStride)
        {
            return MathF.Min(distance / stride, FastestPace * delta);
        }

        return delta / state.Length * (state.Speed is { } speed ? values[speed.Index] : 1f);
    }

    private void TakeTransition(float[] values)
    {
        foreach (var transition in layer.Transitions)
        {
            if (transition.IsOpen(State, values))
            {
                Enter(layer.Get(transition.To), 0f, transition.Fade);
                return;
            }
        }

        if (State.Next is { } next && Time >= 1f)
        {
            Enter(layer.Get(next), 0f, AnimationLayer.DefaultFade);
        }
    }

    private void Enter(AnimationState state, float time, float fade)
    {
        var left = State;

        // From one gait to another the stride goes on, or the feet would cross in the mixing.
        bool keepsStride = fade > 0f && left.PacedByTravel && state.PacedByTravel;
        (_fading, _fadingTime, _fadeLeft, _fadeLength) = (fade > 0f ? left : null, Time, fade, fade);
        State = state;
        PreviousTime = Time = keepsStride ? Time : time;
        left.Behaviour?.OnExit(animator);
        state.Behaviour?.OnEnter(animator);
    }

    private void RaiseEvents(AnimationState state, float fromSeconds, float toSeconds)
    {
        foreach (var (seconds, name) in state.Events)
        {
            if (fromSeconds <= seconds && seconds < toSeconds)
            {
                animator.Raise(name);
            }
        }
    }
}
