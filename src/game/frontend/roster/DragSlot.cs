namespace Lacrosse.Game;

/// <summary>Something that a roster card can be dropped on: another card, or the sell area.</summary>
public sealed class DragSlot : Component
{
    public enum Function
    {
        Exchange,
        Sell,
    }

    public Function _Function_ID { get; init; }

    /// <summary>Whether the pointer is over it.</summary>
    public bool isEntered => ((Control)Node).IsHovered;

    private static mPlayerManagementUI Screen => mPlayerManagementUI.instance;

    private mUIPlayerManagementBulb Card => Node.Get<mUIPlayerManagementBulb>();

    /// <summary>Only substitutes are sold, and it takes a starter to make an exchange.</summary>
    public bool Accepts(DragHandler drag) =>
        _Function_ID == Function.Sell ? !drag.isFieldMember : drag.Node != Node && (drag.isFieldMember || !Card.isInRoster);

    /// <summary>Takes a card that it accepts, which is the selected one by now.</summary>
    public void Drop(DragHandler drag)
    {
        if (_Function_ID == Function.Sell)
        {
            Screen.ClickSell();
        }
        else
        {
            SwapData(drag);
            Screen.ClickPlayerButton(Card);
        }
    }

    public void SwapData(DragHandler _Drag) => Screen.Exchange(_Drag.Card, Card);
}
