namespace Lacrosse.Game;

/// <summary>The league screen: choosing a season, following it, confirming a match, and the tournament after it.</summary>
public sealed partial class mUILeagueManager : Singleton<mUILeagueManager>
{
    private const string FirstRunKey = "League_First_Run";
    private const string LeagueCaption = "League";
    private const string TournamentCaption = "Tournament";

    /// <summary>Explains the league the first time that it is opened.</summary>
    public required Node _Pop_Up { get; init; }

    /// <summary>Wears the player's uniform on the match confirmation.</summary>
    public required mPlayerControl _Player_Object_1 { get; init; }

    public required mPlayerControl _Player_Object_2 { get; init; }

    private static mDataManager Data => mDataManager.instance;

    private static mTeamData Team => GameController.instance._Team_Data;

    private static MainMenuController Menu => MainMenuController.instance;

    private static mMenuTransitions Transitions => mMenuTransitions.instance;

    /// <summary>Opens whichever panel the career has come to.</summary>
    public void OpenUI()
    {
        if (!Prefs.GetBool(FirstRunKey))
        {
            Prefs.SetBool(FirstRunKey, true);
            _Pop_Up.Active = true;
        }

        if (Data.isTournementActive())
        {
            OpenTournementUI();
        }
        else if (Data.isSeasonActive())
        {
            OpenContinuneWindow();
        }
        else
        {
            OpenNewSeason();
        }
    }

    public void ClosePopUp() => _Pop_Up.Active = false;

    protected override void OnCreate()
    {
        _Create_Season_Obj.Active = _Current_Season_Obj.Active = _Confirm_Game_Obj.Active = _Tournement_Object.Active = false;
        ClosePopUp();
        HideDisplayPlayers();
    }

    private static Sprite LogoOf(mTeamData team) => Data.GetIconSprite(team._Team_Flag_ID);

    private static string SeasonTitle() => "Season " + Data.GetCurrentSeason();

    private void HideDisplayPlayers() => _Player_Object_1.Node.Active = _Player_Object_2.Node.Active = false;
}
