/*
 * Runs one side's settled defence. MakeActive lays the defender triangle on the defensive
 * formation and sets the stances, and RunAI then gives out the orders on each call. A player obeys
 * the first branch that fits, so the order of the tests is the priority: a slide outranks both an
 * attacker's retreat and a marker's duty on the ball.
 */
using static Lacrosse.Game.MovementStateManager;

namespace Lacrosse.Game;

/// <summary>The settled defence: man to man, with a slide to the ball by whoever is near it once it is dangerous.</summary>
public sealed class mDefensiveEndfieldAI(mAIManager ai) : ISituationAI
{
    // How far into the defended half a carrier, or a pass, must be before his marker closes up.
    private const float DeepCarrier = 11f;
    private const float DeepPass = 8f;

    private const float SlideRange = 6f;
    private const float ScreenSlack = 0.5f;

    public void MakeActive()
    {
        ai.ShapeTriangle(ai._Defender_Triangle, ai.GetDefensiveFormation(), mFormationManager.Position_Names.Defender_1);
        ai.SetStances(
            defenders: MOVE_STATE.SPLIT_ENDFILED, midfielders: MOVE_STATE.SPLIT_ENDFILED, attackers: MOVE_STATE.STANDARD);
    }

    public void RunAI(mTeam team, Vector3 net)
    {
        bool isDeep = IsBallDeep();
        // While a pass has a receiver he is the threat, so the slide goes to him and not to the
        // passer.
        var threat = Play.Receiver ?? Play.LatestCarrier;
        bool isSlideOn = ai._Last_Threat == mAIManager.THREAT_LEVEL.RED;
        foreach (var player in team.player_List)
        {
            if (player.GetObject() == Play.Human)
            {
                continue;
            }

            if (player._Position.IsGoalie)
            {
                ai._Goalie_AI.RunAI();
            }
            else if (isSlideOn && threat is not null && player.Position.DistanceTo(threat.Position) <= SlideRange)
            {
                Marking.SlideTo(player, threat, ai.friendly_Net, ScreenSlack);
            }
            else if (player._Position.IsAttacker)
            {
                player.GetBrain().GoToDefensivePosition();
            }
            else if (isDeep && (player.Marks(Play.Carrier) || player.Marks(Play.Receiver)))
            {
                // He closes up only once his brain has noticed the carrier, and until then this
                // call leaves him sagging off.
                player.GetBrain().UseReactionBasedMovement();
                Marking.HandleScreen(player, ai.friendly_Net, ScreenSlack);
            }
            else
            {
                Marking.MarkOwnMan(player);
            }
        }
    }

    private bool IsBallDeep()
    {
        // The sign turns X into depth in the defended half. With -1, a carrier at X = -12 gives 12
        // and is deep.
        float half = Sides.OwnHalf(ai.Side);
        return Play.Carrier is { } carrier
            ? carrier.Position.X * half >= DeepCarrier
            : Play.IsPassing && Play.BallPosition.X * half >= DeepPass;
    }
}
