namespace Lacrosse.Game;

/// <summary>The moves that the defensive situations share.</summary>
internal static class Marking
{
    // How far a defender sags off his man, as a share of that man's distance from the net.
    public const float Tight = 0.1f;
    public const float Loose = 0.35f;

    private const float ScreenRange = 3f;

    /// <summary>A screen needs the defender within this cosine of the carrier's line to the net.</summary>
    private const float ScreenCosine = 0.8f;

    /// <summary>Stays close to a man who has the ball, and sags toward the net off one who has not.</summary>
    public static void MarkOwnMan(mPlayer player) => MarkOwnMan(player, player.Marks(Play.Carrier) ? Tight : Loose);

    public static void MarkOwnMan(mPlayer player, float sag)
    {
        player.GetBrain().SetHoverPercent(sag);
        player.GetBrain().UseReactionBasedMovement();
    }

    /// <summary>A defender who sticks to the carrier sets a screen while he is close and between him and the net.</summary>
    /// <param name="player">The defender.</param>
    /// <param name="ownNet">The net that he defends.</param>
    /// <param name="slack">How far out of range the carrier may get before a screen that is set breaks.</param>
    public static void HandleScreen(mPlayer player, Vector3 ownNet, float slack = 0f)
    {
        if (Play.Carrier is not { } carrier || player.GetBrain()._Last_Stick_Target != carrier)
        {
            player.SetScreening(false);
            return;
        }

        var toPlayer = player.Position - carrier.Position;
        if (toPlayer.Length() <= ScreenRange)
        {
            player.SetScreening(Vector3.Dot(carrier.Position.DirectionTo(ownNet), toPlayer.Unit()) >= ScreenCosine);
        }
        else if (toPlayer.Length() >= ScreenRange + slack)
        {
            player.SetScreening(false);
        }
    }

    /// <summary>Takes the carrier, or the man about to be, whoever is meant to mark him.</summary>
    public static void SlideTo(mPlayer player, mPlayerControl opponent, Vector3 ownNet, float slack = 0f)
    {
        player.GetBrain().StickTarget(opponent.Slot);
        HandleScreen(player, ownNet, slack);
    }
}
