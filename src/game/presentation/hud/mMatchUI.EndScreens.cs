namespace Lacrosse.Game;

public sealed partial class mMatchUI
{
    public enum MATCH_END_MENU_STATE
    {
        NOT_AT_MENUS,
        DISPLAY_SCORES,
        DISPLAY_STATS,
    }

    /// <summary>The screen between quarters. It holds the two panels below.</summary>
    public required Node _Obj_Stats { get; init; }

    public required Node _Obj_Inner_Stats { get; init; }

    public required Node _Obj_Inner_Coins { get; init; }

    /// <summary>The ways on from the coin summary of a league match. The mode shows one of the three groups.</summary>
    public required Node _BTN_GROUP_Standard { get; init; }

    public required Node _BTN_GROUND_Scrub_Unlocked { get; init; }

    public required Node _BTN_GROUP_Online { get; init; }

    public MATCH_END_MENU_STATE _End_State { get; private set; }

    /// <summary>Shows the quarter that has just ended and, after the last one, ends the match.</summary>
    public void OpenScoresMenu()
    {
        _Playing_Container.Active = _Joysticks.Active = _OBJ_Pause.Active = false;
        UpdateLocalStats();
        UpdateVisitorStats();
        _Q_Quarter.Value = QuarterLabel ?? "";
        if (QUARTER >= _MAX_QUARTERS)
        {
            // In the frame that stores the result, so that no save holds the one without the other.
            _unlistedReward = Outcome().Reward;
            BankCoins();
            MatchStateManager.instance.EndMatch();
        }

        _Ready_1.Active = _Ready_2.Active = Match.IsOnline && QUARTER < _MAX_QUARTERS;
        _Ready_1.Color = _Ready_2.Color = Color.Red;
        _Multiplayer_Ready_Text.Value = ReadyCaption;
        _Obj_Stats.Active = _Obj_Inner_Stats.Active = true;
        _End_State = MATCH_END_MENU_STATE.DISPLAY_SCORES;
    }

    /// <summary>Online, the next quarter waits for both players; this only says whether this one is ready.</summary>
    public void StatsContinue()
    {
        if (Match.IsOnline && QUARTER < _MAX_QUARTERS)
        {
            ClickMultiplayerReady();
        }
        else
        {
            AdvanceFromStats();
        }
    }

    public void AdvanceFromStats()
    {
        _End_State = MATCH_END_MENU_STATE.NOT_AT_MENUS;
        _Playing_Container.Active = true;
        if (QUARTER < _MAX_QUARTERS)
        {
            MatchStateManager.instance.StartNewQuarter();
            _Obj_Stats.Active = false;
        }
        else if (QUARTER == _MAX_QUARTERS)
        {
            OpenCoinsMenu();
        }
        else
        {
            ClickMainMenu();
        }
    }

    /// <summary>Sets up a rematch in the same arena. The coins earned so far are kept.</summary>
    public void ClickContinue()
    {
        if (Match.IsOnline)
        {
            OfferOnlineRematch();
        }
        else
        {
            Match.Mode.Start();
        }

        _OBJ_Pause.Active = _Obj_Stats.Active = _Obj_Inner_Stats.Active = _Obj_Inner_Coins.Active = false;
        MatchStateManager.instance.SetState(MatchStateManager.Match_State.Start);
        Match.Home._Team_Stats.ResetData();
        Match.Visitor._Team_Stats.ResetData();
        ClearStatsDialogue();
        MatchController.instance.ResetScore();
        UpdateScore();
    }

    public void ClickUpgradePlayers()
    {
        GameController.instance.launchTrainingAfterGame = true;
        ClickQuitGame();
    }

    public void ClickMainMenu()
    {
        if (Match.IsOnline)
        {
            mConnectionManager.instance.Disconnect();
        }
        else
        {
            MatchController.instance.ReturnToMainMenu();
            _Obj_Stats.Active = false;
        }
    }
}
