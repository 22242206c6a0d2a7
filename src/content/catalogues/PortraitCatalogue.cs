namespace Lacrosse.Content;

/// <summary>The portrait layers and the card frames. Saved players hold indices into these tables: only ever append.</summary>
public static class PortraitCatalogue
{
    private const int Heads = 12;
    private const int Hairstyles = 12;
    private const int Beards = 6;

    /// <summary>As many entries without a beard as with one, so that half of all players shave.</summary>
    private const int CleanShaves = Beards;

    private static readonly uint[] HairColors = [0x2B2320, 0x1E1B1E, 0x3A2A20, 0x6B4226, 0x8A6A45, 0xA8502A, 0xD9B25F];

    public static mHeadshotManager Create() => new()
    {
        _Head_Table_ = [.. Layers("head", Heads)],
        _Hair_Table = [.. Layers("hair", Hairstyles), null],
        _Beard_Table = [.. new Sprite?[CleanShaves], .. Layers("beard", Beards)],
        _Color_Table = [.. HairColors.Select(rgb => Color.Rgb(rgb))],
        _Bronze = Frame("bronze"),
        _Silver = Frame("silver"),
        _Gold = Frame("gold"),
        _Platinum = Frame("platinum"),
        _Diamond = Frame("diamond"),
        half_Bronze = Frame("half-bronze"),
        half_Silver = Frame("half-silver"),
        half_Gold = Frame("half-gold"),
        half_Platinum = Frame("half-platinum"),
        half_Diamond = Frame("half-diamond"),
    };

    private static IEnumerable<Sprite> Layers(string kind, int count) =>
        Enumerable.Range(0, count).Select(index => Assets.Sprite($"portraits/{kind}-{index}"));

    private static Sprite Frame(string name) => Assets.Sprite($"cards/{name}");
}
