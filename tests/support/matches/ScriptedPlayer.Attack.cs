namespace Lacrosse.TestSupport;

// With the ball: run at the goal, dodge or pass out of trouble, and shoot away from the goalie when there is room.
public sealed partial class ScriptedPlayer
{
    private const float ShootingRange = 13f;
    private const float LongShotRange = 19f;
    private const float WidestShootingAngle = 50f;
    private const float DesperateRange = 22f;
    private const float DesperateShotClock = 4f;

    /// <summary>He runs for the spot this far out from the goal.</summary>
    private const float SlotDepth = 7f;

    /// <summary>An opponent this near blocks a shot.</summary>
    private const float Crowded = 2.2f;

    /// <summary>An opponent within this angle of straight behind him is beaten.</summary>
    private const float BeatenAngle = 45f;

    private const float FarAway = 1000f;
    private const float SwervingDistance = 4.5f;
    private const float LongestPass = 26f;

    /// <summary>In choosing a receiver, the distance toward the goal that a unit of room is worth.</summary>
    private const float WorthOfRoom = 2.5f;

    private const float AmpleRoom = 7f;
    private const float ShortestCarry = 0.5f;
    private const float LongestCarry = 5f;
    private const float PerfectShotShare = 0.6f;

    // The chance in each frame in which the move is on.
    private const float LongShotChance = 0.04f;
    private const float DodgeChance = 0.04f;
    private const float PassChance = 0.12f;

    private float _releaseFill;
    private mPlayerControl? _receiver;

    private static Vector3 GoalOf(mPlayerControl me) =>
        Sides.AttackedNet(Match.State == MatchStateManager.Match_State.Start ? Sides.Home : me.Side).Position;

    private static mTeam OpponentsOf(mPlayerControl me)
    {
        var mode = GameController.instance.active_Interface;
        return me.Slot._Team == mode.GetLocalTeam() ? mode.GetVisitorTeam() : mode.GetLocalTeam();
    }

    /// <summary>The way from a player to the nearest opposing field player.</summary>
    private static Vector3 ToNearestOpponent(mPlayerControl player)
    {
        var nearest = Vector3.UnitX * FarAway;
        foreach (var opponent in OpponentsOf(player).player_List)
        {
            var way = opponent.GetObject().Position - player.Position;
            if (!opponent.GetObject().isGoalie && way.Length() < nearest.Length())
            {
                nearest = way;
            }
        }

        return nearest;
    }

    private static mPlayerControl? BestReceiver(mPlayerControl me, Vector3 goal)
    {
        mPlayerControl? best = null;
        float bestWorth = float.MinValue;
        foreach (var slot in me.Slot._Team.player_List)
        {
            var mate = slot.GetObject();
            float worth = WorthOfRoom * MathF.Min(ToNearestOpponent(mate).Length(), AmpleRoom) - mate.Position.DistanceTo(goal);
            if (mate != me && !mate.isGoalie && mate.Position.DistanceTo(me.Position) < LongestPass && worth > bestWorth)
            {
                (best, bestWorth) = (mate, worth);
            }
        }

        return best;
    }

    private bool HasAShot(mPlayerControl me, Vector3 goal, Vector3 threat)
    {
        var fromGoal = me.Position - goal;
        bool isDesperate = mMatchUI.instance is { UseShotClock: true, SHOT_TIMER: < DesperateShotClock };
        bool isBlocked = threat.Length() < Crowded && Vectors.Angle(threat, fromGoal) > BeatenAngle;
        float range = Chances(LongShotChance) ? LongShotRange : ShootingRange;
        return isDesperate
            ? fromGoal.Length() < DesperateRange
            : fromGoal.Length() < range && Vectors.Angle(fromGoal, -goal) < WidestShootingAngle && !isBlocked;
    }

    private void Attack(mPlayerControl me)
    {
        var goal = GoalOf(me);
        var threat = ToNearestOpponent(me);
        if (_receiver is not null)
        {
            // The pass line has had a frame to swing round to him.
            Tap(A);
            _receiver = null;
        }
        else if (_holdsB && (Meter._Shot_Fill.Fill >= _releaseFill || !me.stateManager.isAwaitingShotReponse))
        {
            AimPast(OpponentsOf(me).Goalie._Control, goal);
            HoldB(false);
        }
        else
        {
            var heading = me.Position.DirectionTo(goal - goal.Unit() * SlotDepth);
            Steer(heading - threat.Unit() * Scalar.InverseLerp(SwervingDistance, 0f, threat.Length()));
            if (!_holdsB && me.stateManager.getState() == mPlayerStateManager.mPlayerState.CONTROLLING)
            {
                ChooseMove(me, goal, threat);
            }
        }
    }

    private void ChooseMove(mPlayerControl me, Vector3 goal, Vector3 threat)
    {
        bool isPressed = threat.Length() < Crowded;
        bool wantsRid = me.isGoalie || me.GetBallHeldTime() > LongestCarry || (isPressed && Chances(PassChance));
        if (HasAShot(me, goal, threat))
        {
            _releaseFill = Chances(PerfectShotShare) ? 1f : Scalar.Lerp(0.5f, 0.9f, _whim.NextSingle());
            HoldB(true);
        }
        else if (wantsRid && me.GetBallHeldTime() > ShortestCarry && BestReceiver(me, goal) is { } receiver)
        {
            _receiver = receiver;
            Steer(receiver.Position - me.Position);
        }
        else if (isPressed && Chances(DodgeChance))
        {
            Tap(Dodge);
        }
    }

    /// <summary>Aims high, level or low on the side that the goalie has left open.</summary>
    private void AimPast(mPlayerControl? goalie, Vector3 goal)
    {
        float goalieToTheRight = (goalie?.Position.Z ?? 0f) * -MathF.Sign(goal.X);
        Lean(new Vector2(goalieToTheRight > 0f ? -1f : 1f, _whim.Next(-1, 2)).Unit());
    }
}
