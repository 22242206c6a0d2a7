namespace Lacrosse.TestSupport;

// Seasons and tournaments.
public sealed partial class Ledger
{
    private const int WinReward = 250;
    private const int LossReward = 150;
    private const int Final = 4;

    /// <summary>By place; a team that did not qualify has place 0.</summary>
    private static readonly int[] Prizes = [0, 2000, 1000, 500, 0];

    /// <summary>By the round lost, from the first.</summary>
    private static readonly int[] LosersPlaces = [4, 4, 3, 2];

    private readonly List<string> _scores = [];

    /// <summary>Every season game of the career that has a box score, by its title.</summary>
    private readonly List<string> _games = [];

    private (int Wins, int Losses, int Ties) _record;
    private int _rating;

    /// <summary>Games only move rating from one team to another, so this never changes.</summary>
    private int _leagueRating;

    public int Season { get; private set; }

    /// <summary>The opponents' names; empty between two seasons.</summary>
    public List<string> Schedule { get; } = [];

    public bool IsInTournament { get; private set; }

    /// <summary>The tournament round that the team is to play; 0 when it has none.</summary>
    public int Round { get; private set; }

    /// <summary>The team's place in the open tournament, once it has one.</summary>
    public int Place { get; private set; }

    /// <summary>Its places in the closed tournaments.</summary>
    public List<int> Places { get; } = [];

    private static bool IsQualified => mDataManager.instance.GetPlayerRankRelativeToTeams() <= mDataManager.TournamentSize;

    /// <param name="opponentRating">As it stood before the game.</param>
    public void RecordGame(int ours, int theirs, int opponentRating)
    {
        int margin = ours - theirs;
        Coins += margin > 0 ? WinReward : margin < 0 ? LossReward : 0;
        if (!IsInTournament)
        {
            RecordSeasonGame(ours, theirs, opponentRating);
        }
        else if (margin < 0)
        {
            (Place, Round) = (LosersPlaces[Round - 1], 0);
        }
        else if (margin > 0)
        {
            (Place, Round) = Round == Final ? (1, 0) : (0, Round + 1);
        }
    }

    public void CloseTournament()
    {
        Coins += Prizes[Place];
        Places.Add(Place);
        (IsInTournament, Place) = (false, 0);
    }

    private void RecordSeasonGame(int ours, int theirs, int opponentRating)
    {
        _games.Add($"vs {Schedule[_scores.Count]}");
        _scores.Add($"{ours} - {theirs} ({(ours > theirs ? 'W' : ours < theirs ? 'L' : 'T')})");
        if (ours > theirs)
        {
            _record.Wins++;
            _rating += mConstants.GetRatingChangeBetweenTeams(_rating, opponentRating);
        }
        else if (ours < theirs)
        {
            _record.Losses++;
            _rating -= mConstants.GetRatingChangeBetweenTeams(opponentRating, _rating);
        }
        else
        {
            _record.Ties++;
        }

        if (_scores.Count == mDataManager.GamesPerSeason)
        {
            _scores.Clear();
            Schedule.Clear();
            (_record, Season, IsInTournament, Round) = (default, Season + 1, true, IsQualified ? 1 : 0);
        }
    }

    private void CopyLeague(mDataManager data, mTeamData team)
    {
        Season = data.GetCurrentSeason();
        Schedule.AddRange(data.isSeasonActive() ? data.LoadSeasonData().Select(opponent => opponent._Name) : []);
        _scores.AddRange(Enumerable.Range(1, data.GetCurrentSeasonGame() - 1).Select(data.GetGameScoreCurrentSeason));
        _record = (data.GetWinsCurrentSeason(), data.GetLosesCurrentSeason(), data.GetTiesCurrentSeason());
        _games.AddRange(
            from season in Enumerable.Range(1, Season)
            from game in Enumerable.Range(1, data.GetTotalGamesPlayedInASeason(season))
            where mTeamStatsData.IsStored(mDataManager.StatsPrefix(season, game))
            select data.GetMatchNameBySeason(season, game));
        _rating = team._Rating;
        _leagueRating = data.Standings().Sum(member => member._Rating);

        IsInTournament = data.isTournementActive();
        Place = data.GetTournementPlacement(data.GetTournementNumber());
        Round = IsInTournament && IsQualified && Place == 0 ? data.GetTournementGameNumber() : 0;
        Places.AddRange(Enumerable.Range(1, data.GetTournementNumber() - 1).Select(data.GetTournementPlacement));
    }
}
