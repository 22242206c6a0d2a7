/*
 * Runs the tournament screen from bracket to prize. OpenTournementUI generates the tournament if
 * needed, then either offers the next match or shows the player's result and simulates the
 * remaining rounds, and draws the bracket last. OnClickTournementNextGame leads to the match
 * confirmation while the stored game number is below BracketComplete, and otherwise ends the
 * tournament and pays the prize. That stored number, from 1 to 5, decides both what is drawn and
 * what the button does.
 */
namespace Lacrosse.Game;

// The bracket, the player's result and his prize.
public sealed partial class mUILeagueManager
{
    /// <summary>By place, from the first.</summary>
    private static readonly Placing[] Placings =
    [
        new("You won the National Championship!", "1st", "2000 Coins!", Prize: 2000),
        new("You are the runner up in the National Championship!", "2nd", "1000 Coins!", Prize: 1000),
        new("You've completed the tournament:", "3rd", "500 Coins!", Prize: 500),
        new("You've completed the tournament:", "4th", "Place Top 3 for Rewards", Prize: 0),
    ];

    public required Control _Tournement_Object { get; init; }

    public required Node _Tournement_PopUp { get; init; }

    public required Button tournement_Control { get; init; }

    public required Text tournement_Top_Text { get; init; }

    public required Text tournement_Place_Text { get; init; }

    public required Text tournement_Bellow_Text { get; init; }

    public required Image tournement_Reward_Image { get; init; }

    /// <summary>The boxes of the four rounds, each round from the top of the bracket down.</summary>
    public required IReadOnlyList<IReadOnlyList<mUITournementBurb>> Bracket { get; init; }

    public required Text _Winner_Text { get; init; }

    private Text? tournement_Control_Text => tournement_Control.Label;

    /// <summary>
    /// Places count from 1, so place 2 reads entry 1, the runner up. A place of 0 or one beyond the
    /// fourth falls outside the array and gives null instead of an exception.
    /// </summary>
    private static Placing? PlayersPlacing =>
        Placings.ElementAtOrDefault(Data.GetTournementPlacement(Data.GetTournementNumber()) - 1);

    /// <summary>Writes one game's box. A seed of 0 is left out.</summary>
    public static void SetBracketGameData(mUITournementBurb _burb, string t1, int num_1, string t2, int num_2)
    {
        (_burb._Name_1.Value, _burb._Number_1.Value) = (t1, num_1 == 0 ? "" : $"{num_1}");
        (_burb._Name_2.Value, _burb._Number_2.Value) = (t2, num_2 == 0 ? "" : $"{num_2}");
    }

    public static void SetBracketGameData(mUITournementBurb _burb, string t1, string t2) =>
        SetBracketGameData(_burb, t1, 0, t2, 0);

    public void OpenTournementUI()
    {
        Menu.SetTopBar(TournamentCaption, OnClickTournementBack);
        _Tournement_Object.Active = true;
        if (!Data.isTournementGenerated())
        {
            Data.GenerateTournement();
        }

        // Hides the result of an earlier opening; ShowResult brings the pop-up back where there is
        // one to show.
        CloseTournementPopUp();
        // Read once, before SimulateFrom moves the stored number to 5. When it is 5 already,
        // SimulateFrom has no round left to play, so opening the screen again does not replay the
        // bracket.
        int round = Data.GetTournementGameNumber();
        int rank = Data.GetPlayerRankRelativeToTeams();
        // Checked first, so a player ranked below the tournament's last place gets his season rank
        // and no prize, whatever the round.
        if (rank > mDataManager.TournamentSize)
        {
            const string Advice = "Try again - earn rewards by making and placing in the National Championship!";
            ShowResult(new Placing("You've completed a season:", $"{rank}", Advice, Prize: 0), "Continue");
            SimulateFrom(round);
        }
        else if (round == BracketComplete || Data.GetPlayerLose())
        {
            // Reached after the final or after a defeat. In the second case the rounds still open
            // are simulated, so that the bracket has a champion.
            ShowResult(PlayersPlacing, "New Season");
            SimulateFrom(round);
        }
        else
        {
            tournement_Control_Text?.Value = "Start Match";
        }

        // Drawn last, because the simulation above may have added rounds and a winner.
        DrawBracket();
    }

    /// <summary>Goes on to the player's next game or, when there is none, pays his prize and ends the tournament.</summary>
    public void OnClickTournementNextGame()
    {
        int round = Data.GetTournementGameNumber();
        if (round < BracketComplete)
        {
            // Finds the pair that holds the player's team and takes the other one as opponent. If
            // no pair holds it, the opponent becomes null and OpenConfirmFromTournement leaves the
            // bracket open.
            var game = GamesOf(round).FirstOrDefault(game => game.Contains(Team));
            GameController.instance.enemy_Team_Data = game?.First(team => team != Team);
            OpenConfirmFromTournement();
            return;
        }

        // The menu opens on the old balance, so that the prize is seen being counted.
        int prize = PlayersPlacing?.Prize ?? 0;
        EndTournement();
        if (prize > 0)
        {
            // Added only now, after EndTournement has opened the menu; AddCoinsOverTime follows
            // once the new balance is stored.
            Data.SetCoins(Data.GetCoins() + prize);
            Menu.AddCoinsOverTime();
        }
    }

    public void EndTournement()
    {
        Data.EndTournement();
        OnClickTournementBack();
    }

    public void OnClickTournementBack()
    {
        _Tournement_Object.Active = false;
        Menu.OpenUI();
    }

    public void CloseTournementPopUp() => _Tournement_PopUp.Active = false;

    /// <summary>
    /// Without a placing only the pop-up and the button's caption change; the texts and the reward
    /// image stay as they were. The image is hidden for a placing without a prize.
    /// </summary>
    private void ShowResult(Placing? placing, string buttonCaption)
    {
        _Tournement_PopUp.Active = true;
        tournement_Control_Text?.Value = buttonCaption;
        if (placing is not null)
        {
            tournement_Top_Text.Value = placing.Headline;
            tournement_Place_Text.Value = placing.Place;
            tournement_Bellow_Text.Value = placing.Footnote;
            tournement_Reward_Image.Active = placing.Prize > 0;
        }
    }

    private void DrawBracket()
    {
        int reached = Data.GetTournementGameNumber();
        var seeds = Data.GetTournementTeams(1);
        for (int round = 1; round < BracketComplete; round++)
        {
            // Rounds not yet reached get no games, so their boxes are emptied below. With game
            // number 2, rounds 1 and 2 are drawn and 3 and 4 are blank; with 5, all four are
            // drawn.
            List<mTeamData[]> games = round <= reached ? [.. GamesOf(round)] : [];
            // A seed is the team's place in the first round's list, counted from 1. Later rounds
            // pass 0, which leaves the number blank; a team missing from the list also gives 0, as
            // IndexOf returns -1.
            int SeedOf(mTeamData team) => round == 1 ? seeds.IndexOf(team) + 1 : 0;
            foreach (var (index, box) in Bracket[round - 1].Index())
            {
                // A box beyond the round's games yields null, which the pattern rejects, so it is
                // cleared together with its Teams.
                if (games.ElementAtOrDefault(index) is [var first, var second])
                {
                    SetBracketGameData(box, first._Display_Name, SeedOf(first), second._Display_Name, SeedOf(second));
                    box.Teams = (first, second);
                }
                else
                {
                    SetBracketGameData(box, "", "");
                    box.Teams = default;
                }
            }
        }

        // The winner of round 4 is stored as the sole team of round 5, so the name appears only
        // once the game number has reached 5.
        var champion = reached == BracketComplete ? Data.GetTournementTeams(BracketComplete).FirstOrDefault() : null;
        _Winner_Text.Value = champion?._Display_Name ?? "";
    }

    private sealed record Placing(string Headline, string Place, string Footnote, int Prize);
}
