/*
 * Tests how the ball is won from a carrier by pokes and body checks, and how a dodge protects him.
 * StagedPlay supplies the home Carrier, who stands at X -20, and helpers that place other players.
 * A poke takes effect only after its swing, so these tests start it, step the clock and then look
 * at the ball, the player states and the coins.
 */
using static Lacrosse.Game.mFormationManager;
using static Lacrosse.Game.mPlayerStateManager;

namespace Lacrosse.Game.Tests;

public sealed class CheckingTests : StagedPlay
{
    /// <summary>
    /// Reach ends between 2.9 and 3.1 units at a meter of 0.5. A meter of 0.9 misses even from 2
    /// units, so distance and timing must both be right.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 0.5f, true)]
    [InlineData(3.1f, 0.5f, false)]
    [InlineData(2f, 0.9f, false)]
    public void OnlyAWellTimedPokeWithinReachKnocksTheBallLooseAndPays(float distance, float meter, bool isPerfect)
    {
        var opponent = Place(Visitor(Position_Names.Attacker_1), -20f - distance, 0f);
        mBall.instance.AdjustOwner(opponent);
        int coins = mMatchUI.instance._Coins_This_Match;

        mVisualMeter.instance.SetCheckBar();
        Carrier.stateManager.Poke(opponent, meter);
        // The ball is still held right after the call; the hit lands within the 0.45 seconds
        // stepped next.
        Assert.True(opponent.HasBall);
        Device.StepSeconds(0.45f);

        Assert.Equal(!isPerfect, opponent.HasBall);
        Assert.Equal(isPerfect ? mPlayerState.STUMBLING : mPlayerState.CONTROLLING, opponent.stateManager.getState());
        Assert.Equal(coins + (isPerfect ? 5 : 0), mMatchUI.instance._Coins_This_Match);
    }

    /// <summary>
    /// The hit is judged against whoever holds the ball when the stick lands. From the poker at
    /// (-20, 0), a team-mate at (-22, 2) is about 2.8 units away and is struck; one at (-10, 15) is
    /// about 18 away and is not.
    /// </summary>
    [Theory]
    [InlineData(-22f, 2f, true)]
    [InlineData(-10f, 15f, false)]
    public void APerfectPokeAtAManWhoGotTheBallAwayStrikesOnlyACarrierWithinItsReach(float x, float z, bool isStruck)
    {
        var target = Place(Visitor(Position_Names.Attacker_1), -22f, 0f);
        var teamMate = Place(Visitor(Position_Names.Attacker_2), x, z);
        mBall.instance.AdjustOwner(target);
        mVisualMeter.instance.SetCheckBar();
        Carrier.stateManager.Poke(target, 0.5f);

        // The ball went to his team-mate before the stick came down.
        mBall.instance.AdjustOwner(teamMate);
        Device.StepSeconds(0.45f);

        Assert.Equal(!isStruck, teamMate.HasBall);
        Assert.Equal(isStruck ? mPlayerState.STUMBLING : mPlayerState.CONTROLLING, teamMate.stateManager.getState());
    }

    [Fact]
    public void ChecksWearACarrierDownUntilHeDropsTheBallAndThenHeRecovers()
    {
        var checker = Place(Visitor(Position_Names.Defender_1), -21f, 0f);
        var record = Carrier.Slot._Data;

        checker.event_Manager.CastTackle(Carrier);
        float worn = record._Current_Stamina;
        Device.StepSeconds(0.9f);
        // One check takes at least 10 of the 100 stamina but not all of it, and nothing has grown
        // back after 0.9 seconds.
        Assert.InRange(worn, 1f, 90f);
        Assert.Equal(worn, record._Current_Stamina);
        Assert.True(Carrier.HasBall);

        // With only 10 left, the next check must use it up. That costs him the ball and puts him
        // back at 50, not at zero, from where he recovers to his maximum.
        record._Current_Stamina = 10f;
        checker.event_Manager.CastTackle(Carrier);
        Device.Step();
        Assert.False(Carrier.HasBall);
        Assert.Equal((mPlayerState.STUMBLING, 50f), (Carrier.stateManager.getState(), record._Current_Stamina));

        Device.StepSeconds(25f);
        Assert.Equal(record._Max_Stamina, record._Current_Stamina);
    }

    [Fact]
    public void ADodgerCannotBeHitInTheMiddleOfHisMoveWhichAPauseHolds()
    {
        var checker = Visitor(Position_Names.Defender_1);
        Device.Press(Key.Q);
        Device.StepUntil(() => Carrier.iFrames, seconds: 1f);

        // The check is dealt directly, without regard to where the checker stands, so only the
        // dodge can keep the stamina at 100.
        Carrier.stateManager.RecieveTackled(checker, Match.Time);
        Assert.Equal(100f, Carrier.Slot._Data._Current_Stamina);

        Device.Press(Key.Escape);
        var pausedAt = Carrier.Position;
        // Two seconds would outlast the dodge if its clock ran on; the unchanged position shows
        // that the pause holds it.
        Device.StepSeconds(2f);
        Assert.Equal(pausedAt, Carrier.Position);

        Device.Click("Resume");
        Device.StepUntil(() => Carrier.stateManager.getState() == mPlayerState.CONTROLLING, seconds: 1f);
        Carrier.stateManager.RecieveTackled(checker, Match.Time);
        Assert.True(Carrier.Slot._Data._Current_Stamina < 100f);
    }
}
