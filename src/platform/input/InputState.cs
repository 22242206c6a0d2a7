namespace Lacrosse.Platform;

/// <summary>
/// One device's keys and gamepad. Events are posted at any time and take effect at the start of the next frame.
/// </summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> _pending = [];
    private readonly HashSet<Key> _keysDown = [];

    internal ButtonBank Keys { get; } = new(Enum.GetValues<Key>().Length);

    internal ButtonBank PadButtons { get; } = new(Enum.GetValues<PadButton>().Length);

    internal Vector2[] PadSticks { get; } = new Vector2[2];

    /// <summary>Whether the last button that went down was a gamepad's rather than a key or the pointer.</summary>
    internal bool UsesGamepad { get; private set; }

    public void Post(InputEvent input) => _pending.Enqueue(input);

    /// <summary>Hands each event to the controls first, and to the game if they leave it.</summary>
    internal void BeginFrame(UiSystem ui)
    {
        Keys.BeginFrame();
        PadButtons.BeginFrame();
        ui.BeginFrame();
        while (_pending.TryPeek(out var input) && !IsSecondStroke(input))
        {
            _pending.Dequeue();
            bool isRepeat = input is KeyEvent key && !(key.Down ? _keysDown.Add(key.Key) : _keysDown.Remove(key.Key));
            UsesGamepad = input switch
            {
                PadButtonEvent => true,
                KeyEvent or PointerEvent { Phase: PointerPhase.Down } => false,
                _ => UsesGamepad,
            };
            if (!ui.Handle(input, isRepeat))
            {
                Apply(input);
            }
        }
    }

    /// <summary>
    /// A frame can show one press and then one release of a button. A further press waits for the next frame,
    /// so that fast tapping loses nothing and a button is never left down with its last edge a release.
    /// </summary>
    private bool IsSecondStroke(InputEvent input) => input switch
    {
        KeyEvent { Down: true } key => Keys.WasReleased((int)key.Key),
        PadButtonEvent { Down: true } pad => PadButtons.WasReleased((int)pad.Button),
        _ => false,
    };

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
