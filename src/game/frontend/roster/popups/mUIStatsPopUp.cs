/*
 * Shows and hides a panel of fixed explanations, which are written into the labels once at
 * creation, so that opening and closing only switch the container.
 */
namespace Lacrosse.Game;

/// <summary>Explains the six ratings.</summary>
public sealed class mUIStatsPopUp : Singleton<mUIStatsPopUp>
{
    public required Node container { get; init; }

    public required Text _Spd { get; init; }

    public required Text _Str { get; init; }

    public required Text _Rct { get; init; }

    public required Text _Sho { get; init; }

    public required Text _Pas { get; init; }

    public required Text _Hnd { get; init; }

    /// <summary>
    /// Nothing is refreshed here, because the texts describe the ratings in general and depend on
    /// no player.
    /// </summary>
    public void Open() => container.Active = true;

    public void Close() => container.Active = false;

    protected override void OnCreate()
    {
        // Hidden at creation, the panel stays out of sight until Open is called.
        Close();
        // The color tags are markup inside the string, so each text carries its own heading
        // colour: ffa500 is orange, and the last ff makes it fully opaque.
        _Spd.Value = "<color=#ffa500ff>Speed:</color> Increases the movement speed of the player.";
        _Str.Value = "<color=#ffa500ff>Strength:</color> Increases the check damage a player does"
            + " as well as determines who wins a tied face off.";
        _Rct.Value = "<color=#ffa500ff>Reaction:</color> Increases range at which goalies can save,"
            + " increases the success zone during face off, and increases the size of the poke check success zone.";
        _Sho.Value = "<color=#ffa500ff>Shooting:</color> Increases the range at which shots are accurate"
            + " and the distance the goalie will be unable to save the ball from.";
        _Pas.Value = "<color=#ffa500ff>Passing</color>: Increases the range of successful passes"
            + " as well as the speed at which the pass travels.";
        _Hnd.Value = "<color=#ffa500ff>Handles:</color> Reduces the damage taken from cross checks"
            + " and the speed of defense regeneration.";
    }
}
