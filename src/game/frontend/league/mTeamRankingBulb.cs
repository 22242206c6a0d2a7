/*
 * Fills a ranking row from a team's data and lets rows be sorted by rating. CompareTo passes the
 * other row first, which turns the order round: a row rated 80 against one rated 70 compares as 70
 * to 80, is negative and comes first, while a row without data goes last.
 */
namespace Lacrosse.Game;

/// <summary>One team's row in the league rankings.</summary>
public sealed class mTeamRankingBulb : Component, IComparable<mTeamRankingBulb>
{
    private static readonly Color OwnTeamColor = new(1f, 0.922f, 0.016f);

    public required Image _Flag { get; init; }

    public required Text _Name { get; init; }

    public required Text _Rating { get; init; }

    public required Text _Position { get; init; }

    public required Text _Win_Lose { get; init; }

    public required Image _Fill_Bar { get; init; }

    public mTeamData? _Data { get; private set; }

    public void SetData(mTeamData n_Data, int _Index)
    {
        _Data = n_Data;
        _Flag.Sprite = mDataManager.instance.GetIconSprite(n_Data._Team_Flag_ID);
        _Name.Value = n_Data._Display_Name;
        _Rating.Value = $"{n_Data._Rating}";
        _Win_Lose.Value = SeasonRecord(n_Data);
        // The bar shows the rating as a share of FullRating.
        _Fill_Bar.Fill = n_Data._Rating / mTeamsButton.FullRating;
        SetPosition(_Index);
    }

    /// <summary>Marks the player's own team.</summary>
    public void SetSelected() => _Name.Color = _Rating.Color = _Position.Color = _Win_Lose.Color = OwnTeamColor;

    /// <summary>
    /// Separate from SetData, so a row can be renumbered without being filled again.
    /// </summary>
    public void SetPosition(int pos) => _Position.Value = $"#{pos}";

    /// <summary>The higher rating comes first.</summary>
    public int CompareTo(mTeamRankingBulb? _B) => Nullable.Compare(_B?._Data?._Rating, _Data?._Rating);

    private static string SeasonRecord(mTeamData team)
    {
        var data = mDataManager.instance;
        int season = data.GetCurrentSeason();
        // The player's team has its own counters; other teams are looked up by _Name, not by the
        // display name shown in the row.
        var (wins, losses) = team.isPlayerTeam
            ? (data.GetWinsCurrentSeason(), data.GetLosesCurrentSeason())
            : (data.GetAITeamWinsForGameAndSeason(team._Name, season), data.GetAITeamLosesForGameAndSeason(team._Name, season));
        // In the season's first game the record reads "0 - 0" whatever the counters hold.
        return data.GetCurrentSeasonGame() == 1 ? "0 - 0" : $"{wins} - {losses}";
    }
}
