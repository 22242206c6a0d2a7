namespace Lacrosse.Game;

/// <summary>Lays a marker flat on the ground: its own x and y run along the field's x and z.</summary>
public sealed class BillboardFloor : Component
{
    private static readonly Quaternion Flat = Rotations.Euler(90f, 0f, 0f);

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame() => Node.LocalRotation = Flat;
}
