/*
 * Leads a new player from naming a team to the main menu. StartNewTeam opens the name and colour
 * panel, ConfirmTeamInformation copies the names and opens the draft, and ConfirmCreation fills in
 * the rest, saves and finishes. A team loaded from the cloud joins at the same StoreTeam and
 * Finish steps. The steps write straight into the shared team data, which is saved only by
 * ConfirmPlayerDraft and StoreTeam.
 */
namespace Lacrosse.Game;

/// <summary>
/// The first launch: a name and colours, then the draft, then the team is created. Or a team comes from the cloud.
/// </summary>
public sealed partial class FreshLaunchController : Singleton<FreshLaunchController>
{
    private const int ConfirmedDraftRating = 500;

    /// <summary>
    /// Starts as Enter_Name, the enum's first value, even before StartNewTeam; isFreshLaunchOpen
    /// tells whether the flow is really running.
    /// </summary>
    private _TEAM_CREATION_STATE _State;

    public enum _TEAM_CREATION_STATE
    {
        Enter_Name,
        Draft_Players,
        Confirm_Draft,
        COMPLETE,
    }

    public required InputField _Team_Name { get; init; }

    public required InputField _Team_Abbrevation { get; init; }

    public required Control _Team_Info_Obj { get; init; }

    public required Control _Draft_Obj { get; init; }

    public required mPlayerControl _Player_Object_1 { get; init; }

    /// <summary>While set, the colour cells serve this flow and not the uniform screen.</summary>
    public bool isFreshLaunchOpen { get; private set; }

    public bool HasTeamInformation => _Team_Name.Value.Length > 0 && _Team_Abbrevation.Value.Length > 0;

    public bool HasAllStarters => StartersByLine.All(player => player._Name.Length > 0);

    private static mDataManager Data => mDataManager.instance;

    private static mTeamData Team => GameController.instance._Team_Data;

    private static MainMenuController Menu => MainMenuController.instance;

    /// <summary>
    /// Built anew on each read, so it reflects the current draft. The order decides who gets which
    /// jersey number.
    /// </summary>
    private static mPlayerData[] StartersByLine =>
    [
        Team.Attacker_1, Team.Defender_1, Team.Middie_1,
        Team.Attacker_2, Team.Defender_2, Team.Middie_2,
        Team.Attacker_3, Team.Defender_3, Team.Middie_3,
        Team.Goalie,
    ];

    public _TEAM_CREATION_STATE GetState() => _State;

    public void StartNewTeam()
    {
        // Done here and not in OpenTeamInfoPanel, so that coming back to the panel keeps the
        // colours already picked. It must come first, because opening the panel shows them.
        ChooseDefaultColors();
        OpenTeamInfoPanel();
        _Team_Name.BeginEditing();
        Menu._Sync_Info.ShowEntry("Load");
        Menu.chatManager.HideAllObjects();
    }

    public void OpenTeamInfoPanel()
    {
        HideAllWindows();
        Menu._Background.Active = false;
        Menu._Control_Button.Active = false;
        _State = _TEAM_CREATION_STATE.Enter_Name;
        _Team_Info_Obj.Active = true;
        isFreshLaunchOpen = true;

        Camera.Main.Node.WorldPose = GameController.instance._Render_Camear_Single.WorldPose;
        _Player_Object_1.ShowWithStick();
        int set = mCustomizeDataManager.instance._DEFAULT_SET;
        _Player_Object_1.WearSets(set, set, set, set);
        // Ends by colouring the model, so it follows the lines that show and dress it.
        OpenColorPicker();
        Menu.SetAnimationData();
    }

    public void ConfirmTeamInformation()
    {
        Team._Name = Team._Display_Name = _Team_Name.Value;
        Team._Abbrevation = _Team_Abbrevation.Value;
        OpenDraftPlayerPanel();
    }

    public void OpenDraftPlayerPanel()
    {
        HideAllWindows();
        Camera.Main.Node.WorldPose = GameController.instance._Render_Card_Select.WorldPose;
        _State = _TEAM_CREATION_STATE.Draft_Players;
        mCreateTeamDraftUI.instance.Open();
        _Player_Object_1.Node.Active = false;
        _Draft_Obj.Active = true;
    }

    /// <summary>
    /// Does nothing while any of the ten starters lacks a name. It saves the draft but neither
    /// changes the state nor closes the window; ConfirmCreation later replaces the rating with 0.
    /// </summary>
    public void ConfirmPlayerDraft()
    {
        if (HasAllStarters)
        {
            Team._Rating = ConfirmedDraftRating;
            Team.RefreshPlayerList();
            Data.SaveTeamData();
        }
    }

    public void ConfirmCreation()
    {
        Team._Rating = 0;
        Team.RefreshPlayerList();
        ChosenColors.GiveTo(Team);
        Team._Upper_Uniform_ID = Team._Lower_Uniform_ID = Team._Head_Uniform_ID = Team._Stick_Uniform_ID =
            mCustomizeDataManager.instance._DEFAULT_SET;
        // Takes the first icon as the flag, so the icon list must not be empty.
        Team._Team_Flag_ID = Data.GetAllIcons()[0]._ID;
        Data.SetIconUnLocked(Team._Team_Flag_ID, true);
        DealJerseyNumbers();
        StoreTeam();
        Finish();
        Menu.chatManager.HideChannels();
    }

    /// <summary>Asks the cloud for a saved team, and ends the first launch with it when it arrives.</summary>
    public void ClickLoadAtStart() => mGamesServiceManager.instance.CloudLoadGame(AdoptLoadedTeam);

    public void HideAllWindows() => _Team_Info_Obj.Active = _Draft_Obj.Active = false;

    protected override void OnCreate() => HideAllWindows();

    private static void DealJerseyNumbers()
    {
        // Zip stops at the shorter sequence: with fewer than ten numbers, the players at the end,
        // the goalie first, would keep the number they had.
        foreach (var (player, number) in StartersByLine.Zip(mTeamData.DrawJerseyNumbers()))
        {
            player._Jersey_Number = number;
        }
    }

    /// <summary>
    /// Saving comes last, once the team is marked as created and its positions are updated.
    /// </summary>
    private static void StoreTeam()
    {
        Data.SetTeamCreated();
        Data.UpdateTeamPositions();
        Data.SaveTeamData();
    }

    /// <summary>
    /// A failed load changes nothing, and the player stays at the step he was on. A loaded team
    /// skips ConfirmCreation, so its rating, colours, flag and numbers are not reset.
    /// </summary>
    private void AdoptLoadedTeam()
    {
        if (mGamesServiceManager.instance._Last_Load_Status)
        {
            StoreTeam();

            // The player may just have set off to the draft or back, which would now open over the main menu.
            mMenuTransitions.instance.Stop();
            Finish();
        }
    }

    private void Finish()
    {
        _Player_Object_1.Node.Active = false;
        // Lowered before the menu opens, so that whatever OpenUI runs already finds this flow
        // closed.
        isFreshLaunchOpen = false;
        Menu.OpenUI();
        HideAllWindows();
        _State = _TEAM_CREATION_STATE.COMPLETE;
    }
}
