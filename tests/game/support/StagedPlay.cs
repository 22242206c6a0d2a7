using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Game.Tests;

/// <summary>
/// A league match in open play in which nobody thinks: all stand along the side lines until a test places them, and the
/// human's midfielder carries the ball. The device stays entered, so a test reads and changes the game directly.
/// </summary>
public abstract class StagedPlay : IDisposable
{
    private readonly Engine.Scope _scope;

    protected StagedPlay()
    {
        Device.StartLeagueMatch();
        Device.WaitForState(MatchStateManager.Match_State.Face_Off_Free);
        _scope = Device.Engine.Enter();
        mMatchUI.instance.UseShotClock = false;
        GameController.instance.isMatchClockActive = false;
        foreach (var (team, z) in new[] { (Match.Home, 26f), (Match.Visitor, -26f) })
        {
            team._AI._Current_Formation = null;
            team.player_List.ForEach(slot => Place(slot.GetObject(), 32f + 2f * (int)slot._Position, z));
        }

        mBall.instance.AdjustOwner(Carrier);
        Device.StepSeconds(2f);
        Place(Carrier, -20f, 0f);
    }

    protected Device Device { get; } = Device.WithTeam();

    protected static mPlayerControl Carrier => Home(Position_Names.Midfielder_2);

    public void Dispose()
    {
        _scope.Dispose();
        Device.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static mPlayerControl Home(Position_Names position) => Match.Home.FindPlayer(position)!;

    protected static mPlayerControl Visitor(Position_Names position) => Match.Visitor.FindPlayer(position)!;

    /// <summary>Stands a player on a spot, facing the goal that the home side attacks.</summary>
    protected static mPlayerControl Place(mPlayerControl player, float x, float z)
    {
        player.NM_Agent.Destination = player.Position = new Vector3(x, 0f, z);
        player.NM_Agent.Velocity = Vector3.Zero;
        player.Node.Rotation = Rotations.Yaw(-90f);
        player.movement_Manager.ResetLastPosition();
        return player;
    }
}
