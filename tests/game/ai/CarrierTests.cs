/*
 * Stages a ball carrier among chosen teammates and opponents and checks whether he runs, circles,
 * passes or shoots, and where to. Think runs one update of his team's carrier AI, and SecondsUntil
 * repeats it, stepping the game in between, until he enters a given state. Where a test covers
 * both sides, distances along the field are multiplied by a forward sign, opposite to the side's
 * own half, so one set of numbers serves both.
 */
using static Lacrosse.Game.mFormationManager.Position_Names;
using static Lacrosse.Game.mPlayerStateManager;
using static Lacrosse.Game.mTeamData;

namespace Lacrosse.Game.Tests;

public sealed class CarrierTests : StagedAI
{
    /// <summary>
    /// The last two goals lie 4 from the net's centre at 39.5. Straight on that gives 35.5; from
    /// (29.5, 10) the line is at 45 degrees, so both legs are 2.83 and the goal is (36.67, 2.83).
    /// </summary>
    [Theory]
    [InlineData(10f, 10f, 17f, 8f)]
    [InlineData(10f, -0.2f, 17f, -0.5f)]
    [InlineData(16.5f, 0f, 35.5f, 0f)]
    [InlineData(29.5f, 10f, 36.67f, 2.83f)]
    public void EitherSidesCarrierRunsALaneAndThenAtHisOwnSideOfTheNetFront(float along, float z, float toAlong, float toZ)
    {
        foreach (int side in new[] { Sides.Home, Sides.Visitor })
        {
            float forward = -Sides.OwnHalf(side);
            var carrier = Give(Player(side, Midfielder_1), along * forward, z);
            Think(carrier);

            AssertGoesTo(carrier, toAlong * forward, toZ);
        }
    }

    [Fact]
    public void AGoalieTakesHisTimeAndThenFindsTheFarthestManInRangeUpTheField()
    {
        var goalie = Give(Visitor(mFormationManager.Position_Names.Goalie), -38f, 0f);
        // From the goalie the three men are 10, about 28.4 and 31 away. The second is the one
        // expected, so the farthest is out of range and the nearest is passed over.
        Place(Visitor(Defender_1), -28f, 0f);
        Place(Visitor(Midfielder_2), -10f, 5f);
        Place(Visitor(Midfielder_1), -7f, 0f);

        Assert.Equal(1.1f, SecondsUntil(goalie, mPlayerState.PASSING), 0.05f);
        Assert.Same(Visitor(Midfielder_2), mBallStateManager.instance.GetPassData()._Target);
    }

    [Theory]
    [InlineData(Sides.Home, 7f, 0f, null, true)]
    [InlineData(Sides.Visitor, 7f, 0f, null, true)]
    [InlineData(Sides.Visitor, 12f, 0f, null, false)]
    [InlineData(Sides.Visitor, 12f, 0f, 5f, true)]
    [InlineData(Sides.Visitor, 15f, 0f, 5f, false)]
    [InlineData(Sides.Visitor, 1f, 5f, null, false)]
    [InlineData(Sides.Home, 1f, 5f, null, false)]
    public void HeShootsFromCloseInOrUnderPressureButNotFromABadAngle(int side, float fromNet, float z, float? gap, bool shoots)
    {
        float forward = -Sides.OwnHalf(side);
        var carrier = Give(Player(side, Attacker_1), (39.5f - fromNet) * forward, z);
        Think(carrier);
        // A gap puts the opponent that far ahead, towards the net: 12 out with a gap of 5 means
        // 27.5 and 32.5 along the field. With none given he goes ten behind, where he does not
        // press.
        Place(Player(Sides.Other(side), Defender_1), carrier.Position.X + (gap ?? -10f) * forward, z);

        // A carrier who never shoots gives infinity, which counts as not shooting.
        Assert.Equal(shoots, SecondsUntil(carrier, mPlayerState.SHOOTING) < 0.4f);
    }

    [Theory]
    [InlineData(Sides.Home, DIFFICULTY.VERY_HARD, 0.89f)]
    [InlineData(Sides.Visitor, DIFFICULTY.VERY_HARD, 0.89f)]
    [InlineData(Sides.Visitor, DIFFICULTY.REALLY_EASY, 0.19f)]
    public void DifficultyDecidesHowOftenAShotGoesAwayFromTheGoalie(int side, DIFFICULTY difficulty, float share)
    {
        const int Shots = 300;
        float forward = -Sides.OwnHalf(side);
        Match.Team(side).GetData()!._diffuculty = difficulty;
        var shooter = Give(Player(side, Attacker_1), 33f * forward, 0f);
        // The goalie stands off centre at positive z, so a shot away from him has a target with
        // negative z, which is what is counted below.
        Place(Player(Sides.Other(side), mFormationManager.Position_Names.Goalie), 38.5f * forward, 1.5f);
        SecondsUntil(shooter, mPlayerState.SHOOTING);

        int away = Enumerable.Range(0, Shots).Count(_ =>
        {
            // Put back to controlling, he chooses a shot afresh at the next thought. A share of
            // 0.89 with this tolerance means 249 to 285 of the 300.
            shooter.stateManager.SetState(mPlayerState.CONTROLLING);
            Think(shooter);
            return shooter.event_Manager._Expected_Shot_Target.Z < 0f;
        });

        Assert.Equal(share, (float)away / Shots, 0.06f);
    }

    [Fact]
    public void ACarrierWhoIsStoppedCirclesAndThenMovesTheBallToTheNextManRound()
    {
        var carrier = Give(Visitor(Midfielder_1), 24f, 0f);
        // He thinks once with his way clear, before the opponent is put 3 ahead of him; the next
        // thought then finds him stopped.
        Think(carrier);
        Place(Home(Midfielder_1), 27f, 0f);
        Place(Visitor(Midfielder_2), 28f, -8f);
        Place(Visitor(Midfielder_3), 28f, 8f);
        Think(carrier);
        AssertGoesTo(carrier, 24f, 1f);

        Assert.InRange(SecondsUntil(carrier, mPlayerState.PASSING), 1.5f, 2.3f);
        // Both teammates are equally far from him, so the choice shows that the ball goes to the
        // side he circles towards.
        Assert.Same(Visitor(Midfielder_3), mBallStateManager.instance.GetPassData()._Target);
    }

    private static void Think(mPlayerControl carrier) => carrier.Slot._Team._AI._Ball_Carrier_AI.Update();

    /// <summary>Lets the carrier think without leaving his spot. Infinite when he has not acted within three seconds.</summary>
    private float SecondsUntil(mPlayerControl carrier, mPlayerState action)
    {
        var spot = carrier.Position;
        // The game steps after the body of the loop, so acting on the first thought gives 0
        // seconds.
        for (int frame = 0; frame < 3 * Clock.FramesPerSecond; frame++, Device.Step())
        {
            Think(carrier);
            if (carrier.stateManager.getState() == action)
            {
                return frame * Clock.FrameLength;
            }

            // Put back before each step, he cannot drift from the staged spot by more than one
            // frame's movement.
            Place(carrier, spot.X, spot.Z);
        }

        return float.PositiveInfinity;
    }
}
