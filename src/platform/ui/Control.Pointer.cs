namespace Lacrosse.Platform;

public partial class Control
{
    /// <summary>The pointer went down on the control or on something in it. The argument is its place on the canvas.</summary>
    public event Action<Vector2>? PointerDown;

    /// <summary>The pointer that went down here moved, wherever it now is.</summary>
    public event Action<Vector2>? PointerDrag;

    /// <summary>The pointer that went down here was lifted, wherever it now is.</summary>
    public event Action<Vector2>? PointerUp;

    /// <summary>Catches the pointer even though nothing listens, as the shade behind a dialogue does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through the control and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Lets the arrow keys and the gamepad move between the buttons inside this control.</summary>
    public bool IsFocusScope { get; init; }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    internal virtual bool TakesPresses => PointerDown is not null || PointerUp is not null;

    /// <summary>Whether a drag that starts here is the control's own, even inside a scroll view.</summary>
    internal virtual bool KeepsDrags => PointerDrag is not null;

    /// <summary>Presses the control as the pointer would, for a key that stands for it.</summary>
    public void Press() => OnPress(Center);

    /// <summary>Ends a <see cref="Press"/>; no click follows.</summary>
    public void Release() => OnRelease(Center, isClick: false);

    internal virtual void OnPress(Vector2 point)
    {
        IsPressed = true;
        OnStateChanged();
        PointerDown?.Invoke(point);
    }

    internal virtual void OnDrag(Vector2 point) => PointerDrag?.Invoke(point);

    internal virtual void OnRelease(Vector2 point, bool isClick)
    {
        IsPressed = false;
        OnStateChanged();
        PointerUp?.Invoke(point);
    }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        OnStateChanged();
    }

    /// <summary>The nearest control of a type, from this one upward, that passes a test.</summary>
    internal T? Nearest<T>(Func<T, bool> accepts)
        where T : Control => this is T own && accepts(own) ? own : (Parent as Control)?.Nearest(accepts);

    /// <summary>The topmost control in this branch that catches a point given in the parent's space.</summary>
    internal Control? HitTest(Rect rect, Vector2 point)
    {
        if (IgnoresPointer || !Matrix3x2.Invert(ToParent(rect), out var inverse))
        {
            return null;
        }

        var local = Vector2.Transform(point, inverse);
        bool inside = new Rect(Vector2.Zero, rect.Size).Contains(local);
        if (Clips && !inside)
        {
            return null;
        }

        var hit = inside && (BlocksPointer || TakesPresses) ? this : null;
        Layout?.Arrange(this, rect.Size);
        foreach (var child in ActiveChildren)
        {
            hit = child.HitTest(child.RectIn(this, rect.Size), local) ?? hit;
        }

        return hit;
    }

    /// <summary>Hover, press, focus or usability changed.</summary>
    internal virtual void OnStateChanged()
    {
    }
}
