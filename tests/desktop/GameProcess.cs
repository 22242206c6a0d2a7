using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Lacrosse.Desktop.Tests;

/// <summary>The real game, started as a player starts it. Its sound goes to a file in its data folder.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Nothing listens here, so the game neither starts a server nor meets another test's.</summary>
    private const string NoServer = "127.0.0.1:9";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(20);

    private readonly string _folder;
    private readonly Process _process;
    private readonly Task<string> _errors;

    public GameProcess(VirtualDisplay? display, string folder, params string[] options)
    {
        _folder = folder;
        string game = Path.Combine(AppContext.BaseDirectory, "FieldLacrosse.dll");
        _process = Process.Start(new ProcessStartInfo("dotnet", [game, "--data-dir", folder, "--server", NoServer, .. options])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "disk",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = SoundFile,
            },
        }) ?? throw new InvalidOperationException("The game did not start.");
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public string Log =>
        File.Exists(Path.Combine(_folder, "game.log")) ? File.ReadAllText(Path.Combine(_folder, "game.log")) : "";

    /// <summary>Everything that has been played so far, as raw samples.</summary>
    public byte[] Sound => File.Exists(SoundFile) ? File.ReadAllBytes(SoundFile) : [];

    private string SoundFile => Path.Combine(_folder, "sound.raw");

    /// <summary>A value as it stands on the disk.</summary>
    public object? Stored(string key)
    {
        using var save = new SqliteConnection(
            $"Data Source={Path.Combine(_folder, SqliteMedium.FileName)};Mode=ReadOnly;Pooling=False");
        save.Open();
        using var query = new SqliteCommand("SELECT value FROM preferences WHERE key = $key", save);
        query.Parameters.AddWithValue("$key", key);
        return query.ExecuteScalar();
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (_process.WaitForExit(PollInterval) || waited.Elapsed > Patience)
            {
                Assert.Fail($"The game never got to {what}. {(_process.HasExited ? _errors.Result : "")}\n{Log}");
            }
        }
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _errors.Result.Trim());
    }

    /// <summary>Asks the game to end, as closing its window does.</summary>
    public int Close()
    {
        Process.Start("bash", ["-c", $"kill {_process.Id}"]).Dispose();
        return WaitForExit().ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
