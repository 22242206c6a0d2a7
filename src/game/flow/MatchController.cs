/*
 * Holds the arena's scene objects and score, spawns the ball, paints the field logos and switches
 * cameras. The first frame starts the mode, which makes the two sides; after that each frame lets
 * the mode update, refreshes the pass target and writes the state to the HUD. The rules of play
 * stay in the mode, reached through Match.Mode, while the other parts of this class share its
 * state to handle buttons and cheats.
 */
namespace Lacrosse.Game;

/// <summary>The hub of the arena: its anchors, the ball, the score and the human's player. It drives the mode.</summary>
public sealed partial class MatchController : Singleton<MatchController>
{
    /// <summary>
    /// Indexed by the state's number in OnFrame, so Match_State's values must run from 0 without
    /// gaps.
    /// </summary>
    private static readonly string[] StateNames = Enum.GetNames<MatchStateManager.Match_State>();

    public required Node Ball_Start { get; init; }

    /// <summary>Where warm-ups and drills put the ball.</summary>
    public required Node Ball_Visitor_Forward { get; init; }

    /// <summary>The course of the movement drill.</summary>
    public required Node Running_Module_Objects { get; init; }

    /// <summary>The goal that side 2 defends.</summary>
    public required mNet Visitor_Net { get; init; }

    public required mNet Local_Net { get; init; }

    public required Node _Pass_Line { get; init; }

    public required Material _Logo_Home { get; init; }

    public required Material _Logo_Visitor { get; init; }

    public required Node _Logo_Home_Obj { get; init; }

    public required Node _Logo_Visitor_Obj { get; init; }

    public required Node _Shooting_Mini_UI { get; init; }

    public required Node _Scrim_UI { get; init; }

    /// <summary>
    /// Null until TakeBall has run; both ways of generating a ball end there.
    /// </summary>
    public mBall? match_Ball { get; private set; }

    public int _Local_Score { get; set; }

    public int _Visitor_Score { get; set; }

    public bool CameraIsAerial { get; private set; }

    public bool isFreshlyTurnedOver { get; set; }

    public bool isFastBreak { get; set; }

    public int GetLocalScore() => _Local_Score;

    public int GetVisitorScore() => _Visitor_Score;

    public void ResetScore() => _Local_Score = _Visitor_Score = 0;

    public void SetBallTurnOver(bool turnedOver) => isFreshlyTurnedOver = turnedOver;

    public bool IsBallTurnedOver() => isFreshlyTurnedOver;

    public void SetIsFastBreak(bool fastBreak) => isFastBreak = fastBreak;

    public bool GetIsFastBreak() => isFastBreak;

    public void GenerateBall(Node spot) => TakeBall(Scene.Spawn("Ball"), spot);

    public void GenerateNetworkBall(Node spot) => TakeBall(Net.Spawn(mNetworkBall.Template), spot);

    /// <summary>Paints the crests on the field.</summary>
    public void InitScene()
    {
        var game = GameController.instance;
        TurnLogosUpright();
        // Offline, both logos carry the crest of the human's saved team. Online, only the visitor
        // logo is set here, from the visiting side's data, and the home logo is left as it was.
        if (!Match.IsOnline)
        {
            ShowLogo(Sides.Home, game._Team_Data?._Team_Flag_ID);
            ShowLogo(Sides.Visitor, game._Team_Data?._Team_Flag_ID);
        }
        else
        {
            ShowLogo(Sides.Visitor, Match.Visitor._Data._Team_Flag_ID);
        }

        mMatchUI.instance.DisableShadows();
    }

    /// <summary>Turns the crests the right way up for this device's camera.</summary>
    public void TurnLogosUpright() => _Logo_Home_Obj.LocalEulerAngles = _Logo_Visitor_Obj.LocalEulerAngles =
        new Vector3(180f, 0f, MatchCamera.instance._Player_Offset > 0 ? 180f : 0f);

    /// <summary>Shows a crest as a side's field logo, or hides the logo when there is no crest.</summary>
    public void ShowLogo(int side, string? flagId)
    {
        var (logo, material) = side == Sides.Home ? (_Logo_Home_Obj, _Logo_Home) : (_Logo_Visitor_Obj, _Logo_Visitor);
        // An id for which no icon is found ends as a null texture too, so it hides the logo just
        // as an empty id does.
        material.Texture = string.IsNullOrEmpty(flagId) ? null : mIconManager.instance.GetIcon(flagId)?.Texture;
        logo.Active = material.Texture is not null;
    }

    public void ToggleCamera()
    {
        // Flipped first, because the next line picks the camera from the new value: from false,
        // the first call installs the aerial camera.
        CameraIsAerial = !CameraIsAerial;
        MatchCamera.instance.SetCameraInterface(CameraIsAerial ? new mAerialCamera() : new mMatchCamera());
        MatchCamera.instance.ForceCamera();
        // The face-off view is applied again after the swap, since the camera may be changed in
        // the middle of a face-off.
        if (Match.State is MatchStateManager.Match_State.Face_Off or MatchStateManager.Match_State.Face_Off_Struggle)
        {
            MatchCamera.instance.EnterFaceOff();
        }
        else
        {
            MatchCamera.instance.ExitFaceOff();
        }
    }

    public void ClickPlayScrim()
    {
        // Every state but Paused goes to Init, where the mode's InitScene is called each frame
        // until the state moves on.
        if (Match.State != MatchStateManager.Match_State.Paused)
        {
            MatchStateManager.instance.SetState(MatchStateManager.Match_State.Init);
        }
    }

    public void BackToMainMenu() => GameController.instance.LoadMenuScene();

    public void ReturnToMainMenu() => BackToMainMenu();

    protected override void OnCreate() => _Pass_Line.Active = _Shooting_Mini_UI.Active = _Scrim_UI.Active = false;

    /// <summary>
    /// In modes built on MatchMode, reading a side before it has been set throws, so nothing may
    /// ask for the teams earlier than this.
    /// </summary>
    protected override void OnFirstFrame() => Match.Mode.Start();

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Q))
        {
            ClickDodgeButton();
        }

        // The mode goes first, so the pass target and the state text reflect any change of state
        // it makes in this frame.
        Match.Mode.UpdateMatchInterface();
        RefreshPassTarget();
        mMatchUI.instance._Match_State_Text.Value = StateNames[(int)Match.State];
    }

    private void TakeBall(Node ball, Node spot)
    {
        // The spot lends only its position and rotation. A ball generated earlier is not removed
        // here; match_Ball simply points to the new one.
        ball.WorldPose = spot.WorldPose;
        match_Ball = ball.Get<mBall>();
    }
}
