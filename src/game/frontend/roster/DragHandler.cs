namespace Lacrosse.Game;

/// <summary>
/// Lets a roster card be picked up, by pulling it or by holding it. Wherever it is dropped it goes back to its place;
/// only the players on the cards change.
/// </summary>
public sealed class DragHandler : Component
{
    private const float holdTime = 0.2f;
    private const float maxScrollVelocityInDrag = 1f;

    /// <summary>How far a press may wander and still be a click.</summary>
    private const float PullDistance = 8f;

    private static readonly PerEngine<DragHandler?> Lifted = new(() => null);

    private Routine? _hold;
    private Vector2 _pressedAt;
    private bool _wasPulled;

    /// <summary>The one card that is lifted, if any is.</summary>
    public static DragHandler? itemBeingDragged => Lifted.Value is { IsDestroyed: false } lifted ? lifted : null;

    public static bool isCustomerDragged => itemBeingDragged is not null;

    /// <summary>Whether this is a starter's card.</summary>
    public bool isFieldMember => !Card.isInRoster;

    /// <summary>Whether the card is pressed but not yet lifted.</summary>
    public bool isHolding => _hold is { IsDone: false };

    /// <summary>Whether the card is lifted and follows the pointer.</summary>
    public bool canDrag => itemBeingDragged == this;

    public Node? StartParent { get; private set; }

    public Place StartPos { get; private set; }

    public mUIPlayerManagementBulb Card => Node.Get<mUIPlayerManagementBulb>();

    private static mPlayerManagementUI Screen => mPlayerManagementUI.instance;

    private Control Control => (Control)Node;

    /// <summary>Ends a press or a drag.</summary>
    public void Reset()
    {
        _hold?.Stop();
        Screen.Bench.Scrolls = true;
        if (canDrag)
        {
            Lifted.Value = null;
            Control.SetParent(StartParent, keepPlace: false);
            (Control.Place, Control.Offset, Control.IgnoresPointer) = (StartPos, Vector2.Zero, false);
        }
    }

    protected override void OnCreate()
    {
        Control.PointerDown += OnPointerDown;
        Control.PointerUp += OnPointerUp;
    }

    protected override void OnLateFrame() => Follow(Pointer.Position);

    private void OnPointerDown(Vector2 point)
    {
        if (isCustomerDragged)
        {
            return;
        }

        (_pressedAt, _wasPulled) = (point, false);

        // A mouse has a wheel to scroll the bench with, so whichever way it pulls, it means the card.
        Screen.Bench.Scrolls = Pointer.IsTouch;
        _hold = StartRoutine(Holding());
    }

    private void OnPointerUp(Vector2 point)
    {
        Follow(point);
        bool wasLifted = canDrag;
        Reset();
        if (!wasLifted)
        {
            return;
        }

        if (!_wasPulled)
        {
            // It was only a slow click, which the button has missed because the pointer went through it.
            Card.OnClick();
            return;
        }

        Screen.ClickPlayerButton(Card);
        Screen._UI_Obj.FindAllBelow<DragSlot>().FirstOrDefault(slot => slot.isEntered && slot.Accepts(this))?.Drop(this);
    }

    private IEnumerable<Wait> Holding()
    {
        for (float timer = holdTime; timer > 0f; timer -= Clock.Delta)
        {
            yield return Wait.NextFrame;
            if (Pointer.IsTouch && !isFieldMember && MathF.Abs(Screen.Bench.Velocity.X) >= maxScrollVelocityInDrag)
            {
                yield break;
            }
        }

        Lift();
    }

    private void Follow(Vector2 pointer)
    {
        var pull = Vector2.Abs(pointer - _pressedAt);
        _wasPulled |= pull.Length() > PullDistance;
        bool meansToScroll = Pointer.IsTouch && !isFieldMember && pull.X > pull.Y;
        if (isHolding && _wasPulled && !meansToScroll)
        {
            Lift();
        }

        if (canDrag && _wasPulled)
        {
            Control.Center = pointer;
        }
    }

    private void Lift()
    {
        _hold?.Stop();
        if (isCustomerDragged)
        {
            return;
        }

        Lifted.Value = this;
        (StartParent, StartPos) = (Node.Parent, Control.Place);
        Control.IgnoresPointer = true;
        Control.SetParent(Screen._UI_Obj);
        Screen.Bench.Scrolls = false;
    }
}
