/*
 * Draws the markers that lie at players' feet: the human's movement arrow, the carrier's stamina
 * ring and the shadows. The two update methods look up their player anew on each call, and hide
 * their marker when hideBars is set or there is no such player; otherwise Lay places and turns it.
 * Shadows work apart from this: each is reached through its player's _Shadow_Object, and hideBars
 * has no effect on them.
 */
namespace Lacrosse.Game;

public sealed partial class mMatchUI
{
    private const float FullSpeedFrom = 0.9f;
    private const float MediumSpeedAbove = 0.5f;

    /// <summary>The arrow at the human's feet. It turns about its own z axis and points along -x when unturned.</summary>
    public required Node _Movement_Bar { get; init; }

    public required Image _Movement_Sprite { get; init; }

    public required Sprite _Speed_1 { get; init; }

    public required Sprite _Speed_2 { get; init; }

    public required Sprite _Speed_3 { get; init; }

    /// <summary>The ring round the carrier's feet. It turns like the arrow.</summary>
    public required Node _Stamina_Object { get; init; }

    public required Image _Stamina_L { get; init; }

    public required Image _Stamina_R { get; init; }

    public required Node _Shadow_Container { get; init; }

    public required Template<Node> ShadowTemplate { get; init; }

    /// <summary>Hides the arrow, the ring and the name tags during the line-up.</summary>
    public bool hideBars { get; private set; }

    public static void RemoveShadow(mPlayerControl _Player_Control) => _Player_Control._Shadow_Object?.Destroy();

    public void EnableShadows() => SetShadowsActive(true);

    public void DisableShadows() => SetShadowsActive(false);

    public static void SetShadowsActive(bool b)
    {
        foreach (var player in Everybody)
        {
            player._Shadow_Object?.Active = b;
        }
    }

    public void AddShadow(mPlayerControl _Player_Control)
    {
        var shadow = ShadowTemplate.Spawn(_Shadow_Container);
        shadow.Position = _Player_Control.Position;
        shadow.Add(new PlayerShadow(_Player_Control));
        // RemoveShadow and SetShadowsActive find the shadow through this reference alone, and skip
        // a player who has none.
        _Player_Control._Shadow_Object = shadow;
    }

    /// <summary>Puts a ground marker at a player and points it along a direction of any length.</summary>
    private static void Lay(Node marker, mPlayerControl player, Vector3 direction)
    {
        marker.Position = player.Position;
        // Only the ratio and signs of X and Z count, so the length drops out. Both are negated
        // because the unturned marker points along -x: a direction of -x gives 0 degrees, +z gives
        // -90.
        marker.LocalEulerAngles = new Vector3(0f, 0f, MathF.Atan2(-direction.Z, -direction.X) * Scalar.RadiansToDegrees);
    }

    private void HideMarkers() =>
        _Movement_Bar.Active = _Stamina_Object.Active = _Name_Object_Player.Active = _Name_Object_Opponent.Active = false;

    private void UpdateMovementArrow()
    {
        var human = MatchController.instance.GetInputPlayer();
        if (hideBars || !human.Exists())
        {
            _Movement_Bar.Active = false;
            return;
        }

        var push = MatchStick.OnField;
        // A zero push has no direction to turn to, so the arrow then follows the way the human
        // faces.
        Lay(_Movement_Bar, human, push == Vector3.Zero ? human.Node.Forward : push);
        // The upper bound includes its limit and the lower does not: 0.9 shows _Speed_3, while
        // exactly 0.5 still shows _Speed_1.
        _Movement_Sprite.Sprite = human.movement_Manager.GetLastMagnitude() switch
        {
            >= FullSpeedFrom => _Speed_3,
            > MediumSpeedAbove => _Speed_2,
            _ => _Speed_1,
        };
        _Movement_Bar.Active = true;
    }

    private void UpdateStaminaRing()
    {
        var carrier = mBall.Existing?.owner;
        if (hideBars || !carrier.Exists())
        {
            _Stamina_Object.Active = false;
            return;
        }

        var record = carrier.Slot._Data;
        Lay(_Stamina_Object, carrier, carrier.Node.Forward);
        // Both images take the same fraction: 30 left of 120 fills each to 0.25.
        _Stamina_L.Fill = _Stamina_R.Fill = Scalar.InverseLerp(0f, record._Max_Stamina, record._Current_Stamina);
        _Stamina_Object.Active = true;
    }
}
