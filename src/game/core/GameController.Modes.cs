/*
 * Creates the object that runs the chosen game mode and starts the move to the arena, and counts
 * players in their attacking halves. The Start methods all go through StartMode, which sets the
 * mode before the fade begins; the arena itself loads some frames later. OnCreate also builds a
 * mode from init_Game_Type, and OnFrame refreshes the side counts while counting is on and play is
 * running.
 */
namespace Lacrosse.Game;

public sealed partial class GameController
{
    private mMatchInterface? _mode;
    private bool _Count_Sides;
    private int _Local_Offside_Count;
    private int _Visitor_Offside_Count;

    public enum GAME_TYPE
    {
        STANDARD,
        MULTIPLAYER,
        FAST_BREAK_MINI,
        SHOOTING_MINI,
        PASSING_MINI,
        DEFENSE_MINI,
        SCRUB,
        MOVEMENT_DRILL,
        PASSING_DRILL,
        TARGET_PRACTICE,
    }

    /// <summary>The mode that a scene starts in, and from then on the mode last started.</summary>
    public GAME_TYPE init_Game_Type { get; set; }

    public mMatchInterface active_Interface
    {
        // Throws when NewMode had no mode for the type, so the failure shows at the first use, not
        // when the mode is started.
        get => _mode ?? throw new InvalidOperationException($"There is no mode of the type {init_Game_Type}.");
        set => _mode = value;
    }

    public void StartStandardGame() => StartMode(GAME_TYPE.STANDARD);

    public void StartMultiplayerMatch() => StartMode(GAME_TYPE.MULTIPLAYER);

    public void StartShootingMini() => StartMode(GAME_TYPE.SHOOTING_MINI);

    public void StartDeffenseMini() => StartMode(GAME_TYPE.DEFENSE_MINI);

    public void StartPassingMini() => StartMode(GAME_TYPE.PASSING_MINI);

    public void StartScrubMatch() => StartMode(GAME_TYPE.SCRUB);

    public void StartMovementDrill() => StartMode(GAME_TYPE.MOVEMENT_DRILL);

    public void StartPassingDrill() => StartMode(GAME_TYPE.PASSING_DRILL);

    public void StartTargetPractice() => StartMode(GAME_TYPE.TARGET_PRACTICE);

    /// <summary>Makes a new mode of a type and leaves the menus for it.</summary>
    public void StartMode(GAME_TYPE type)
    {
        // Both fields are set before the load, since the fade reads init_Game_Type to decide
        // whether to show the play controls.
        _mode = NewMode(type);
        init_Game_Type = type;
        LoadGameScene();
    }

    public void EnableSideCount() => _Count_Sides = true;

    /// <summary>
    /// Stops the updates but leaves the last counts in place.
    /// </summary>
    public void DisableSideScount() => _Count_Sides = false;

    /// <summary>Counts each side's players in the half that it attacks.</summary>
    public void CalculateSideCount()
    {
        _Local_Offside_Count = CountInHalf(active_Interface.GetLocalTeam(), -1f);
        _Visitor_Offside_Count = CountInHalf(active_Interface.GetVisitorTeam(), 1f);
    }

    public int GetLocalTeamOffsides() => _Local_Offside_Count;

    public int GetVisitorTeamOffsides() => _Visitor_Offside_Count;

    /// <summary>
    /// A new GAME_TYPE member needs an arm here, or it yields null and active_Interface throws.
    /// </summary>
    private static mMatchInterface? NewMode(GAME_TYPE type) => type switch
    {
        GAME_TYPE.STANDARD => new mMatchStandard(),
        GAME_TYPE.MULTIPLAYER => new mMatchMultiplayer(),
        GAME_TYPE.FAST_BREAK_MINI => new mMiniGameFastBreak(),
        GAME_TYPE.SHOOTING_MINI => new mMiniGameShooting(),
        GAME_TYPE.PASSING_MINI => new mMiniGamePassing(),
        GAME_TYPE.DEFENSE_MINI => new mMiniGameDefense(),
        GAME_TYPE.SCRUB => new mMatchScrub(),
        GAME_TYPE.MOVEMENT_DRILL => new mMatchTraining_Movement(),
        GAME_TYPE.PASSING_DRILL => new mMatchTraining_Passing(),
        GAME_TYPE.TARGET_PRACTICE => new mMatchTraining_TargetPractice(),
        _ => null,
    };

    private static int CountInHalf(mTeam side, float sign)
    {
        int count = 0;
        foreach (var player in side.player_List)
        {
            // The sign picks the half: with -1, a player at x = -12 gives 12 and counts, and one
            // at x = 4 does not. A player exactly on midfield counts for neither sign.
            if (player.GetObject().Position.X * sign > 0f)
            {
                count++;
            }
        }

        return count;
    }
}
