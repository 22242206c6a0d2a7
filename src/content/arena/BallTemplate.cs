/*
 * Assembles the ball's node from shared meshes and a painted shadow texture, with a physics body,
 * a network view and the mBall component that ties them together. BallMarkers moves the shadow and
 * the trail each frame. Online takes the finished offline ball and adds the network component, so
 * a change to Offline reaches both.
 */
namespace Lacrosse.Content;

/// <summary>The ball: larger and brighter than a real one, with a shadow and a trail, so that the eye never loses it.</summary>
public static class BallTemplate
{
    /// <summary>
    /// ArenaScene also puts its ball spots at this height, so that the ball rests on the ground.
    /// </summary>
    public const float Radius = 0.15f;

    private const float PickUpReach = 0.7f;
    private const float ShadowRadius = 0.34f;
    private const float TrailWidth = 0.16f;
    private const int TrailPoints = 6;

    private static readonly Color Yellow = Color.Rgb(0xFFF36B);
    private static readonly Mesh Sphere = new MeshBuilder().Ellipsoid(Vector3.Zero, new Vector3(Radius)).Build();
    private static readonly Mesh Disc =
        new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX * ShadowRadius, Vector3.UnitZ * ShadowRadius).Build();

    /// <summary>
    /// The value given to SmoothStep is 1 at a quarter of the width from the centre and 0 at half
    /// of it, so the shadow has faded out before the panel's straight edges.
    /// </summary>
    private static readonly PaintedTexture Blur = new(32, 32, uv =>
        Color.Black.WithAlpha(0.6f * Scalar.SmoothStep(2f - 4f * Vector2.Distance(uv, new Vector2(0.5f)))));

    public static Node Offline()
    {
        var ball = new Node("Ball") { Tag = mBall.BallTag };
        ball.Add(new MeshView { Mesh = Sphere, Materials = [new Material { Shading = Shading.Unlit, Color = Yellow }] });

        // The shadow has a node of its own because BallMarkers switches that whole node off while
        // the ball has an owner; the ball itself must stay active.
        var shadow = new Node("Ball shadow", ball);
        shadow.Add(new MeshView { Mesh = Disc, Materials = [Material.SeeThrough(Blur)] });
        // BallMarkers shifts these points in place, newest first, so each ball needs its own
        // array.
        var trail = ball.Add(new LineView
        {
            Points = new Vector3[TrailPoints],
            Width = TrailWidth,
            Material = Material.SeeThrough(color: Yellow.WithAlpha(0.35f)),
        });
        ball.Add(new BallMarkers { Shadow = shadow, Trail = trail });

        ball.Add(new mBall
        {
            rBody = ball.Add(new Body
            {
                Radius = Radius,
                Reach = PickUpReach,
                Bounciness = 0.55f,
                RollingDrag = 0.9f,
                RollingFriction = 1.5f,
            }),
            _Shadow = shadow,
            network_View = ball.Add(new NetworkView()),
        });
        return ball;
    }

    public static Node Online()
    {
        var ball = Offline();
        ball.Add(new mNetworkBall());
        return ball;
    }
}
