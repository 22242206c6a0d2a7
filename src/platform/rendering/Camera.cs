namespace Lacrosse.Platform;

/// <summary>Looks along its node's forward axis and draws into the window, or into a render target.</summary>
public sealed class Camera : Component
{
    private static readonly PerEngine<Camera?> First = new(() => null);

    /// <summary>The first camera that the scene made.</summary>
    public static Camera Main => First.Value is { IsDestroyed: false } camera
        ? camera
        : throw new InvalidOperationException("There is no camera in this scene.");

    /// <summary>Raised by the host each time this camera has drawn. Only for what is seen: headless, it never is.</summary>
    public event Action? Rendered;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Slides the picture down by this share of its height, to show more above without tilting.</summary>
    public float LensShift { get; set; }

    public float Near { get; init; } = 0.5f;

    public float Far { get; init; } = 500f;

    public Color Background { get; set; } = Color.Black;

    public RenderTarget? Target { get; set; }

    /// <summary>From the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection(float aspect)
    {
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Scalar.DegreesToRadians, aspect, Near, Far);
        return Node.WorldPose.Inverse().ToMatrix() * (lens with { M32 = -2f * LensShift });
    }

    /// <summary>Where a point of the world shows on a screen of some size, from the top left; null behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point, Vector2 screenSize)
    {
        var clip = Vector4.Transform(point, ViewProjection(screenSize.X / screenSize.Y));
        return clip.W > Near ? new Vector2(1f + clip.X / clip.W, 1f - clip.Y / clip.W) / 2f * screenSize : null;
    }

    public void NotifyRendered() => Rendered?.Invoke();

    internal override void Attach(Node node)
    {
        base.Attach(node);
        if (!First.Value.Exists())
        {
            First.Value = this;
        }
    }
}
