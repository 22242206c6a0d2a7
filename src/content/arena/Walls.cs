namespace Lacrosse.Content;

/// <summary>The unseen walls that keep a dead ball in the stadium, and the one that closes off target practice.</summary>
internal static class Walls
{
    /// <summary>Far enough outside the lines that a ball is out before it meets a wall.</summary>
    private const float Clearance = 4f;

    private const float Height = 12f;
    private const float Thickness = 1f;

    /// <summary>Where the view of the target-practice camera begins.</summary>
    private const float PracticeLimit = -22f;

    private const float HalfLength = Field.HalfLength + Clearance;
    private const float HalfWidth = Field.HalfWidth + Clearance;

    public static mColliderData Build(Node parent)
    {
        var across = new Vector3(Thickness, Height, 2f * HalfWidth);
        var along = new Vector3(2f * HalfLength, Height, Thickness);
        var halfCourt = Wall(PracticeLimit + Thickness, 0f, across);
        halfCourt.Node.Active = false;
        halfCourt.Node.Add(new WalkZone { HalfSize = new Vector2(Thickness, HalfWidth) });
        return parent.Add(new mColliderData
        {
            X_Pos = Wall(HalfLength, 0f, across),
            X_Neg = Wall(-HalfLength, 0f, across),
            Z_Pos = Wall(0f, HalfWidth, along),
            Z_Neg = Wall(0f, -HalfWidth, along),
            Half_Court = halfCourt,
        });

        BoxCollider Wall(float x, float z, Vector3 size) =>
            new Node("Wall", parent) { Position = new Vector3(x, 0f, z) }
                .Add(new BoxCollider { Size = size, Kind = ColliderKind.Solid });
    }
}
