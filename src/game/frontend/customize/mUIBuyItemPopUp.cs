/*
 * Offers one item at a time and carries out its purchase. OpenIcons or OpenUIJersey records what
 * is for sale, and Offer shows its price and the matching section; ClickBuy later works from that
 * recorded state, takes the coins, unlocks the item, refreshes the screen behind and closes the
 * popup. The type decides which of the recorded fields count.
 */
namespace Lacrosse.Game;

/// <summary>Sells a logo, or one part's uniform set, for coins.</summary>
public sealed class mUIBuyItemPopUp : Singleton<mUIBuyItemPopUp>
{
    private mTeamsButton? _Active_Button;
    /// <summary>
    /// Index into the list of the part named by _type; the two are set together and must be read
    /// together.
    /// </summary>
    private int _Jersey_Set_Index;

    public enum _BUY_TYPE
    {
        COLOR,
        UPPER,
        LOWER,
        HELM,
        STICK,
        PLAYER,
        ICON,
    }

    public required Node _Obj { get; init; }

    /// <summary>The section that offers a logo.</summary>
    public required Node _Icon_Obj { get; init; }

    /// <summary>The section that offers a set.</summary>
    public required Node _Sets_Obj { get; init; }

    public required Text _Discription_Field { get; init; }

    /// <summary>A logo's price.</summary>
    public required Text ICONS_Buy_Button_Cost { get; init; }

    /// <summary>A set's price.</summary>
    public required Text JERSEYS_BUY_BUTTON_ICON { get; init; }

    public required Image _Image { get; init; }

    public int _Active_Object_Cost { get; private set; }

    public mIconData? _Data { get; private set; }

    public _BUY_TYPE _type { get; private set; }

    /// <summary>
    /// Coins equal to the cost are enough: 50 coins buy an item that costs 50.
    /// </summary>
    public bool CanAfford => mDataManager.instance.GetCoins() >= _Active_Object_Cost;

    /// <summary>
    /// Looked up anew on each read from _type and _Jersey_Set_Index, so ClickBuy gets the set that
    /// OpenUIJersey offered. ICON, COLOR and PLAYER have no list here and throw.
    /// </summary>
    private (string PartWord, mCustomizeSetData Set) OfferedSet => _type switch
    {
        _BUY_TYPE.UPPER => ("Shirt ", mCustomizeDataManager.instance._Upper_Sets[_Jersey_Set_Index]),
        _BUY_TYPE.LOWER => ("Shorts ", mCustomizeDataManager.instance._Lower_Sets[_Jersey_Set_Index]),
        _BUY_TYPE.HELM => ("Helmet ", mCustomizeDataManager.instance._Helmet_Sets[_Jersey_Set_Index]),
        _BUY_TYPE.STICK => ("Stick ", mCustomizeDataManager.instance._Stick_Sets[_Jersey_Set_Index]),
        _ => throw new InvalidOperationException($"{_type} is no part of a uniform."),
    };

    public void OpenIcons(mIconData icon, mTeamsButton button)
    {
        (_type, _Data, _Active_Button) = (_BUY_TYPE.ICON, icon, button);
        _Image.Sprite = icon._Image;
        Offer(icon._Cost, ICONS_Buy_Button_Cost);
    }

    public void OpenUIJersey(int index, _BUY_TYPE type)
    {
        (_type, _Jersey_Set_Index) = (type, index);
        var (partWord, set) = OfferedSet;
        _Discription_Field.Value = $"{partWord}{set._Name}\n";
        Offer(set._Cost, JERSEYS_BUY_BUTTON_ICON);
    }

    public void ClickBuy()
    {
        if (!CanAfford)
        {
            return;
        }

        mDataManager.instance.AddCoins(-_Active_Object_Cost);
        // The type is checked as well as the data, because _Data still holds the last logo after a
        // uniform set has been opened.
        if (_type == _BUY_TYPE.ICON && _Data is not null && _Active_Button is not null)
        {
            mDataManager.instance.SetIconUnLocked(_Data._ID, true);
            mUILogoManager.ShowOwnership(_Active_Button, owned: true);
        }
        else
        {
            OfferedSet.Set.SetUnlocked(true);
            mUIUniformManager.instance.RefreshAfterBuy();
        }

        MainMenuController.instance.RefreshCoins();
        ClickClose();
    }

    /// <summary>
    /// The picture and the description are switched separately from _Obj, so closing has to hide
    /// all three.
    /// </summary>
    public void ClickClose() => _Obj.Active = _Image.Active = _Discription_Field.Active = false;

    protected override void OnCreate()
    {
        ClickClose();
        _Sets_Obj.Active = false;
    }

    /// <summary>
    /// Chooses the visible section from _type, so callers set the type first. A logo shows the
    /// picture, anything else the description, never both.
    /// </summary>
    private void Offer(int cost, Text price)
    {
        _Active_Object_Cost = cost;
        price.Value = $"{cost}";
        _Icon_Obj.Active = _Image.Active = _type == _BUY_TYPE.ICON;
        _Sets_Obj.Active = _Discription_Field.Active = _type != _BUY_TYPE.ICON;
        _Obj.Active = true;
    }
}
