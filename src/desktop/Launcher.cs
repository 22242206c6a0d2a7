/*
 * Assembles the settings, storage, server, engine, window and audio for one run of the game, and
 * maps the outcome to an exit code. Play opens the log and wraps Run, which builds the parts in
 * order of need, shows the first picture and stays in GameLoop.Run until the game ends. Expected
 * failures travel as StartupException or StorageException and reach the player as their message
 * alone; other exceptions are also logged in full.
 */
using System.Diagnostics;
using Lacrosse.Content;
using Lacrosse.Server;

namespace Lacrosse.Desktop;

/// <summary>Puts the game together on this machine, runs it, and turns every failure into a line and an exit code.</summary>
internal static class Launcher
{
    private const int Success = 0;
    private const int Failure = 1;

    public static int Play(LaunchOptions options)
    {
        using var log = new LogFile(options.DataFolder);
        // The catch blocks below see only what is thrown on this call path; this handler also
        // records a crash on another thread.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write($"{crash.ExceptionObject}");
        try
        {
            return Run(options, log);
        }
        catch (Exception error) when (error is StartupException or StorageException)
        {
            return Fail(error.Message);
        }
        catch (Exception error)
        {
            log.Write(error.ToString());
            return Fail($"The game stopped on an error ({error.Message}). Your save is intact; see {log.FilePath}.");
        }
    }

    /// <summary>
    /// The using declarations are disposed in reverse order: audio, window, engine, server, save.
    /// The engine therefore goes before the storage and the local server it was given.
    /// </summary>
    private static int Run(LaunchOptions options, LogFile log)
    {
        var settings = SettingsFile.Read(options.DataFolder);
        // The command line wins over the settings file. A null result means no remote server, and
        // then a local one is started.
        var remote = RemoteServer(options.Server ?? settings.Server);
        using var save = new SqliteMedium(options.DataFolder);
        using var server = remote is null ? LocalServer.Start(log.Write) : null;
        using var engine = new Engine(new EngineOptions
        {
            Content = GameContent.Library,
            FirstScene = options.FirstScene,
            Seed = options.Seed ?? Guid.NewGuid().GetHashCode(),
            Debug = options.Debug,
            DataFolder = options.DataFolder,
            Medium = save,
            Settings = settings,
            Server = remote ?? ServerAddress.Local,
            LogLine = log.Write,
            OpenLink = GameWindow.OpenLink,
        });
        using var window = OpenWindowDuringFirstFrame(engine, options.Size);
        using var audio = new AudioOutput();
        if (!audio.HasDevice)
        {
            log.Write("There is no audio device; the game is silent.");
        }

        window.Show(engine);
        log.Write($"Ready after {Uptime().TotalMilliseconds:0} ms.");
        GameLoop.Run(engine, window, audio);
        // Checked after the loop has called engine.Quit, so what is still unsaved here was not
        // stored on the way out either.
        return engine.Preferences.HasUnsavedChanges
            ? Fail($"Your latest progress could not be saved in {options.DataFolder}.")
            : Success;
    }

    /// <summary>Building the first scene and waking the graphics driver take about as long, and neither needs the other.</summary>
    private static GameWindow OpenWindowDuringFirstFrame(Engine engine, PixelSize? size)
    {
        // Fetched before the step starts on another thread, so the two do not load assets side by
        // side.
        var icon = (ImageTexture)Assets.Sprite("art/emblem").Texture;
        var firstFrame = Task.Run(engine.Step);
        try
        {
            var window = new GameWindow(size ?? GameWindow.DefaultSize);
            window.SetIcon(icon);
            return window;
        }
        finally
        {
            // Waits even if opening the window failed, so that the caller does not dispose of the
            // engine in mid-step. GetResult rethrows the step's own exception rather than an
            // AggregateException, which lets Play tell the kinds apart.
            firstFrame.GetAwaiter().GetResult();
        }
    }

    private static ServerAddress? RemoteServer(string? text) => string.IsNullOrEmpty(text) ? null
        : ServerAddress.TryParse(text, out var address) ? address
        : throw new StartupException(
            $"'{text}' is not a server address such as example.org or example.org:{ServerAddress.DefaultRelayPort}.");

    private static TimeSpan Uptime()
    {
        using var process = Process.GetCurrentProcess();
        // StartTime is local time; its conversion to DateTimeOffset adds the local offset, so
        // subtracting it from UTC is right.
        return TimeProvider.System.GetUtcNow() - process.StartTime;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));

        // A terminal has just shown it; somebody who started the game from its icon has seen nothing yet.
        if (!Console.IsErrorRedirected && Environment.GetEnvironmentVariable("TERM") is null)
        {
            GameWindow.ShowError(message);
        }

        return Failure;
    }
}
