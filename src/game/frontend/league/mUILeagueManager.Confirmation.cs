/*
 * Shows both teams before a match and starts it. OpenConfirmLeagueUI takes the opponent from the
 * season's schedule and OpenConfirmFromTournement takes it from the root controller. Both hand
 * over to OpenConfirmation, which fills the panel and keeps the opponent in
 * _Active_Enemy_Team_Data. The colour clicks flip flags on the root controller and redraw through
 * ShowMatchColors. OnClickBegin passes the kept opponent on and starts the game, so one of the two
 * openings has to come first.
 */
using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Game;

// The last look at both teams before a match.
public sealed partial class mUILeagueManager
{
    public required Control _Confirm_Game_Obj { get; init; }

    public required Text confirm_Team_1_TXT { get; init; }

    public required Text confirm_Team_2_TXT { get; init; }

    public required Text confirm_Game_Info_TXT { get; init; }

    public required Image confirm_Team_2_Flag { get; init; }

    public required Image confirm_Enemy_Flag { get; init; }

    public required Image confirm_Player_Flag { get; init; }

    public required Text confirm_Team_Rating { get; init; }

    public required Text confirm_Enemy_Rating { get; init; }

    public required IReadOnlyList<mPlayerLabelUI> confirm_Players_Player { get; init; }

    public required IReadOnlyList<mPlayerLabelUI> confirm_Enemys_Player { get; init; }

    /// <summary>
    /// OpenConfirmation sets it, and closing the panel leaves it in place. It is null until the
    /// first opening, and ShowMatchColors then leaves the second display player as he is.
    /// </summary>
    public mTeamData? _Active_Enemy_Team_Data { get; private set; }

    public void OpenConfirmLeagueUI()
    {
        int game = Data.GetCurrentSeasonGame();
        Menu.SetTopBar(LeagueCaption, Transitions.LeagueConfirmToContinue);
        // Games count from 1 and the schedule from 0, so game 1 reads entry 0.
        OpenConfirmation(Data.LoadSeasonData()[game - 1], "Game " + game);
    }

    /// <summary>The opponent is the root controller's <see cref="GameController.enemy_Team_Data"/>.</summary>
    public void OpenConfirmFromTournement()
    {
        // Without an opponent nothing changes: the bracket stays on screen and the top bar keeps
        // its caption.
        if (GameController.instance.enemy_Team_Data is { } opponent)
        {
            _Tournement_Object.Active = false;
            Menu.SetTopBar(TournamentCaption, Transitions.ConfirmToTournement);
            OpenConfirmation(opponent, "TOURNAMENT " + Data.GetTournementGameNumber());
        }
    }

    /// <summary>Stands the two display players face to face, the first in the player's uniform.</summary>
    public void UpdateDoubleView()
    {
        var root = GameController.instance;
        _Player_Object_1.ShowWithStick();
        _Player_Object_2.ShowWithStick();
        _Player_Object_1.WearUniform(Team);
        _Player_Object_1.Node.WorldPose = root.RV_FACEOFF_1.WorldPose;
        _Player_Object_2.Node.WorldPose = root.RV_FACEOFF_2.WorldPose;
        _Player_Object_2._Control.TriggerSwitchHandsToLeft();
        Camera.Main.Node.WorldPose = root._Render_Camear_Double.WorldPose;
    }

    public void ClickColorInvertPlayer()
    {
        // Exclusive or with true flips the flag, so a second click brings the first colours back.
        GameController.instance._Match_Player_Color_Invert ^= true;
        ShowMatchColors();
    }

    public void ClickColorInvertAway()
    {
        GameController.instance._Match_Opponnet_Color_Invert ^= true;
        ShowMatchColors();
    }

    public void CloseConfirmLeagueUI()
    {
        _Confirm_Game_Obj.Active = false;
        HideDisplayPlayers();
    }

    public void OnClickBegin()
    {
        // A league opponent has been held only by this class until now, so it has to reach the
        // root controller before the game starts. For a tournament game this writes back the team
        // that was read from there.
        GameController.instance.enemy_Team_Data = _Active_Enemy_Team_Data;
        GameController.instance.StartStandardGame();
    }

    /// <summary>
    /// Zip stops at the shorter sequence: surplus players are not shown, and surplus labels keep
    /// what they showed before.
    /// </summary>
    private static void ShowLineUp(IReadOnlyList<mPlayerLabelUI> labels, IEnumerable<mPlayerData> players)
    {
        foreach (var (label, player) in labels.Zip(players))
        {
            label.SetData(player);
            label.SetRating($"{player.GetAverageRating()}");
        }
    }

    private void OpenConfirmation(mTeamData opponent, string info)
    {
        UpdateDoubleView();
        _Confirm_Game_Obj.Active = true;
        // Stored before ShowMatchColors runs below, because that method reads the opponent from
        // this property and not from an argument.
        _Active_Enemy_Team_Data = opponent;
        confirm_Game_Info_TXT.Value = info;
        confirm_Team_1_TXT.Value = Team._Display_Name;
        confirm_Team_2_TXT.Value = opponent._Display_Name;
        confirm_Team_Rating.Value = "Rank #" + Team._Position;
        confirm_Enemy_Rating.Value = "Rank #" + opponent._Position;
        confirm_Player_Flag.Sprite = LogoOf(Team);
        confirm_Enemy_Flag.Sprite = confirm_Team_2_Flag.Sprite = LogoOf(opponent);
        // The player's line-up is looked up by position, from slot 0 to Slots.OnField - 1, while
        // the opponent's follows the order of its team list.
        ShowLineUp(confirm_Players_Player, Enumerable.Range(0, Slots.OnField).Select(slot => Team[(Position_Names)slot]));
        ShowLineUp(confirm_Enemys_Player, opponent._Team_List);
        // UpdateDoubleView dresses just the first player, so the second gets his uniform here,
        // before the match colours are applied to both.
        _Player_Object_2.WearUniform(opponent);
        ShowMatchColors();
        Menu.SetAnimationData();
    }

    /// <summary>Shows what the match will use: the inversions outlast the screen.</summary>
    private void ShowMatchColors()
    {
        var root = GameController.instance;
        _Player_Object_1.WearColors(KitColors.Of(Team).InvertedIf(root._Match_Player_Color_Invert));
        if (_Active_Enemy_Team_Data is { } opponent)
        {
            _Player_Object_2.WearColors(KitColors.Of(opponent).InvertedIf(root._Match_Opponnet_Color_Invert));
        }
    }
}
