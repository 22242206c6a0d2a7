/*
 * Rolls a player's ratings to suit a position. RollPlayerStats picks one of the four public
 * methods by slot, and each of these names its focus ratings to RollWithFocus. That method has
 * mConstantStatGenerator roll a whole new player and copies the ratings across.
 */
using Position_Names = Lacrosse.Game.mFormationManager.Position_Names;

namespace Lacrosse.Game;

public static partial class mConstants
{
    /// <summary>
    /// Names no focus, so the generator scatters the points by chance, using PadsWithoutFocus.
    /// </summary>
    public static void RollPlayerStatsMiddie(mPlayerData _Data, int _Rarity) => RollWithFocus(_Data, _Rarity);

    public static void RollPlayerStatsAttacker(mPlayerData _Data, int _Rarity) =>
        RollWithFocus(_Data, _Rarity, PlayerRating.Shooting, PlayerRating.Handles);

    public static void RollPlayerStatsDefender(mPlayerData _Data, int _Rarity) =>
        RollWithFocus(_Data, _Rarity, PlayerRating.Strength, PlayerRating.Reaction);

    /// <summary>
    /// A single focus takes all the points: at rarity 0 Reaction gets 20, where an attacker's two
    /// ratings get 10 each.
    /// </summary>
    public static void RollPlayerStatsGoalie(mPlayerData _Data, int _Rarity) =>
        RollWithFocus(_Data, _Rarity, PlayerRating.Reaction);

    /// <summary>Rolls the ratings that suit a slot. A substitute's stay as they are.</summary>
    internal static void RollPlayerStats(mPlayerData player, Position_Names slot, int rarity)
    {
        Action<mPlayerData, int>? roll = slot switch
        {
            { IsMidfielder: true } => RollPlayerStatsMiddie,
            { IsAttacker: true } => RollPlayerStatsAttacker,
            { IsDefender: true } => RollPlayerStatsDefender,
            { IsGoalie: true } => RollPlayerStatsGoalie,
            _ => null,
        };
        roll?.Invoke(player, rarity);
    }

    /// <summary>
    /// The rolled player serves only as a source of ratings and is then dropped. The focus goes
    /// over as numbers because the generator takes a list of ids.
    /// </summary>
    private static void RollWithFocus(mPlayerData player, int rarity, params PlayerRating[] focus) =>
        player.CopyRatings(mConstantStatGenerator.GenerateTargetedPlayer(rarity, [.. focus.Select(rating => (int)rating)]));
}
