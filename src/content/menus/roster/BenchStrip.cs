/*
 * Builds the bench as a horizontal list of substitutes with two paging buttons, and a sell area
 * beside it. Build returns the list for its caller to fill, and Card makes one entry for it. The
 * title, the empty note and the pager follow the team's current number of substitutes, while the
 * sell area follows the card being dragged.
 */
namespace Lacrosse.Content;

/// <summary>The row of substitutes, and the sell area at its end.</summary>
internal static class BenchStrip
{
    private const float CardWidth = 92f;
    /// <summary>
    /// The extra 14 units are the gap between cards. It belongs to the cell, so the scroll
    /// arithmetic can count in whole cells of 106.
    /// </summary>
    private const float CellWidth = CardWidth + 14f;
    private const float HeadHeight = 28f;
    private const float SellWidth = 132f;
    private const int CardsPerPage = 6;

    private static int Count => GameController.instance._Team_Data._Subs.Count;

    public static ScrollView Build(Node parent, Place place)
    {
        var strip = parent.Group("Bench", place);
        var panel = strip.Panel("Substitutes", Place.Fill(0f, 0f, SellWidth + Theme.SpaceS, 0f));
        var window = Place.Fill(Theme.SpaceS, HeadHeight, Theme.SpaceS, 2f);
        var list = panel.Scroller("Bench list", window, Axis.Horizontal, new ListLayout(Axis.Horizontal));
        var title = panel.Caption(Place.TopLeft(Theme.SpaceM, 2f, 300f, HeadHeight), "");
        var empty = panel.Paragraph(
            Place.Fill(Theme.SpaceM), "Your bench is empty. Sign substitutes under Recruit.", Align.Center);
        var earlier = Pager(panel, list, "back", -1);
        var later = Pager(panel, list, "forward", 1);
        panel.Keeps(_ =>
        {
            title.Value = $"Substitutes  {Count}/{mConstants._MAX_SUBS_ON_ROSTER}";
            empty.Active = Count == 0;
            earlier.Active = later.Active = list.Bar.Active;
            earlier.Interactable = list.Scroll > 0f;
            // The end of the list is computed from the count, which holds only while each card
            // takes CellWidth. Ten substitutes need 1060 units; a window 636 wide can go forward
            // at scroll 0, but not at 424, where its right edge reaches 1060. The 1 absorbs
            // rounding.
            later.Interactable = list.Scroll + list.Size.X < Count * CellWidth - 1f;
        });
        BuildSellArea(strip);
        return list;
    }

    public static mUIPlayerManagementBulb Card(Node list) => RosterCard.Build(list, Place.Sized(CellWidth, 0f), CardWidth);

    private static Button Pager(Node panel, ScrollView list, string icon, int direction)
    {
        const float Width = 36f;
        // Places count from the right edge, so the back button is shifted by one button and a gap
        // to stand left of the forward button.
        var place = Place.TopRight(Theme.SpaceS + (direction < 0 ? Width + Theme.SpaceXs : 0f), 3f, Width, HeadHeight - 4f);
        // One click moves six cells, or 636 units, in the given direction.
        return panel.IconButton(place, $"Bench {icon}", icon, () => list.Scroll += direction * CardsPerPage * CellWidth);
    }

    private static void BuildSellArea(Node strip)
    {
        var area = strip.Panel("Sell area", Place.RightColumn(0f, SellWidth));
        area.BlocksPointer = true;
        var slot = area.Add(new DragSlot { _Function_ID = DragSlot.Function.Sell });
        var icon = area.Icon(Place.Top(0f, 18f, 44f, 44f), "sell");
        var title = area.Label(Place.Row(66f, 28f), "Sell", Theme.Heading, align: Align.Center);
        var hint = area.Paragraph(Place.Row(96f, 44f, Theme.SpaceS), "Drop a substitute here", Align.Center, Theme.Small);
        var price = area.Price(Place.Top(0f, 100f, 84f, 32f));
        area.Keeps(_ =>
        {
            // Stays null when nothing is dragged, when the slot refuses the item, or when its card
            // has no data. The area then keeps its resting look with the hint.
            var offered = DragHandler.itemBeingDragged is { } lifted && slot.Accepts(lifted) ? lifted.Card._Data : null;
            bool isOpen = offered is not null;
            (hint.Active, price.Parent!.Active) = (!isOpen, isOpen);
            // With nothing offered the interpolation gives an empty string, so no earlier price
            // remains.
            price.Value = $"{offered?.CalculateSellPrice()}";
            icon.Color = title.Color = isOpen ? Theme.Ink : Theme.Faint;
            (area.EdgeColor, area.EdgeWidth) = isOpen ? (Theme.Bad, 3f) : (Theme.Line, 1f);
            area.Color = isOpen && slot.isEntered ? ButtonTone.Danger.Fill : Theme.Panel;
        });
    }
}
