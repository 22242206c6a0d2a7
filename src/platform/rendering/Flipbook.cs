namespace Lacrosse.Platform;

/// <summary>Textures by number, and the names of the float properties by which a material turns to one of them.</summary>
public sealed record Flipbook(IReadOnlyList<Texture> Pages, IReadOnlyList<string> Properties);
