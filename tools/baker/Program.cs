/*
 * Runs the recipes named as arguments, in that order, or the whole table where none is named.
 */
using Lacrosse.Baker;

var recipes = new Dictionary<string, Action>
{
    ["fonts"] = FontAtlas.BakeAll,
    ["icons"] = Icons.BakeAll,
    ["branding"] = Branding.BakeAll,
    ["crests"] = Crests.BakeAll,
    ["cards"] = Cards.BakeAll,
    ["portraits"] = Portraits.BakeAll,
    ["sounds"] = Sounds.BakeAll,
};

string[] chosen = args.Length > 0 ? args : [.. recipes.Keys];
// Names are checked before any recipe runs, so a misspelt one bakes nothing.
if (chosen.FirstOrDefault(name => !recipes.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"Nothing is called '{unknown}'. Choose among: {string.Join(", ", recipes.Keys)}.");
    return 1;
}

foreach (var name in chosen)
{
    recipes[name]();
    Console.WriteLine($"Baked {name}.");
}

return 0;
