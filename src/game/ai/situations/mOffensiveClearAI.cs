using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Game;

/// <summary>The clear: two midfielders offer the carrier an outlet, then run ahead of him once he has caught them up.</summary>
public sealed class mOffensiveClearAI(mAIManager ai) : ISituationAI
{
    // Where the two supports run: this far to either side of the carrier, and this far ahead of him.
    private const float _SPREAD_WIDTH = 10f;
    private const float _SPREAD_HEIGHT = 3.5f;

    private mPlayerControl? _Owner;

    public void MakeActive()
    {
        ai.TakeFormation(FormationNames.Clear);
        RecalculateMovementGroup();
        ai.GoOnOffense();
    }

    public void RunAI(mTeam team, Vector3 net)
    {
        if (Play.LatestCarrier is not { } carrier)
        {
            return;
        }

        if (carrier != _Owner)
        {
            RecalculateMovementGroup();
        }

        // The triangle is placed before anybody reads it, so that the order of the roster does not matter.
        if ((Play.Carrier ?? HumanOf(team)) is { } tip)
        {
            ai._Clearing_Triangle.AdjustPosition1(tip.Position);
        }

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
            else if (player._Position.IsAttacker)
            {
                player.GetBrain().GoToCurrentPosition();
            }
            else if (player.Tether is { } tether)
            {
                player.GetBrain().TryMoveTo(DetermineMovement(player, tether, carrier.Position));
            }
        }
    }

    private static mPlayerControl? HumanOf(mTeam team) => Play.Human?.Slot._Team == team ? Play.Human : null;

    /// <summary>The two midfielders who support a carrier, and the third, who stays back for a defender or the goalie.</summary>
    private (mPlayer? Right, mPlayer? Left, mPlayer? Spare) MidfieldFor(Position_Names carrier)
    {
        var team = ai._Team;
        return carrier switch
        {
            Position_Names.Midfielder_2 or Position_Names.Attacker_3 or Position_Names.Defender_3 =>
                (team.Midfielder_3, team.Midfielder_1, team.Midfielder_2),
            Position_Names.Midfielder_3 or Position_Names.Attacker_2 or Position_Names.Defender_2 =>
                (team.Midfielder_1, team.Midfielder_2, team.Midfielder_3),
            _ => (team.Midfielder_3, team.Midfielder_2, team.Midfielder_1),
        };
    }

    private void RecalculateMovementGroup()
    {
        _Owner = Play.LatestCarrier;
        if (_Owner?.GetPlayer() is not { } carrier)
        {
            return;
        }

        var (right, left, spare) = MidfieldFor(carrier._Position);
        if (carrier._Position.IsDefender || carrier._Position.IsGoalie)
        {
            ai.SetOffsidesHeldPlayer(spare?.GetObject());
            ai.SetOffsidesPlayer(_Owner);
        }

        var tip = ai.AnchorOf(Position_Names.Midfielder_1);
        var ahead = tip - Vector3.UnitX * (_SPREAD_HEIGHT * Sides.OwnHalf(ai.Side));
        var across = Vector3.UnitZ * _SPREAD_WIDTH;
        ai._Clearing_Triangle.SetTriangleData(tip, ahead + across, ahead - across);
        ai._Clearing_Triangle.SetPlayers(carrier, right, left);
    }

    private Vector3 DetermineMovement(mPlayer player, mFormationTether tether, Vector3 carrier)
    {
        int corner = Array.IndexOf(ai._Clearing_Triangle.GetPlayers(), player, startIndex: 1);
        if (corner < 0)
        {
            return tether._Center;
        }

        bool hasCarrierCaughtUp = (carrier.X - ai.AnchorOf(player._Position).X) * Sides.OwnHalf(ai.Side) <= 0f;
        return hasCarrierCaughtUp ? ai._Clearing_Triangle.Corner(corner) : tether.GetTetherPositionFromDistance(carrier);
    }
}
