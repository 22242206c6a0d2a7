/*
 * Stages players on the field and checks what the computer's brains decide: how late they notice a
 * new carrier, where a defender off the ball goes and when a carrier stops short of an opponent.
 * The tests place the players, let a brain think and compare the goal it chose.
 */
using static Lacrosse.Game.mFormationManager.Position_Names;
using static Lacrosse.Game.mTeamData;

namespace Lacrosse.Game.Tests;

public sealed class BrainTests : StagedAI
{
    [Theory]
    [InlineData(DIFFICULTY.EASY, 0.7f, 1.25f)]
    [InlineData(DIFFICULTY.MEDIUM, 0.5f, 0.8f)]
    [InlineData(DIFFICULTY.HARD, 0.75f, 1.5f)]
    [InlineData(DIFFICULTY.VERY_HARD, 0.25f, 0.65f)]
    public void APlayerNoticesANewCarrierAsLateAsHisSidesDifficultySays(DIFFICULTY difficulty, float soonest, float latest)
    {
        Match.Visitor.GetData()!._diffuculty = difficulty;
        var carrier = Give(Home(Attacker_1), 0f, 0f);
        // How the ball came to be owned decides the delay. After being recently free it is noticed
        // late; after being free, as at the end of this test, it is noticed in the first update.
        mBallStateManager.instance.MakeRecentlyFree();
        mBallStateManager.instance.MakeOwned();

        var delays = Enumerable.Range(0, 200).Select(_ => SecondsToNotice(carrier)).ToList();

        // Two hundred draws bring the extremes close to the ends of the range, and the tolerance
        // covers the rest.
        Assert.Equal(soonest, delays.Min(), 0.06f);
        Assert.Equal(latest, delays.Max(), 0.06f);

        mBallStateManager.instance.MakeFree();
        mBallStateManager.instance.MakeOwned();
        Assert.Equal(Clock.FrameLength, SecondsToNotice(carrier));
    }

    [Fact]
    public void OffTheBallADefenderSagsBetweenHisManTheNetAndTheCarrier()
    {
        Give(Visitor(Midfielder_1), 19.5f, 15f);
        Place(Visitor(Attacker_1), 19.5f, 0f);
        Device.StepSeconds(2f);
        var defender = Home(Defender_1);
        defender.Slot.GetBrain().SetHoverPercent(0.35f);
        defender.Slot.GetBrain().UseReactionBasedMovement();

        // The defender stands 7 from his man, which is 0.35 of the 20 between the man at 19.5 and
        // the net at 39.5. The net lies along x and the carrier along z, so halfway between them
        // is 45 degrees and each leg is about 4.95.
        float leg = 7f / MathF.Sqrt(2f);
        AssertGoesTo(defender, 19.5f + leg, leg);
    }

    [Theory]
    [InlineData(1f, 0f, false, true)]
    [InlineData(1.4f, 0f, false, false)]
    [InlineData(0.7f, 0.8f, false, false)]
    [InlineData(0.7f, 1.2f, true, true)]
    public void ACarrierStopsShortOfAnOpponentInHisWayAndAScreenIsWider(float x, float z, bool isScreen, bool isStopped)
    {
        var carrier = Give(Visitor(Midfielder_1), 0f, 0f);
        var opponent = Place(Home(Defender_1), x, z);
        if (isScreen)
        {
            opponent.event_Manager.BeginScreen();
        }

        carrier.NM_Agent.Velocity = Vector3.UnitX * 4f;
        carrier.Slot.GetBrain().TryMoveTo(Vector3.UnitX * 10f);

        // The carrier stands at the origin, so the opponent's position is also the direction to
        // him. An opponent at (1, 0) gives a goal of (0.3, 0).
        var goal = isStopped ? opponent.Position - opponent.Position.Unit() * 0.7f : Vector3.UnitX * 10f;
        AssertGoesTo(carrier, goal.X, goal.Z);
        Assert.Equal(isStopped ? 3f : 4f, carrier.NM_Agent.Velocity.X);
    }

    private static float SecondsToNotice(mPlayerControl carrier)
    {
        // A new brain each time, so that none knows the carrier beforehand. The limit of 100
        // frames ends the loop if he is never noticed.
        var brain = new mAIBrain(Visitor(Defender_1).Slot);
        int frames = 0;
        for (; brain._Brains_Active_Ball_Character != carrier && frames < 100; frames++)
        {
            brain.Update();
        }

        return frames * Clock.FrameLength;
    }
}
