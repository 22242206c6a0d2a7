namespace Lacrosse.Platform;

/// <summary>An object in the scene: a name, a place in the tree, a transform and its components.</summary>
public partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    /// <summary>Makes a node in the running engine's scene, at the top unless it is given a parent.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent ?? Engine.Current.Graph.Root;
        Parent._children.Add(this);
        ActiveInScene = Parent.ActiveInScene;
    }

    private Node()
    {
        Name = "Root";
        ActiveInScene = true;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>Null only for the scene's root.</summary>
    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch. Off, it and all below it are neither stepped nor drawn.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this node and all above it are active.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a top-level node, carries it and all below it from scene to scene.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.Attach(this);
        Engine.Current.Graph.Adopt(component);
        return component;
    }

    /// <summary>The node's component of a type, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>This node and everything below it, parents first, active or not.</summary>
    public IEnumerable<Node> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Every component of a type on this node or below it.</summary>
    public IEnumerable<T> FindAllBelow<T>() => Tree().SelectMany(node => node._components).OfType<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes the node the last child of another, or a top-level node for null.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepPlace">Stay put in the world or on the screen; otherwise the local transform is kept.</param>
    public virtual void SetParent(Node? parent, bool keepPlace = true)
    {
        var place = WorldPose;
        Parent?._children.Remove(this);
        Parent = parent ?? Engine.Current.Graph.Root;
        Parent._children.Add(this);
        if (keepPlace)
        {
            WorldPose = place;
        }

        RefreshActivity();
    }

    /// <summary>Moves the node among its siblings. Later controls are drawn over earlier ones.</summary>
    public void MoveToIndex(int index)
    {
        if (Parent?._children is { } siblings && siblings.Remove(this))
        {
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    /// <summary>Switches the node off now and removes it, with all below it, at the end of the frame.</summary>
    public void Destroy()
    {
        Active = false;
        Engine.Current.Graph.Condemn(this);
    }

    public void DestroyChildren()
    {
        for (int i = _children.Count - 1; i >= 0; i--)
        {
            _children[i].Destroy();
        }
    }

    public override string ToString() => Name;

    internal static Node NewRoot() => new();

    /// <summary>Tells every component below while all of them still exist, then takes the branch out of the tree.</summary>
    internal static void Remove(IEnumerable<Node> branches)
    {
        var nodes = branches.SelectMany(branch => branch.Tree()).Where(node => !node.IsDestroyed).Distinct().ToList();
        foreach (var component in nodes.SelectMany(node => node._components).Where(component => component.IsCreated).ToList())
        {
            component.OnDestroy();
        }

        foreach (var node in nodes)
        {
            node.IsDestroyed = true;
            node.ActiveInScene = false;
            node.Parent?._children.Remove(node);
        }
    }

    private void RefreshActivity()
    {
        bool active = Active && !IsDestroyed && (Parent?.ActiveInScene ?? true);
        if (active == ActiveInScene)
        {
            return;
        }

        ActiveInScene = active;
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].RefreshRunning();
        }

        for (int i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshActivity();
        }
    }
}
