/*
 * Fills a card from a colour set and, on a click, records the set as available in mDataManager.
 * SetData has to run first, since a click on a card without data does nothing.
 */
namespace Lacrosse.Game;

/// <summary>A card that shows a colour set and makes it available when clicked.</summary>
public sealed class mShopColorPalette : Component
{
    public required Text _Display_Name { get; init; }

    public required Text _Cost_Field { get; init; }

    public required IReadOnlyList<Image> _Colors { get; init; }

    /// <summary>Shows while the set is available.</summary>
    public required Image _Lock_Icon { get; init; }

    public mColorSet? _Data { get; private set; }

    public void SetData(mColorSet set)
    {
        _Data = set;
        _Display_Name.Value = set._Name;
        _Cost_Field.Value = $"{set._Cost}";
        foreach (var (index, swatch) in _Colors.Index())
        {
            // Swatches beyond the set's colours are hidden: with three colours, index 3 and up go
            // dark. ElementAtOrDefault gives those a default colour where plain indexing would
            // throw.
            swatch.Active = index < set._Colors.Count;
            swatch.Color = set._Colors.ElementAtOrDefault(index);
        }

        _Lock_Icon.Active = mDataManager.instance.isColorIDAvailable(set.UNIQUE_ID);
    }

    public void OnClickColor()
    {
        if (_Data is not null)
        {
            mDataManager.instance.SetColorIDAvailable(_Data.UNIQUE_ID, true);
            _Lock_Icon.Active = true;
        }
    }
}
