namespace Lacrosse.Platform;

/// <summary>A row, card or marker that the scene hands to a screen, which makes as many as it needs.</summary>
public sealed class Template<T>(Func<Node, T> build)
{
    public T Spawn(Node parent) => Scene.Build(() => build(parent));
}
