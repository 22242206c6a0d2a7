using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.TestSupport;

// The first launch, the league's screens and the matches.
public sealed partial class ScriptedManager
{
    /// <summary>The share of matches in which he leaves the stick alone, so that a career has its defeats.</summary>
    private const float OffDayChance = 0.04f;

    /// <summary>A little less than a match takes.</summary>
    private const int LatestWalkOut = 8 * 60 * Clock.FramesPerSecond;

    /// <summary>Whether he wins each match at once with the debug key, on a device that has one.</summary>
    public bool Cheats { get; set; }

    private int CoinsShown => device.Read(() => mMatchUI.instance._Coins_This_Match);

    private Match_State State => device.Read(static () => Match.State);

    /// <summary>Until the team is created only the candidates are stored, so after a restart he begins again.</summary>
    private void FoundTeam()
    {
        device.TypeInto("Team name", Device.TeamName);
        device.TypeInto("Abbreviation", "HAR");
        Click("Draft players");
        device.WaitFor("Candidate 1");
        List<LedgerPlayer> picks = [];
        while (picks.Count < mTeamData.StarterCount)
        {
            int card = _whim.Next(3);
            picks.AddRange(device.Read(() => PlayersOn(mCreateTeamDraftUI.instance.Cards[card])).Select(LedgerPlayer.Of));
            device.Click($"Candidate {card + 1}");
        }

        RiskRestart();
        device.Click("Create team");
        device.StepUntil(() => mDataManager.instance.isTeamCreated());
        Book("teams", () =>
        {
            Ledger = new Ledger { Coins = Ledger.Coins };
            Ledger.Players.Clear();
            Ledger.Players.AddRange(picks);
        });
    }

    private static List<mPlayerData> PlayersOn(params mCardUI[] cards) =>
        [.. cards.Select(card => card._Data).OfType<mPlayerData>()];

    private void VisitLeague()
    {
        Click("League");
        device.WaitForScreen();
        if (device.CanClick("Got it"))
        {
            Click("Got it");
        }

        if (Ledger is { IsInTournament: true, Round: 0 })
        {
            string outcome = Ledger.Place switch { 0 => "missed", 1 => "won", _ => "lost" };
            Click("See Bracket");
            Commit(Ledger.Place == 0 ? "Continue" : "New Season", $"tournaments_{outcome}", Ledger.CloseTournament);
        }
        else if (Ledger is { IsInTournament: false, Schedule: [] })
        {
            ScheduleSeason();
        }
        else
        {
            Click(Ledger.IsInTournament ? "Start Match" : "Play Game", "Begin Match");
            PlayMatch();
        }
    }

    /// <summary>He takes the strongest teams that he may, which is the quickest way up the table.</summary>
    private void ScheduleSeason()
    {
        var teams = device.UsableButtons.Where(button => button.Name == "Team").Take(mDataManager.GamesPerSeason).ToList();
        List<string> names = [.. teams.Select(team => team.Get<mTeamsButton>()._Data?._Name ?? "")];
        teams.ForEach(device.Click);
        Commit("Start Season", "schedules", () => Ledger.Schedule.AddRange(names));
    }

    private void PlayMatch()
    {
        device.WaitForScene(GameController.ArenaSceneIndex);
        int opponentRating = device.Read(() => Match.Visitor._Data._Rating);
        int walkOut = Chances(RestartChance) ? _whim.Next(LatestWalkOut) : int.MaxValue;
        var match = new ScriptedMatch(device, _whim.Next()) { Player = { IsIdle = Chances(OffDayChance) } };
        while (State != Match_State.Done && !(match.Frames >= walkOut && State == Match_State.Playing))
        {
            if (match.Fault is { } fault)
            {
                throw new InvalidOperationException(fault);
            }

            if (Cheats && State == Match_State.Playing)
            {
                device.Hold(Key.Backspace);
                device.Hold(Key.Backspace, down: false);
            }

            match.Step();
        }

        match.Player.LetGo();
        if (State == Match_State.Done)
        {
            LeaveEndScreens(opponentRating);
        }
        else
        {
            WalkOut();
        }

        device.WaitForScene(GameController.MenuSceneIndex);
    }

    /// <summary>The result and all its coins are his from the final whistle.</summary>
    private void LeaveEndScreens(int opponentRating)
    {
        var (ours, theirs) = device.Read(() => (Match.Home._Team_Stats.GetScores(), Match.Visitor._Team_Stats.GetScores()));
        Count(ours > theirs ? "matches_won" : ours < theirs ? "matches_lost" : "matches_tied");
        Book("matches", () =>
        {
            Ledger.Coins += CoinsShown;
            Ledger.RecordGame(ours, theirs, opponentRating);
        });
        Click("Continue", Chances(0.25f) ? "Upgrade players" : "Main menu");
    }

    /// <summary>An unfinished match has no result. It pays the coins shown, unless it is the power that ends it.</summary>
    private void WalkOut()
    {
        Count("matches_left");
        switch (_whim.Next(3))
        {
            case 0:
                Restart(abruptly: true);
                break;
            case 1:
                Ledger.Coins += CoinsShown;
                Restart(abruptly: false);
                break;
            default:
                device.Press(Key.Escape);
                Commit("Quit match", "matches_quit", () => Ledger.Coins += CoinsShown);
                break;
        }
    }
}
