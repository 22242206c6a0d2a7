namespace Lacrosse.Platform;

/// <summary>The scene of the running device: loading by index and spawning templates by name.</summary>
public static class Scene
{
    /// <summary>The index of the loaded scene.</summary>
    public static int Index => Engine.Current.SceneIndex;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(int index) => Engine.Current.RequestScene(index);

    /// <summary>Makes an object from a named template and places it before its components are created.</summary>
    public static Node Spawn(string template, Vector3 position = default, Quaternion? rotation = null) => Build(() =>
    {
        var node = Engine.Current.Options.Content.Templates.TryGetValue(template, out var build)
            ? build()
            : throw new ArgumentException($"There is no template named '{template}'.", nameof(template));
        node.WorldPose = new Pose(position, rotation ?? Quaternion.Identity);
        return node;
    });

    /// <summary>Runs a builder; the components that it adds are created together when it returns.</summary>
    public static T Build<T>(Func<T> builder) => Engine.Current.Graph.Build(builder);

    /// <inheritdoc cref="SceneGraph.All{T}"/>
    public static Roster<T> All<T>()
        where T : Component => Engine.Current.Graph.All<T>();
}
