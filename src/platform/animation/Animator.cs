namespace Lacrosse.Platform;

/// <summary>
/// Plays a controller on its node. States, events and root motion run every frame, because play depends on them;
/// the channels are only mixed when a <see cref="Skeleton"/> is read or drawn.
/// </summary>
public sealed partial class Animator : Component
{
    /// <summary>Layers fainter than this are left out of the mix.</summary>
    private const float FaintestWeight = 0.004f;

    private readonly LayerPlayback[] _layers;
    private readonly float[] _values;
    private readonly List<int> _setTriggers = new(capacity: 8);

    // What the last step left. Mixing from a copy gives the same pose whenever it is asked for, so drawing changes nothing.
    private readonly LayerSample[] _samples;
    private readonly float[] _sampledValues;
    private int _sampleCount;

    public Animator(AnimationController controller)
    {
        Controller = controller;
        _layers = [.. controller.Layers.Select(layer => new LayerPlayback(this, layer))];
        _values = controller.Parameters.InitialValues();
        _samples = new LayerSample[_layers.Length];
        _sampledValues = new float[_values.Length];
        _layers[0].Weight = 1f;
        _layers[0].Advance(_values, 0f, 0f);
        KeepSamples();
    }

    /// <summary>A state has passed one of its events.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Raised at the end of each step, for setting the <see cref="Goals"/>.</summary>
    public event Action? ReachPass;

    public AnimationController Controller { get; }

    public float Speed { get; set; } = 1f;

    /// <summary>Whether the animator runs on in a pause.</summary>
    public bool UsesUnscaledTime { get; set; }

    /// <summary>Where the hands and the eyes are drawn to. Each step starts with none.</summary>
    public ReachGoals Goals { get; } = new();

    /// <summary>Counts the steps; the pose only changes with it.</summary>
    internal long Revision { get; private set; }

    public float GetFloat(string name) => _values[Controller.Parameters[name].Index];

    public void SetFloat(string name, float value) => _values[Controller.Parameters[name].Index] = value;

    /// <summary>Moves a value toward a target by a frame's worth, at a share of the remaining way a second.</summary>
    public void EaseFloat(string name, float target, float rate) =>
        SetFloat(name, Scalar.Approach(GetFloat(name), target, rate * Clock.Delta));

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    /// <summary>Sets a trigger for the next step. One that the controller lacks does nothing.</summary>
    public void SetTrigger(string name)
    {
        if (Controller.Parameters.Find(name) is { IsTrigger: true } trigger && _values[trigger.Index] == 0f)
        {
            _values[trigger.Index] = 1f;
            _setTriggers.Add(trigger.Index);
        }
    }

    public float GetLayerWeight(int layer) => _layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => _layers[layer].Weight = Scalar.Clamp01(weight);

    /// <summary>Jumps to a state at a normalised time. One that the layer lacks plays nothing.</summary>
    public void Play(string state, int layer, float time = 0f) => _layers[layer].Play(state, time);

    /// <summary>
    /// Jumps to a state as though it had begun some seconds ago, at its own pace; the events that it would have raised in
    /// them are raised at once.
    /// </summary>
    public void PlayFrom(string state, int layer, float seconds) => _layers[layer].PlayFrom(state, seconds);

    public StateProgress StateOf(int layer) => new(_layers[layer].State.Name, _layers[layer].Time);

    /// <summary>Takes one step of some seconds. The engine does so once a frame.</summary>
    public void Advance(float seconds)
    {
        float delta = seconds * Speed;
        float distance = MeasureTravel(delta);
        int triggersSeen = _setTriggers.Count;
        foreach (var layer in _layers)
        {
            layer.Advance(_values, delta, distance);
        }

        ClearTriggers(triggersSeen);
        if (AppliesRootMotion)
        {
            ApplyRootMotion();
        }

        Goals.Clear();
        ReachPass?.Invoke();
        KeepSamples();
    }

    /// <summary>Works out the channels as they stood after the last step.</summary>
    public void Mix(Span<float> channels)
    {
        channels.Clear();
        foreach (var sample in _samples.AsSpan(0, _sampleCount))
        {
            sample.Apply(_sampledValues, channels);
        }
    }

    internal static void StepAll()
    {
        foreach (var animator in Scene.All<Animator>())
        {
            animator.Advance(animator.UsesUnscaledTime ? Clock.FrameLength : Clock.Delta);
        }
    }

    internal void Raise(string eventName) => EventRaised?.Invoke(eventName);

    /// <summary>Triggers that an event set during the step are kept for the next, which every layer then sees.</summary>
    private void ClearTriggers(int count)
    {
        for (int i = 0; i < count; i++)
        {
            _values[_setTriggers[i]] = 0f;
        }

        _setTriggers.RemoveRange(0, count);
    }

    private void KeepSamples()
    {
        Revision++;
        _values.CopyTo(_sampledValues.AsSpan());
        _sampleCount = 0;
        foreach (var layer in _layers)
        {
            if (layer.ShownWeight > FaintestWeight)
            {
                _samples[_sampleCount++] = layer.Sample();
            }
        }
    }
}
