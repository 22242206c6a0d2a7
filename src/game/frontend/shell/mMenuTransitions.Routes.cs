/*
 * Names each move between screens and states which panel comes in and what to close and open.
 * Moves between the main menu or the hub and most of their screens are slides, built by four
 * helpers that fix one end and the direction; the rest are fades. The order of the two callbacks
 * differs. A slide opens the next screen halfway and closes the old one at the end, whereas a fade
 * closes and then opens under the full cover. A method used as a slide's close must therefore not
 * undo what the open has set.
 */
namespace Lacrosse.Game;

// Every way from one screen to another.
public sealed partial class mMenuTransitions
{
    private static MainMenuController Menu => MainMenuController.instance;

    private static PracticeMenu Practice => PracticeMenu.instance;

    private static mUIMultiplayer Lobby => mUIMultiplayer.instance;

    private static mUITeamMain Hub => mUITeamMain.instance;

    private static mUILogoManager Logos => mUILogoManager.instance;

    private static mUIRecruitmentManager Packs => mUIRecruitmentManager.instance;

    private static mUIStats Stats => mUIStats.instance;

    private static mUIChangeEnemyTeam Names => mUIChangeEnemyTeam.instance;

    private static mPlayerManagementUI Roster => mPlayerManagementUI.instance;

    private static mUIUniformManager Uniforms => mUIUniformManager.instance;

    private static mUILeagueManager League => mUILeagueManager.instance;

    private static FreshLaunchController FirstLaunch => FreshLaunchController.instance;

    /// <summary>
    /// Starts the match directly, with no panel transition from here.
    /// </summary>
    public void MainMenuToScrub() => GameController.instance.StartScrubMatch();

    public void MainMenuToPractice() => SlideFromMainMenu(Practice.Panel, Practice.Open);

    public void PracticeToMainMenu() => SlideToMainMenu(Practice.Panel, Practice.Close);

    public void MainMenuToTeam() => SlideFromMainMenu(Hub._Main_Obj, Hub.Open);

    public void TeamToMainMenu() => SlideToMainMenu(Hub._Main_Obj, Hub.CloseMain);

    public void MainMenuToOnline() => SlideFromMainMenu(Lobby._Container, Lobby.Open);

    public void MultiplayerToMainMenu() => SlideToMainMenu(Lobby._Container, Lobby.Close);

    public void TeamToLogoManagement() => SlideFromHub(Logos._Object, Logos.OpenUI);

    public void LogoManagementToTeam() => SlideToHub(Logos._Object, Logos.Close);

    public void TeamToRecruitManagement() => SlideFromHub(Packs._Obj, Packs.Open);

    public void RecruitManagerToTeam() => SlideToHub(Packs._Obj, Packs.Close);

    public void TeamToStats() => SlideFromHub(Stats._Obj, Stats.OpenUI);

    public void StatsToTeam() => SlideToHub(Stats._Obj, Stats.CloseUI);

    public void TeamToEnemyEdit() => SlideFromHub(Names._Obj, Names.OpenUI);

    /// <summary>
    /// Names.CloseUI opens the hub as well, so Hub.Open runs halfway through the slide and again at
    /// its end; the second call sets the same state.
    /// </summary>
    public void EnemyEditToTeam() => SlideToHub(Names._Obj, Names.CloseUI);

    /// <summary>
    /// Both callbacks run in the same frame under the cover, so neither screen is seen half
    /// changed.
    /// </summary>
    public void TeamToPlayerManagement() => FadeTransitionBetweenMenus(Roster._UI_Obj, Hub.CloseMain, Roster.OpenUI);

    public void PlayerManagementToTeam() => FadeTransitionBetweenMenus(Hub._Main_Obj, Roster.CloseUI, Hub.Open);

    public void TeamToUniformManagement() => FadeTransitionBetweenMenus(Uniforms._Obj, Hub.CloseMain, Uniforms.OpenUI);

    public void UniformManagementToTeam() => FadeTransitionBetweenMenus(Hub._Main_Obj, Uniforms.CloseUI, Hub.Open);

    public void MainMenuToLeagueContinue() => FadeWithinLeague(Menu.CloseUI, League.OpenUI);

    public void LeagueContinueToMainMenu() =>
        FadeTransitionBetweenMenus(Menu._Main_Menu_Obj, League.OnClickContinueBack, Menu.OpenUI);

    public void LeagueNewToMainMenu() => FadeTransitionBetweenMenus(Menu._Main_Menu_Obj, League.OnClickNewBack, Menu.OpenUI);

    public void LeagueNewToLeagueContinue() =>
        FadeTransitionBetweenMenus(League._Create_Season_Obj, League.CloseNewSeasonUI, League.OpenContinuneWindow);

    /// <summary>
    /// No close step is passed, so OnClickNewLeague is the only callback that runs under the cover.
    /// </summary>
    public void LeagueContinueToLeagueNew() => FadeWithinLeague(close: null, League.OnClickNewLeague);

    /// <summary>
    /// The confirmation opens in the close slot and the continue window closes in the open slot.
    /// The slots only fix the order, so here the new window is up before the old one goes.
    /// </summary>
    public void LeagueContinueToConfirm() => FadeWithinLeague(League.OpenConfirmLeagueUI, League.CloseContinueLeagueUI);

    public void LeagueConfirmToContinue() => FadeWithinLeague(League.CloseConfirmLeagueUI, League.OpenContinuneWindow);

    public void ConfirmToTournement() => FadeWithinLeague(League.CloseConfirmLeagueUI, League.OpenTournementUI);

    public void FreshInfoToRoster()
    {
        // Without complete team information no transition starts, and the click leaves the screen
        // as it is.
        if (FirstLaunch.HasTeamInformation)
        {
            FadeTransitionBetweenMenus(FirstLaunch._Team_Info_Obj, close: null, FirstLaunch.ConfirmTeamInformation);
        }
    }

    public void FreshRosterToInfo() =>
        FadeTransitionBetweenMenus(FirstLaunch._Draft_Obj, close: null, mCreateTeamDraftUI.instance.ClickBack);

    public void FreshRosterToMainMenu()
    {
        // The same kind of gate as for the team information: the career is confirmed only once all
        // starters are chosen.
        if (FirstLaunch.HasAllStarters)
        {
            FadeTransitionBetweenMenus(Menu._Main_Menu_Obj, close: null, FirstLaunch.ConfirmCreation);
        }
    }

    /// <summary>
    /// Going deeper slides left: with a panel width of 1920, the menu moves from 0 to -1920, and
    /// then the new panel moves from 1920 to 0.
    /// </summary>
    private void SlideFromMainMenu(Control panel, PanelExecution open) =>
        SidewaysTransitionBetweenMenus(Menu._Main_Menu_Obj, panel, Menu.CloseUI, open, FromRight);

    /// <summary>
    /// Going back mirrors this: the panel leaves towards 1920, and the menu comes in from -1920.
    /// The panel's close runs only once the menu is in place.
    /// </summary>
    private void SlideToMainMenu(Control panel, PanelExecution close) =>
        SidewaysTransitionBetweenMenus(panel, Menu._Main_Menu_Obj, close, Menu.OpenUI, FromLeft);

    private void SlideFromHub(Control panel, PanelExecution open) =>
        SidewaysTransitionBetweenMenus(Hub._Main_Obj, panel, Hub.CloseMain, open, FromRight);

    /// <summary>
    /// Hub.Open also gives the top bar its caption and back action again, so the closing screen
    /// need not restore them.
    /// </summary>
    private void SlideToHub(Control panel, PanelExecution close) =>
        SidewaysTransitionBetweenMenus(panel, Hub._Main_Obj, close, Hub.Open, FromLeft);

    /// <summary>
    /// The season panel is passed as the incoming one, which means its offset is set to zero under
    /// the cover. What is shown or hidden depends on the two callbacks alone.
    /// </summary>
    private void FadeWithinLeague(PanelExecution? close, PanelExecution open) =>
        FadeTransitionBetweenMenus(League._Current_Season_Obj, close, open);
}
