/*
 * Handles the choice of colours on the uniform screen. One channel is active at a time; a click on
 * a grid cell paints that channel's preview, and the display player and the team then take all
 * three colours from the previews. The preview images are themselves the stored choice, so
 * ShowTeamColors must load them from the team before anything reads ChosenColors.
 */
namespace Lacrosse.Game;

// The three colours, which the team takes as soon as they are chosen.
public sealed partial class mUIUniformManager
{
    private UNIFORM_CHANNEL _Active_Channel;

    public enum UNIFORM_CHANNEL
    {
        BASE,
        PRIMARY,
        SECONDARY,
    }

    public required Image _Base_Preview { get; init; }

    public required Image _Primary_Preview { get; init; }

    public required Image _Secondary_Preivew { get; init; }

    /// <summary>Marks the cell that holds the selected channel's colour.</summary>
    public required Control _Highlight { get; init; }

    /// <summary>Marks the selected channel's preview.</summary>
    public required Control _Highlight_Base { get; init; }

    public required Control _Grid { get; init; }

    public required Template<mUIColorButton> ColorCell { get; init; }

    public List<mUIColorButton> Color_Buttons { get; } = [];

    private KitColors ChosenColors => new(_Base_Preview.Color, _Primary_Preview.Color, _Secondary_Preivew.Color);

    private Image ActivePreview => _Active_Channel switch
    {
        UNIFORM_CHANNEL.BASE => _Base_Preview,
        UNIFORM_CHANNEL.PRIMARY => _Primary_Preview,
        _ => _Secondary_Preivew,
    };

    public void ClickBase() => SelectChannel(UNIFORM_CHANNEL.BASE);

    public void ClickPrimary() => SelectChannel(UNIFORM_CHANNEL.PRIMARY);

    public void ClickSecondary() => SelectChannel(UNIFORM_CHANNEL.SECONDARY);

    public void ClickColor(mUIColorButton cell)
    {
        // Comes first, because ChosenColors is read from the previews in the next two steps.
        ActivePreview.Color = cell._Background.Color;
        _Player_Object_1.WearColors(ChosenColors);
        ChosenColors.GiveTo(Team);
        MarkCell(cell);
    }

    private void ShowTeamColors()
    {
        (_Base_Preview.Color, _Primary_Preview.Color, _Secondary_Preivew.Color) = KitColors.Of(Team);
        _Player_Object_1.WearColors(ChosenColors);
        ClickBase();
        // ClickBase may just have marked the cell that matches the base colour; this hides the
        // mark again, so the screen opens with none until a channel or cell is clicked.
        MarkCell(null);
    }

    private void SelectChannel(UNIFORM_CHANNEL channel)
    {
        _Active_Channel = channel;
        _Highlight_Base.SetParent(ActivePreview, keepPlace: false);
        // Compares hex text and takes the first match. A team colour that is not in the grid gives
        // null, which hides the mark.
        MarkCell(Color_Buttons.Find(cell => cell._Background.Color.ToHex() == ActivePreview.Color.ToHex()));
    }

    private void MarkCell(mUIColorButton? cell)
    {
        _Highlight.Active = cell is not null;
        if (cell is not null)
        {
            _Highlight.SetParent(cell._Background, keepPlace: false);
        }
    }
}
