/*
 * Shows stored box scores, chosen by season and then by game. OpenUI lists the seasons and selects
 * the first; OnClickDropDownSeasons rebuilds the list of games and shows game 1, or a notice if
 * none is stored. BuildGameData loads one game and spawns a row per player, so the old rows have
 * to be cleared and the games' dropdown filled before it runs. Dropdowns count from 0, seasons and
 * games from 1.
 */
namespace Lacrosse.Game;

/// <summary>The statistics screen: the player team's box score in any league game so far.</summary>
public sealed class mUIStats : Singleton<mUIStats>
{
    private readonly List<mPlayerStatBlub> _List_Objects = [];
    /// <summary>
    /// Counted from 1. BuildGameDropdownData and BuildGameData both build their storage prefix from
    /// it, so it has to be set before either is called.
    /// </summary>
    private int _active_season_index = 1;

    public required Control _Obj { get; init; }

    public required Node _Content_Rect { get; init; }

    public required Template<mPlayerStatBlub> Row { get; init; }

    public required Dropdown _Dropdown_Seasons { get; init; }

    public required Dropdown _Dropdown_Games { get; init; }

    public required Text _Game_Title { get; init; }

    public required Node _NO_GAMES_FOUND { get; init; }

    public required Color _Panel_1_Backdrop { get; init; }

    public required Color _Panel_2_Backdrop { get; init; }

    private static mDataManager Data => mDataManager.instance;

    public void OpenUI()
    {
        _Obj.Active = true;
        MainMenuController.instance.SetTopBar("Statistics", mMenuTransitions.instance.StatsToTeam);
        _Dropdown_Seasons.Options = [.. Enumerable.Range(1, Data.GetTotalSeasonsPlayed()).Select(season => "Season " + season)];
        // Selects season 1 directly, which also clears old rows and fills the list of games.
        OnClickDropDownSeasons(0);
    }

    public void CloseUI()
    {
        _Obj.Active = false;
        ClearListObjects();
    }

    /// <summary>Lists the season's stored games. After an abandoned season the count of games runs ahead of them.</summary>
    public void BuildGameDropdownData() => _Dropdown_Games.Options =
    [
        .. Enumerable.Range(1, Data.GetTotalGamesPlayedInASeason(_active_season_index))
            .TakeWhile(game => mTeamStatsData.IsStored(mDataManager.StatsPrefix(_active_season_index, game)))
            .Select(game => Data.GetMatchNameBySeason(_active_season_index, game)),
    ];

    /// <summary>Shows a game of the chosen season, counted from 1.</summary>
    public void BuildGameData(int index)
    {
        var game = new mTeamStatsData();
        // Season and game number together make the prefix under which the game's statistics are
        // stored.
        game.LoadData(mDataManager.StatsPrefix(_active_season_index, index));
        foreach (var player in game._Player_Data_List)
        {
            var row = Row.Spawn(_Content_Rect);
            row.SetData(player);
            // The count is taken before the row is added, so the first row sees 0 and gets the
            // first backdrop, the second sees 1 and gets the other, and so on in turn.
            row._Background.Color = _List_Objects.Count % 2 == 0 ? _Panel_1_Backdrop : _Panel_2_Backdrop;
            _List_Objects.Add(row);
        }

        // The title comes from the dropdown, where game 1 is option 0. An index without an option
        // would throw.
        _Game_Title.Value = _Dropdown_Games.Options[index - 1];
    }

    public void ClearListObjects() => _List_Objects.DestroyAll();

    public void OnClickDropDownSeasons(int index)
    {
        // Set before the list of games is rebuilt, since that reads the season from this field.
        _active_season_index = index + 1;
        _Game_Title.Value = "";
        ClearListObjects();
        BuildGameDropdownData();
        _NO_GAMES_FOUND.Active = _Dropdown_Games.Options.Count == 0;
        // With no stored game there is no option to take a title from, so the table stays empty
        // and the notice is shown instead.
        if (!_NO_GAMES_FOUND.Active)
        {
            BuildGameData(1);
        }
    }

    public void OnClickDropDownGames(int index)
    {
        ClearListObjects();
        // The listed games run from 1 without gaps, because the list stops at the first one not
        // stored. Option 2 is therefore game 3.
        BuildGameData(index + 1);
    }

    protected override void OnCreate() => _Obj.Active = _NO_GAMES_FOUND.Active = false;
}
