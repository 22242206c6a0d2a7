/*
 * Turns a finished league match into season data and plays the round's other games by dice.
 * RecordSeasonGame drives it: it books the player's result, moves ratings through UpdateRating,
 * and lets UpdateSeasonInformation pair off shuffled halves of the league. ExchangeRating serves
 * both real and simulated games, so points leave one team only to join another. Records live in
 * the data manager behind Store, mostly as read, add and write back, so a second run for the same
 * match would count it twice.
 */
namespace Lacrosse.Game;

public sealed partial class mMatchStandard
{
    // The weaker team's chance in a simulated game is this share of the ratio of the ratings, less the handicap.
    private const float UpsetShare = 0.5f;
    /// <summary>
    /// Ratings of 60 and 80 give 0.75 * 0.5 - 0.05 = 0.325, a 32.5 percent chance for the weaker
    /// team. Equal ratings give about 45, with the second team taken as the weaker.
    /// </summary>
    private const float UpsetHandicap = 0.05f;

    /// <summary>Shuffles in place, with a generator of its own that leaves the match's dice alone.</summary>
    public static List<mTeamData> Shuffle(List<mTeamData> teams)
    {
        var random = new Random(unchecked((int)Clock.Now.Ticks));
        for (int i = 0; i < teams.Count; i++)
        {
            // The partner comes from i to the last index, since NextDouble stays below 1. With
            // four teams and i = 1, the offset is 0 to 2 and the partner 1 to 3.
            int other = i + (int)((teams.Count - i) * random.NextDouble());
            (teams[i], teams[other]) = (teams[other], teams[i]);
        }

        return teams;
    }

    public static void PlayTwoTeamsBehindScenes(mTeamData first, mTeamData second)
    {
        const int Percent = 100;
        var (weaker, stronger) = first._Rating < second._Rating ? (first, second) : (second, first);
        float upsetChance = ((float)weaker._Rating / stronger._Rating * UpsetShare - UpsetHandicap) * Percent;
        var (winner, loser) = Dice.Range(0, Percent) < upsetChance ? (weaker, stronger) : (stronger, weaker);
        ExchangeRating(winner, loser);

        int season = Store.GetCurrentSeason();
        Store.SetAITeamWinsForGameAndSeason(winner._Name, season, Store.GetAITeamWinsForGameAndSeason(winner._Name, season) + 1);
        Store.SetAITeamLosesForGameAndSeason(loser._Name, season, Store.GetAITeamLosesForGameAndSeason(loser._Name, season) + 1);
    }

    /// <summary>Plays this round for the computer teams, each against one from its own half of the league.</summary>
    public static void UpdateSeasonInformation()
    {
        var league = Store._Teams_Data;
        int split = league.Count / 2;
        PlayInPairs(Shuffle(league[..split]));
        PlayInPairs(Shuffle(league[split..]));
    }

    public void UpdateRating()
    {
        var arrow = Hud._Post_Game_Menu_Rating_Change_Arrow;
        var text = Hud._Post_Game_Menu_Rating_Change_Text;
        arrow.Active = text.Active = Margin != 0;
        if (Margin == 0)
        {
            return;
        }

        bool won = Margin > 0;
        int change = won ? ExchangeRating(_Team_1._Data, _Team_2._Data) : -ExchangeRating(_Team_2._Data, _Team_1._Data);
        arrow.Scale = new Vector2(1f, won ? 1f : -1f);
        arrow.Color = won ? Color.Green : Color.Red;
        text.Value = $"{change}";
    }

    /// <summary>
    /// The change is worked out before either rating moves. Ratings of 70 and 60 with a change of 5
    /// become 75 and 55. UpdateRating negates the returned amount to show a loss.
    /// </summary>
    private static int ExchangeRating(mTeamData winner, mTeamData loser)
    {
        int change = mConstants.GetRatingChangeBetweenTeams(winner._Rating, loser._Rating);
        winner._Rating += change;
        loser._Rating -= change;
        return change;
    }

    private static void PlayInPairs(List<mTeamData> teams)
    {
        // With an odd count the last team has no partner and sits the round out; an empty list
        // plays nothing.
        for (int i = 0; i + 1 < teams.Count; i += 2)
        {
            PlayTwoTeamsBehindScenes(teams[i], teams[i + 1]);
        }
    }

    private static void AddToSeasonTotals(mTeamStatsData game)
    {
        Store.SetFaceOffWinsCurrentSeason(Store.GetFaceOffWinsCurrentSeasons() + game._Face_Offs_Won);
        Store.SetFaceOffLosesCurrentSeason(Store.GetFaceOffLosesCurrentSeason() + game._Face_Offs_Lost);
        Store.SetShotsCurrentSeason(Store.GetShotsCurrentSeason() + game.GetShots());
        Store.SetGoalsCurrentSeason(Store.GetGoalsCurrentSeason() + game.GetScores());
        Store.SetShotsOnGoalCurrentSeason(Store.GetShotsOnGOalCurrentSeason() + game.GetShotsOnGoal());
        Store.SetGoalSavesCurrentSeason(Store.GetGoalSavesCurrentSeason() + game.GetSaves());
        Store.SetTurnoversCurrentSeason(Store.GetTurnoversCurrentSeason() + game.GetTurnovers());
        Store.SetGroundballsCurrentSeason(Store.GetGroundballsCurrentSeason() + game.GetGroundBalls());
    }

    private void RecordSeasonGame()
    {
        // Both numbers are read first because the game counter moves on and the season may end
        // further down, while the score and name belong to the game just played.
        int game = Store.GetCurrentSeasonGame();
        int season = Store.GetCurrentSeason();
        var (ours, theirs) = (_Team_1._Team_Stats, _Team_2._Team_Stats);

        AddToSeasonRecord();
        UpdateRating();
        UpdateSeasonInformation();
        // Ranks wait until this match and the simulated ones have changed ratings and standings.
        Store.UpdateAllTeamRanks();
        AddToSeasonTotals(ours);
        string result = Margin > 0 ? " (W)" : Margin < 0 ? " (L)" : " (T)";
        Store.SetGameScoreCurrentSeason($"{ours.GetScores()} - {theirs.GetScores()}{result}", game);
        ours.SaveData();
        Store.SetMatchNameBySeason(season, game, $"vs {_Team_2._Data._Name}");
        int played = Store.GetTotalGamesPlayedInASeason(season) + 1;
        Store.SetTotalGamesPlayedInASeason(season, Math.Min(played, mDataManager.GamesPerSeason));
        Store.SetCurrentSeasonGame(game + 1);
        // This tests the number of the game just played, not the advanced counter. With ten games
        // to a season, game 9 goes on and game 10 opens the tournament.
        if (game >= mDataManager.GamesPerSeason)
        {
            Store.EndCurrentSeason();
            Store.SetTournementActive(true);
        }

        Store.SaveTeamData();
        Store.SaveAITeamStandings();
    }

    /// <summary>The streak counts wins in a row upward and losses in a row downward; a tie leaves it.</summary>
    private void AddToSeasonRecord()
    {
        if (Margin > 0)
        {
            Store.SetWinsCurrentSeason(Store.GetWinsCurrentSeason() + 1);
            // A losing streak is cut to 0 before the win is added, so -3 becomes 1, while 2
            // becomes 3. Losses mirror this below.
            Store.SetStreakCurrentSeason(Math.Max(Store.GetStreakCurrentSeason(), 0) + 1);
        }
        else if (Margin < 0)
        {
            Store.SetLosesCurrentSeason(Store.GetLosesCurrentSeason() + 1);
            Store.SetStreakCurrentSeason(Math.Min(Store.GetStreakCurrentSeason(), 0) - 1);
        }
        else
        {
            Store.SetTiesCurrentSeason(Store.GetTiesCurrentSeason() + 1);
        }
    }
}
