namespace Lacrosse.Content;

/// <summary>Marks a strip, banner or control of the HUD that the timing meter must never lie over or under.</summary>
internal sealed class KeepClear : Component
{
    /// <summary>Whether the control shows now: active, not faded out, and with words if it is only words.</summary>
    public bool IsShown
    {
        get
        {
            var control = (Control)Node;
            if (!control.ActiveInScene || control is Text { Value.Length: 0 })
            {
                return false;
            }

            for (Node? node = control; node is Control shown; node = node.Parent)
            {
                if (shown.Alpha <= 0f)
                {
                    return false;
                }
            }

            return true;
        }
    }

    public Rect Bounds => ((Control)Node).Bounds;
}
