/*
 * Accepts the league screen's calls, of which only OpenUI acts: it registers the transition that
 * the back action will run. The season panels are held for callers and not touched here.
 */
namespace Lacrosse.Game;

/// <summary>Stands in for the league.</summary>
public sealed class mUILeagueManager : Singleton<mUILeagueManager>
{
    /// <summary>
    /// Both panels must be supplied when the object is created and cannot be replaced afterwards.
    /// </summary>
    public required Control _Create_Season_Obj { get; init; }

    public required Control _Current_Season_Obj { get; init; }

    public void OpenUI() => MainMenuController.instance.BindBack(mMenuTransitions.instance.LeagueNewToMainMenu);

    public void OnClickContinueBack()
    {
    }

    public void OnClickNewBack()
    {
    }

    public void CloseNewSeasonUI()
    {
    }

    public void OpenContinuneWindow()
    {
    }

    public void OnClickNewLeague()
    {
    }

    public void OpenConfirmLeagueUI()
    {
    }

    public void CloseContinueLeagueUI()
    {
    }

    public void CloseConfirmLeagueUI()
    {
    }

    public void OpenTournementUI()
    {
    }

    public void MakeRoundTwo()
    {
    }

    public void MakeRoundThree()
    {
    }

    public void MakeRoundFour()
    {
    }

    public void MakeWinner()
    {
    }

    public void ClickTeamActiveList(mTeamsButton _entry)
    {
    }

    public void ClickTeamUnactiveList(mTeamsButton _entry)
    {
    }
}
