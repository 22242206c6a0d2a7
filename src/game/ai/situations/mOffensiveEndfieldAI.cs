namespace Lacrosse.Game;

/// <summary>The settled offence: six men spread on the attacking set's tethers, trading places with the carrier.</summary>
public sealed class mOffensiveEndfieldAI(mAIManager ai) : ISituationAI
{
    /// <summary>How far the set follows a carrier who backs away from the net.</summary>
    private const float MaxDepth = 7f;

    public void MakeActive()
    {
        var formation = ai.GetOffensiveFormation();
        ai.SetCurrentFormation(formation, updateFormation: true);
        ai.ShapeTriangle(ai._Attacker_Triangle, formation, mFormationManager.Position_Names.Attacker_1);
        ai.GoOnOffense();
    }

    public void RunAI(mTeam team, Vector3 net)
    {
        if (Play.LatestCarrier?.GetTether() is not { } carrierTether)
        {
            return;
        }

        float depth = Math.Clamp(Spacing.DepthOf(carrierTether, net), 0f, MaxDepth);
        TradePlaces(team, carrierTether);
        foreach (var player in team.player_List)
        {
            if (Play.IsSpokenFor(player) || ai.HandleOffsidesMovement(player))
            {
                continue;
            }

            if (player._Position.IsGoalie)
            {
                ai._Goalie_AI.RunAI();
            }
            else if (player._Position.IsDefender)
            {
                player.GetBrain().GoToCurrentPosition();
            }
            else
            {
                Spacing.HandleWiddening(player, carrierTether, depth, net);
            }
        }
    }

    /// <summary>The first team-mate whose anchor the carrier has run onto takes the carrier's tether.</summary>
    private static void TradePlaces(mTeam team, mFormationTether carrierTether)
    {
        foreach (var player in team.player_List)
        {
            bool isInTheSet = player._Position.IsMidfielder || player._Position.IsAttacker;
            if (isInTheSet && !Play.IsSpokenFor(player) && player.Tether?.TryReplaceTether(carrierTether) == true)
            {
                return;
            }
        }
    }
}
