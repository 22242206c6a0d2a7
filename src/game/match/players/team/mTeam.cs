/*
 * Builds a side's players on its current formation, gives them marks, puts them back in their
 * places and takes them away again. BuildPlayers needs a formation in the team AI first; it
 * enlists each slot, spawns its scene player, then equips and dresses him. Slots are held twice:
 * by position in _slots, which the indexer and the named properties read, and in player_List,
 * which holds those still taking part. Enlist fills both, while RemovePlayer and DestroyPlayers
 * touch only the list.
 */
using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Game;

/// <summary>One side of a match: its ten slots, its team AI, its record and this match's statistics.</summary>
public sealed partial class mTeam
{
    /// <summary>The order in which a side is built and listed. Ties in many rules go to the earlier player.</summary>
    private static readonly Position_Names[] BuildOrder =
    [
        Position_Names.Defender_1, Position_Names.Defender_2, Position_Names.Defender_3,
        Position_Names.Midfielder_1, Position_Names.Midfielder_2, Position_Names.Midfielder_3,
        Position_Names.Attacker_1, Position_Names.Attacker_2, Position_Names.Attacker_3,
        Position_Names.Goalie,
    ];

    /// <summary>
    /// Indexed by the number of the position. A slot stays here after it has left player_List, so a
    /// lookup that must skip departed players checks the list as well, as FindPlayer does.
    /// </summary>
    private readonly mPlayer?[] _slots = new mPlayer?[Slots.OnField];
    /// <summary>
    /// Spares callers of Goalie a null check on the slot, but its _Control is null, and its _AI and
    /// GetObject throw.
    /// </summary>
    private readonly mPlayer _absentGoalie;

    public mTeam(int n_ID, mTeamData? n_Data)
    {
        _ID = n_ID;
        _absentGoalie = new mPlayer(this);
        _Data = n_Data ?? new mTeamData();
        _AI = new mAIManager(this);
        _Team_Stats.isLocal = _ID == Sides.Home;
        // Without a record the side keeps blank data and white colours until SetData or
        // MakeFromOtherTeam gives it a look.
        if (n_Data is not null)
        {
            n_Data._Team = this;
            TakeLookOf(n_Data);
        }
    }

    public int _ID { get; }

    public mAIManager _AI { get; private set; }

    public mTeamData _Data { get; }

    public mTeamStatsData _Team_Stats { get; } = new();

    /// <summary>The slots that were built, in the order in which they were built or arrived.</summary>
    public List<mPlayer> player_List { get; } = [];

    /// <summary>Whether a human plays this side, on this device or the other.</summary>
    public bool isPlayerTeam { get; set; }

    public mPlayer? Midfielder_1 => this[Position_Names.Midfielder_1];

    public mPlayer? Midfielder_2 => this[Position_Names.Midfielder_2];

    public mPlayer? Midfielder_3 => this[Position_Names.Midfielder_3];

    public mPlayer? Attacker_1 => this[Position_Names.Attacker_1];

    public mPlayer? Attacker_2 => this[Position_Names.Attacker_2];

    public mPlayer? Attacker_3 => this[Position_Names.Attacker_3];

    public mPlayer? Defender_1 => this[Position_Names.Defender_1];

    public mPlayer? Defender_2 => this[Position_Names.Defender_2];

    public mPlayer? Defender_3 => this[Position_Names.Defender_3];

    /// <summary>A slot without a scene player while the side fields no goalie.</summary>
    public mPlayer Goalie => this[Position_Names.Goalie] ?? _absentGoalie;

    /// <summary>The slot at a position; null when it was never built.</summary>
    public mPlayer? this[Position_Names position] => (uint)position < Slots.OnField ? _slots[(int)position] : null;

    public int GetID() => _ID;

    public mAIManager GetAI() => _AI;

    public mTeamData GetData() => _Data;

    /// <summary>The listed player at a position, as a remote call names him.</summary>
    public mPlayerControl? FindPlayer(Position_Names position) =>
        this[position] is { } slot && player_List.Contains(slot) ? slot._Control : null;

    public void BuildPlayers(bool isNetWorkObject)
    {
        var formation = _AI.GetCurrentFormation() ?? throw new InvalidOperationException("A side is built on a formation.");
        // Positions without a point are passed over, so a side may be built without a goalie.
        foreach (var position in BuildOrder.Where(HasPointFor))
        {
            var slot = Enlist(new mPlayer(this) { _Position = position, _Data = _Data[position] });
            slot._Data._Stats.SetData(slot._Data);
            _Team_Stats.AddPlayer(slot._Data._Stats);
            var point = formation.GetTransformPosition(position, _ID);
            slot.Build(point, formation.GetTransformEulars(position, _ID), isNetWorkObject);
            // Equip, SetUniform and the goalie's setup all reach for the scene player, so they
            // must come after Build.
            Equip(slot);
            SetUniform(slot);
            if (position.IsGoalie)
            {
                slot.GetObject().movement_Manager.SetToGoalie();
                slot.GetObject().Node.Name = "GOALIE";
            }
        }

        // One call through the first player's view serves the whole side. It goes out after the
        // loop because SetData dresses the players listed at that moment, and each player is
        // announced by his own call in Build.
        if (isNetWorkObject && player_List.Count > 0)
        {
            SendTeamData(player_List[0].GetObject()._Tidewire_View);
        }
    }

    /// <summary>Midfielders mark their opposite numbers; defenders and attackers mark each other.</summary>
    public void SetDefaultAITargets(mTeam enemy)
    {
        // The distance from an attacker's number to that of the defender he faces. It relies on
        // both trios being numbered in the same order without gaps: Attacker_2 is one past
        // Attacker_1, so adding this lands one past Defender_1, on Defender_2. Defenders subtract
        // it, and midfielders add 0.
        const int AttackToDefence = Position_Names.Defender_1 - Position_Names.Attacker_1;
        foreach (var position in BuildOrder.Where(position => !position.IsGoalie))
        {
            var opposite = position + (position.IsAttacker ? AttackToDefence : position.IsDefender ? -AttackToDefence : 0);
            if (enemy[opposite] is { } mark)
            {
                this[position]?._AI.SetAITarget(mark);
            }
        }
    }

    public void MoveToFormationPosition()
    {
        foreach (var position in BuildOrder)
        {
            if (this[position]?._Control is not { } player || _AI.GetCurrentFormation() is not { } formation)
            {
                continue;
            }

            player.MoveToPosition(formation.GetTransformPosition(position, _ID));
            // Must follow the move, since it records the position he has now.
            player.movement_Manager.ResetLastPosition();
            player.Node.EulerAngles = formation.GetTransformEulars(position, _ID);
            if (!player.IsReplica)
            {
                // Otherwise the agent would still hold the goal and speed he had before he was
                // moved. A replica's destination is kept in _Online_Movement_Goal instead.
                player.NM_Agent.Destination = player.Position;
                player.NM_Agent.Velocity = Vector3.Zero;
            }
        }
    }

    public void UpdateAI()
    {
        if (_AI.GetCurrentFormation() is not null)
        {
            _AI.Update();
        }
    }

    public void SetDefaultInputPlayer() => _AI.GetCurrentFormation()?.SetDefaultInputPlayer();

    public void DestroyPlayers()
    {
        player_List.ForEach(slot => slot.Destroy(isNetworkObject: false));
        player_List.Clear();
    }

    /// <summary>
    /// The slot can still be found by its position.
    /// </summary>
    public void RemovePlayer(mPlayerControl player) => player_List.Remove(player.Slot);

    private static void Equip(mPlayer slot)
    {
        var position = slot._Position;
        slot.stick_size = position.IsDefender ? mPlayer.STICK_SIZE.LONG_STICK : mPlayer.STICK_SIZE.SHORT_STICK;
        var player = slot.GetObject();
        player.isGoalie = position.IsGoalie;
        string fieldStick = position.IsDefender ? mStick.LongTemplate : mStick.ShortTemplate;
        player.AddStick(position.IsGoalie ? mStick.GoalieTemplate : fieldStick);
    }

    /// <summary>
    /// An anchor of exactly zero means that the position has no point.
    /// </summary>
    private bool HasPointFor(Position_Names position) => _AI.AnchorOf(position) != Vector3.Zero;

    /// <summary>
    /// Holds one listed slot for each position: a newcomer pushes out whoever was listed there and
    /// goes to the end of the list, so the order is that of arrival. The displaced player's scene
    /// object is left alone.
    /// </summary>
    private mPlayer Enlist(mPlayer slot)
    {
        player_List.RemoveAll(listed => listed._Position == slot._Position);
        player_List.Add(slot);
        _slots[(int)slot._Position] = slot;
        return slot;
    }
}
