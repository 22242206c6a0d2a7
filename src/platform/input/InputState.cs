namespace Lacrosse.Platform;

/// <summary>One device's keys and gamepad. Events are posted at any time and take effect at the start of the next frame.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> _pending = [];

    internal ButtonBank Keys { get; } = new(Enum.GetValues<Key>().Length);

    internal ButtonBank PadButtons { get; } = new(Enum.GetValues<PadButton>().Length);

    internal Vector2[] PadSticks { get; } = new Vector2[2];

    public void Post(InputEvent input) => _pending.Enqueue(input);

    internal void BeginFrame()
    {
        Keys.BeginFrame();
        PadButtons.BeginFrame();
        while (_pending.TryDequeue(out var input))
        {
            Apply(input);
        }
    }

    private void Apply(InputEvent input)
    {
        switch (input)
        {
            case KeyEvent key:
                Keys.Set((int)key.Key, key.Down);
                break;
            case PadButtonEvent button:
                PadButtons.Set((int)button.Button, button.Down);
                break;
            case PadStickEvent stick:
                PadSticks[(int)stick.Stick] = stick.Value;
                break;
        }
    }
}
