namespace Lacrosse.Game;

/// <summary>The six ratings, in the order in which they are stored, rolled and shown.</summary>
public enum PlayerRating
{
    Speed,
    Strength,
    Reaction,
    Shooting,
    Passing,
    Handles,
}
