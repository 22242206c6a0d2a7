/*
 * Makes the three kinds of player from one private Build: offline, networked, and a display figure
 * for the menus. Build takes the visible athlete from AthleteBody and adds the walker, colliders
 * and network view, which mPlayerControl then ties together. On the field he gets the coarse
 * figure; the display one gets the fine figure, with walker and colliders present but disabled.
 */
namespace Lacrosse.Content;

/// <summary>The player objects: an athlete with what he needs to walk, touch the ball and be played.</summary>
public static class PlayerTemplate
{
    private const float Height = 2f;
    private const float Girth = 0.4f;
    private const int DisplayNumber = 22;

    public static Node Player() => Build(mPlayer.Template, onField: true, stream: null);

    /// <summary>
    /// The stream becomes a component of the player, so each player gets a new one.
    /// </summary>
    public static Node NetworkPlayer() => Build(mPlayer.NetworkTemplate, onField: true, new mNetworkCharacter());

    /// <summary>Starts the slow work behind the first <see cref="Display"/> on idle cores. It touches no scene.</summary>
    public static void PrepareDisplay()
    {
        // The results are dropped, as reading the properties is enough to have them made before
        // Display needs them.
        _ = Task.Run(() => AthleteController.Shared);
        _ = Task.Run(() => Figure.Fine);
    }

    /// <summary>An athlete to show in the menus, who walks nowhere and touches nothing.</summary>
    public static Node Display()
    {
        var node = Scene.Build(() => Build("Display player", onField: false, stream: null));
        node.Add(new StockNumber(DisplayNumber));
        var animator = node.Get<Animator>();
        // The pose plays on the celebration layer, which shows only as far as its weight, so the
        // weight is raised to 1 as well.
        animator.Play(AthleteController.Posing, PlayerControl.CelebrateLayer);
        animator.SetLayerWeight(PlayerControl.CelebrateLayer, 1f);
        return node;
    }

    private static Node Build(string name, bool onField, mNetworkCharacter? stream)
    {
        var node = new Node(name) { Tag = mBall.PlayerTag };
        // This must come before mPlayerControl is made, because it adds the PlayerControl that the
        // initializer below looks up with Get.
        var body = AthleteBody.Build(node, onField ? Figure.Coarse : Figure.Fine);
        // The initializer adds the parts to the node in the order written, and mPlayerControl
        // joins last. Until then AthleteBody finds no stick and uses its fallback length. The
        // capsule's centre at half the height, 1, keeps the node's origin at the feet. A stream is
        // handed to the network view and also added as a component; for a null one the view
        // remains and the component is left out.
        node.Add(new mPlayerControl
        {
            NM_Agent = node.Add(new Walker { Enabled = onField, Radius = 0.33f }),
            _Collider = node.Add(new CapsuleCollider
            {
                Enabled = onField,
                Center = Vector3.UnitY * (Height / 2f),
                Radius = Girth,
                Height = Height,
            }),
            _Ball_Collider = node.Add(new BoxCollider
            {
                Enabled = onField,
                Kind = ColliderKind.Trigger,
                Center = new Vector3(0.15f, 0.2f, 0.6f),
                Size = new Vector3(0.4f, 0.4f, 0.5f),
            }),
            _Tidewire_View = node.Add(new NetworkView { Stream = stream }),
            _Network_Character = stream is null ? null : node.Add(stream),
            _Animator = body.Animator,
            _Control = node.Get<PlayerControl>(),
            stick_Point_References = body.StickPoints,
            _Skinned_Mesh = body.Mesh,
            _Front_Number = body.FrontNumbers.Single,
            _Front_Number_Left = body.FrontNumbers.Left,
            _Front_Number_Right = body.FrontNumbers.Right,
            _Back_Number = body.BackNumbers.Single,
            _Back_Number_Left = body.BackNumbers.Left,
            _Back_Number_Right = body.BackNumbers.Right,
        });
        return node;
    }
}
