namespace Lacrosse.TestSupport;

/// <summary>
/// Plays a career through the controls on the screen, from wherever the save stands, and keeps a <see cref="Ledger"/> of
/// what he has done. Each errand starts and ends at the main menu, unless the device is restarted in the middle of it;
/// either way the game must then agree with the ledger.
/// </summary>
public sealed partial class ScriptedManager(Device device, int seed)
{
    /// <summary>A restart comes within this many frames of a click: as long as a slide, a fade or a pack's reveal.</summary>
    private const int LongestLinger = 24;

    private readonly Random _whim = new(seed);

    public Ledger Ledger { get; private set; } = device.Read(() => new Ledger());

    /// <summary>The chance that the device is restarted after a click, or in the course of a match.</summary>
    public float RestartChance { get; set; }

    /// <summary>Exceptions, stalls and differences from the ledger.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>How often he has done each thing, for telling what a run has covered.</summary>
    public SortedDictionary<string, int> Deeds { get; } = [];

    private bool HasTeam => device.Read(() => mDataManager.instance.isTeamCreated());

    /// <summary>Takes the career one step on, and then spends some of what it has earned.</summary>
    public void TakeTurn()
    {
        if (!HasTeam)
        {
            Run(FoundTeam);
            return;
        }

        Run(VisitLeague);
        Spend();
    }

    /// <summary>Runs a few of the errands that need no match.</summary>
    public void Spend()
    {
        foreach (var errand in (Action[])[Recruit, Swap, Sell, Train, ChangeLogo, ChangeHelmet, TakeTimeOff])
        {
            if (Chances(0.4f))
            {
                Run(errand);
            }
        }
    }

    private void Run(Action errand)
    {
        int known = Errors.Count;
        try
        {
            RunUntilRestart(errand);
            Audit(errand.Method.Name);
        }
        catch (Exception failure)
        {
            Errors.Add($"Season {Ledger.Season}, {errand.Method.Name}: {failure}");
        }

        // One fault is told once: he goes on from whatever the save holds.
        if (Errors.Count > known)
        {
            device.Restart();
            Ledger = device.Read(() => new Ledger());
        }
    }

    private void RunUntilRestart(Action errand)
    {
        try
        {
            errand();
            GoHome();
        }
        catch (RestartedException)
        {
            Count("restarts");
        }
    }

    private void Audit(string errand)
    {
        using var scope = device.Engine.Enter();
        if (Ledger.TrainingSecondsLeft <= 0)
        {
            Ledger.FinishTraining();
            Count("trainings_finished");
        }

        if (HasTeam)
        {
            Errors.AddRange(Ledger.Differences(new Ledger()).Select(fault => $"Season {Ledger.Season}, {errand}: {fault}"));
        }
    }

    private void GoHome()
    {
        for (int screens = 0; screens < 3 && !IsHome(); screens++)
        {
            Click("Back");
        }

        device.WaitFor("League");

        bool IsHome()
        {
            device.WaitForScreen();
            return device.Read(() => MainMenuController.instance._Main_Menu_Obj.Active);
        }
    }

    private void Click(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            device.Click(button);
            RiskRestart();
        }
    }

    /// <summary>Clicks a button that changes the career. From that frame on the change must hold.</summary>
    private void Commit(string button, string deed, Action entry)
    {
        device.Click(button);
        Book(deed, entry);
    }

    private void Book(string deed, Action entry)
    {
        device.Do(entry);
        Count(deed);
        RiskRestart();
    }

    private void RiskRestart()
    {
        if (Chances(RestartChance))
        {
            device.Step(_whim.Next(1 + _whim.Next(LongestLinger)));
            Restart(abruptly: Chances(0.5f));
        }
    }

    private void Restart(bool abruptly)
    {
        (abruptly ? device.Restart : (Action)device.QuitAndRestart)();
        throw new RestartedException();
    }

    private void Count(string deed) => Deeds[deed] = Deeds.GetValueOrDefault(deed) + 1;

    private bool Chances(float share) => _whim.NextSingle() < share;

    /// <summary>Abandons the errand under way.</summary>
    private sealed class RestartedException : Exception;
}
