/*
 * Keeps the course of the player's season in Prefs: its number, the next game, the opponents, the
 * scores and each computer team's wins and losses. Most keys carry a season number, so raising
 * that number in EndCurrentSeason is what separates one season's records from the next. The
 * opponents are the exception, as their keys hold only the place in the order of play. No method
 * here calls Prefs.Flush.
 */
namespace Lacrosse.Game;

public sealed partial class mDataManager
{
    public const int GamesPerSeason = 12;
    public const string _IS_SEASON_ACTIVE = "is_season_active";
    public const string _SEASON_ID = "SEASON";

    private const string SeasonNumberKey = "SEASON_NUMBER";
    private const string SeasonGameKey = "SEASON_GAME_NUMBER";
    private const string SeasonsPlayedKey = "SEASONS_PLAYED";

    /// <summary>The prefix under which a game's box score is stored.</summary>
    public static string StatsPrefix(int season, int game) => SeasonKey(season, $"_GAME_{game}_STATS");

    /// <summary>
    /// Seasons count from 1, also before any number has been stored. Score and total keys are built
    /// from this value at each call.
    /// </summary>
    public int GetCurrentSeason() => Prefs.GetInt(SeasonNumberKey, 1);

    public void SetCurrentSeason(int val) => Prefs.SetInt(SeasonNumberKey, val);

    /// <summary>The game to be played next, from 1.</summary>
    public int GetCurrentSeasonGame() => Prefs.GetInt(SeasonGameKey, 1);

    public void SetCurrentSeasonGame(int val) => Prefs.SetInt(SeasonGameKey, val);

    public bool isSeasonActive() => Prefs.GetBool(_IS_SEASON_ACTIVE);

    public void setSeasonActive() => Prefs.SetBool(_IS_SEASON_ACTIVE, true);

    public void setSeasonInactive() => Prefs.SetBool(_IS_SEASON_ACTIVE, false);

    public void ConfirmSeasonData(List<mTeamData> season_teams)
    {
        // Places count from 0 here, while games count from 1. The keys hold no season, so a new
        // list overwrites the old one, and a shorter list leaves the later places as they were.
        foreach (var (index, team) in season_teams.Index())
        {
            // Only the name is kept, and LoadSeasonData takes every team that bears it, so two
            // teams sharing a name would both appear.
            Prefs.SetString(OpponentKey(index), team._Name);
        }
    }

    /// <summary>The season's opponents in the order of play. An entry that names no team is left out.</summary>
    public List<mTeamData> LoadSeasonData() =>
    [
        .. Enumerable.Range(0, GamesPerSeason)
            .Select(index => Prefs.GetString(OpponentKey(index), "NO TEAM ID"))
            .SelectMany(name => _Teams_Data.Where(team => team._Name == name)),
    ];

    public string GetGameScoreCurrentSeason(int game) => Prefs.GetString(ScoreKey(game));

    public void SetGameScoreCurrentSeason(string val, int game) => Prefs.SetString(ScoreKey(game), val);

    public int GetTotalGamesPlayedInASeason(int _SEADON_ID) => Prefs.GetInt(GameCountKey(_SEADON_ID));

    public void SetTotalGamesPlayedInASeason(int _SEADON_ID, int _Games_Played) =>
        Prefs.SetInt(GameCountKey(_SEADON_ID), _Games_Played);

    public string GetMatchNameBySeason(int season, int game) => Prefs.GetString(GameNameKey(season, game), "NO GAME FOUND");

    public void SetMatchNameBySeason(int season, int game, string GameData) =>
        Prefs.SetString(GameNameKey(season, game), GameData);

    public int GetTotalSeasonsPlayed() => Prefs.GetInt(SeasonsPlayedKey, 1);

    public void SetTotalSeasonsPlayed(int id) => Prefs.SetInt(SeasonsPlayedKey, id);

    public string GetStatsDataForCurrentGame() => StatsPrefix(GetCurrentSeason(), GetCurrentSeasonGame());

    /// <summary>Moves on to the next season. The ended one stays readable by its number.</summary>
    public void EndCurrentSeason()
    {
        // The number must go up before ClearCurrentSeasonData runs, since that wipes whichever
        // season is current. Going from 3 to 4, it clears the keys of 4 and leaves those of 3
        // readable; in the other order the ended season would be lost.
        SetCurrentSeason(GetCurrentSeason() + 1);
        SetCurrentSeasonGame(1);
        setSeasonInactive();
        SetTotalSeasonsPlayed(GetTotalSeasonsPlayed() + 1);
        ClearCurrentSeasonData();
    }

    /// <summary>
    /// Despite the name no game is involved: there is one count per team and season.
    /// </summary>
    public int GetAITeamWinsForGameAndSeason(string team, int season) => Prefs.GetInt(TeamWinsKey(team, season));

    public void SetAITeamWinsForGameAndSeason(string team, int season, int val) => Prefs.SetInt(TeamWinsKey(team, season), val);

    public int GetAITeamLosesForGameAndSeason(string team, int season) => Prefs.GetInt(TeamLossesKey(team, season));

    public void SetAITeamLosesForGameAndSeason(string team, int season, int val) =>
        Prefs.SetInt(TeamLossesKey(team, season), val);

    /// <summary>
    /// Season 3 with "_WINS" gives "SEASON_3_WINS". Changing the pattern would cut off all that is
    /// already stored under it.
    /// </summary>
    private static string SeasonKey(int season, string suffix) => $"{_SEASON_ID}_{season}{suffix}";

    private static string OpponentKey(int index) => $"{_SEASON_ID}_{index}_Name";

    private static string GameCountKey(int season) => SeasonKey(season, "_GAME_COUNT");

    /// <summary>
    /// The space before "_Game_Name" is part of the stored key, as is the one that ScoreKey puts
    /// before "_GAME_".
    /// </summary>
    private static string GameNameKey(int season, int game) => SeasonKey(season, $"_Game_{game} _Game_Name");

    private static string TeamWinsKey(string team, int season) => $"GAMES_WON_SEASON_{season}_TEAM_{team}";

    private static string TeamLossesKey(string team, int season) => $"GAMES_LOST_SEASON_{season}_TEAM_{team}";

    /// <summary>
    /// Follows the current season, so a score of an earlier one cannot be reached through it.
    /// </summary>
    private string ScoreKey(int game) => SeasonKey(GetCurrentSeason(), $" _GAME_{game}_SCORE");
}
