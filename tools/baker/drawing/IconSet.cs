using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Lacrosse.Baker;

/// <summary>A published collection of one-colour outlines, looked up by name.</summary>
internal sealed class IconSet(string package)
{
    private readonly JsonNode? _icons = JsonNode.Parse(File.ReadAllText(Folders.Package($"{package}/icons.json")))?["icons"];

    /// <summary>Beasts and heraldry, on a square of 512.</summary>
    public static IconSet Mascots { get; } = new("@iconify-json/game-icons");

    /// <summary>Interface symbols, on a square of 24.</summary>
    public static IconSet Symbols { get; } = new("@iconify-json/mdi");

    public SKPath this[string name]
    {
        get
        {
            var body = _icons?[name]?["body"] ?? throw new KeyNotFoundException($"{package} has no icon '{name}'.");
            var paths = XElement.Parse($"<svg>{body}</svg>").Descendants("path");
            return Shapes.Group(paths.Attributes("d").Select(data => Shapes.Svg(data.Value)));
        }
    }
}
