using Part = Lacrosse.Game.mCustomizeSetData._EQUIPMENT_TYPE;

namespace Lacrosse.Content;

/// <summary>The uniform sets on sale: each design, for each of the four parts.</summary>
public static class UniformCatalogue
{
    /// <summary>What each design costs, as a multiple of its part's price. The first three are free.</summary>
    private static readonly int[] PriceSteps = [0, 0, 0, 2, 3, 4, 6, 10];

    public static mCustomizeDataManager Create() => new()
    {
        _Upper_Sets = Sets(Part.UPPER, UniformDesigns.Upper, price: 125),
        _Lower_Sets = Sets(Part.LOWER, UniformDesigns.Lower, price: 75),
        _Helmet_Sets = Sets(Part.HELM, UniformDesigns.Helmet, price: 100),
        _Stick_Sets = Sets(Part.STICK, UniformDesigns.Stick, price: 50),
    };

    private static List<mCustomizeSetData> Sets(Part part, Func<int, Material> design, int price) =>
    [
        .. PriceSteps.Select((step, index) => new mCustomizeSetData
        {
            _Type = part,
            _ID = $"{index}",
            _Name = UniformDesigns.Names[index],
            _Reference_Material = design(index),
            _Cost = step * price,
            UNLOCKED_DEFAULT = step == 0,
        }),
    ];
}
