/*
 * Gives each computer-run player one order per call according to his line, and keeps no state of
 * its own. Midfielders hover near the restraining line, attackers drop to their defensive slots
 * and defenders react to their men.
 */
namespace Lacrosse.Game;

/// <summary>A defence that concedes the midfield and waits at its own third. No coordinator chooses it at present.</summary>
public sealed class mDefensiveMidfieldAI(mAIManager ai) : ISituationAI
{
    /// <summary>
    /// Changes neither formation nor stances, so those of the previous situation stay in force.
    /// </summary>
    public void MakeActive() => Log.Write("WAT");

    public void RunAI(mTeam team, Vector3 net)
    {
        foreach (var player in team.player_List)
        {
            if (player.GetObject() == Play.Human)
            {
                continue;
            }

            if (player._Position.IsMidfielder)
            {
                player.GetBrain().HoverAtThird();
            }
            else if (player._Position.IsAttacker)
            {
                player.GetBrain().GoToDefensivePosition();
            }
            else if (player._Position.IsDefender)
            {
                player.GetBrain().UseReactionBasedMovement();
            }
            else if (player._Position.IsGoalie)
            {
                ai._Goalie_AI.RunAI();
            }
        }
    }
}
