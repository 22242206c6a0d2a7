namespace Lacrosse.Baker;

internal enum CrestShape { Shield, Roundel, Hexagon, Pennant, Badge, Diamond }

internal enum CrestPattern { Rays, Stripes, Halves, Chevrons, Hoops }

/// <summary>A bust is cut off at the neck, toward the lower left, and needs the crest's rim to hide the cut.</summary>
internal enum MascotPose { Whole, Bust }

/// <summary>One line of crests.csv, with the three colours of the team that wears the crest: jersey first, then trim.</summary>
internal sealed record CrestDesign(
    string Id, string Mascot, MascotPose Pose, CrestShape Shape, CrestPattern Pattern, SKColor[] Kit)
{
    /// <summary>The mascot takes the lightest colour, to stand out against its dark outline.</summary>
    public SKColor Figure => Kit.MaxBy(Palette.Lightness);

    public SKColor Field => Kit.First(color => color != Figure);

    public SKColor Trim => Kit.Where(color => color != Figure && color != Field).DefaultIfEmpty(Figure).First();

    public static IEnumerable<CrestDesign> ReadAll()
    {
        var leagueKits = Rows(Folders.Data("league.csv")).ToDictionary(team => team[2], team => team[3..6]);
        return Rows(Folders.Own("pictures/crests.csv")).Skip(1).Select(row => new CrestDesign(
            Id: row[0],
            Mascot: row[1],
            Enum.Parse<MascotPose>(row[2]),
            Enum.Parse<CrestShape>(row[3]),
            Enum.Parse<CrestPattern>(row[4]),
            Kit: [.. leagueKits.GetValueOrDefault(row[0], row[5].Split(' ')).Select(hex => SKColor.Parse(hex))]));
    }

    private static IEnumerable<string[]> Rows(string path) => File.ReadLines(path).Select(line => line.Split(','));
}
