/*
 * Runs a side's defence against a fast break by rotating three defenders through the roles of
 * first cover, second cover and off man. MakeActive deals the roles out, and RunAI rotates them
 * whenever a different carrier appears, before it moves anybody. The first cover then plays the
 * ball from his anchor while the others mark their own men. Once the ball is deep and the threat
 * is red, a last pass over the defenders sends the near ones at the carrier.
 */
using static Lacrosse.Game.mFormationManager;
using static Lacrosse.Game.MovementStateManager;

namespace Lacrosse.Game;

/// <summary>Defending a fast break: one defender stops the ball, and the three rotate that job with every new carrier.</summary>
public sealed class mDefensiveFastbreakAI(mAIManager ai) : ISituationAI
{
    /// <summary>How far into the defended half the ball must be before any defender takes the carrier on.</summary>
    private const float DeepBall = 16f;

    /// <summary>Every defender this near takes on a dangerous carrier.</summary>
    private const float CollapseRange = 4.5f;

    /// <summary>So does the nearest goal-side defender, from this far.</summary>
    private const float TakeOnRange = 10f;

    // The first cover waits a step out from his anchor until the carrier is within range of it.
    private const float CoverRange = 8f;
    private const float CoverStep = 4f;

    /// <summary>
    /// The three roles always hold three different defenders, because a rotation only permutes
    /// them.
    /// </summary>
    private mPlayer? _First_Cover;
    private mPlayer? _Second_Cover;
    private mPlayer? _Offman;
    private mPlayerControl? _Cur_Ball_Owner;
    private mPlayerControl? _First_Cover_Target;
    private mPlayerControl? _Second_Cover_Target;

    public void MakeActive()
    {
        ai.ShapeTriangle(ai._Defender_Triangle, ai.TakeFormation(FormationNames.FastBreakDefense), Position_Names.Defender_1);
        (_First_Cover_Target, _Second_Cover_Target) = (null, null);
        (_First_Cover, _Second_Cover, _Offman) = (ai._Team.Defender_3, ai._Team.Defender_2, ai._Team.Defender_1);
        ai.SetStances(
            defenders: MOVE_STATE.FOCUSED_ENDFILED, midfielders: MOVE_STATE.SPLIT_ENDFILED, attackers: MOVE_STATE.STANDARD);
    }

    public void RunAI(mTeam team, Vector3 net)
    {
        var carrier = Play.Carrier;
        // A loose ball or a pass in flight has no carrier and so rotates nothing. The same man
        // picking the ball up again does not count as new either.
        if (carrier is not null && carrier != _Cur_Ball_Owner)
        {
            NewBallOwner(carrier);
        }

        foreach (var player in team.player_List)
        {
            if (Play.IsSpokenFor(player))
            {
                continue;
            }

            if (player._Position.IsGoalie)
            {
                ai._Goalie_AI.RunAI();
            }
            else if (player._Position.IsDefender && !player.Marks(carrier) && !player.Marks(Play.Receiver))
            {
                // Only defenders whose man neither has the ball nor is about to receive it play
                // their role. The others react to their own man in the branch below.
                TriangleDefenseMovement(player);
                Marking.HandleScreen(player, ai.friendly_Net);
            }
            else
            {
                player.GetBrain().UseReactionBasedMovement();
            }
        }

        bool isDeep = Play.BallPosition.X * Sides.OwnHalf(ai.Side) >= DeepBall;
        if (carrier is not null && isDeep && ai._Last_Threat == mAIManager.THREAT_LEVEL.RED)
        {
            // Comes after the loop, so that a slide is ordered on top of the move that the
            // defender was given there.
            TakeOn(carrier, team);
        }
    }

    private static void LogDistance(mPlayer defender, mPlayerControl carrier, float distance)
    {
        if (Log.IsVerbose && defender._Position != Position_Names.Defender_1)
        {
            string label = defender._Position == Position_Names.Defender_2 ? "d2: " : "d3: ";
            Log.Write($"{label}{distance} {carrier.Position} {defender.Position} {carrier.Slot._Position}");
        }
    }

    private void TakeOn(mPlayerControl carrier, mTeam team)
    {
        mPlayer? nearestGoalSide = null;
        // Starting at the range makes it the limit as well: a defender at exactly 10 is not
        // chosen. With goal-side defenders at 4 and 6, only the one at 4 goes; if he is not
        // goal-side, he still collapses and the one at 6 goes too.
        float shortest = TakeOnRange;
        foreach (var defender in team.player_List)
        {
            if (!defender._Position.IsDefender || Play.IsSpokenFor(defender) || defender.Marks(carrier))
            {
                continue;
            }

            float distance = defender.Position.DistanceTo(carrier.Position);
            LogDistance(defender, carrier, distance);
            // Goal-side means that, seen from the carrier, the defender lies no more than a right
            // angle off the line to the net.
            bool isGoalSide = Sight.AngleSeenFrom(carrier.Position, ai.friendly_Net, defender.Position) <= Sight.RightAngle;
            if (isGoalSide && distance < shortest)
            {
                (nearestGoalSide, shortest) = (defender, distance);
            }

            if (distance <= CollapseRange)
            {
                Marking.SlideTo(defender, carrier, ai.friendly_Net);
            }
        }

        if (nearestGoalSide is not null)
        {
            Marking.SlideTo(nearestGoalSide, carrier, ai.friendly_Net);
        }
    }

    private void NewBallOwner(mPlayerControl carrier)
    {
        _Cur_Ball_Owner = carrier;
        // The swap must come before the targets shift, because it tells the first pass by their
        // still holding one carrier and no second.
        HandleRotationSwap(carrier.Position);
        _Second_Cover_Target = _First_Cover_Target ?? _Second_Cover_Target;
        _First_Cover_Target = carrier;
    }

    /// <summary>The off man takes each new carrier, except that the break's first pass goes to whoever is nearer.</summary>
    private void HandleRotationSwap(Vector3 carrier)
    {
        bool isFirstPass = _First_Cover_Target is not null && _Second_Cover_Target is null;
        // Dealt as 3, 2, 1 (first, second, off), the roles become 1, 3, 2 with the first carrier.
        // On the first pass they become 3, 1, 2 if defender 3 is nearer than defender 2, and
        // otherwise 2, 1, 3. A missing player makes the comparison false, which leads to the full
        // rotation.
        if (isFirstPass && _Offman?.Position.FlatDistanceTo(carrier) > _Second_Cover?.Position.FlatDistanceTo(carrier))
        {
            (_First_Cover, _Second_Cover) = (_Second_Cover, _First_Cover);
        }
        else
        {
            (_First_Cover, _Second_Cover, _Offman) = (_Offman, _First_Cover, _Second_Cover);
        }
    }

    private void TriangleDefenseMovement(mPlayer defender)
    {
        // Second cover and off man move alike; their roles differ only in who comes next in the
        // rotation.
        if (defender != _First_Cover || _First_Cover_Target is null)
        {
            Marking.MarkOwnMan(defender, Marking.Tight);
            return;
        }

        var anchor = ai.AnchorOf(defender._Position);
        var carrier = _First_Cover_Target.Position.Flat();
        bool isInRange = anchor.DistanceTo(carrier) <= CoverRange;
        // The range is measured from the anchor and not from the defender. A carrier 7 from it is
        // run at directly, while one 12 away leaves the goal 4 out from the anchor.
        defender.GetBrain().TryMoveTo(isInRange ? carrier : anchor + defender.Position.Flat().DirectionTo(carrier) * CoverStep);
    }
}
