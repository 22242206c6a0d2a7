using System.Runtime.CompilerServices;

namespace Lacrosse.TestSupport;

/// <summary>
/// The whole game without a window, on a save in memory. Game state is read and changed through <see cref="Read"/>
/// and <see cref="Do"/>, which make this the running device; every condition given to it runs that way too.
/// </summary>
public sealed partial class Device : IDisposable
{
    private const int LogCapacity = 2000;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    private readonly EngineOptions _options;
    private readonly Queue<string> _log = [];
    private int _restarts;

    /// <summary>Starts the game for the first time and runs its first frame.</summary>
    /// <param name="seed">The same seed and input give the same run.</param>
    /// <param name="configure">Changes the engine's options: debug keys, a network, other content.</param>
    public Device(int seed = 1, Func<EngineOptions, EngineOptions>? configure = null)
    {
        var options = new EngineOptions
        {
            Content = GameContent.Library,
            Seed = seed,
            WallClock = WallClock,
            Medium = Save,
            LogLine = Record,
        };
        _options = configure?.Invoke(options) ?? options;
        Engine = new Engine(_options);
        Step();
    }

    /// <summary>Replaced at each restart.</summary>
    public Engine Engine { get; private set; }

    public TestClock WallClock { get; } = new();

    /// <summary>What has been committed.</summary>
    public MemoryMedium Save { get; } = new();

    /// <summary>The latest lines of the log.</summary>
    public IReadOnlyCollection<string> Log => _log;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            WallClock.Advance(FrameLength);
            Engine.Step();
        }
    }

    public void StepSeconds(float seconds) => Step(FramesIn(seconds));

    /// <exception cref="TimeoutException">The condition did not hold within <paramref name="seconds"/> of frames.</exception>
    public void StepUntil(
        Func<bool> condition,
        float seconds = 30f,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (int left = FramesIn(seconds); !Read(condition); left--)
        {
            if (left == 0)
            {
                throw new TimeoutException($"Waited {seconds} s in vain for {description}.");
            }

            Step();
        }
    }

    /// <summary>
    /// Waits for something that takes real time, such as a server's answer, at a pace that leaves the server a core.
    /// </summary>
    public void StepUntilAnswered(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        bool Answered()
        {
            Step();
            return Read(condition);
        }

        if (!SpinWait.SpinUntil(Answered, TimeSpan.FromMinutes(1)))
        {
            throw new TimeoutException($"No answer came: {what}");
        }
    }

    public T Read<T>(Func<T> question)
    {
        using var scope = Engine.Enter();
        return question();
    }

    /// <summary>Changes the game between two frames. What that stores is committed at once.</summary>
    public void Do(Action change)
    {
        using var scope = Engine.Enter();
        change();
        Prefs.Flush();
    }

    /// <summary>Ends the game as a power cut would, and starts it again on the same save.</summary>
    public void Restart()
    {
        Engine.Dispose();
        Engine = new Engine(_options with { Seed = SeedOfRun(++_restarts) });
        Step();
    }

    /// <summary>Closes the game as a player would, and starts it again on the same save.</summary>
    public void QuitAndRestart()
    {
        Engine.Quit();
        Restart();
    }

    public void Dispose() => Engine.Dispose();

    private static int FramesIn(float seconds) => (int)MathF.Ceiling(seconds * Clock.FramesPerSecond);

    /// <summary>A real restart does not repeat the rolls of the run before it.</summary>
    private int SeedOfRun(int run) => unchecked(_options.Seed + run * 1_000_003);

    private void Record(string line)
    {
        if (_log.Count == LogCapacity)
        {
            _log.Dequeue();
        }

        _log.Enqueue(line);
    }
}
