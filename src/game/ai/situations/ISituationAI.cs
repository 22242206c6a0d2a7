namespace Lacrosse.Game;

/// <summary>How a side plays one situation. It never moves the human's player or the carrier.</summary>
public interface ISituationAI
{
    /// <summary>Called once, when the side enters the situation.</summary>
    void MakeActive();

    /// <summary>Called every frame while the situation lasts.</summary>
    /// <param name="team">The side that plays it.</param>
    /// <param name="net">The net that the side attacks, also when it defends.</param>
    void RunAI(mTeam team, Vector3 net);
}
