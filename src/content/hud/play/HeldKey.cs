namespace Lacrosse.Content;

/// <summary>Holds a button down for as long as its key is down. The input strategy does the same for the gamepad.</summary>
internal sealed class HeldKey(Button button, Binding binding) : Component
{
    /// <summary>A release can be missed, in a pause or while play is stopped; the button must not stay down for good.</summary>
    private bool IsAbandoned => !Keyboard.IsHeld(binding.Key) && !Gamepad.IsHeld(binding.Button) && !Pointer.IsHeld;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(binding.Key))
        {
            button.Press();
        }

        if (button.IsPressed && (Keyboard.WasReleased(binding.Key) || IsAbandoned))
        {
            button.Release();
        }
    }
}
