namespace Lacrosse.Game;

/// <summary>Where a player's helmet is, for what the screen shows over his head.</summary>
public static class Helmet
{
    /// <summary>Metres above the feet that the helmet reaches, standing and crouched over a face-off.</summary>
    public const float StandingHeight = 1.9f;
    public const float CrouchedHeight = 1.3f;

    /// <summary>Follows a face-off man down into his stance and up out of it.</summary>
    public static float HeightOf(mPlayerControl player) =>
        float.Lerp(StandingHeight, CrouchedHeight, player._Control.FaceOffCrouch);

    /// <summary>The top of the player's helmet, in the world.</summary>
    public static Vector3 Top(mPlayerControl player) => player.Position + Vector3.UnitY * HeightOf(player);
}
