namespace Lacrosse.Platform;

/// <summary>Behaviour or data on a <see cref="Platform.Node"/>. Override only the callbacks that are needed.</summary>
public abstract class Component
{
    private Node? _node;
    private bool _announcedRunning;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>The node's world position.</summary>
    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Created, enabled, and on a node that is active in the scene.</summary>
    public bool IsRunning => IsCreated && Enabled && Node.ActiveInScene;

    public bool IsDestroyed => _node is { IsDestroyed: true };

    /// <summary>Lower orders run first in every phase of a frame; equal orders run as they were created.</summary>
    protected internal virtual int Order => 0;

    internal bool IsCreated { get; private set; }

    internal bool HasHadFirstFrame { get; set; }

    /// <summary>Once, active or not, as soon as the scene or template that holds the component is completely built.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time the component starts running.</summary>
    protected virtual void OnActivate()
    {
    }

    /// <summary>Each time the component stops running, except by destruction.</summary>
    protected virtual void OnDeactivate()
    {
    }

    /// <summary>Once, before the component's first step of any kind.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    /// <summary>Every <see cref="Clock.PhysicsStep"/> of game time, before the bodies move.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    /// <summary>Once a frame, also in a pause.</summary>
    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Once a frame, after every <see cref="OnFrame"/> and the animation.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>When the player closes the game. What is stored here is still committed.</summary>
    protected internal virtual void OnQuit()
    {
    }

    /// <summary>Runs <paramref name="steps"/> to its first yield now, and on to the next yield in each later frame.</summary>
    protected Routine StartRoutine(IEnumerable<Wait> steps) => Engine.Current.Routines.Start(this, steps);

    internal virtual void Attach(Node node) => _node = node;

    internal void Create()
    {
        IsCreated = true;
        OnCreate();
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        if (IsRunning == _announcedRunning)
        {
            return;
        }

        _announcedRunning = !_announcedRunning;
        if (_announcedRunning)
        {
            OnActivate();
        }
        else
        {
            OnDeactivate();
        }
    }
}
