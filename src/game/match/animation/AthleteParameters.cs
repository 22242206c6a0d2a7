namespace Lacrosse.Game;

/// <summary>The animation parameters of an athlete that several classes write or read.</summary>
public static class AthleteParameters
{
    /// <summary>His speed as a stride: see <see cref="MovementStateManager.SprintStride"/>.</summary>
    public const string Velocity = "Velocity";

    /// <summary>Whether his side has the ball.</summary>
    public const string Offense = "Offense";

    /// <summary>Running, keeping goal or in a defensive stance.</summary>
    public const string Gait = "Movement_State";

    // His step in a stance: to his right, and forward.
    public const string TravelX = "transformedNormalisedTravelX";
    public const string TravelZ = "transformedNormalisedTravelZ";

    /// <summary>Whether a hard cut is playing.</summary>
    public const string Turning = "TurningStateActive";
}
