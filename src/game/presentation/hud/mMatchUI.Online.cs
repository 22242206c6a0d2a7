using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game;

public sealed partial class mMatchUI
{
    private const string ReadyCaption = "Ready";

    public required Text _Ping { get; init; }

    /// <summary>The notice shown while play is held for a slow connection.</summary>
    public required Node _Connection_Interupted { get; init; }

    public required Node _Pre_Game_Ready_Panel { get; init; }

    public required Image _Pre_Game_T1_Ready { get; init; }

    public required Image _Pre_Game_T2_Ready { get; init; }

    public required Text _Pre_Game_T1_Abb { get; init; }

    public required Text _Pre_Game_T2_Abb { get; init; }

    /// <summary>The caption of the ready button.</summary>
    public required Text _Multiplayer_Ready_Text { get; init; }

    /// <summary>The master's lamp on the statistics screen.</summary>
    public required Image _Ready_1 { get; init; }

    /// <summary>The joiner's lamp on the statistics screen.</summary>
    public required Image _Ready_2 { get; init; }

    public static void ClickMultiplayerReady() => mConnectionManager.instance.ClickReadyButton();

    /// <summary>Puts a side's abbreviation on the ready panel, and its crest on the scoreboard and the field.</summary>
    /// <param name="team">Null while nobody plays the side.</param>
    public void ShowOnlineTeam(int side, mTeamData? team)
    {
        var (abbreviation, icon) = side == Sides.Home ? (_Pre_Game_T1_Abb, _Team_1_Icon) : (_Pre_Game_T2_Abb, _Team_2_Icon);
        abbreviation.Value = team?._Abbrevation ?? "";
        icon.Active = team is not null;
        icon.Sprite = CrestOf(team, DefaultHomeIcon);
        MatchController.instance.ShowLogo(side, team?._Team_Flag_ID);
    }

    /// <summary>The other player has gone: clears away all that the match was showing, except for its coin summary.</summary>
    public void ReturnToWarmUp()
    {
        if (_Player_Info_Obj.Active)
        {
            PutLineUpAway();
        }

        bool showsSummary = _Obj_Inner_Coins.ActiveInScene;
        ClickContinue();
        _Playing_Container.Active = true;
        _Obj_Stats.Active = _Obj_Inner_Coins.Active = showsSummary;
        _Pre_Game_Ready_Panel.Active = _Joysticks.Active = !showsSummary;
    }

    private static Color LampColor(string flag) => mConnectionManager.IsRaised(flag) ? Color.Green : Color.Red;

    private static void LightLamps(Image master, Image joiner) =>
        (master.Color, joiner.Color) = (LampColor(mConnectionManager.MASTER_READY), LampColor(mConnectionManager.CLIENT_READY));

    private void ResetOnlinePanels()
    {
        _Connection_Interupted.Active = _Ping.Active = _Pre_Game_Ready_Panel.Active = false;
        _Multiplayer_Ready_Text.Value = "READY";
        _Pre_Game_T1_Abb.Value = _Pre_Game_T2_Abb.Value = "";
    }

    private void PutChatAway()
    {
        if (Net.IsConnected)
        {
            chatManager.HideChannels();
        }
        else
        {
            chatManager.HideAllObjects();
        }
    }

    private void UpdateReadyLamps()
    {
        if (!Match.IsOnline || !Net.InRoom)
        {
            return;
        }

        if (Match.State == Match_State.At_Menus)
        {
            LightLamps(_Ready_1, _Ready_2);
        }
        else if (Match.State == Match_State.Start)
        {
            LightLamps(_Pre_Game_T1_Ready, _Pre_Game_T2_Ready);
        }
    }

    private void OfferOnlineRematch()
    {
        Net.SetRoomProperties(
            new RoomProperties { [mConnectionManager.MASTER_READY] = 0, [mConnectionManager.CLIENT_READY] = 0 });
        mConnectionManager.instance.isPlayerReady = false;
        _Multiplayer_Ready_Text.Value = ReadyCaption;
        _Pre_Game_Ready_Panel.Active = _Joysticks.Active = true;
        ResetQuarter();
        ResetClock();
    }
}
