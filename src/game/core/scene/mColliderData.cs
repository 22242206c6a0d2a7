namespace Lacrosse.Game;

/// <summary>The walls around the field, and the one across its middle that target practice switches on.</summary>
public sealed class mColliderData : Singleton<mColliderData>
{
    public required BoxCollider X_Pos { get; init; }

    public required BoxCollider X_Neg { get; init; }

    public required BoxCollider Z_Pos { get; init; }

    public required BoxCollider Z_Neg { get; init; }

    public required BoxCollider Half_Court { get; init; }
}
