namespace Lacrosse.Game;

/// <summary>The uniform screen: a set for each of four parts and three colours, tried on a display player.</summary>
public sealed partial class mUIUniformManager : Singleton<mUIUniformManager>
{
    /// <summary>Degrees a second for each unit of the pointer's movement.</summary>
    private const float TurnRate = 200f;

    private Vector3 _Start_Rotation;

    public required Control _Obj { get; init; }

    /// <summary>Asks what to do when the player leaves in a set that he does not own.</summary>
    public required Node _Leave_Popup { get; init; }

    public required mPlayerControl _Player_Object_1 { get; init; }

    private static mTeamData Team => GameController.instance._Team_Data;

    public void OpenUI()
    {
        _Obj.Active = true;
        _Player_Object_1.ShowWithStick();
        _Player_Object_1.Node.WorldPose = GameController.instance._Render_Player_Single.WorldPose;
        Camera.Main.Node.WorldPose = GameController.instance._Render_Camear_Single.WorldPose;
        MainMenuController.instance.SetTopBar("Customize Uniform", OnClickBackCustomize);
        ShowTeamColors();
        RestoreParts();
        _Head_Slider.SetFunction(UpdateHeadSlider);
        _Upper_Slider.SetFunction(UpdateUpperSlider);
        _Lower_Slider.SetFunction(UpdateLowerSlider);
        _Stick_Slider.SetFunction(UpdateStickSlider);
        MainMenuController.instance.SetAnimationData();
    }

    public void CloseUI()
    {
        _Obj.Active = _Leave_Popup.Active = _Player_Object_1.Node.Active = false;
        Team.SaveTeamLogoData(mDataManager._TEAM_ID);
        _Player_Object_1.Node.EulerAngles = _Start_Rotation;
    }

    public void OnClickBackCustomize()
    {
        if (Parts.All(part => SetOf(part).isUnlocked()))
        {
            ApplyAndLeave();
        }
        else
        {
            _Leave_Popup.Active = true;
        }
    }

    /// <summary>Leaves in the sets that the team had, owned or not. The colours chosen meanwhile stay.</summary>
    public void LeaveWithoutSaving()
    {
        RestoreParts();
        ApplyAndLeave();
    }

    public void CloseBackPopUp() => _Leave_Popup.Active = false;

    public void DragCharacter(float movement) =>
        _Player_Object_1.Node.Rotation *= Rotations.Yaw(-movement * Clock.Delta * TurnRate);

    protected override void OnCreate()
    {
        _Obj.Active = _Leave_Popup.Active = false;
        _Start_Rotation = _Player_Object_1.Node.EulerAngles;
    }

    protected override void OnFirstFrame() => Color_Buttons.AddRange(mUIColorButton.FillGrid(_Grid, ColorCell));

    private void ApplyAndLeave()
    {
        (Team._Head_Uniform_ID, Team._Upper_Uniform_ID) = (head_Index, upper_Index);
        (Team._Lower_Uniform_ID, Team._Stick_Uniform_ID) = (lower_Index, stick_Index);
        ChosenColors.GiveTo(Team);

        // Not left to the end of the slide, which a closed window never reaches.
        Team.SaveTeamLogoData(mDataManager._TEAM_ID);
        mMenuTransitions.instance.UniformManagementToTeam();
    }
}
