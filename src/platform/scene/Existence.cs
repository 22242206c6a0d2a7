using System.Diagnostics.CodeAnalysis;

namespace Lacrosse.Platform;

/// <summary>The one way to ask whether a scene object is still there: not null and not destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
