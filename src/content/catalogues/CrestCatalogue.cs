using System.Globalization;

namespace Lacrosse.Content;

/// <summary>The team logos and their prices. An id is a mascot and a number, such as "LEOPARD_1".</summary>
public static class CrestCatalogue
{
    public static mIconManager Create() => new()
    {
        _All_Icons = [.. Assets.Text("data/crests.csv").TrimEnd().Split('\n', StringSplitOptions.TrimEntries).Select(Crest)],
    };

    private static mIconData Crest(string line)
    {
        string[] fields = line.Split(',');
        string id = fields[0];
        string mascot = id[0] + id[1..id.IndexOf('_')].ToLowerInvariant();
        return new mIconData(Assets.Sprite($"crests/{id}"), id, mascot, int.Parse(fields[1], CultureInfo.InvariantCulture));
    }
}
