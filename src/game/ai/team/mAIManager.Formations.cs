using static Lacrosse.Game.mFormationManager;
using static Lacrosse.Game.MovementStateManager;

namespace Lacrosse.Game;

// The side's formations and triangles, and the steps with which a situation takes the side over.
public sealed partial class mAIManager
{
    private mFormation? _Defensive_Formation;
    private mFormation? _Offensive_Formation;

    /// <summary>The formation in force. The side's AI does not run until a mode has set one.</summary>
    public mFormation? _Current_Formation { get; set; }

    public mFormationTriangle _Midfielder_Triangle { get; } = new(default, default, default);

    public mFormationTriangle _Attacker_Triangle { get; } = new(default, default, default);

    public mFormationTriangle _Defender_Triangle { get; } = new(default, default, default);

    /// <summary>The carrier and his two supports during a clear.</summary>
    public mFormationTriangle _Clearing_Triangle { get; } = new(default, default, default);

    public mFormation? GetCurrentFormation() => _Current_Formation;

    public mFormation GetDefensiveFormation() =>
        _Defensive_Formation ?? throw new InvalidOperationException($"Side {Side} was given no defensive formation.");

    public mFormation GetOffensiveFormation() =>
        _Offensive_Formation ?? throw new InvalidOperationException($"Side {Side} was given no offensive formation.");

    public void SetDefenseFormation(mFormation formation) => _Defensive_Formation = formation;

    /// <summary>Takes effect at once in a settled offence, and otherwise when the next one begins.</summary>
    public void SetOffensiveFormation(mFormation formation)
    {
        _Offensive_Formation = formation;
        if (_Current_State == AI_STATE.ms_Endfield_Offense)
        {
            SetCurrentFormation(formation, updateFormation: true);
        }
    }

    public void SetCurrentFormation(mFormation formation, bool updateFormation)
    {
        _Current_Formation = formation;
        if (updateFormation)
        {
            formation.ResetFormationData();
            _swappedPair = null;
        }
    }

    public void SetToRandomFormation() => SetOffensiveFormation(new mFormation(Dice.Pick(FormationNames.AttackingSets), _Team));

    public void BuildTriangles()
    {
        var offense = GetOffensiveFormation();
        ShapeTriangle(_Midfielder_Triangle, offense, Position_Names.Midfielder_1);
        ShapeTriangle(_Attacker_Triangle, offense, Position_Names.Attacker_1);
        ShapeTriangle(_Defender_Triangle, offense, Position_Names.Defender_1);
    }

    /// <summary>Lays a triangle on the anchors of the line whose first slot is <paramref name="first"/>.</summary>
    internal void ShapeTriangle(mFormationTriangle triangle, mFormation formation, Position_Names first)
    {
        triangle.SetTriangleData(
            formation.GetTransformPosition(first, Side),
            formation.GetTransformPosition(first + 1, Side),
            formation.GetTransformPosition(first + 2, Side));
        triangle.SetPlayers(formation.GetPlayer(first), formation.GetPlayer(first + 1), formation.GetPlayer(first + 2));
    }

    /// <summary>Puts the library's formation of that name in force, with fresh tethers.</summary>
    internal mFormation TakeFormation(string name)
    {
        var formation = new mFormation(name, _Team);
        SetCurrentFormation(formation, updateFormation: true);
        return formation;
    }

    /// <summary>A slot's anchor in the formation in force.</summary>
    internal Vector3 AnchorOf(Position_Names slot) => _Current_Formation?.GetTransformPosition(slot, Side) ?? Vector3.Zero;

    /// <summary>Sets how each line carries itself. The goalie's own AI decides that for him.</summary>
    internal void SetStances(MOVE_STATE defenders, MOVE_STATE midfielders, MOVE_STATE attackers)
    {
        foreach (var player in _Team.player_List)
        {
            if (!player._Position.IsGoalie)
            {
                var stance = player._Position.IsDefender ? defenders : player._Position.IsMidfielder ? midfielders : attackers;
                player.GetObject().movement_Manager.SetDefaultState(stance);
            }
        }
    }

    /// <summary>The last step of entering any of the three offensive situations.</summary>
    internal void GoOnOffense()
    {
        SwapOffsidesTethers();
        SetStances(
            defenders: MOVE_STATE.STANDARD, midfielders: MOVE_STATE.FOCUSED_ENDFILED, attackers: MOVE_STATE.FOCUSED_ENDFILED);
        foreach (var player in _Team.player_List)
        {
            player.SetScreening(false);
        }
    }
}
