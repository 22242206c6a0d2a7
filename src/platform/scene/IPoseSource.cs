namespace Lacrosse.Platform;

/// <summary>Works out a node's pose relative to its parent on demand.</summary>
public interface IPoseSource
{
    Pose LocalPose { get; }
}
