using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game.Tests;

/// <summary>A league match. While the scope that starts it is open, the test reads and changes the game directly.</summary>
public abstract class PresentationFixture : IDisposable
{
    protected Device Device { get; } = Device.WithTeam();

    protected static mMatchUI Hud => mMatchUI.instance;

    protected static mVisualMeter Meter => mVisualMeter.instance;

    public void Dispose()
    {
        Device.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Plays the match up to a state.</summary>
    protected Engine.Scope MatchAt(Match_State state)
    {
        Device.StartLeagueMatch();
        Device.WaitForState(state);
        return Device.Engine.Enter();
    }

    /// <summary>Runs the clock out and waits for the quarter's table.</summary>
    protected void EndQuarter()
    {
        Device.StepUntil(() => Match.State is Match_State.Playing or Match_State.Face_Off_Free);
        Hud.MATCH_TIME = 0f;
        Device.StepUntil(() => Hud._Obj_Inner_Stats.ActiveInScene);
    }
}
