using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game;

/// <summary>An online match. Each device plays its own side and shows the other as replicas.</summary>
public sealed partial class mMatchMultiplayer : MatchMode
{
    private const float WarmUpGoalRest = 1.5f;
    private const float ClockSyncInterval = 5f;

    /// <summary>A warm-up goal is waiting for its ball to be fetched.</summary>
    private bool hasScored;

    private float scoredTimer;
    private float _Last_Clock_Sync;
    private int? _shownPing;

    private static GameController Game => GameController.instance;

    private static MatchController Arena => MatchController.instance;

    private static mMatchUI Hud => mMatchUI.instance;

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
            Match.Team(Match.RemoteSide)._AI._Goalie_AI.UpdateGoalieVariables();
        }

        Game.EnableSideCount();
        ShowPing();
        FetchWarmUpBall();
        KeepClocksTogether();
    }

    public override void ScoreGoal(int team_ID)
    {
        if (Match.State != Match_State.Start)
        {
            if (team_ID == Match.OwnSide)
            {
                mBall.instance.network_View.Call(nameof(mBall.AlertClientGoal), CallTarget.Others, team_ID, Match.Time);
            }

            MatchStateManager.instance.ScoredGoal(team_ID);
            MatchStateManager.instance.MatchScoredProtocal(team_ID);
        }
        else if (!hasScored)
        {
            (hasScored, scoredTimer) = (true, Clock.Time);
        }
    }

    public override void EndMatch()
    {
        int leaver = MatchStateManager.instance._Player_left;
        Log.Write($"End Match {leaver}");
        int lead = Match.Team(Match.OwnSide)._Team_Stats.GetScores() - Match.Team(Match.RemoteSide)._Team_Stats.GetScores();
        var store = Game._Data;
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

    public override bool EarnsCoins() => true;

    public override bool isOnlineGame() => true;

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
        if (hasScored && Clock.Time - scoredTimer > WarmUpGoalRest)
        {
            hasScored = false;
            mBall.instance.network_View.Call(nameof(mBall.NetworkResetBall), CallTarget.All);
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
        if (_Last_Clock_Sync > ClockSyncInterval)
        {
            _Last_Clock_Sync = 0f;
            mBall.instance.AnnounceClocks();
        }
    }
}
