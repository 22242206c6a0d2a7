using System.Diagnostics;

namespace Lacrosse.Desktop.Tests;

/// <summary>An X server of the test's own, with a real mouse and keyboard to drive and a screen to look at.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay(params string[] serverOptions)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is driven through Xvfb and xdotool.");
        _server = Start(
            "Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset", .. serverOptions]);
        _server.BeginErrorReadLine();
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    public void Click(Vector2 point) => Run("xdotool", "mousemove", $"{point.X:0}", $"{point.Y:0}", "click", "1");

    public void MovePointer(Vector2 point) => Run("xdotool", "mousemove", $"{point.X:0}", $"{point.Y:0}");

    public void WheelDown(Vector2 point, int notches)
    {
        MovePointer(point);
        Run("xdotool", "click", "--repeat", $"{notches}", "--delay", "1", "5");
    }

    public void Type(string text) => Run("xdotool", "type", text);

    public void Press(string key) => Run("xdotool", "key", key);

    /// <summary>Whether the screen has a colour at all of the points at once, give or take rounding.</summary>
    public bool Shows(Color color, IEnumerable<Vector2> points)
    {
        const float Tolerance = 0.01f;
        string format = string.Join(' ', points.Select(point => $"%[hex:p{{{point.X:0},{point.Y:0}}}]"));
        return Run("import", "-window", "root", "-depth", "8", "-format", format, "info:").Split(' ').All(
            hex => Color.TryParseHex(hex, out var seen) && Vector4.Distance(seen.ToVector(), color.ToVector()) < Tolerance);
    }

    public void Dispose()
    {
        // Asked to end, the server removes its socket; killed, it would leave it behind.
        Run("bash", "-c", $"kill {_server.Id}");
        _server.WaitForExit();
        _server.Dispose();
    }

    private string Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    private Process Start(string program, string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = Name },
    }) ?? throw new InvalidOperationException($"{program} did not start.");
}
