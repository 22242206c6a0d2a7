/*
 * Turns player data into what menus display: a shortened name, a position group and a layered
 * portrait. The methods keep no state, so callers can use each alone.
 */
namespace Lacrosse.Game;

/// <summary>How a player shows on every card and label.</summary>
public static class PlayerLook
{
    /// <summary>The initial and everything after the first blank: "J. Van Dyke".</summary>
    public static string ShortName(string name) =>
        name.Length == 0 ? "" : $"{char.ToUpperInvariant(name[0])}. {name.Split(' ', 2).ElementAtOrDefault(1)}";

    /// <summary>
    /// Whatever matches none of the four groups, a substitute included, falls through to "SUB".
    /// </summary>
    public static string GroupOf(mFormationManager.Position_Names position) => position switch
    {
        _ when position.IsMidfielder => "MID",
        _ when position.IsAttacker => "ATK",
        _ when position.IsDefender => "DEF",
        _ when position.IsGoalie => "GOL",
        _ => "SUB",
    };

    public static void ShowPortrait(mPlayerData player, Image head, Image hair, Image beard)
    {
        var art = mHeadshotManager.instance;
        head.Sprite = art.GetHead(player._Headshot_ID);
        hair.Sprite = art.GetHair(player._Hair_ID);
        beard.Sprite = art.GetBeard(player._Beard_ID);
        // Hair and beard share one tint, so they always match.
        hair.Color = beard.Color = art.GetHairColor(player._Hair_Color_ID);
        // A style without a sprite hides its image, and a later player with one shows it again.
        hair.Active = hair.Sprite is not null;
        beard.Active = beard.Sprite is not null;
    }
}
