namespace Lacrosse.Platform;

/// <summary>What an engine can load: its scenes by index and its templates by name, each as the code that builds it.</summary>
public sealed record ContentLibrary(IReadOnlyList<Action> Scenes, IReadOnlyDictionary<string, Func<Node>> Templates)
{
    /// <summary>One empty scene and no templates.</summary>
    public static readonly ContentLibrary Empty = new([() => { }], new Dictionary<string, Func<Node>>());
}
