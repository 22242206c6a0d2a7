namespace Lacrosse.Game;

// Choosing the twelve opponents of a new season.
public sealed partial class mUILeagueManager
{
    /// <summary>The team list is laid out this many to a row.</summary>
    public const int TeamsInRow = 4;

    /// <summary>With fewer teams above the player's than this, the list opens at its top.</summary>
    private const int FewestTeamsToScrollPast = 12;
    private const int RowsShownAbove = 2;

    private readonly List<mTeamsButton> _Inactive_Objects = [];

    public required Control _Create_Season_Obj { get; init; }

    public required ScrollView _New_Season_Scroll { get; init; }

    /// <summary>An entry of the team list; its node is a button.</summary>
    public required Template<mTeamsButton> TeamEntry { get; init; }

    /// <summary>The twelve slots of the schedule, in the order of their games.</summary>
    public required IReadOnlyList<mTeamsButton> season_Teams { get; init; }

    public required Color _Selection_Color { get; init; }

    public required Color Un_Selection_Color { get; init; }

    public required Text new_Average_Season_Rating { get; init; }

    public required Text new_Season_Field { get; init; }

    /// <summary>The selected slot, from 1.</summary>
    public int _Current_Index { get; private set; } = 1;

    public bool IsScheduleFull => season_Teams.All(slot => slot._Data is not null);

    private Node _Unselected_Point => _New_Season_Scroll.Content;

    public void ClearNewSeasonTeamButtons()
    {
        foreach (var slot in season_Teams)
        {
            slot.Clear();
            slot._Background?.Color = Un_Selection_Color;
        }
    }

    /// <summary>Orders and numbers the team list, the strongest first.</summary>
    public void SortLists()
    {
        List<mTeamsButton> sorted = [.. _Inactive_Objects.Order()];
        _Inactive_Objects.Clear();
        _Inactive_Objects.AddRange(sorted);
        foreach (var (index, entry) in sorted.Index())
        {
            entry.Node.MoveToIndex(index);
            entry.SetRankPosition(index + 1);
        }

        _New_Season_Scroll.Scroll = 0f;
    }

    public void ClickTeamActiveList(mTeamsButton _entry)
    {
        Log.Write($"{_Current_Index}");
        SelectSlot(_entry._ID);
    }

    /// <summary>Puts a team into the selected slot. Filling an empty slot moves on to the next.</summary>
    public void ClickTeamUnactiveList(mTeamsButton _entry)
    {
        if (_entry is not { isClaimed: false, _Data: { } team })
        {
            return;
        }

        var slot = season_Teams[_Current_Index - 1];
        var replaced = slot._Ref_Button;
        _entry.SetClaimed();
        replaced?.SetUnclaimed();
        slot._Ref_Button = _entry;
        slot.SetData(team);
        if (replaced is null)
        {
            SelectSlot(Math.Min(_Current_Index + 1, season_Teams.Count));
        }

        new_Average_Season_Rating.Value = $"{(int)Math.Floor(ChosenOpponents().Average(opponent => opponent._Rating))}";
    }

    public void OnClickStartNewSeason()
    {
        if (IsScheduleFull)
        {
            Data.ConfirmSeasonData([.. ChosenOpponents()]);
            Data.setSeasonActive();
            Transitions.LeagueNewToLeagueContinue();
        }
    }

    public void CloseNewSeasonUI()
    {
        _Create_Season_Obj.Active = false;
        _Inactive_Objects.DestroyAll();
        HideDisplayPlayers();
    }

    public void OnClickNewBack()
    {
        CloseNewSeasonUI();
        ClosePopUp();
        Menu.OpenUI();
    }

    private void OpenNewSeason()
    {
        _Create_Season_Obj.Active = true;
        HideDisplayPlayers();
        Menu.SetTopBar(LeagueCaption, Transitions.LeagueNewToMainMenu);
        ClearNewSeasonTeamButtons();
        SelectSlot(1);
        foreach (var team in Data._Teams_Data)
        {
            var entry = TeamEntry.Spawn(_Unselected_Point);
            entry.SetData(team);
            entry.SetAsLeague();
            _Inactive_Objects.Add(entry);
        }

        SortLists();
        int stronger = Data.GetPlayerRankRelativeToTeams() - 1;
        LockAllButTheWeakestOf(stronger);
        ScrollPast(stronger);
        new_Season_Field.Value = SeasonTitle();
        new_Average_Season_Rating.Value = "Average Rating: 0";
        Data.UpdateAllTeamRanks();
    }

    private void LockAllButTheWeakestOf(int strongerTeams)
    {
        foreach (var entry in _Inactive_Objects.Take(strongerTeams - mConstants._MAX_TEAMS_ABOVE_ME_FOR_LOCK))
        {
            ((Button)entry.Node).Interactable = false;
        }
    }

    /// <summary>Opens the list near the teams of the player's own strength.</summary>
    private void ScrollPast(int strongerTeams)
    {
        int rowsAbove = strongerTeams >= FewestTeamsToScrollPast ? strongerTeams / TeamsInRow - RowsShownAbove : 0;
        _New_Season_Scroll.ScrollToShare((float)rowsAbove / Math.Max(_Inactive_Objects.Count / TeamsInRow, 1));
    }

    private void SelectSlot(int number)
    {
        season_Teams[_Current_Index - 1]._Background?.Color = Un_Selection_Color;
        _Current_Index = number;
        season_Teams[_Current_Index - 1]._Background?.Color = _Selection_Color;
    }

    private IEnumerable<mTeamData> ChosenOpponents() => season_Teams.Select(slot => slot._Data).OfType<mTeamData>();
}
