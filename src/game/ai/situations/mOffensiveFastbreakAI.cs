/*
 * Runs a side's fast break. MakeActive puts the break formation in force and lays the attacker
 * triangle on it. On each call RunAI first pins the carrier's own corner to where he is, then
 * sends the midfielders to their triangle's corners and spreads the attackers around the carrier's
 * tether.
 */
using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Game;

/// <summary>The fast break: the midfielders run as a triangle with the carrier while the attackers spread for him.</summary>
public sealed class mOffensiveFastbreakAI(mAIManager ai) : ISituationAI
{
    // The attackers follow the carrier outward less than in a settled offence, to stay near the goal.
    private const float DepthShare = 0.5f;
    private const float MaxDepth = 3f;

    public void MakeActive()
    {
        ai.ShapeTriangle(ai._Attacker_Triangle, ai.TakeFormation(FormationNames.FastBreakOffense), Position_Names.Attacker_1);
        ai.GoOnOffense();
    }

    public void RunAI(mTeam team, Vector3 net)
    {
        // The ball may belong to the other side by now, and an opponent must not drag this side's
        // triangle along.
        if (Play.Carrier?.GetPlayer() is { } carrier && carrier._Team == team)
        {
            PinTriangleTo(carrier);
        }

        if (Play.LatestCarrier?.GetTether() is not { } carrierTether)
        {
            return;
        }

        // A depth of 4 becomes 2, a depth of 8 is cut from 4 to 3, and a negative depth counts as
        // 0.
        float depth = Math.Clamp(Spacing.DepthOf(carrierTether, net) * DepthShare, 0f, MaxDepth);
        foreach (var player in team.player_List)
        {
            if (Play.IsSpokenFor(player) || ai.HandleOffsidesMovement(player))
            {
                continue;
            }

            if (player._Position.IsMidfielder)
            {
                // Subtracting the line's first slot gives a corner from 0 to 2, which relies on
                // the three slots being consecutive and in the triangle's order.
                player.GetBrain().TryMoveTo(ai._Midfielder_Triangle.Corner(player._Position - Position_Names.Midfielder_1));
            }
            else if (player._Position.IsAttacker)
            {
                Spacing.HandleWiddening(player, carrierTether, depth, net);
            }
            else if (player._Position.IsDefender)
            {
                player.GetBrain().GoToDefensivePosition();
            }
            else if (player._Position.IsGoalie)
            {
                ai._Goalie_AI.RunAI();
            }
        }
    }

    private void PinTriangleTo(mPlayer carrier)
    {
        // A defender or goalie with the ball belongs to neither triangle, so both stay as they
        // are.
        if (carrier._Position.IsMidfielder)
        {
            ai._Midfielder_Triangle.Pin(carrier._Position - Position_Names.Midfielder_1, carrier.Position);
        }
        else if (carrier._Position.IsAttacker)
        {
            ai._Attacker_Triangle.Pin(carrier._Position - Position_Names.Attacker_1, carrier.Position);
        }
    }
}
