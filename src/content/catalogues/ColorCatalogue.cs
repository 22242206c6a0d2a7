/*
 * Turns a table of named palettes into the colour manager's data: one flat list of all the
 * colours, and one set for each palette. Create also looks up the three default colours by name in
 * the flat list.
 */
namespace Lacrosse.Content;

/// <summary>The colours that a kit can have, in four palettes of eight.</summary>
public static class ColorCatalogue
{
    private const int PalettePrice = 500;

    /// <summary>
    /// Order matters. The first palette becomes the free default, and the flat list follows the
    /// table, so moving a row changes the index of every colour after it.
    /// </summary>
    private static readonly (string Name, (string Name, uint Rgb)[] Colors)[] Palettes =
    [
        ("Classic", [
            ("White", 0xF4F6F8), ("Silver", 0xBCC4CE), ("Slate", 0x6B7685), ("Charcoal", 0x3A404A),
            ("Black", 0x16181D), ("Brown", 0x5C3A21), ("Tan", 0xC49A63), ("Cream", 0xF2E6C4)]),
        ("Fire", [
            ("Maroon", 0x6B1426), ("Crimson", 0xA3122E), ("Red", 0xD2232A), ("Coral", 0xFF6F59),
            ("Rust", 0xB8501A), ("Orange", 0xF47B20), ("Gold", 0xF5B81C), ("Yellow", 0xFFE433)]),
        ("Earth", [
            ("Lime", 0xA6E22E), ("Olive", 0x6B7A2A), ("Green", 0x1E9E4A), ("Forest", 0x14532D),
            ("Mint", 0xA4EBC8), ("Turquoise", 0x22C7C0), ("Teal", 0x0B8087), ("Petrol", 0x0E4A56)]),
        ("Twilight", [
            ("Sky", 0x7CC4F2), ("Azure", 0x1E90E8), ("Royal", 0x1F4FD1), ("Navy", 0x14284B),
            ("Purple", 0x55279B), ("Lavender", 0xB39DEB), ("Magenta", 0xC2238F), ("Pink", 0xF78FBE)]),
    ];

    public static mColorSetManager Create()
    {
        List<mColorData> colors =
            [.. Palettes.SelectMany(palette => palette.Colors).Select(color => new mColorData(color.Name, Color.Rgb(color.Rgb)))];
        return new mColorSetManager
        {
            _Colors = colors,
            _Color_Sets = [.. Palettes.Select((palette, index) => Set(palette.Name, palette.Colors, isDefault: index == 0))],
            _Default_Base = IndexOf("Royal"),
            _Default_Primary = IndexOf("White"),
            _Default_Secondary = IndexOf("Gold"),
        };

        // Gives a place in the flat list: Royal is third in the fourth palette, so 3 * 8 + 2 = 26.
        // The match is exact, and a name that is not in the table gives -1, so renaming a default
        // colour means changing it in both places.
        int IndexOf(string name) => colors.FindIndex(color => color._Name == name);
    }

    private static mColorSet Set(string name, (string Name, uint Rgb)[] colors, bool isDefault) => new(
        name.ToUpperInvariant(),
        name,
        [.. colors.Select(color => Color.Rgb(color.Rgb))],
        isDefault ? 0 : PalettePrice,
        isDefault);
}
