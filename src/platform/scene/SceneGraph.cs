/*
 * Carries components from adoption to removal and runs their per-frame callbacks. Build and Adopt
 * both lead to CreateAdopted, which sorts the waiting components, offers each to the rosters and
 * creates it. Engine.Step then runs first frames, physics steps, frames and late frames in that
 * order, and calls Tidy after them. Condemn only queues a node; Tidy does the removal.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lacrosse.Platform;

/// <summary>One engine's tree of nodes, and the life of their components from creation to destruction.</summary>
public sealed class SceneGraph
{
    private const BindingFlags ProtectedMethods = BindingFlags.Instance | BindingFlags.NonPublic;

    /// <summary>
    /// Answers found by reflection are kept here. Engines on different threads share them, so the
    /// dictionary has to be concurrent.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Type, string Callback), bool> Overrides = new();

    private readonly List<Component> _living = [];
    private readonly List<Component> _uncreated = [];
    private readonly List<Component> _awaitingFirstFrame = [];
    private readonly List<Node> _condemned = [];
    private readonly List<IRoster> _rosters = [];
    private readonly Dictionary<Type, IRoster> _rostersByType = [];
    private readonly Roster<Component> _physicsSteppers;
    private readonly Roster<Component> _frameSteppers;
    private readonly Roster<Component> _lateSteppers;
    private int _buildDepth;

    internal SceneGraph()
    {
        _physicsSteppers = NewRoster<Component>(component => Handles(component, nameof(Component.OnPhysicsStep)));
        _frameSteppers = NewRoster<Component>(component => Handles(component, nameof(Component.OnFrame)));
        _lateSteppers = NewRoster<Component>(component => Handles(component, nameof(Component.OnLateFrame)));
    }

    public Node Root { get; } = Node.NewRoot();

    /// <summary>The running components of a type. The roster stays up to date, so it can be kept.</summary>
    public Roster<T> All<T>()
        where T : Component
    {
        if (!_rostersByType.TryGetValue(typeof(T), out var roster))
        {
            _rostersByType[typeof(T)] = roster = NewRoster<T>(null);
        }

        return (Roster<T>)roster;
    }

    /// <summary>Runs a builder, holding back creation callbacks until everything it makes is wired together.</summary>
    internal T Build<T>(Func<T> builder)
    {
        T built;
        // Builds can nest, so only the outermost one, back at depth 0, creates the components.
        // Without the finally block, a builder that throws would leave the depth above 0 and hold
        // back every later creation.
        _buildDepth++;
        try
        {
            built = builder();
        }
        finally
        {
            _buildDepth--;
        }

        CreateAdopted();
        return built;
    }

    internal void Adopt(Component component)
    {
        _uncreated.Add(component);
        CreateAdopted();
    }

    internal void Condemn(Node node) => _condemned.Add(node);

    internal void RunFirstFrames()
    {
        // The count is read again on each turn, so a component that a first-frame callback adds
        // can still be served in this pass; a foreach would throw once the list grew.
        for (int i = 0; i < _awaitingFirstFrame.Count; i++)
        {
            if (_awaitingFirstFrame[i].IsRunning)
            {
                Begun(_awaitingFirstFrame[i]);
            }
        }

        // One that is not running yet stays listed and is tried again next frame.
        _awaitingFirstFrame.RemoveAll(component => component.HasHadFirstFrame || component.IsDestroyed);
    }

    internal void RunPhysicsSteps()
    {
        foreach (var component in _physicsSteppers)
        {
            Begun(component)?.OnPhysicsStep();
        }
    }

    internal void RunFrames()
    {
        foreach (var component in _frameSteppers)
        {
            Begun(component)?.OnFrame();
        }
    }

    internal void RunLateFrames()
    {
        foreach (var component in _lateSteppers)
        {
            Begun(component)?.OnLateFrame();
        }
    }

    internal void AnnounceQuit()
    {
        foreach (var component in _living.Where(component => !component.IsDestroyed).ToList())
        {
            component.OnQuit();
        }
    }

    /// <summary>Destroys everything that does not survive a change of scene.</summary>
    internal void Clear()
    {
        _condemned.AddRange(Root.Children.Where(node => !node.SurvivesSceneLoads));
        Tidy();
    }

    /// <summary>Removes the condemned nodes and puts newcomers in their running order.</summary>
    internal void Tidy()
    {
        bool anyDestroyed = _condemned.Count > 0;
        // Removal may condemn further nodes. The queue is copied and emptied first, so those wait
        // for the next turn instead of being lost.
        while (_condemned.Count > 0)
        {
            var branches = _condemned.ToArray();
            _condemned.Clear();
            Node.Remove(branches);
        }

        if (anyDestroyed)
        {
            _living.RemoveAll(component => component.IsDestroyed);
        }

        foreach (var roster in _rosters)
        {
            roster.Tidy(anyDestroyed);
        }
    }

    /// <summary>
    /// A declaring type of Component means that no subclass overrides the callback. A name that is
    /// not found gives null, which counts as handled.
    /// </summary>
    private static bool Handles(Component component, string callback) => Overrides.GetOrAdd(
        (component.GetType(), callback),
        key => key.Type.GetMethod(key.Callback, ProtectedMethods)?.DeclaringType != typeof(Component));

    /// <summary>Gives a component its first-frame callback if it is still owed; null when that stopped it running.</summary>
    private static Component? Begun(Component component)
    {
        if (component.HasHadFirstFrame)
        {
            return component;
        }

        // Set before the call, so that the callback cannot run twice, even if it throws.
        component.HasHadFirstFrame = true;
        component.OnFirstFrame();
        return component.IsRunning ? component : null;
    }

    private Roster<T> NewRoster<T>(Func<T, bool>? admits)
        where T : Component
    {
        var roster = new Roster<T>(admits);
        _living.ForEach(((IRoster)roster).Offer);
        _rosters.Add(roster);
        return roster;
    }

    private void CreateAdopted()
    {
        if (_buildDepth > 0)
        {
            return;
        }

        // The sort is stable: orders 5, 0, 5 are created as second, first, third. The list is
        // emptied before any Create call, so components adopted inside one form their own batch,
        // created before the rest of this one.
        var batch = _uncreated.OrderBy(component => component.Order).ToArray();
        _uncreated.Clear();
        foreach (var component in batch)
        {
            _living.Add(component);
            _rosters.ForEach(roster => roster.Offer(component));
            if (Handles(component, nameof(Component.OnFirstFrame)))
            {
                _awaitingFirstFrame.Add(component);
            }

            component.Create();
        }
    }
}
