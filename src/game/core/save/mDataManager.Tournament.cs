/*
 * Keeps a knockout tournament of five stages in Prefs. GenerateTournement takes the best teams
 * from Standings and writes them as stage 1; SetTournementTeams and GetTournementTeams then store
 * and read the field of any stage, slot by slot. A slot holds a team's index in the league, or a
 * negative mark for the player's team. EndTournement resets the flags and raises the tournament's
 * number.
 */
namespace Lacrosse.Game;

public sealed partial class mDataManager
{
    public const int TournamentSize = 16;

    private const string TournamentActiveKey = "_Is_Tournement_Active";
    private const string TournamentDrawnKey = "_Is_Tournement_Generated";
    private const string TournamentStageKey = "_Tournement_Game_Number";
    private const string TournamentNumberKey = "Current_Tournement_Number";
    private const string KnockedOutKey = "Tournement_Player_Lose";
    private const string PlacementKey = "Tournement_Placement_";
    private const int PlayerTeamId = -1;
    /// <summary>
    /// Zero is a real team index and -1 is the player, so an unused slot needs a mark of its own.
    /// </summary>
    private const int EmptySlot = -2;

    /// <summary>Whether the field last drawn in this run holds the player's team.</summary>
    public bool isPlayerTeamInTournement { get; private set; }

    public bool isTournementActive() => Prefs.GetBool(TournamentActiveKey);

    public void SetTournementActive(bool b) => Prefs.SetBool(TournamentActiveKey, b);

    public bool isTournementGenerated() => Prefs.GetBool(TournamentDrawnKey);

    /// <summary>Seeds the sixteen best teams into the first stage.</summary>
    public void GenerateTournement()
    {
        // Standings is sorted best first, so slot 0 holds the top team.
        var field = Standings().Take(TournamentSize).ToList();
        isPlayerTeamInTournement = field.Contains(PlayerTeam);
        // Marks the field as drawn only; whether the tournament is active is set separately
        // through SetTournementActive.
        Prefs.SetBool(TournamentDrawnKey, true);
        SetTournementGameNumber(1);
        SetTournementTeams(1, field);
    }

    /// <summary>Stores the field of a stage: 1 is the sixteen, 5 the champion alone.</summary>
    public void SetTournementTeams(int index, List<mTeamData> _Victors)
    {
        // Slots beyond a short list keep what an earlier tournament wrote there.
        foreach (var (slot, team) in _Victors.Index())
        {
            Prefs.SetInt(SlotKey(index, slot), team.isPlayerTeam ? PlayerTeamId : team._Index_In_Teams_List);
        }
    }

    /// <summary>
    /// Stage 3, for example, reads slots 0 to 3. Slots never written are skipped, so the list can
    /// be shorter than the stage.
    /// </summary>
    public List<mTeamData> GetTournementTeams(int index) =>
    [
        .. Enumerable.Range(0, FieldSize(index))
            .Select(slot => Prefs.GetInt(SlotKey(index, slot), EmptySlot))
            .Where(id => id != EmptySlot)
            .Select(Entrant),
    ];

    public int GetTournementGameNumber() => Prefs.GetInt(TournamentStageKey, 1);

    public void SetTournementGameNumber(int number) => Prefs.SetInt(TournamentStageKey, number);

    public int GetTournementNumber() => Prefs.GetInt(TournamentNumberKey, 1);

    public void SetTournementNumber(int val) => Prefs.SetInt(TournamentNumberKey, val);

    /// <summary>
    /// Counts only a stored 1 as true, and so relies on Prefs.SetBool writing true as that number.
    /// </summary>
    public bool GetPlayerLose() => Prefs.GetInt(KnockedOutKey) == 1;

    public void SetPlayerLose(bool b) => Prefs.SetBool(KnockedOutKey, b);

    public int GetTournementPlacement(int _Season) => Prefs.GetInt(PlacementKey + _Season);

    public void SetTournementPlacement(int _Season, int _Place) => Prefs.SetInt(PlacementKey + _Season, _Place);

    /// <summary>Closes the tournament. Its fields stay in the store until the next one overwrites them.</summary>
    public void EndTournement()
    {
        SetTournementActive(false);
        Prefs.SetBool(TournamentDrawnKey, false);
        SetTournementGameNumber(1);
        // Placements are kept under the number handed in and are not cleared here.
        SetTournementNumber(GetTournementNumber() + 1);
        SetPlayerLose(false);
    }

    private static string SlotKey(int stage, int slot) => $"TOURNEMENT_GAME_{stage}_TEAM_ID_{slot}";

    /// <summary>
    /// The field halves with each stage. Stage 1 and any number outside 2 to 5 give 16.
    /// </summary>
    private static int FieldSize(int stage) => stage switch
    {
        2 => 8,
        3 => 4,
        4 => 2,
        5 => 1,
        _ => TournamentSize,
    };

    /// <summary>
    /// Looks for the stored index, not the place in the list. An index that no team has gives a
    /// blank team instead of null, so the other entrants keep their places.
    /// </summary>
    private mTeamData Entrant(int id) =>
        id == PlayerTeamId ? PlayerTeam : _Teams_Data.Find(team => team._Index_In_Teams_List == id) ?? new mTeamData();
}
