namespace Lacrosse.Game;

/// <summary>The colour catalogue. The defaults are indices into <see cref="_Colors"/>, where team creation starts.</summary>
public sealed class mColorSetManager : Component
{
    public required List<mColorSet> _Color_Sets { get; init; }

    public required List<mColorData> _Colors { get; init; }

    public int _Default_Primary { get; init; }

    public int _Default_Secondary { get; init; }

    public int _Default_Base { get; init; }

    /// <summary>Every colour may be worn, bought or not.</summary>
    public List<mColorData> GetUnlockedColors() => _Colors;
}
