/*
 * Builds one popup for two kinds of goods, with a group for logos and a group for uniform parts
 * laid over the same area. Both groups go to mUIBuyItemPopUp, whose _Data, _type and cost the
 * Keeps callbacks read to fill in the name, icon and balance. Its ClickBuy and ClickClose handle
 * the buttons.
 */
namespace Lacrosse.Content;

/// <summary>The popup that sells a logo or a uniform set.</summary>
internal static class PurchaseDialog
{
    private const float PictureSize = 168f;
    private const float TextLeft = PictureSize + Theme.SpaceXl;

    private static readonly Place PicturePlace = Place.Left(Theme.SpaceS, 0f, PictureSize, PictureSize);
    private static readonly Place NamePlace = Place.Fill(TextLeft, Theme.SpaceM, 0f, 108f);
    private static readonly Place PricePlace = Place.TopLeft(TextLeft, 88f, 96f, 36f);

    public static void Build(MenuFrame frame)
    {
        var dialog = new Dialog(frame.Popups, "Purchase popup", "Unlock", 600f, 352f);
        var logo = dialog.Body.Group("Logo", Place.Fill());
        var set = dialog.Body.Group("Set", Place.Fill());
        var popup = frame.Controllers.Add(new mUIBuyItemPopUp
        {
            _Obj = dialog.Root,
            _Icon_Obj = logo,
            _Sets_Obj = set,
            _Image = logo.Picture(PicturePlace),
            _Discription_Field = Name(set),
            ICONS_Buy_Button_Cost = logo.Price(PricePlace),
            JERSEYS_BUY_BUTTON_ICON = set.Price(PricePlace),
        });
        // The logo's name is kept here and is empty while there is no data. The name in the other
        // group went to the controller as a field.
        Name(logo).Keeps(name => name.Value = popup._Data?._DISPLAY_NAME ?? "");
        // The icon is looked up again from the popup's type, so one picture serves each uniform
        // part.
        set.Picture(PicturePlace).Keeps(picture => picture.Sprite = Assets.Sprite(IconOf(popup._type))).Color = Theme.Accent;

        dialog.AddButton("Cancel", popup.ClickClose).AsCancel();
        var buy = dialog.AddButton("Buy", popup.ClickBuy, ButtonTone.Primary).AsDefault();
        // The callback also switches the Buy button, so the button and the balance shown stay in
        // step with the item on offer.
        dialog.Body.Label(Place.Fill(TextLeft, 132f, 0f, 28f), "", Theme.Body).Keeps(balance =>
        {
            buy.Interactable = popup.CanAfford;
            balance.ShowBalanceAfter(popup._Active_Object_Cost);
        });
    }

    private static Text Name(Control section)
    {
        var name = section.Paragraph(NamePlace, "", style: Theme.Title with { Size = 32f });
        (name.Color, name.VerticalAlign) = (Theme.Ink, Align.Start);
        return name;
    }

    /// <summary>
    /// A type without an arm of its own gets the jersey icon.
    /// </summary>
    private static string IconOf(mUIBuyItemPopUp._BUY_TYPE part) => part switch
    {
        mUIBuyItemPopUp._BUY_TYPE.HELM => "icons/helmet",
        mUIBuyItemPopUp._BUY_TYPE.LOWER => "icons/shorts",
        mUIBuyItemPopUp._BUY_TYPE.STICK => "icons/stick",
        _ => "icons/jersey",
    };
}
