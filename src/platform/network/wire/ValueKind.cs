namespace Lacrosse.Platform;

/// <summary>The type of a <see cref="NetValue"/>, which travels as the byte before it.</summary>
public enum ValueKind : byte
{
    None,
    Int,
    Bool,
    Float,
    Vector2,
    Vector3,
    Text,
    Ints,
    Floats,
}
