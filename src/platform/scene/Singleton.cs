namespace Lacrosse.Platform;

/// <summary>
/// A component that its scene has one of. It registers when it is added to a node, so it can already be found from
/// any other component's <see cref="Component.OnCreate"/>, and it is forgotten when it is destroyed.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly PerEngine<T?> Registered = new(() => null);

    /// <summary>The one in the scene, for code that only runs while there is one.</summary>
    public static T instance => Existing ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in this scene.");

    /// <summary>The one in the scene, or null when the scene has none.</summary>
    public static T? Existing => Registered.Value is { IsDestroyed: false } registered ? registered : null;

    /// <summary>Whether an earlier, still living one keeps its place. Otherwise the latest wins.</summary>
    protected virtual bool FirstWins => false;

    internal override void Attach(Node node)
    {
        base.Attach(node);
        if (!FirstWins || Existing is null)
        {
            Registered.Value = (T)this;
        }
    }
}
