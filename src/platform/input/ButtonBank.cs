namespace Lacrosse.Platform;

/// <summary>The state of a set of buttons. A press and a release inside one frame are both seen in that frame.</summary>
internal sealed class ButtonBank(int count)
{
    private readonly bool[] _held = new bool[count];
    private readonly bool[] _pressed = new bool[count];
    private readonly bool[] _released = new bool[count];

    public bool IsHeld(int button) => _held[button] || _pressed[button];

    public bool WasPressed(int button) => _pressed[button];

    public bool WasReleased(int button) => _released[button];

    public void BeginFrame()
    {
        Array.Clear(_pressed);
        Array.Clear(_released);
    }

    public void Set(int button, bool down)
    {
        if (_held[button] != down)
        {
            _held[button] = down;
            (down ? _pressed : _released)[button] = true;
        }
    }
}
