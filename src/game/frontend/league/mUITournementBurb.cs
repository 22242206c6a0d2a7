namespace Lacrosse.Game;

/// <summary>One game's box in the bracket: two teams and their seeds.</summary>
public sealed class mUITournementBurb : Component
{
    public required Text _Name_1 { get; init; }

    public required Text _Number_1 { get; init; }

    public required Text _Name_2 { get; init; }

    public required Text _Number_2 { get; init; }

    /// <summary>Who meets here, once that is known.</summary>
    public (mTeamData? First, mTeamData? Second) Teams { get; set; }
}
