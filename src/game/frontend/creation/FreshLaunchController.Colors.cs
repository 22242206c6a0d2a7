/*
 * Lets the player colour the new team's kit through three channels. A click on a swatch selects
 * the channel, a click on a cell stores that cell's index for it, and ShowColors turns the three
 * indices into swatch colours and dresses the model. The swatches then hold the result that
 * ChosenColors hands on.
 */
namespace Lacrosse.Game;

// The choice of the new team's three colours.
public sealed partial class FreshLaunchController
{
    private COLOR_TYPE _Color_Type;
    private int _Base_Index;
    private int _Primary_Index;
    private int _Secondary_Index;

    public enum COLOR_TYPE
    {
        BASE,
        PRIMARY,
        SECONDARY,
    }

    public required Image _Color_Base { get; init; }

    public required Image _Color_Primary { get; init; }

    public required Image _Color_Secondary { get; init; }

    /// <summary>Marks the swatch that a colour cell will set.</summary>
    public required Image _Highlight { get; init; }

    public required Control _Grid { get; init; }

    public required Template<mUIColorButton> ColorCell { get; init; }

    public List<mUIColorButton> _Color_Buttons { get; } = [];

    /// <summary>
    /// Read from the swatches and not from the indices, so it is up to date only after ShowColors
    /// has run.
    /// </summary>
    private KitColors ChosenColors => new(_Color_Base.Color, _Color_Primary.Color, _Color_Secondary.Color);

    public void ClickBaseColor() => SelectChannel(COLOR_TYPE.BASE, _Color_Base);

    public void ClickPrimaryColor() => SelectChannel(COLOR_TYPE.PRIMARY, _Color_Primary);

    public void ClickSecondaryColor() => SelectChannel(COLOR_TYPE.SECONDARY, _Color_Secondary);

    /// <summary>
    /// Changes one channel only: with PRIMARY selected, a cell of index 7 sets _Primary_Index to 7
    /// and the other two stay.
    /// </summary>
    public void ClickColor(mUIColorButton cell)
    {
        switch (_Color_Type)
        {
            case COLOR_TYPE.BASE:
                _Base_Index = cell._Index_ID;
                break;
            case COLOR_TYPE.PRIMARY:
                _Primary_Index = cell._Index_ID;
                break;
            case COLOR_TYPE.SECONDARY:
                _Secondary_Index = cell._Index_ID;
                break;
        }

        ShowColors();
    }

    private void ChooseDefaultColors()
    {
        var catalogue = GameController.instance._Color_Manager;
        (_Base_Index, _Primary_Index, _Secondary_Index) =
            (catalogue._Default_Base, catalogue._Default_Primary, catalogue._Default_Secondary);
    }

    private void OpenColorPicker()
    {
        // The cells are made once and kept, so reopening the panel does not fill the grid twice.
        if (_Color_Buttons.Count == 0)
        {
            _Color_Buttons.AddRange(mUIColorButton.FillGrid(_Grid, ColorCell));
        }

        ShowColors();
        ClickBaseColor();
    }

    private void SelectChannel(COLOR_TYPE channel, Image swatch)
    {
        _Color_Type = channel;
        _Highlight.SetParent(swatch, keepPlace: false);
    }

    private void ShowColors()
    {
        // The indices count within the unlocked colours, so each must be below this list's length.
        var colors = GameController.instance._Color_Manager.GetUnlockedColors();
        _Color_Base.Color = colors[_Base_Index]._Color;
        _Color_Primary.Color = colors[_Primary_Index]._Color;
        _Color_Secondary.Color = colors[_Secondary_Index]._Color;
        _Player_Object_1.WearColors(ChosenColors);
    }
}
