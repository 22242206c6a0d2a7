using System.Diagnostics.CodeAnalysis;

namespace Lacrosse.Platform;

/// <summary>The one way to ask whether a scene object is still there: not null and not destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Destroys the nodes of a list of rows or cards, and empties the list.</summary>
    public static void DestroyAll<T>(this List<T> components)
        where T : Component
    {
        components.ForEach(component => component.Node.Destroy());
        components.Clear();
    }
}
