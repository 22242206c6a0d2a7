using static Lacrosse.Game.mFormationManager;
using static Lacrosse.TestSupport.OnlineMatch;

namespace Lacrosse.Game.Tests;

/// <summary>
/// A defender who runs into the other side's carrier holds the carrier's replica where it is shown, so that the contact is
/// seen, unless the news of the carrier puts him elsewhere by now.
/// </summary>
public sealed class ReplicaContactTests
{
    private const int Carrier = (int)Position_Names.Attacker_1;
    private const int Defender = (int)Position_Names.Defender_1;

    private static readonly Vector3 Spot = new(20f, 0f, 5f);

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
}
