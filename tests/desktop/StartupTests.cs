/*
 * Starts the real game where it must refuse to run, and checks that it ends with a nonzero exit
 * code and a single line naming the trouble. Each test prepares one obstacle and leaves the run to
 * AssertRefused. xUnit makes a new instance for each case, so each has its own data folder.
 */
namespace Lacrosse.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lacrosse").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// No case has a display, yet only the first expects that complaint: bad options and settings
    /// must be reported ahead of it.
    /// </summary>
    [Theory]
    [InlineData("", "", "no display")]
    [InlineData("--size huge", "", "not a window size")]
    [InlineData("--scene moon", "", "'moon'")]
    [InlineData("--frobnicate", "", "--frobnicate")]
    [InlineData("", "{ \"server\": ", "settings.json")]
    [InlineData("", "{ \"links\": null }", "settings.json")]
    public void WhatStopsTheGameFromStartingIsSaidInOneLine(string options, string settings, string expected)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only an X display can be taken away.");
        if (settings != "")
        {
            File.WriteAllText(Path.Combine(_folder, "settings.json"), settings);
        }

        AssertRefused(display: null, expected, options.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void ADisplayWithoutOpenGlIsNamedAsTheTrouble()
    {
        using var display = new VirtualDisplay("-extension", "GLX");

        AssertRefused(display, "OpenGL 3.3");
    }

    [Fact]
    public void ASecondGameOnOneFolderIsRefused()
    {
        // Stands in for a running game by holding the folder's store open until the second one has
        // been refused.
        using var firstGame = new SqliteMedium(_folder);

        AssertRefused(display: null, "--data-dir");
    }

    private void AssertRefused(VirtualDisplay? display, string expected, params string[] options)
    {
        using var game = new GameProcess(display, _folder, options);

        var (exitCode, errors) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        // WaitForExit has trimmed the final line break, so a second element here means a second
        // line of errors.
        Assert.Contains(expected, Assert.Single(errors.Split('\n')));
    }
}
