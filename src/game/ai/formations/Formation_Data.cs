using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Game;

/// <summary>
/// The template of a formation: a marker for each slot that it fields. It is drawn for the home side, which defends
/// the net at +x and attacks toward -x.
/// </summary>
public sealed class Formation_Data : Component
{
    public required string _Name { get; init; }

    /// <summary>The slot that the human controls first.</summary>
    public Position_Names _Player_Position { get; init; }

    public Node? Midfielder_1 { get; init; }

    public Node? Midfielder_2 { get; init; }

    public Node? Midfielder_3 { get; init; }

    public Node? Attacker_1 { get; init; }

    public Node? Attacker_2 { get; init; }

    public Node? Attacker_3 { get; init; }

    public Node? Defender_1 { get; init; }

    public Node? Defender_2 { get; init; }

    public Node? Defender_3 { get; init; }

    public Node? Goalie { get; init; }

    /// <summary>A slot's marker; null when the formation does not field that slot.</summary>
    public Node? MarkerOf(Position_Names slot) => slot switch
    {
        Position_Names.Midfielder_1 => Midfielder_1,
        Position_Names.Midfielder_2 => Midfielder_2,
        Position_Names.Midfielder_3 => Midfielder_3,
        Position_Names.Attacker_1 => Attacker_1,
        Position_Names.Attacker_2 => Attacker_2,
        Position_Names.Attacker_3 => Attacker_3,
        Position_Names.Defender_1 => Defender_1,
        Position_Names.Defender_2 => Defender_2,
        Position_Names.Defender_3 => Defender_3,
        Position_Names.Goalie => Goalie,
        _ => null,
    };
}
