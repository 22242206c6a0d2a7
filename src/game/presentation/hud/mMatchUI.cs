namespace Lacrosse.Game;

/// <summary>
/// Everything drawn over a match, and the two clocks that it draws. It owns no other match state: each frame it reads the
/// ball, the teams and the state machine. This file holds the set-up, the frame's order and the in-play controls.
/// </summary>
public sealed partial class mMatchUI : Singleton<mMatchUI>
{
    /// <summary>The order of whatever follows players about: after they have moved, so that it never trails them.</summary>
    internal const int AfterThePlayers = 100;

    private const string DefaultHomeIcon = "LEOPARD_1";
    private const string DefaultVisitorIcon = "GRIFFON_1";

    /// <summary>Whether the attacking captions were the last ones written here.</summary>
    private bool isOffense;

    public required Node _Playing_Container { get; init; }

    /// <summary>The on-screen controls. While they are hidden, the stick reads as centred.</summary>
    public required Node _Joysticks { get; init; }

    public required Image _Transition_Image { get; init; }

    public required Text _Local_Score_Field { get; init; }

    public required Text _Visitor_Score_Field { get; init; }

    public required Image _Team_1_Icon { get; init; }

    public required Image _Team_2_Icon { get; init; }

    public required Button _Button_A { get; init; }

    public required Button _Button_B { get; init; }

    /// <summary>The caption of <see cref="_Button_A"/>.</summary>
    public required Text A_Button { get; init; }

    /// <summary>The caption of <see cref="_Button_B"/>.</summary>
    public required Text B_Button { get; init; }

    /// <summary>The picture on the formation switch.</summary>
    public required Image _Formation_Button { get; init; }

    /// <summary>One picture for each offensive formation, "Offense_1" first.</summary>
    public required IReadOnlyList<Sprite> _Formation_Images { get; init; }

    public int _Formation_Index { get; private set; }

    public required mChatManager chatManager { get; init; }

    protected override int Order => AfterThePlayers;

    public void UpdateScore()
    {
        _Local_Score_Field.Value = $"{MatchController.instance.GetLocalScore()}";
        _Visitor_Score_Field.Value = $"{MatchController.instance.GetVisitorScore()}";
    }

    /// <summary>Puts the crests of the player's team and of his offline opponent on the scoreboard.</summary>
    public void ShowCrests()
    {
        _Team_1_Icon.Sprite = CrestOf(GameController.instance._Team_Data, DefaultHomeIcon);
        _Team_2_Icon.Sprite = CrestOf(GameController.instance.enemy_Team_Data, DefaultVisitorIcon);
    }

    /// <summary>Flips the two captions when the ball changes sides.</summary>
    public void UpdateButtonIcons()
    {
        if (mBall.Existing?.owner is { } carrier && (carrier.Side == Match.OwnSide) != isOffense)
        {
            isOffense = !isOffense;
            ShowCaptions(isOffense);
        }
    }

    public void PressFormationButton()
    {
        var team = Match.Team(Match.OwnSide);
        _Formation_Index = (_Formation_Index + 1) % _Formation_Images.Count;
        var formation = mFormationManager.instance.GetFormation($"Offense_{_Formation_Index + 1}");
        team.GetAI().SetOffensiveFormation(new mFormation(formation, team));
        _Formation_Button.Sprite = _Formation_Images[_Formation_Index];
    }

    protected override void OnCreate()
    {
        ResetClock();
        DisableShotClock();
        _Local_Score_Field.Value = _Visitor_Score_Field.Value = "0";
        _Player_Info_Obj.Active = _OBJ_Pause.Active = _Coin_Text.Active = false;
        _Obj_Stats.Active = _Obj_Inner_Stats.Active = _Obj_Inner_Coins.Active = false;
        _Post_Game_Menu_Rating_Change_Arrow.Active = _Post_Game_Menu_Rating_Change_Text.Active = false;
        ShowCaptions(attacking: true);
        HideMarkers();
        ResetOnlinePanels();
        GameController.instance._Coins_From_Match = 0;
        PutChatAway();
    }

    protected override void OnFirstFrame()
    {
        ShowCoinCount();
        ClearStatsDialogue();
        if (!Match.IsOnline)
        {
            ShowCrests();
        }

        UpdateNameTags();
        PutChatAway();
    }

    protected override void OnFrame()
    {
        UpdateReadyLamps();
        UpdateDebugTexts();
        StepShotClock();
        StepMatchClock();
        UpdateCoinAnimation();
        UpdateButtonIcons();
    }

    protected override void OnLateFrame()
    {
        HandleNamePlates();
        UpdateMovementArrow();
        UpdateStaminaRing();
    }

    private static Sprite CrestOf(mTeamData? team, string fallback) =>
        mIconManager.instance.GetIcon(string.IsNullOrEmpty(team?._Team_Flag_ID) ? fallback : team._Team_Flag_ID);

    private void ShowCaptions(bool attacking) =>
        (A_Button.Value, B_Button.Value) = attacking ? ("PASS", "SHOOT") : ("SELECT", "BLOCK");
}
