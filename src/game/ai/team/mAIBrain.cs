using static Lacrosse.Game.mTeamData;

namespace Lacrosse.Game;

/// <summary>
/// One player's brain: whom he marks, how late he notices a new carrier, and the moves that his side's AI asks of him.
/// </summary>
public sealed partial class mAIBrain
{
    /// <summary>What the longest reaction grows by when no pass is in the air.</summary>
    private const float ReactionSlack = 0.01f;

    /// <summary>A hovering defender this near to his spot stays put, so that he does not shuffle on it.</summary>
    private const float HoverTolerance = 0.4f;

    private const float _MID_HOVER_VALUE = 15f;
    private const float _RESTRAINING_LINE_MAX = 16f;
    private const float _RESTRAINING_LINE_MIN = -16f;

    private readonly mPlayer _Player;
    private readonly float _REACTION_LOW;
    private readonly float _REACTION_HIGH;
    private readonly float _Reaction_Time_For_Pass;
    private mPlayer? _AI_Target;
    private float _Hover_Percent;
    private bool isBrainReactingToBallOwner;
    private float _Reaction_Owner_Time_Roll;

    public mAIBrain(mPlayer player)
    {
        _Player = player;
        (_REACTION_LOW, _REACTION_HIGH, _Reaction_Time_For_Pass) = player._Team._Data._diffuculty switch
        {
            DIFFICULTY.REALLY_EASY or DIFFICULTY.EASY => (0.7f, 1.25f, 0.5f),
            DIFFICULTY.MEDIUM => (0.5f, 0.8f, 0.5f),
            DIFFICULTY.VERY_HARD => (0.25f, 0.65f, 0.25f),
            _ => (0.75f, 1.5f, 0f),
        };
    }

    /// <summary>The carrier as this player sees it, a reaction behind the truth.</summary>
    public mPlayerControl? _Brains_Active_Ball_Character { get; private set; }

    /// <summary>The opponent whom he last marked tightly.</summary>
    public mPlayerControl? _Last_Stick_Target { get; private set; }

    private Vector3 OwnNet => _Player._Team._AI.friendly_Net;

    public mPlayer? GetAITarget() => _AI_Target;

    public void SetAITarget(mPlayer opponent)
    {
        _AI_Target = opponent;
        _Last_Stick_Target = opponent.GetObject();
    }

    /// <summary>Sets how far he sags off his man, as a share of that man's distance from the net.</summary>
    public void SetHoverPercent(float share) => _Hover_Percent = share;

    /// <summary>Counts down his reaction to a change of carrier.</summary>
    public void Update()
    {
        var carrier = Play.Carrier;
        if (_Brains_Active_Ball_Character == carrier)
        {
            return;
        }

        if (!isBrainReactingToBallOwner)
        {
            isBrainReactingToBallOwner = true;
            _Reaction_Owner_Time_Roll = RollReaction();
        }

        // With the ball loose the count runs on below zero, so he sees the next pick-up as it happens.
        _Reaction_Owner_Time_Roll -= Clock.Delta;
        if (_Reaction_Owner_Time_Roll <= 0f && (carrier ?? Play.Receiver) is { } noticed)
        {
            _Brains_Active_Ball_Character = noticed;
            isBrainReactingToBallOwner = false;
        }
    }

    /// <summary>Marks his man tightly once he has noticed that the man has the ball, and sags off him otherwise.</summary>
    public void UseReactionBasedMovement()
    {
        if (_AI_Target is { } man && man.GetObject() == _Brains_Active_Ball_Character)
        {
            StickTarget(man);
        }
        else
        {
            HoverDefense();
        }
    }

    /// <summary>Cuts an opponent off: runs to where he is heading, one step goal-side of it.</summary>
    public void StickTarget(mPlayer opponent)
    {
        _Last_Stick_Target = opponent.GetObject();
        var ahead = opponent.GetObject().movement_Manager.GetAheadVector();
        var man = opponent.Position.Flat();
        TryMoveTo(man + man.DirectionTo(ahead) * man.DistanceTo(_Player.Position) + ahead.DirectionTo(OwnNet));
    }

    /// <summary>Stands off his man, halfway between the man's way to the net and his way to the ball.</summary>
    public void HoverDefense()
    {
        if (_AI_Target is null)
        {
            return;
        }

        var man = _AI_Target.Position.Flat();
        var direction = man.DirectionTo(OwnNet);
        if (_Brains_Active_Ball_Character is { } carrier)
        {
            direction = (direction + man.DirectionTo(carrier.Position.Flat())).Unit();
        }

        var goal = man + direction * (man.DistanceTo(OwnNet) * _Hover_Percent);
        TryMoveTo(goal.DistanceTo(_Player.Position) <= HoverTolerance ? _Player.Position : goal);
    }

    /// <summary>Waits near the own restraining line, level with where his man is heading.</summary>
    public void HoverAtThird()
    {
        if (_AI_Target is null)
        {
            GoToDefensivePosition();
            return;
        }

        var ahead = _AI_Target.GetObject().movement_Manager.GetAheadVector();
        float z = Math.Clamp(ahead.Z, _RESTRAINING_LINE_MIN, _RESTRAINING_LINE_MAX);
        TryMoveTo(new Vector3(_MID_HOVER_VALUE * Sides.OwnHalf(_Player.Side), 0f, z));
    }

    private float RollReaction() => mBallStateManager.instance.GetLastState() == mBallStateManager.Ball_State.Free
        ? 0f
        : Dice.Range(_REACTION_LOW, _REACTION_HIGH + (Play.IsPassing ? _Reaction_Time_For_Pass : ReactionSlack));
}
