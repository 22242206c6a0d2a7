using Position_Names = Lacrosse.Game.mFormationManager.Position_Names;

namespace Lacrosse.Game;

public static partial class mConstants
{
    public static void RollPlayerStatsMiddie(mPlayerData _Data, int _Rarity) => RollWithFocus(_Data, _Rarity);

    public static void RollPlayerStatsAttacker(mPlayerData _Data, int _Rarity) =>
        RollWithFocus(_Data, _Rarity, PlayerRating.Shooting, PlayerRating.Handles);

    public static void RollPlayerStatsDefender(mPlayerData _Data, int _Rarity) =>
        RollWithFocus(_Data, _Rarity, PlayerRating.Strength, PlayerRating.Reaction);

    public static void RollPlayerStatsGoalie(mPlayerData _Data, int _Rarity) => RollWithFocus(_Data, _Rarity, PlayerRating.Reaction);

    /// <summary>Rolls the ratings that suit a slot. A substitute's stay as they are.</summary>
    internal static void RollPlayerStats(mPlayerData player, Position_Names slot, int rarity)
    {
        Action<mPlayerData, int>? roll = slot switch
        {
            >= Position_Names.Midfielder_1 and <= Position_Names.Midfielder_3 => RollPlayerStatsMiddie,
            >= Position_Names.Attacker_1 and <= Position_Names.Attacker_3 => RollPlayerStatsAttacker,
            >= Position_Names.Defender_1 and <= Position_Names.Defender_3 => RollPlayerStatsDefender,
            Position_Names.Goalie => RollPlayerStatsGoalie,
            _ => null,
        };
        roll?.Invoke(player, rarity);
    }

    private static void RollWithFocus(mPlayerData player, int rarity, params PlayerRating[] focus) =>
        player.CopyRatings(mConstantStatGenerator.GenerateTargetedPlayer(rarity, [.. focus.Select(rating => (int)rating)]));
}
