namespace Lacrosse.Desktop.Tests;

/// <summary>
/// Drives the real window with instant clicks and key strokes. A headless twin is taken through the same steps,
/// to tell where each control lies and what colour shows that it has arrived.
/// </summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>How far below its top edge a button is blank.</summary>
    private const float SpotDepth = 5f;

    /// <summary>Where along that edge to look. One spot alone could lie on an icon of the screen before.</summary>
    private static readonly float[] SpotShares = [0.1f, 0.35f, 0.6f];

    private readonly string _folder = Directory.CreateTempSubdirectory("lacrosse").FullName;
    private readonly VirtualDisplay _display = new();
    private readonly Device _twin = new();
    private readonly GameProcess _game;

    public WindowTests() => _game = new GameProcess(_display, _folder, "--size", "1280x720");

    public void Dispose()
    {
        _game.Dispose();
        _twin.Dispose();
        _display.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void ANewPlayerGetsFromTheFirstLaunchIntoAMatch()
    {
        CreateTeam();
        Assert.Equal("Bay Herons", _game.Stored("Team_NAME"));

        ScheduleSeason();
        Click("Play Game");
        Click("Begin Match");
        _game.WaitUntil(() => _game.Log.Contains("Face Off Results"), "the first face-off");

        Assert.Contains(_game.Sound, sample => sample != 0);
        Assert.Equal(0, _game.Close());
    }

    private void CreateTeam()
    {
        Type("Team name", "Bay Herons");
        Type("Abbreviation", "BAY");
        Click("Draft players");
        WaitFor("MID 3");
        for (int pick = 0; pick < Slots.OnField; pick++)
        {
            ClickAtOnce(_twin.WaitFor("Candidate 1"));
        }

        Click("Create team");
        _game.WaitUntil(() => _game.Stored("Team_Vald") is 1L, "a stored team");
    }

    private void ScheduleSeason()
    {
        const int Notches = 10;
        Click("League");
        WaitFor("Got it");
        _display.Press("Escape");
        _twin.Press(Key.Escape);
        WaitFor("Game 12");
        var list = _twin.Read(() => mUILeagueManager.instance._New_Season_Scroll.Bounds);
        _display.WheelDown(list.Center, Notches);
        _twin.Send(new PointerEvent(PointerPhase.Move, list.Center), new WheelEvent(-Notches));
        foreach (var team in _twin.UsableButtons.Where(button => button.Name == "Team").TakeLast(mDataManager.GamesPerSeason))
        {
            ClickAtOnce(team);
        }

        Click("Start Season");
    }

    private void Type(string field, string text)
    {
        Click(field);
        _display.Type(text);
        _twin.Type(text);
    }

    private void Click(string name) => ClickAtOnce(WaitFor(name));

    private void ClickAtOnce(Button button)
    {
        _display.Click(_twin.Read(() => button.Center));
        _twin.Click(button);
    }

    /// <summary>Waits until the window shows a button at rest, in its full colour: the fade over it is then done.</summary>
    private Button WaitFor(string name)
    {
        _display.MovePointer(Vector2.Zero);
        _twin.Send(new PointerEvent(PointerPhase.Move, Vector2.Zero));
        var button = _twin.WaitFor(name);
        var bounds = _twin.Read(() => button.Bounds);
        var spots = SpotShares.Select(share => bounds.Min + new Vector2(share * bounds.Width, SpotDepth));
        _game.WaitUntil(() => _display.Shows(button.Color, spots), $"the button '{name}'");
        return button;
    }
}
