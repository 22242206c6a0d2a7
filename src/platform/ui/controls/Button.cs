namespace Lacrosse.Platform;

/// <summary>An image that can be clicked, or set off by a key or a gamepad button.</summary>
public class Button(string name, Node? parent, Place place) : Image(name, parent, place)
{
    /// <summary>What a click does. Assigning it replaces whatever was bound before.</summary>
    public Action? Clicked { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    } = true;

    /// <summary>Marks the chosen one of several tabs or rows; only the look reads it.</summary>
    public bool Selected
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    /// <summary>The button's caption, if it has one.</summary>
    public Text? Label { get; set; }

    /// <summary>Keys that click the button while it shows and nothing covers it.</summary>
    public IReadOnlyList<Key> Keys { get; set; } = [];

    /// <summary>Gamepad buttons that click it on the same terms.</summary>
    public IReadOnlyList<PadButton> PadButtons { get; set; } = [];

    /// <summary>Dresses the button; called now and whenever its <see cref="State"/> may have changed.</summary>
    public Action<Button>? Look
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    public ButtonState State => !Interactable ? ButtonState.Disabled
        : IsPressed ? ButtonState.Pressed
        : IsHovered || HasFocus ? ButtonState.Hovered
        : ButtonState.Normal;

    /// <summary>Whether the arrow keys or the gamepad have moved to it.</summary>
    public bool HasFocus
    {
        get;
        internal set
        {
            field = value;
            OnStateChanged();
        }
    }

    internal override bool TakesPresses => true;

    internal virtual void Click() => Clicked?.Invoke();

    internal override void OnPress(Vector2 point)
    {
        if (Interactable)
        {
            base.OnPress(point);
        }
    }

    internal override void OnRelease(Vector2 point, bool isClick)
    {
        if (!IsPressed)
        {
            return;
        }

        base.OnRelease(point, isClick);
        if (isClick && Interactable)
        {
            Click();
        }
    }

    /// <summary>The pointer or the focus can leave a button after its scene has gone, and all that its look reads.</summary>
    internal override void OnStateChanged()
    {
        if (!IsDestroyed)
        {
            Look?.Invoke(this);
        }
    }
}

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
