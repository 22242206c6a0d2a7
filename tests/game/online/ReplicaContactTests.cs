using static Lacrosse.Game.mFormationManager;
using static Lacrosse.TestSupport.OnlineMatch;

namespace Lacrosse.Game.Tests;

/// <summary>
/// A defender who runs into the other side's carrier holds the carrier's replica where it is shown, so that the contact is
/// seen, unless the news of the carrier puts him elsewhere by now. The carrier runs into a defender who is in his way here, and
/// is held where he stands by one who was in his way as the defender's device showed him.
/// </summary>
public sealed class ReplicaContactTests
{
    private const int Carrier = (int)Position_Names.Attacker_1;
    private const int Defender = (int)Position_Names.Defender_1;

    private const float ContactGap = 0.7f;

    private static readonly Vector3 Spot = new(20f, 0f, 5f);

    /// <summary>Two units to his side of where he stands straight behind the defender: out of the defender's way.</summary>
    private static readonly Vector3 Aside = 2f * Vector3.UnitZ;

    [Theory]
    [InlineData(0.1, 1f, true)]
    [InlineData(0.1, 3f, false)]
    [InlineData(0.0, 3f, true)]
    public void AReplicaIsHeldInAContactOnlyWhereTheNewsOfHimAllows(
        double delaySeconds, float predictedAhead, bool isHeld)
    {
        using var region = new VirtualRegion { DelaySeconds = delaySeconds };
        var match = OpenInPlay(region);
        match.HandOver(Sides.Visitor, Carrier, Spot);

        match.Host.Do(() =>
        {
            var carrier = Match.Find(Sides.Visitor, Carrier)!;
            var defender = Match.Find(Sides.Home, Defender)!;
            carrier.MoveToPosition(Spot);
            defender.MoveToPosition(Spot - Vector3.UnitX);

            // His last record has him where he is shown; the prediction from it has him farther on.
            var replica = carrier._Network_Character!;
            replica.realPosition = Spot;
            replica.estimatedGoal = Spot + Vector3.UnitX * predictedAhead;
            defender.Slot.GetBrain().TryMoveTo(Spot + Vector3.UnitX * 5f);

            Assert.Equal(isHeld, replica.estimatedGoal == Spot);
        });
    }

    /// <summary>Where a carrier who runs on toward the defender's side of the field is sent.</summary>
    public enum Halt
    {
        None,
        ShortOfTheDefender,
        WhereHeStands,
    }

    [Theory]
    [InlineData(0.1, true, false, Halt.WhereHeStands)]
    [InlineData(0.1, false, true, Halt.ShortOfTheDefender)]
    [InlineData(0.1, true, true, Halt.ShortOfTheDefender)]
    [InlineData(0.1, false, false, Halt.None)]
    [InlineData(0.0, true, false, Halt.None)]
    [InlineData(0.0, false, true, Halt.ShortOfTheDefender)]
    public void ACarrierRunsIntoADefenderWhoIsInHisWayOrWasAsTheDefendersDeviceShowedHim(
        double delaySeconds, bool wasStraightBehindHim, bool isStraightBehindHim, Halt expected)
    {
        using var region = new VirtualRegion { DelaySeconds = delaySeconds };
        var match = OpenInPlay(region);
        match.HandOver(Sides.Home, Carrier, Spot);

        match.Host.Do(() =>
        {
            var carrier = Match.Find(Sides.Home, Carrier)!;
            var defender = Match.Find(Sides.Visitor, Defender)!;
            var inFront = Spot + Vector3.UnitX;
            StandStill(defender, inFront);
            HasStoodOn(carrier, wasStraightBehindHim ? Spot : Spot + Aside, untilSecondsAgo: 1f);
            var now = isStraightBehindHim ? Spot : Spot + Aside;
            carrier.MoveToPosition(now);

            var goal = now + Vector3.UnitX * 10f;
            carrier.Slot.GetBrain().TryMoveTo(goal);

            var sentTo = expected switch
            {
                Halt.ShortOfTheDefender => inFront - Vector3.UnitX * ContactGap,
                Halt.WhereHeStands => now,
                _ => goal,
            };
            var movingTo = carrier.movement_Manager.GetMovementGoal();
            Assert.True(movingTo.DistanceTo(sentTo) < 0.02f, $"He goes to {movingTo}, not to {sentTo}.");
        });
    }

    [Theory]
    [InlineData(Position_Names.Defender_1, Position_Names.Defender_2)]
    [InlineData(Position_Names.Defender_2, Position_Names.Defender_1)]
    public void ADefenderInHisWayStopsHimShortEvenWhenAnotherWasInHisWayAsTheirDeviceShowedHim(
        Position_Names wasInHisWay, Position_Names isInHisWay)
    {
        using var region = new VirtualRegion { DelaySeconds = 0.1 };
        var match = OpenInPlay(region);
        match.HandOver(Sides.Home, Carrier, Spot);

        match.Host.Do(() =>
        {
            var carrier = Match.Find(Sides.Home, Carrier)!;
            var now = Spot + Aside;
            var (earlier, blocking) = (Spot + Vector3.UnitX, now + Vector3.UnitX);
            StandStill(Match.Find(Sides.Visitor, (int)wasInHisWay)!, earlier);
            StandStill(Match.Find(Sides.Visitor, (int)isInHisWay)!, blocking);
            HasStoodOn(carrier, Spot, untilSecondsAgo: 1f);
            carrier.MoveToPosition(now);

            carrier.Slot.GetBrain().TryMoveTo(now + Vector3.UnitX * 10f);

            var movingTo = carrier.movement_Manager.GetMovementGoal();
            var halt = blocking - Vector3.UnitX * ContactGap;
            Assert.True(movingTo.DistanceTo(halt) < 0.02f, $"He goes to {movingTo}, not to {halt}.");
        });
    }

    /// <summary>A replica shown where his news puts him.</summary>
    private static void StandStill(mPlayerControl replica, Vector3 spot)
    {
        replica.MoveToPosition(spot);
        replica._Network_Character!.realPosition = replica._Network_Character.estimatedGoal = spot;
    }
}
