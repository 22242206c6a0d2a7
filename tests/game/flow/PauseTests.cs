/*
 * Checks that pausing freezes play and that resuming picks it up where it was. Pause presses
 * Escape, lets five seconds go by, confirms the paused state and presses Escape again. One test
 * pauses a ball in flight, the other each stage of a face-off, and both then let play run on to
 * its natural end.
 */
using static Lacrosse.Game.MatchStateManager;
using static Lacrosse.Game.Tests.StagedMatch;

namespace Lacrosse.Game.Tests;

public sealed class PauseTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFlightGoesOnFromWhereItStood(bool isShot)
    {
        using var match = new StagedMatch();
        Stand(match.Home, new Vector3(-28f, 0f, 0f));
        Stand(match.HomeMate, new Vector3(-5f, 0f, 0f));
        if (isShot)
        {
            match.Shoot(match.Home, mShootingData.SHOT_POSITION.Top_Right);
        }
        else
        {
            match.Pass(match.Home, match.HomeMate);
        }

        // A few frames get the ball into the air, so the pause falls in the middle of the flight.
        match.Device.Step(4);
        var before = Ball.Position;
        Pause(match.Device);

        // Allows for the little the ball moves around the key presses; a flight that ran on during
        // the pause would be far past this.
        Assert.InRange(Ball.Position.DistanceTo(before), 0f, 2f);
        match.Device.StepUntil(() => isShot ? match.Goals.Count == 1 : Ball.owner == match.HomeMate, seconds: 2f);
    }

    [Theory]
    [InlineData(Match_State.Face_Off)]
    [InlineData(Match_State.Face_Off_Struggle)]
    [InlineData(Match_State.Face_Off_Free)]
    public void AFaceOffGoesOnFromWhereItStoodAndCountsOnce(Match_State moment)
    {
        using var device = Device.WithTeam();
        device.StartLeagueMatch();
        device.WaitForState(moment);

        Pause(device);
        device.Step(3);
        Assert.Equal(moment, device.Read(() => Match.State));
        device.WaitForState(Match_State.Playing);

        var (home, visitor) = device.Read(() => (Match.Home._Team_Stats, Match.Visitor._Team_Stats));
        // No tap is sent for the home side and the visitor wins. A pause that replayed part of the
        // face-off would show up as a second win or loss.
        Assert.Equal((0, 1, 1, 0), (home._Face_Offs_Won, home._Face_Offs_Lost, visitor._Face_Offs_Won, visitor._Face_Offs_Lost));
    }

    private static void Pause(Device device)
    {
        device.Press(Key.Escape);
        // Longer than the two seconds a flight gets to finish, so a clock that kept running would
        // be noticed.
        device.StepSeconds(5f);
        Assert.Equal(Match_State.Paused, device.Read(() => Match.State));
        device.Press(Key.Escape);
    }
}
