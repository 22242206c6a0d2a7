/*
 * Checks where formations put players and how those places shift in play. The layout tests read a
 * formation's places through Anchors, which builds it for the home side and leaves out unfilled
 * slots. The others stage players by hand and exercise the visitor's mirrored layout, tether
 * swaps, the offsets of a tether and the triangle. Home attacks towards negative X, and the
 * visitor's places are the same with X negated.
 */
using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Game.Tests;

public sealed class FormationTests : StagedPlay
{
    private const float CreaseRadius = 3f;

    /// <summary>
    /// Enum values come in numeric order, so this array and the slices taken from it below depend
    /// on how Position_Names is numbered.
    /// </summary>
    private static readonly Position_Names[] Everybody = [.. Enum.GetValues<Position_Names>().Take(Slots.OnField)];

    private static mFormationManager Library => mFormationManager.instance;

    [Fact]
    public void EveryNamedFormationFieldsWhomItShouldAtPlacesThatTheyCanReach()
    {
        // A name missing from this table is expected to field everybody, so a new partial
        // formation needs an entry here.
        var partial = new Dictionary<string, Position_Names[]>
        {
            [FormationNames.Empty] = [],
            [FormationNames.JustGoalie] = [Position_Names.Goalie],
            [FormationNames.GoalieAndPoint] = [Position_Names.Attacker_1, Position_Names.Goalie],
            [FormationNames.ShootingMini] = [Position_Names.Midfielder_1],
            [FormationNames.MovementDrill] = [Position_Names.Midfielder_1],
            [FormationNames.TargetDrill] = [Position_Names.Midfielder_1],
            [FormationNames.PassingDrill] = Everybody[..4],
            [FormationNames.PassingMini] = Everybody[..6],
        };
        // Reading the constants by reflection brings a newly added name under test without a
        // change here. Each public field of FormationNames must therefore be a string constant.
        var names = typeof(FormationNames).GetFields().Select(field => (string)field.GetRawConstantValue()!);

        Assert.All(names.Union(FormationNames.AttackingSets), name =>
        {
            var anchors = Anchors(name);
            // The comparison respects order, so the arrays in the table list their slots in enum
            // order.
            Assert.Equal(partial.GetValueOrDefault(name, Everybody), anchors.Keys);
            Assert.All(anchors.Values, anchor =>
            {
                Assert.True(MathF.Abs(anchor.X) < mConstants.STADIUM_HIGH_X && MathF.Abs(anchor.Z) < mConstants.STADIUM_HIGH_Z);
                Assert.True(anchor.DistanceTo(Match.Home._AI.enemy_Net) > CreaseRadius);
            });
        });
    }

    [Fact]
    public void EachAttackingSetHasAManBehindTheGoalItsDefendersAtHomeAndNoTwoPlacesThatOverlap() =>
        Assert.All(FormationNames.AttackingSets, name =>
        {
            var anchors = Anchors(name);
            // The home side's target net is at negative X, so a smaller X than the net's lies
            // behind the goal.
            Assert.Contains(anchors.Values, anchor => anchor.X < Match.Home._AI.enemy_Net.X);
            Assert.All(anchors.Where(pair => pair.Key.IsDefender), pair => Assert.True(pair.Value.X > 0f));
            // Each anchor matches itself at distance zero, so a single match means that no other
            // lies within two tether radii.
            Assert.All(anchors.Values, anchor =>
                Assert.Single(anchors.Values, other => other.DistanceTo(anchor) <= 2f * mFormationTether._Radius));
        });

    [Fact]
    public void AnUnknownOrRepeatedNameIsAnErrorThatNamesIt()
    {
        Assert.Contains("Offense_6", Assert.Throws<ArgumentException>(() => Library.GetFormation("Offense_6")).Message);
        // The fetched formation still carries its registered name, which is what makes adding it
        // again a duplicate.
        var again = Assert.Throws<ArgumentException>(() => Library.Add(Library.GetFormation("Empty"), FORMATIONT_TYPE.Special));
        Assert.Contains("Empty", again.Message);
    }

    [Fact]
    public void TheVisitorGetsTheMirrorImageAndItsRingFollowsASwap()
    {
        var formation = new mFormation(FormationNames.Offense, Match.Visitor);
        formation.ResetFormationData();
        var (top, wing) = (Visitor(Position_Names.Midfielder_1), Visitor(Position_Names.Midfielder_3));
        var drawn = Anchors(FormationNames.Offense)[Position_Names.Midfielder_3];
        var (topTether, wingTether) = (top.GetTether()!, wing.GetTether()!);
        // Only X changes sign; Z stays, so the layout is mirrored across the halfway line and not
        // turned round.
        Assert.Equal(drawn with { X = -drawn.X }, wingTether._Center);
        Assert.Equal(wingTether._Center, formation.GetTransformPosition(Position_Names.Midfielder_3, Sides.Visitor));
        Assert.Equal(90f, formation.GetTransformEulars(Position_Names.Midfielder_3, Sides.Visitor).Y, 0.01f);

        // A swap is refused at 4.01 from the tether's centre and granted at exactly 4, so the
        // limit is inclusive.
        Place(top, wingTether._Center.X - 4.01f, wingTether._Center.Z);
        Assert.False(wingTether.TryReplaceTether(topTether));
        Place(top, wingTether._Center.X - 4f, wingTether._Center.Z);
        Assert.True(wingTether.TryReplaceTether(topTether));
        Assert.Equal((wingTether, topTether), (top.GetTether(), wing.GetTether()));
        // The swap exchanges players, while the tethers stay linked as they were: the clockwise
        // neighbour of the top tether now holds the former top man.
        Assert.Same(top.Slot, topTether._Clockwise_Tether!._Current_Player);
    }

    /// <summary>
    /// In the first row the mate gives up 3 in Z, and in the second 6 in X. In the third the
    /// carrier is 10 away and the mate keeps his own spot.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, -5f, 5f, -5f, 2f)]
    [InlineData(0f, 4f, 5f, 5f, 11f, 5f)]
    [InlineData(0f, 4f, 0f, 14f, 0f, 14f)]
    public void ATeamMateSlidesAsideOnlyForACarrierWhoComesNear(float x, float z, float ownX, float ownZ, float toX, float toZ)
    {
        var carrier = new mFormationTether(Vector3.Zero, Place(Carrier, x, z).Slot);
        var mate = new mFormationTether(new Vector3(ownX, 0f, ownZ), Home(Position_Names.Attacker_1).Slot);

        Assert.Equal(new Vector3(toX, 0f, toZ), mate.GetPerpendicularOffense(carrier));
    }

    [Fact]
    public void AnOutletKeepsOnePassAwayFromTheCarrierAsFarAsHisTetherLetsHim()
    {
        var tether = new mFormationTether(Vector3.Zero, Carrier.Slot);
        float[] carriers = [5f, 20f, 40f];

        // A carrier at 5 or 20 is answered from 15 away, at -10 and 5. For one at 40 that would be
        // 25, but the tether ends 15 from its centre, so the answer is 15.
        Assert.Equal([-10f, 5f, 15f], carriers.Select(x => tether.GetTetherPositionFromDistance(Vector3.UnitX * x).X));
    }

    /// <summary>
    /// The first row is a plain shift: the second corner starts 6 along X, so a pin at 24 takes it
    /// to 30. In the others the pin lies beyond 20 in Z and the corner is held at 20 or -20.
    /// </summary>
    [Theory]
    [InlineData(24f, 0f, 30f, 0f)]
    [InlineData(4f, 25f, 5f, 20f)]
    [InlineData(4f, -26f, 4f, -20f)]
    [InlineData(-42f, 24f, -38f, 20f)]
    public void ATriangleFollowsItsPinnedCornerButStaysOnTheField(float x, float z, float secondX, float secondZ)
    {
        var triangle = new mFormationTriangle(Vector3.Zero, Vector3.UnitX * 6f, Vector3.UnitZ * 6f);
        // The pin is raised to a height of 1 to show that height doesn't carry over to the other
        // corners.
        triangle.AdjustPosition1(new Vector3(x, 1f, z));

        Assert.Equal(new Vector3(secondX, 0f, secondZ), triangle.GetPosition2());
        Assert.Equal(Vector3.Zero, triangle.GetOriginalP1());
    }

    /// <summary>
    /// A zero position is read as a slot that the formation leaves empty, so a real place at the
    /// exact origin would vanish from the result.
    /// </summary>
    private static Dictionary<Position_Names, Vector3> Anchors(string name) => Everybody
        .Select(slot => (slot, anchor: new mFormation(name, Match.Home).GetTransformPosition(slot, Sides.Home)))
        .Where(pair => pair.anchor != Vector3.Zero)
        .ToDictionary();
}
