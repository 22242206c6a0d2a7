/*
 * Checks how the two team AIs read a situation and send their players accordingly. Each test
 * stages a carrier and the men who matter, runs Update on one or both AIs, then looks at the
 * state, the movement goals or the tethers. Visitors attack towards positive X, where the home
 * goal stands. Several rules depend on a turnover, so the tests pass that flag when they give the
 * ball.
 */
using static Lacrosse.Game.mAIManager;
using static Lacrosse.Game.mFormationManager.Position_Names;

namespace Lacrosse.Game.Tests;

public sealed class SituationTests : StagedAI
{
    /// <summary>
    /// A positive markerAhead puts the marker between the carrier and the home goal, and a negative
    /// one leaves him beaten. At 15 that turns ORANGE into RED, while at 3 even a beaten marker
    /// leaves the threat WHITE.
    /// </summary>
    [Theory]
    [InlineData(30f, 0f, 2f, THREAT_LEVEL.RED)]
    [InlineData(3f, 0f, -2f, THREAT_LEVEL.WHITE)]
    [InlineData(15f, 0f, 2f, THREAT_LEVEL.ORANGE)]
    [InlineData(15f, 0f, -2f, THREAT_LEVEL.RED)]
    // Just past the red zone's side: a held ball lies a hair off the spot it is given, to one side of an edge or the other.
    [InlineData(30f, 11.01f, 2f, THREAT_LEVEL.ORANGE)]
    public void TheThreatFollowsTheZoneAndWhetherTheMarkerIsBeaten(float x, float z, float markerAhead, THREAT_LEVEL threat)
    {
        Give(Visitor(Midfielder_1), x, z);
        Place(Home(Midfielder_1), x + markerAhead, z);

        Assert.Equal(threat, HomeAI.GetThreatLevel());
    }

    /// <summary>
    /// After a turnover at 2, a marker up to 5 ahead makes it a clear, and one at 5.1 or behind
    /// makes it a fast break. Without the turnover, or with the ball already at 15, both sides play
    /// the end-field game. At -30 the sides differ: the defence reads a clear, the offence its
    /// end-field game.
    /// </summary>
    [Theory]
    [InlineData(-30f, 4f, true, AI_STATE.ms_Clear_Defense, AI_STATE.ms_Endfield_Offense)]
    [InlineData(2f, 5f, true, AI_STATE.ms_Clear_Defense, AI_STATE.ms_Clear_Offense)]
    [InlineData(2f, 5.1f, true, AI_STATE.ms_Fast_Break_Defense, AI_STATE.ms_Fast_Break_Offense)]
    [InlineData(2f, -2f, true, AI_STATE.ms_Fast_Break_Defense, AI_STATE.ms_Fast_Break_Offense)]
    [InlineData(2f, -2f, false, AI_STATE.ms_Endfield_Defense, AI_STATE.ms_Endfield_Offense)]
    [InlineData(15f, 4f, true, AI_STATE.ms_Endfield_Defense, AI_STATE.ms_Endfield_Offense)]
    public void BothSidesReadTheSituation(float x, float markerAhead, bool isTurnover, AI_STATE defense, AI_STATE offense)
    {
        Give(Visitor(Midfielder_1), x, 0f, isTurnover);
        Place(Home(Midfielder_1), x + markerAhead, 0f);
        HomeAI.Update();
        VisitorAI.Update();

        Assert.Equal((defense, offense), (HomeAI.GetState(), VisitorAI.GetState()));
    }

    [Fact]
    public void TheNearestManChasesALooseBallAndTheRestSetUpAtItsEnd()
    {
        // The ball must leave its holder and be marked free before it is put down, or it would not
        // count as loose.
        mBall.instance.ReleaseBall();
        mBallStateManager.instance.MakeFree();
        mBall.instance.PutDown(new Vector3(-10f, 0f, 0f));
        Place(Visitor(Attacker_2), -10f, 5f);
        VisitorAI.Update();

        // He starts at 5 in Z with the ball at 0, and is sent 3 past it.
        AssertGoesTo(Visitor(Attacker_2), -10f, -3f);
        // The ball lies on the visitors' own half, so the others take up the defensive formation
        // although nobody holds it.
        var anchor = VisitorAI.GetDefensiveFormation().GetTransformPosition(Midfielder_3, Sides.Visitor);
        AssertGoesTo(Visitor(Midfielder_3), anchor.X, anchor.Z);
    }

    [Fact]
    public void AMidfielderStaysBackForAClearingDefenderUntilHeIsHomeWithoutTheBall()
    {
        var (runner, held) = (Visitor(Defender_2), Visitor(Midfielder_3));
        StartClear(runner);
        var formation = VisitorAI.GetCurrentFormation()!;
        // The midfielder takes over the tether that the formation has for the clearing defender,
        // and waits for him on the halfway line.
        Assert.Same(formation.TetherOf(Defender_2), held.GetTether());
        AssertGoesTo(held, 0f, held.GetTether()!._Center.Z);

        // Passing the ball on isn't enough to end the hold, because the runner is still across the
        // halfway line at 2.
        Give(Visitor(Midfielder_1), 3f, 0f, isTurnover: true);
        VisitorAI.Update();
        Assert.Same(held, VisitorAI.GetOffsidesHeldPlayer());

        // At -1 the runner is back on his own half without the ball, so the next Update releases
        // the midfielder and gives the defender his tether back.
        Place(runner, -1f, 0f);
        VisitorAI.Update();
        Assert.Null(VisitorAI.GetOffsidesHeldPlayer());
        Assert.Same(formation.TetherOf(Defender_2), runner.GetTether());
    }

    [Fact]
    public void ADefenderWhoOnlyRelaysAClearKeepsHisOwnPlace()
    {
        var relay = Visitor(Defender_2);
        StartClear(Visitor(Midfielder_1));
        // The clear was begun by a midfielder, and this defender only receives the ball at 1, just
        // over the halfway line. That is enough to make him the offsides player.
        Give(relay, 1f, 10f, isTurnover: true);
        VisitorAI.Update();
        Assert.Same(relay, VisitorAI.GetOffsidesPlayer());

        Give(Visitor(Midfielder_1), 3f, 0f, isTurnover: true);
        Place(relay, -1f, 10f);
        VisitorAI.Update();

        Assert.Null(VisitorAI.GetOffsidesPlayer());
        Assert.Same(VisitorAI.GetCurrentFormation()!.TetherOf(Defender_2), relay.GetTether());
    }

    [Fact]
    public void OnTheRideANearAttackerHuntsTheCarrierWhileTheMidfieldDropsBack()
    {
        Give(Visitor(Defender_1), -30f, 0f, isTurnover: true);
        Place(Home(Attacker_1), -27f, 0f);
        Place(Visitor(Midfielder_2), -10f, 7f);
        HomeAI.Update();

        AssertGoesTo(Home(Attacker_1), -30f, 0f);
        // The midfielder drops to 16 in X, towards his own goal, and takes the Z of 7 at which his
        // opposite number stands.
        AssertGoesTo(Home(Midfielder_2), 16f, 7f);
    }

    /// <summary>
    /// The flags are whether he slides and whether he screens: at 2.5 he does both, at 6 he only
    /// slides, and at 6.1 he does neither.
    /// </summary>
    [Theory]
    [InlineData(2.5f, true, true)]
    [InlineData(6f, true, false)]
    [InlineData(6.1f, false, false)]
    public void AnyDefenderNearADangerousCarrierSlidesToHimAndScreensWhenClose(float gap, bool slides, bool screens)
    {
        var carrier = Give(Visitor(Midfielder_1), 26f, 0f);
        var defender = Place(Home(Defender_3), 26f + gap, 0f);

        // The defence acts on the threat of the frame before.
        HomeAI.Update();
        HomeAI.Update();

        // A sliding defender aims one unit to the goal side of the carrier. Comparing with the
        // flag also makes the far row prove that he isn't sent there.
        Assert.Equal(slides, defender.movement_Manager.GetMovementGoal().DistanceTo(carrier.Position + Vector3.UnitX) < 0.01f);
        Assert.Equal(screens, defender.isBlocking);
    }

    [Fact]
    public void AgainstABreakADifferentDefenderStopsEachNewCarrier()
    {
        // The spare defenders stand wide on opposite sides, so which of them is nearer to the
        // second carrier is beyond doubt.
        Place(Home(Defender_2), 33f, -20f);
        Place(Home(Defender_3), 33f, 20f);
        var first = BreakAwayNear(Defender_1, Visitor(Midfielder_1));
        AssertGoesTo(Home(Defender_1), first.X, first.Z);

        // The first pass goes to the nearer of the other two.
        var second = BreakAwayNear(Defender_3, Visitor(Midfielder_2));
        AssertGoesTo(Home(Defender_3), second.X, second.Z);

        static Vector3 BreakAwayNear(mFormationManager.Position_Names slot, mPlayerControl carrier)
        {
            // The carrier is put 2 upfield of the slot's anchor, so the defender of that slot is
            // the one expected to meet him.
            var anchor = new mFormation(FormationNames.FastBreakDefense, Match.Home).GetTransformPosition(slot, Sides.Home);
            Give(carrier, anchor.X - 2f, anchor.Z, isTurnover: true);
            HomeAI.Update();
            return carrier.Position;
        }
    }

    /// <summary>
    /// Gives the ball at 2, just over the halfway line, and checks that this counts as a clear, so
    /// that a failed set-up shows here and not in a later assert.
    /// </summary>
    private static void StartClear(mPlayerControl carrier)
    {
        Give(carrier, 2f, 0f, isTurnover: true);
        VisitorAI.Update();
        Assert.Equal(AI_STATE.ms_Clear_Offense, VisitorAI.GetState());
    }
}
