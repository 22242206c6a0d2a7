/*
 * Turns pointer events into presses, drags, releases and hover changes on controls. Handle first
 * updates the shared position and hover, then acts on the grip kept under the pointer's id: Down
 * makes one, Move reads it, Up removes it. A grip remembers what lay under the pointer at the
 * press, so later moves go there wherever the pointer is. BeginFrame repeats the hover test
 * between events.
 */
namespace Lacrosse.Platform;

/// <summary>Follows the mouse and each finger from press to release, and tells the controls under them.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>How far a press may wander along a scroll view and still be a click.</summary>
    private const float DragThreshold = 10f;

    private readonly Dictionary<int, Grip> _grips = [];
    private readonly List<Control> _hovered = [];
    private bool _hasPosition;

    public Vector2 Position { get; private set; }

    public bool IsHeld => _grips.Count > 0;

    public bool IsTouch { get; private set; }

    public Control? Selected { get; private set; }

    public void BeginFrame()
    {
        // Controls come and go under a pointer that stands still. While the keys lead, only their button is lit.
        if (_hasPosition)
        {
            Hover(ui.Focused is null ? ui.HitTest(Position) : null);
        }
    }

    public void Handle(PointerEvent pointer)
    {
        Position = pointer.Position;
        IsTouch = pointer.Id != 0;
        _hasPosition = true;
        var hit = ui.HitTest(Position);
        Hover(hit);
        switch (pointer.Phase)
        {
            case PointerPhase.Down:
                // A second Down for an id that is still held ends the old grip first, and the null
                // hit keeps that from counting as a click.
                Release(pointer.Id, hit: null);
                Press(pointer.Id, hit);
                break;
            case PointerPhase.Move when _grips.TryGetValue(pointer.Id, out var grip):
                Drag(grip);
                break;
            case PointerPhase.Up:
                Release(pointer.Id, hit);
                break;
        }
    }

    private void Press(int id, Control? hit)
    {
        Selected = hit?.Nearest<Control>(control => control.TakesPresses || control.BlocksPointer);
        if (Selected != ui.Editing)
        {
            ui.Edit(null);
        }

        // A target that keeps its drags, such as a joystick, gets no view, so Drag passes it the
        // moves instead of scrolling.
        var view = Selected is { KeepsDrags: true } ? null : hit?.Nearest<ScrollView>(view => view.CanScroll);
        view?.Halt();
        _grips[id] = new Grip(Selected, view) { Last = Position };
        Selected?.OnPress(Position);
    }

    private void Drag(Grip grip)
    {
        if (grip.Target is { IsDestroyed: true })
        {
            return;
        }

        if (grip.View is not { Scrolls: true, IsDestroyed: false } view)
        {
            grip.Target?.OnDrag(Position);
        }
        else if (grip.IsScrolling || MathF.Abs(view.Reach(Position - grip.Last)) > DragThreshold)
        {
            // Last stays at the press point until the threshold is passed, so slow moves add up:
            // if Reach gives 4, 8 and then 12, the third move starts the scroll with the whole
            // distance. After that every move scrolls, however short.
            view.Drag(Position - grip.Last);
            grip.IsScrolling = true;
            grip.Last = Position;
        }
    }

    private void Release(int id, Control? hit)
    {
        if (!_grips.Remove(id, out var grip))
        {
            return;
        }

        grip.View?.EndDrag();
        if (grip.Target is { IsDestroyed: false } target)
        {
            // A click needs a press that never scrolled and a release over the target or something
            // inside it.
            target.OnRelease(Position, isClick: !grip.IsScrolling && hit is not null && hit.IsWithin(target));
        }
    }

    /// <summary>The control that was hit is hovered, and so is every control that it lies in.</summary>
    private void Hover(Control? hit)
    {
        // Goes backwards because RemoveAt shifts the later entries down.
        for (int i = _hovered.Count - 1; i >= 0; i--)
        {
            if (_hovered[i] is var control && (hit is null || !hit.IsWithin(control)))
            {
                _hovered.RemoveAt(i);
                control.SetHovered(false);
            }
        }

        for (var control = hit; control is not null; control = control.Parent as Control)
        {
            if (!control.IsHovered)
            {
                _hovered.Add(control);
                control.SetHovered(true);
            }
        }
    }

    private sealed record Grip(Control? Target, ScrollView? View)
    {
        public Vector2 Last { get; set; }

        public bool IsScrolling { get; set; }
    }
}
