namespace Lacrosse.Platform;

/// <summary>Turns an animator's channels into bones. Every pose is in the skeleton's own space, not its parent bone's.</summary>
public interface IRig
{
    /// <summary>Each bone as the mesh was modelled.</summary>
    IReadOnlyList<Pose> BindPose { get; }

    /// <summary>Places the bones that nodes ride on, and whatever those hang from.</summary>
    void PlaceAnchors(ReadOnlySpan<float> channels, Span<Pose> bones);

    /// <summary>Places the remaining bones, which are only ever drawn. The goals may ride on the anchors.</summary>
    void PlaceLimbs(ReadOnlySpan<float> channels, Pull leftHand, Pull rightHand, Pull look, Span<Pose> bones);
}
