/*
 * Keeps the exact strings that identify formations in one place, so that callers need not spell
 * them out. Several constants differ in wording from their strings, so go by the value when
 * matching a name.
 */
namespace Lacrosse.Game;

/// <summary>The names under which the library holds its formations.</summary>
public static class FormationNames
{
    public const string FaceOff = "Face_Off_1";
    /// <summary>
    /// Also the first entry of AttackingSets, so a change here changes that list.
    /// </summary>
    public const string Offense = "Offense_1";
    public const string Defense = "Defense_1";
    public const string Clear = "Offensive_Clear_1";
    /// <summary>
    /// Riding is the defence against a clear, hence the string's wording.
    /// </summary>
    public const string Ride = "Defensive_Clear_1";
    public const string FastBreakOffense = "Fast_Break_Offense";
    public const string FastBreakDefense = "Fast_Break_Defense";
    public const string FastBreakMiniPlayer = "Fast_Break_Mini_Player";
    public const string FastBreakMiniAI = "Fast_Break_Mini_AI";
    public const string MovementDrill = "Movement_Practice";
    public const string PassingDrill = "Pass_Training";
    public const string TargetDrill = "Target_Practice";
    /// <summary>
    /// One syllable away from PassingDrill's "Pass_Training", but a separate formation.
    /// </summary>
    public const string PassingMini = "Passing_Training";
    public const string GoalieAndPoint = "Goalie_And_Point";
    public const string ShootingMini = "Shooting_Mini";
    public const string JustGoalie = "Just_Goalie";
    public const string Empty = "Empty";

    /// <summary>The attacking sets, in the order that the formation button steps through them.</summary>
    public static IReadOnlyList<string> AttackingSets { get; } = [Offense, "Offense_2", "Offense_3", "Offense_4", "Offense_5"];
}
