/*
 * Checks which hand the ball carrier uses and that the carrying layers follow possession. A
 * StagedMatch places one player with the ball, the test holds his heading for a second of frames,
 * and then the hand, the ball's side and both players' layer weights are compared.
 */
namespace Lacrosse.Game.Tests;

public sealed class CarryTests : IDisposable
{
    private readonly StagedMatch _match = new();

    public void Dispose() => _match.Dispose();

    /// <summary>
    /// The expected hand flips with the side of the field and again with the team, because the two
    /// teams face opposite ways: Home at z 8 uses the right, Visitor at z 8 the left.
    /// </summary>
    [Theory]
    [InlineData(Sides.Home, 8f, Handed.Right)]
    [InlineData(Sides.Home, -8f, Handed.Left)]
    [InlineData(Sides.Visitor, 8f, Handed.Left)]
    [InlineData(Sides.Visitor, -8f, Handed.Right)]
    public void OnlyTheCarrierCradlesAndHeDoesSoAwayFromTheNet(int side, float z, Handed hand)
    {
        var (carrier, other) = side == Sides.Home ? (_match.Home, _match.Visitor) : (_match.Visitor, _match.Home);
        _match.Device.Do(() =>
        {
            StagedMatch.Stand(carrier, new Vector3(0f, 0f, z));
            StagedMatch.Give(carrier);
        });
        for (int frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            // Set again before each step so that nothing in the match can turn him; a different
            // heading would change which hand is away from the net.
            carrier.Node.Rotation = Rotations.Yaw(side == Sides.Home ? -90f : 90f);
            _match.Device.Step();
        }

        Assert.Equal(hand, carrier._Control.playerBehaviour.handed);
        // In the carrier's own space positive X is his right, so this checks that the ball really
        // moved over and not just the flag.
        Assert.Equal(hand == Handed.Right, _match.Device.Read(() => carrier.Node.ToLocal(StagedMatch.Ball.Position).X > 0f));
        Assert.Equal((1f, 0f), CarryWeights(carrier));
        Assert.Equal((0f, 1f), CarryWeights(other));
    }

    /// <summary>
    /// Rounded to two decimals so that a blend that has all but finished counts as exactly 0 or 1.
    /// </summary>
    private static (float OnBall, float OffBall) CarryWeights(mPlayerControl player) => (
        MathF.Round(player._Animator.GetLayerWeight(PlayerControl.OffenseOnBallLayer), 2),
        MathF.Round(player._Animator.GetLayerWeight(PlayerControl.OffenseOffBallLayer), 2));
}
