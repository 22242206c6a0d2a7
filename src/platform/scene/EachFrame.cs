namespace Lacrosse.Platform;

/// <summary>Runs an action late in every frame, for touches too small to deserve a component of their own.</summary>
public sealed class EachFrame(Action action) : Component
{
    protected internal override void OnLateFrame() => action();
}
