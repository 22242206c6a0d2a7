using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game.Tests;

/// <summary>
/// A league match in open play with the team AI and the clocks stopped and the field players lined up out of the way,
/// so that a test can stage one play. The goalies keep goal. The device is the running one until this is disposed.
/// </summary>
public sealed class StagedMatch : MatchMode, IDisposable
{
    private const float Bench = -25f;

    private readonly Engine.Scope _scope;

    public StagedMatch()
    {
        Device.StartLeagueMatch();
        Device.WaitForState(Match_State.Face_Off_Free);
        _scope = Device.Engine.Enter();
        (_Team_1, _Team_2) = (Match.Home, Match.Visitor);
        GameController.instance.active_Interface = this;
        GameController.instance.isMatchClockActive = mMatchUI.instance.UseShotClock = false;
        var everybody = _Team_1.player_List.Concat(_Team_2.player_List);
        foreach (var (index, player) in everybody.Where(one => !one._Position.IsGoalie).Index())
        {
            Stand(player.GetObject(), new Vector3(2f * index - 18f, 0f, Bench));
        }

        Device.StepSeconds(0.5f);
        Give(Home);
        Device.StepSeconds(2f);
    }

    public static mBall Ball => mBall.instance;

    public static mBallStateManager Flight => mBallStateManager.instance;

    public Device Device { get; } = Device.WithTeam();

    /// <summary>The side of each goal so far. Play goes on after one.</summary>
    public List<int> Goals { get; } = [];

    public mPlayerControl Home => Player(Sides.Home, mFormationManager.Position_Names.Attacker_1);

    public mPlayerControl HomeMate => Player(Sides.Home, mFormationManager.Position_Names.Attacker_2);

    public mPlayerControl Visitor => Player(Sides.Visitor, mFormationManager.Position_Names.Attacker_1);

    public static void Stand(mPlayerControl player, Vector3 spot)
    {
        player.Position = spot;
        player.NM_Agent.Velocity = Vector3.Zero;
        player.movement_Manager.SetMovementGoal(spot);
    }

    public static void Give(mPlayerControl player)
    {
        Ball.ReleaseBall();
        Ball.ForceBallChange(player);
    }

    public mPlayerControl Player(int side, mFormationManager.Position_Names slot) =>
        (side == Sides.Home ? _Team_1 : _Team_2).FindPlayer(slot) ?? throw new InvalidOperationException($"No {slot}.");

    /// <summary>Sets the ball loose, as if it had been rolling for a while.</summary>
    public void Roll(Vector3 from, Vector3 velocity)
    {
        Ball.ReleaseBall();
        Flight.MakeFree();
        Ball.PutDown(from);
        Ball.rBody.Velocity = velocity;
        Device.Step();
    }

    /// <summary>Throws a pass and returns with the ball in the air.</summary>
    public void Pass(mPlayerControl passer, mPlayerControl receiver)
    {
        Give(passer);
        Device.StepSeconds(0.5f);
        passer.event_Manager.PassBall(receiver);
        Device.StepUntil(() => Flight.GetState() == mBallStateManager.Ball_State.Passing, seconds: 1f);
    }

    /// <summary>Takes a shot and returns, just after its release, with what the formula made of it.</summary>
    public mConstants.SCORE_EVENT Shoot(mPlayerControl shooter, mShootingData.SHOT_POSITION zone, float fill = 0.9f)
    {
        shooter.event_Manager._Expected_Shot_Position = zone;
        shooter.event_Manager._Expected_Shot_Target = Sides.AttackedNet(shooter.Side).PointOf(zone);
        Flight._Shot_Meter_Fill = fill;
        shooter.stateManager.SetShot();
        Device.StepUntil(() => Ball.owner != shooter, seconds: 1f);
        return Flight._Last_Shooting_Data.b_Event;
    }

    public override void UpdateMatchInterface()
    {
        _Team_1._AI._Goalie_AI.RunAI();
        _Team_2._AI._Goalie_AI.RunAI();
    }

    public override void ScoreGoal(int team_ID)
    {
        Goals.Add(team_ID);
        MatchStateManager.instance.CountGoal(team_ID);
    }

    public override void Start() => throw new NotSupportedException();

    public override void InitScene() => throw new NotSupportedException();

    public void Dispose()
    {
        _scope.Dispose();
        Device.Dispose();
    }
}
