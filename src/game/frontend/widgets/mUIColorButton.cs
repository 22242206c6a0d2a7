/*
 * Builds a grid of colour cells and reports which one was clicked. FillGrid spawns the cells and
 * gives each its colour and index through SetData; OnClickColor then passes the whole cell on, so
 * the receiver can read both.
 */
namespace Lacrosse.Game;

/// <summary>One cell of a colour grid.</summary>
public sealed class mUIColorButton : Component
{
    public required Image _Background { get; init; }

    public mColorData? _Color { get; private set; }

    /// <summary>The colour's index in the catalogue.</summary>
    public int _Index_ID { get; private set; }

    /// <summary>Makes a cell for each colour of the catalogue.</summary>
    public static List<mUIColorButton> FillGrid(Control grid, Template<mUIColorButton> template)
    {
        List<mUIColorButton> cells = [];
        foreach (var color in GameController.instance._Color_Manager.GetUnlockedColors())
        {
            var cell = template.Spawn(grid);
            // The count before adding is the cell's own index: 0 for the first, 1 for the second,
            // matching its place in the returned list.
            cell.SetData(color, cells.Count);
            cells.Add(cell);
        }

        return cells;
    }

    public void SetData(mColorData color, int index)
    {
        _Color = color;
        _Index_ID = index;
        _Background.Color = color._Color;
    }

    public void OnClickColor()
    {
        // The same cell serves two screens, and the open fresh launch takes the click before the
        // uniform manager.
        if (FreshLaunchController.instance.isFreshLaunchOpen)
        {
            FreshLaunchController.instance.ClickColor(this);
        }
        else
        {
            mUIUniformManager.instance.ClickColor(this);
        }
    }
}
