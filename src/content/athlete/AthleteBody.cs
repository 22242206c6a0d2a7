using static Lacrosse.Content.UniformDesigns;

namespace Lacrosse.Content;

/// <summary>All that is seen of a player, and the components that move it.</summary>
public sealed record AthleteBody(
    Node Model, Animator Animator, MeshView Mesh, Node StickPoint, mStickPointManager StickPoints, NumberDecals FrontNumbers,
    NumberDecals BackNumbers)
{
    /// <summary>From the ball's seat in the pocket to the tip of the head, near enough for every stick.</summary>
    private const float BeyondBallPoint = 0.18f;

    /// <summary>Gives a player's node its figure, its animator and the animation driver.</summary>
    public static AthleteBody Build(Node player, Mesh figure)
    {
        var animator = player.Add(new Animator(AthleteController.Shared));
        var model = new Node("Model", player);
        var skeleton = model.Add(new Skeleton(animator, new AthleteRig(() => StickLength(player))));

        // Both hands' anchors ride the stick's own bone and the rig brings the hands to it, so a switch never makes it jump.
        var leftHand = skeleton.AddAnchor("Left hand", (int)Bone.Stick);
        var rightHand = skeleton.AddAnchor("Right hand", (int)Bone.Stick);
        var behaviour = player.Add(new PlayerBehaviour());
        var stickControl = new StickControl { LeftHand = leftHand, RightHand = rightHand, PlayerBehaviourComponent = behaviour };
        player.Add(new PlayerControl { animator = animator, playerBehaviour = behaviour, _Stick_Contorl = stickControl });
        player.Add(stickControl);
        player.Add(new ControlIK
        {
            animator = animator,
            playerBehaviour = behaviour,
            leftHandObj = leftHand,
            rightHandObj = rightHand,
        });

        var skin = Face.Skin();
        player.Add(new Complexion(skin));
        var mesh = model.Add(new MeshView
        {
            Mesh = figure,
            Materials = [Upper(Plain), Lower(Plain), skin, Helmet(Plain)],
            Skin = skeleton,
            CastsShadow = true,
        });
        var stickPoint = new Node("Stick points", player);
        return new AthleteBody(
            model, animator, mesh, stickPoint, StickPoses.AddPoints(player, stickPoint),
            NumberDecals.Front(model, skeleton), NumberDecals.Back(model, skeleton));
    }

    private static float StickLength(Node player) =>
        (player.Find<mPlayerControl>()?.GetStick()?.Ball_Point.LocalPosition.Y ?? 1f) + BeyondBallPoint;
}
