namespace Lacrosse.Platform;

/// <summary>
/// One device: its scene, clocks, random generator, input, preferences and network link. It needs no window.
/// Several can live in one process; the static facades (<see cref="Clock"/>, <see cref="Scene"/>, <see cref="Dice"/>...)
/// always mean the one that is running on the calling thread.
/// </summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    private static Engine? t_current;

    private readonly Navigator _navigator;
    private int? _requestedScene;

    /// <exception cref="StorageException">The save cannot be opened, or another game has it open.</exception>
    public Engine(EngineOptions options)
    {
        Options = options;
        Preferences = new PreferenceStore(
            options.Medium ?? (options.DataFolder is { } folder ? new SqliteMedium(folder) : new MemoryMedium()));
        Random = new Random(options.Seed);
        _navigator = new Navigator(Graph);
        Online = new OnlineServices(options);
        _requestedScene = options.FirstScene;
    }

    public static Engine Current => t_current ?? throw new InvalidOperationException("No engine is running on this thread.");

    public EngineOptions Options { get; }

    public SceneGraph Graph { get; } = new();

    public FrameTime Time { get; } = new();

    public InputState Input { get; } = new();

    public UiSystem Ui { get; } = new();

    public PreferenceStore Preferences { get; }

    public OnlineServices Online { get; }

    /// <summary>The loaded scene; -1 before the first frame.</summary>
    public int SceneIndex { get; private set; } = -1;

    /// <summary>Raised by the game's debug key; the host stops stepping until the key is pressed again.</summary>
    public bool DebugBreakRequested { get; set; }

    internal Random Random { get; }

    internal EngineSlots Slots { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    /// <summary>
    /// Makes this the running engine until the scope is disposed, for looking at or changing it between frames.
    /// </summary>
    public Scope Enter() => new(this);

    /// <summary>Runs one frame of <see cref="Clock.FrameLength"/>.</summary>
    public void Step()
    {
        using var scope = Enter();
        Preferences.BeginFrame();
        Time.Advance();
        LoadRequestedScene();
        Online.Dispatch();
        Input.BeginFrame(Ui);
        Graph.RunFirstFrames();
        while (Time.TakePhysicsStep())
        {
            Graph.RunPhysicsSteps();
            Body.StepAll(Graph);
        }

        Graph.RunFrames();
        Routines.ResumeAll();
        _navigator.Step(Time.Delta);
        Animator.StepAll();
        Graph.RunLateFrames();
        Graph.Tidy();
        Online.Send();
        Preferences.EndFrame();
    }

    /// <summary>The player closes the game: components get a last word. Disposing without it is an abrupt end.</summary>
    public void Quit()
    {
        using var scope = Enter();
        Preferences.BeginFrame();
        Graph.AnnounceQuit();
        Preferences.EndFrame(isLast: true);
    }

    public void Dispose()
    {
        Online.Dispose();
        Preferences.Dispose();
    }

    internal void RequestScene(int index) => _requestedScene = index;

    private void LoadRequestedScene()
    {
        if (_requestedScene is not { } index)
        {
            return;
        }

        _requestedScene = null;
        Graph.Clear();
        SceneIndex = index;
        Time.RestartScene();
        Graph.Build(() =>
        {
            Options.Content.Scenes[index]();
            return index;
        });
        Graph.Tidy();
    }

    /// <summary>Puts back the engine that was running before.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly Engine? _previous;

        internal Scope(Engine engine) => (_previous, t_current) = (t_current, engine);

        public void Dispose() => t_current = _previous;
    }
}
