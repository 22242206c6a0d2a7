namespace Lacrosse.Game;

/// <summary>Names new players.</summary>
public sealed class mRandomNameGenerator : Singleton<mRandomNameGenerator>
{
    public List<string> _male_firstNames { get; } = [];

    public List<string> _male_lastNames { get; } = [];

    /// <summary>First names with single spaces between them.</summary>
    public required string TEMP_male_firstNames_data { get; init; }

    /// <summary>Last names with single spaces between them.</summary>
    public required string TEMP_male_lastNames_data { get; init; }

    public string GetName() => $"{Dice.Pick(_male_firstNames)} {Dice.Pick(_male_lastNames)}";

    protected override void OnCreate()
    {
        _male_firstNames.AddRange(TEMP_male_firstNames_data.Split(' '));
        _male_lastNames.AddRange(TEMP_male_lastNames_data.Split(' '));
    }
}
