namespace Lacrosse.Game;

/// <summary>The library of named formations.</summary>
public sealed class mFormationManager : Singleton<mFormationManager>
{
    /// <summary>A player's slot. Saved games and remote calls carry these numbers.</summary>
    public enum Position_Names
    {
        Midfielder_1,
        Midfielder_2,
        Midfielder_3,
        Attacker_1,
        Attacker_2,
        Attacker_3,
        Defender_1,
        Defender_2,
        Defender_3,
        Goalie,
        Sub,
    }
}
