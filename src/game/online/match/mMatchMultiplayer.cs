/*
 * Runs an online match in which this device plays one side in full and follows the other through
 * its calls and state streams. Start makes both sides but builds players only for its own, and
 * leaves the match in warm-up; InitScene then lines both up for the face-off and enters the
 * pre-game state, so it needs the sides that Start made. UpdateMatchInterface is the regular
 * upkeep between them and EndMatch, which books the result. The master alone creates the ball and
 * announces the clocks.
 */
using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game;

/// <summary>An online match. Each device plays its own side and shows the other as replicas.</summary>
public sealed partial class mMatchMultiplayer : WarmUpMode
{
    private const float ClockSyncInterval = 5f;

    /// <summary>
    /// Seconds counted since the last announcement, not the moment of it; only the master adds to
    /// it.
    /// </summary>
    private float _Last_Clock_Sync;
    /// <summary>
    /// Null differs from any number, so the first reading is shown even if it is 0.
    /// </summary>
    private int? _shownPing;

    public override void Start()
    {
        Game.isMatchClockActive = Net.IsDispatching = Hud.recievesCoinsForCompletion = true;
        if (Net.IsMaster && mBall.Existing is null)
        {
            Arena.GenerateNetworkBall(Arena.Ball_Start);
        }

        (_Team_1, _Team_2) = (NewSide(Sides.Home), NewSide(Sides.Visitor));
        var ours = Match.Team(Match.OwnSide);
        ours.BuildPlayers(true);
        ours._AI.BuildTriangles();
        UseMatchControls();
        Arena.SetInputPlayer(ours.Midfielder_1?._Control);
        MatchCamera.instance.ExitFaceOff();
        ShowOwnTeam();
        Hud.ShowOnlineTeam(Match.RemoteSide, null);
        Hud._Ping.Active = Hud._Pre_Game_Ready_Panel.Active = true;
        Hud._MAX_QUARTERS = QuartersInAMatch;
        // Off for the warm-up; InitScene turns them on for both sides.
        AllowGoalieCalls(false);
    }

    public override void InitScene()
    {
        foreach (var team in (ReadOnlySpan<mTeam>)[_Team_1, _Team_2])
        {
            team._AI.SetCurrentFormation(new mFormation(FormationNames.FaceOff, team), false);
            team.player_List.ForEach(player => player.GetObject().Node.Active = true);
            team._AI.BuildTriangles();
            team.SetDefaultAITargets(Match.Opponents(team._ID));
        }

        Arena.InitScene();
        Match.Team(Match.OwnSide).SetDefaultInputPlayer();
        hasScored = false;
        mBall.instance.PutDown(Arena.Ball_Start.Position);
        Hud.UseShotClock = true;
        MatchStateManager.instance.SetPreGame();
        AllowGoalieCalls(true);
    }

    public override void UpdateMatchInterface()
    {
        if (Match.State is not (Match_State.Start or Match_State.Done))
        {
            Match.Team(Match.OwnSide).UpdateAI();
            // The other side's players are moved by their own device, so only its goalie's
            // variables are worked out here.
            Match.Team(Match.RemoteSide)._AI._Goalie_AI.UpdateGoalieVariables();
        }

        Game.EnableSideCount();
        ShowPing();
        FetchWarmUpBall();
        KeepClocksTogether();
    }

    public override void EndMatch()
    {
        int leaver = MatchStateManager.instance._Player_left;
        Log.Write($"End Match {leaver}");
        int lead = Match.Team(Match.OwnSide)._Team_Stats.GetScores() - Match.Team(Match.RemoteSide)._Team_Stats.GetScores();
        var store = Game._Data;
        // Who left outweighs the score: leaving with a 3-1 lead is a loss, and being left at 1-3
        // is a win. If neither side left, a draw changes neither tally.
        if (leaver == Match.RemoteSide || (leaver != Match.OwnSide && lead > 0))
        {
            store.SetOnlineWins(store.GetOnlineWins() + 1);
        }
        else if (leaver == Match.OwnSide || lead < 0)
        {
            store.SetOnlineLoses(store.GetOnlineLoses() + 1);
        }

        ShowEndButtons(Hud._BTN_GROUP_Online);
    }

    public override bool isOnlineGame() => true;

    protected override void CountGoal(int side)
    {
        // Only a goal of this device's own side is announced; one of the other side is counted
        // without being sent back.
        if (side == Match.OwnSide)
        {
            mBall.instance.network_View.Call(nameof(mBall.AlertClientGoal), CallTarget.Others, side, Match.Time);
        }

        base.CountGoal(side);
    }

    private void ShowPing()
    {
        if (_shownPing != Net.RoundTripMs)
        {
            _shownPing = Net.RoundTripMs;
            Hud._Ping.Value = $"Ping: {_shownPing}";
        }
    }

    private void FetchWarmUpBall()
    {
        if (IsBallDueBack)
        {
            hasScored = false;
            mBall.instance.network_View.Call(nameof(mBall.NetworkResetBall), CallTarget.All);

            // The call reaches this device only with the next dispatch.
            mBall.instance.NetworkResetBall();
        }
    }

    /// <summary>Not between quarters: a clock at zero is the whistle, and could reach the guest in the next one.</summary>
    private void KeepClocksTogether()
    {
        if (!Net.IsMaster || Match.State == Match_State.At_Menus)
        {
            return;
        }

        _Last_Clock_Sync += Clock.FrameLength;
        // The count grows by one frame length a call, so the interval holds only if this runs once
        // a frame.
        if (_Last_Clock_Sync > ClockSyncInterval)
        {
            _Last_Clock_Sync = 0f;
            mBall.instance.AnnounceClocks();
        }
    }
}
