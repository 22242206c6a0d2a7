using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Game;

/// <summary>A template applied to one side: mirrored for the visitor, with a tether for each slot once it is in force.</summary>
public sealed class mFormation(Formation_Data template, mTeam team)
{
    /// <summary>Whom each slot passes to round the goal. The links are not symmetric, and defenders have none.</summary>
    private static readonly (Position_Names Slot, Position_Names CounterClockwise, Position_Names Clockwise)[] Ring =
    [
        (Position_Names.Midfielder_1, Position_Names.Midfielder_2, Position_Names.Midfielder_3),
        (Position_Names.Midfielder_2, Position_Names.Attacker_2, Position_Names.Midfielder_1),
        (Position_Names.Midfielder_3, Position_Names.Midfielder_1, Position_Names.Attacker_3),
        (Position_Names.Attacker_1, Position_Names.Attacker_3, Position_Names.Attacker_2),
        (Position_Names.Attacker_2, Position_Names.Attacker_3, Position_Names.Midfielder_2),
        (Position_Names.Attacker_3, Position_Names.Midfielder_3, Position_Names.Attacker_2),
        (Position_Names.Goalie, Position_Names.Midfielder_2, Position_Names.Attacker_1),
    ];

    private readonly mFormationTether?[] _tethers = new mFormationTether?[Slots.OnField];

    /// <summary>The library's formation of that name, applied to a side.</summary>
    public mFormation(string name, mTeam team)
        : this(mFormationManager.instance.GetFormation(name), team)
    {
    }

    public Formation_Data _Data { get; } = template;

    public mTeam _Team { get; } = team;

    public string GetName() => _Data._Name;

    public mPlayer? GetPlayer(Position_Names slot) => slot switch
    {
        Position_Names.Midfielder_1 => _Team.Midfielder_1,
        Position_Names.Midfielder_2 => _Team.Midfielder_2,
        Position_Names.Midfielder_3 => _Team.Midfielder_3,
        Position_Names.Attacker_1 => _Team.Attacker_1,
        Position_Names.Attacker_2 => _Team.Attacker_2,
        Position_Names.Attacker_3 => _Team.Attacker_3,
        Position_Names.Defender_1 => _Team.Defender_1,
        Position_Names.Defender_2 => _Team.Defender_2,
        Position_Names.Defender_3 => _Team.Defender_3,
        Position_Names.Goalie => _Team.Goalie,
        _ => null,
    };

    /// <summary>The tether made for a slot, whoever holds it now; null before <see cref="ResetFormationData"/>.</summary>
    public mFormationTether? TetherOf(Position_Names slot) => _tethers.ElementAtOrDefault((int)slot);

    /// <summary>A slot's anchor; zero for a slot that the formation does not field.</summary>
    public Vector3 GetTransformPosition(Position_Names slot, int teamID)
    {
        if (_Data.MarkerOf(slot)?.Position is not { } drawn)
        {
            return Vector3.Zero;
        }

        return teamID == Sides.Visitor ? drawn with { X = -drawn.X } : drawn;
    }

    /// <summary>A slot's facing as Euler angles; zero for a slot that the formation does not field.</summary>
    public Vector3 GetTransformEulars(Position_Names slot, int teamID)
    {
        if (_Data.MarkerOf(slot)?.EulerAngles is not { } drawn)
        {
            return Vector3.Zero;
        }

        return teamID == Sides.Visitor ? drawn with { Y = drawn.Y - 180f } : drawn;
    }

    public void SetDefaultInputPlayer()
    {
        var slot = _Data._Player_Position is >= 0 and < Position_Names.Sub ? _Data._Player_Position : Position_Names.Attacker_3;
        MatchController.instance.SetInputPlayer(GetPlayer(slot)?.GetObject());
    }

    /// <summary>Puts every player on a new tether at his own slot's anchor, which undoes all swaps.</summary>
    public void ResetFormationData()
    {
        for (var slot = Position_Names.Midfielder_1; slot < Position_Names.Sub; slot++)
        {
            if (_Data.MarkerOf(slot) is { } marker && GetPlayer(slot) is { } player)
            {
                _tethers[(int)slot] = new mFormationTether(marker.Position, player);
            }
        }

        foreach (var (slot, counterClockwise, clockwise) in Ring)
        {
            if (TetherOf(slot) is { } tether)
            {
                tether._Counter_Clockwise_Tether = TetherOf(counterClockwise);
                tether._Clockwise_Tether = TetherOf(clockwise);
            }
        }
    }
}
