/*
 * Runs the line-up screen that precedes the first face-off. OpenPlayerInfoUI shows the panel,
 * takes over the main camera and hides the players of both teams. ClosePlayerInfoUI ends it
 * through FinishPlayerInfo, which moves the state machine on and starts the quarter, while
 * PutLineUpAway only restores the view. The hideBars field is shared with the rest of the class
 * and has to be cleared again on either way out.
 */
namespace Lacrosse.Game;

public sealed partial class mMatchUI
{
    private const float PreGameFieldOfView = 40f;

    public required Node _Player_Info_Obj { get; init; }

    /// <summary>Where the camera stands behind the line-up.</summary>
    public required Pose _Player_Info_View { get; init; }

    public required mUIPlayerManagementBulb _Middie_1_Info { get; init; }

    public required mUIPlayerManagementBulb _Middie_2_Info { get; init; }

    public required mUIPlayerManagementBulb _Middie_3_Info { get; init; }

    public required mUIPlayerManagementBulb _Attacker_1_Info { get; init; }

    public required mUIPlayerManagementBulb _Attacker_2_Info { get; init; }

    public required mUIPlayerManagementBulb _Attacker_3_Info { get; init; }

    public required mUIPlayerManagementBulb _Defender_1_Info { get; init; }

    public required mUIPlayerManagementBulb _Defender_2_Info { get; init; }

    public required mUIPlayerManagementBulb _Defender_3_Info { get; init; }

    public required mUIPlayerManagementBulb _Goalie_Info { get; init; }

    /// <summary>
    /// Builds a new query on each read, so it follows the current lists of both teams. Entries
    /// whose object does not exist are dropped, which lets ShowPlayers use the Node of the rest.
    /// </summary>
    private static IEnumerable<mPlayerControl> Everybody => Match.Home.player_List
        .Concat(Match.Visitor.player_List)
        .Select(player => player.GetObject())
        .Where(Existence.Exists);

    /// <summary>Shows the human's ten starters over an empty field.</summary>
    public void OpenPlayerInfoUI()
    {
        _Player_Info_Obj.Active = hideBars = true;
        Camera.Main.Node.WorldPose = _Player_Info_View;
        Camera.Main.FieldOfView = PreGameFieldOfView;
        chatManager.HideAllObjects();
        ShowLineUp(GameController.instance._Team_Data);
        ShowPlayers(false);
    }

    /// <summary>Skips the line-up. Online it stays until the master's timer closes it.</summary>
    public void ClickPlayerInfoPregame()
    {
        if (!Match.IsOnline)
        {
            ClosePlayerInfoUI();
        }
    }

    public void ClosePlayerInfoUI()
    {
        FinishPlayerInfo();
        hideBars = false;
        chatManager.HideChannels();
    }

    /// <summary>
    /// Leaves hideBars and the chat channels alone; ClosePlayerInfoUI deals with those. The quarter
    /// is started last, once the state is Waiting and the players are active again.
    /// </summary>
    public void FinishPlayerInfo()
    {
        _Player_Info_Obj.Active = false;
        MatchStateManager.instance.SetState(MatchStateManager.Match_State.Waiting);
        ShowPlayers(true);
        MatchStateManager.instance.StartNewQuarter();
    }

    /// <summary>For a match that is called off before its first face-off.</summary>
    private void PutLineUpAway()
    {
        // Undoes the display without touching the match state or starting a quarter, unlike
        // FinishPlayerInfo.
        _Player_Info_Obj.Active = hideBars = false;
        ShowPlayers(true);
        chatManager.HideChannels();
    }

    /// <summary>
    /// Shadows are switched separately because each PlayerShadow sits on a node of its own and
    /// removes itself only when its player stops existing, not when he is hidden.
    /// </summary>
    private static void ShowPlayers(bool shown)
    {
        foreach (var player in Everybody)
        {
            player.Node.Active = shown;
        }

        SetShadowsActive(shown);
    }

    /// <summary>
    /// Pairs each bulb with its position by hand, so a new starter needs both a bulb and a line
    /// here.
    /// </summary>
    private void ShowLineUp(mTeamData team)
    {
        _Middie_1_Info.SetData(team.Middie_1, truncate: true);
        _Middie_2_Info.SetData(team.Middie_2, truncate: true);
        _Middie_3_Info.SetData(team.Middie_3, truncate: true);
        _Attacker_1_Info.SetData(team.Attacker_1, truncate: true);
        _Attacker_2_Info.SetData(team.Attacker_2, truncate: true);
        _Attacker_3_Info.SetData(team.Attacker_3, truncate: true);
        _Defender_1_Info.SetData(team.Defender_1, truncate: true);
        _Defender_2_Info.SetData(team.Defender_2, truncate: true);
        _Defender_3_Info.SetData(team.Defender_3, truncate: true);
        _Goalie_Info.SetData(team.Goalie, truncate: true);
    }
}
