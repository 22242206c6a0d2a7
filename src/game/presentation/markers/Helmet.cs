using static Lacrosse.Game.MatchStateManager;
using static Lacrosse.Game.mPlayerStateManager;

namespace Lacrosse.Game;

/// <summary>Where a player's helmet is, for what the screen shows over his head.</summary>
public static class Helmet
{
    /// <summary>Metres above the feet that the helmet reaches, standing and crouched over a face-off.</summary>
    public const float StandingHeight = 1.9f;
    public const float CrouchedHeight = 1.3f;

    /// <summary>The face-off men crouch over the ball until it is loose, and are taken as up again at once.</summary>
    public static bool IsCrouched(mPlayerControl player) =>
        Match.State is Match_State.Face_Off or Match_State.Face_Off_Struggle
        && player.stateManager.getState() is mPlayerState.In_Face_Off or mPlayerState.Face_Off_Struggle;

    public static float HeightOf(mPlayerControl player) => IsCrouched(player) ? CrouchedHeight : StandingHeight;

    /// <summary>The top of the player's helmet, in the world.</summary>
    public static Vector3 Top(mPlayerControl player) => player.Position + Vector3.UnitY * HeightOf(player);
}
