namespace Lacrosse.Game;

/// <summary>How an attack without the ball keeps its distances from the man who has it.</summary>
internal static class Spacing
{
    private const float PullShare = 0.2f;
    private const float LeastPull = 0.3f;

    /// <summary>How much farther from the net a tether's player stands than its anchor.</summary>
    public static float DepthOf(mFormationTether tether, Vector3 net) =>
        tether._Current_Player.Position.Flat().DistanceTo(net) - tether._Center.DistanceTo(net);

    /// <summary>
    /// Near the carrier, the player slides aside. Farther off, he backs away from the net by
    /// <paramref name="depth"/> and shows a little toward the ball.
    /// </summary>
    public static void HandleWiddening(mPlayer player, mFormationTether carrierTether, float depth, Vector3 net)
    {
        if (player.Tether is not { } tether)
        {
            return;
        }

        var goal = tether.GetPerpendicularOffense(carrierTether);
        if (tether.IsCentered())
        {
            goal += net.DirectionTo(goal) * depth;
            var toCarrier = carrierTether._Current_Player.Position - goal;
            goal += toCarrier.Unit() * MathF.Max(LeastPull, toCarrier.Length() * PullShare);
        }

        player.GetBrain().TryMoveTo(goal);
    }
}
