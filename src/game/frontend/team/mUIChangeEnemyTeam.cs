namespace Lacrosse.Game;

/// <summary>The list in which any team can be renamed: the player's own first, then the league by rating.</summary>
public sealed class mUIChangeEnemyTeam : Singleton<mUIChangeEnemyTeam>
{
    public required Control _Obj { get; init; }

    public required Control _Team_Ranking_Content_Pane { get; init; }

    public required ScrollView _Team_Ranking_Scroll { get; init; }

    public required Template<mUITeamsEditInfoButton> Row { get; init; }

    /// <summary>The background of the even rows.</summary>
    public required Sprite _BG_1 { get; init; }

    /// <summary>The background of the odd rows.</summary>
    public required Sprite _BG_2 { get; init; }

    public List<mUITeamsEditInfoButton> _Team_Objects { get; } = [];

    public void OpenUI()
    {
        _Obj.Active = true;
        var league = mDataManager.instance._Teams_Data.OrderByDescending(team => team._Rating);
        foreach (var team in league.Prepend(GameController.instance._Team_Data))
        {
            var row = Row.Spawn(_Team_Ranking_Content_Pane);
            row.SetData(team);
            row._Background.Sprite = _Team_Objects.Count % 2 == 0 ? _BG_1 : _BG_2;
            _Team_Objects.Add(row);
        }

        _Team_Ranking_Scroll.Scroll = 0f;
        MainMenuController.instance.SetTopBar("Edit Teams", mMenuTransitions.instance.EnemyEditToTeam);
    }

    public void CloseUI()
    {
        _Team_Objects.DestroyAll();
        mUITeamMain.instance.Open();
        _Obj.Active = false;
    }

    protected override void OnCreate() => _Obj.Active = false;
}
