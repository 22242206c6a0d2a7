namespace Lacrosse.TestSupport;

// Without the ball: meet a pass, chase a loose ball, or get goal-side of the carrier and poke at him.
public sealed partial class ScriptedPlayer
{
    private const float PokingDistance = 2.8f;
    private const float GiveUpDistance = 4f;

    /// <summary>He switches when a team-mate is this much nearer to the ball.</summary>
    private const float SwitchingGain = 5f;

    // The chance in each frame in which the move is on: a person takes a moment to react, and misses the window at times.
    private const float SwitchChance = 0.1f;
    private const float WindUpChance = 0.05f;
    private const float MistimingChance = 0.08f;

    private void Defend(mPlayerControl me)
    {
        _receiver = null;
        if (mBall.Existing is not { } ball)
        {
            LetGo();
            return;
        }

        var flight = mBallStateManager.instance;
        if (flight.GetPassTarget() is { } receiver && receiver.Side == me.Side)
        {
            LetGo();
            return;
        }

        if (ball.owner is { } carrier && carrier.Side != me.Side)
        {
            var goalSide = carrier.Position + carrier.Position.DirectionTo(GoalOf(carrier));
            Steer(goalSide - me.Position);
            WorkThePoke(me.Position.DistanceTo(carrier.Position));
        }
        else
        {
            HoldB(false);
            Steer(ball.Position - me.Position);
        }

        if (!_holdsB && ball.owner?.Side != me.Side && Chances(SwitchChance) && IsTeamMateNearer(me, ball.Position))
        {
            Tap(A);
        }
    }

    private void WorkThePoke(float distance)
    {
        if (!_holdsB)
        {
            HoldB(distance < PokingDistance && Chances(WindUpChance));
        }
        else if (distance > GiveUpDistance || Chances(MistimingChance)
            || IsMeterWithin(Meter._Last_Check_Low, Meter._Last_Check_High))
        {
            HoldB(false);
        }
    }

    private static bool IsTeamMateNearer(mPlayerControl me, Vector3 ball)
    {
        foreach (var slot in me.Slot._Team.player_List)
        {
            var mate = slot.GetObject();
            if (!mate.isGoalie && mate.Position.DistanceTo(ball) + SwitchingGain < me.Position.DistanceTo(ball))
            {
                return true;
            }
        }

        return false;
    }
}
