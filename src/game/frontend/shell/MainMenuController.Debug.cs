/*
 * Changes the stored rating, coins and season or tournament progress directly, without a game
 * being played. The rating and coin cheats come in pairs that pass a positive or negative step to
 * one shared method, which also updates the label. The skip cheat chooses between tournament and
 * season by whether a tournament is active.
 */
namespace Lacrosse.Game;

// The debug panel's cheats.
public sealed partial class MainMenuController
{
    private const int CheatRatingStep = 25;
    private const int CheatCoinStep = 50;

    public required Node _DEBUG_OBJECT { get; init; }

    public void ClickDebugPrompt() => _DEBUG_OBJECT.Active = false;

    public void CheatIncreaseRating() => ChangeRating(CheatRatingStep);

    public void CheatDecreaseRating() => ChangeRating(-CheatRatingStep);

    public void CheatIncreaseCoins() => ChangeCoins(CheatCoinStep);

    public void CheatDecreaseCoins() => ChangeCoins(-CheatCoinStep);

    public void ClickCheatStartTournement() => Data.SetTournementActive(true);

    /// <summary>Skips one game of the tournament or, outside one, of the season.</summary>
    public void CheatIncreaseTournementIndex()
    {
        if (Data.isTournementActive())
        {
            SkipTournamentGame();
        }
        else
        {
            SkipSeasonGame();
        }
    }

    private static void SkipTournamentGame()
    {
        int game = Data.GetTournementGameNumber();
        // A complete bracket has no game left to skip, so this click ends the tournament instead
        // of advancing it.
        if (game == mUILeagueManager.BracketComplete)
        {
            Data.EndTournement();
            return;
        }

        // The next round is made from the number of the game being skipped, so this comes before
        // the number moves on.
        mUILeagueManager.MakeRoundAfter(game);
        Data.SetTournementGameNumber(game + 1);
    }

    private static void SkipSeasonGame()
    {
        int season = Data.GetCurrentSeason();
        int played = Data.GetTotalGamesPlayedInASeason(season);
        // The count of games played stops at GamesPerSeason, while the current game number below
        // may go one past it.
        if (played < mDataManager.GamesPerSeason)
        {
            Data.SetTotalGamesPlayedInASeason(season, played + 1);
        }

        int next = Data.GetCurrentSeasonGame() + 1;
        Data.SetCurrentSeasonGame(next);
        Log.Write($"Season game {next}");
        // Passing the last game ends the season and starts the tournament: with the current game
        // equal to GamesPerSeason, next is one higher and this branch runs.
        if (next > mDataManager.GamesPerSeason)
        {
            Data.EndCurrentSeason();
            Data.SetTournementActive(true);
        }
    }

    private void ChangeRating(int points)
    {
        Team._Rating += points;
        Data.UpdatePlayerTeamRank();
        _Rank.Value = $"{Team._Rating}";
    }

    private void ChangeCoins(int coins)
    {
        // RefreshCoins reads the balance back from the stored data, so the coins are added first.
        Data.AddCoins(coins);
        RefreshCoins();
    }
}
