using static Lacrosse.Game.MatchStateManager;
using static Lacrosse.Game.mBallStateManager;
using static Lacrosse.Game.mConstants;

namespace Lacrosse.TestSupport;

/// <summary>Counts how often a shot's flight ends the way that the shot formula decided at its release.</summary>
public sealed class ShotTally
{
    private const float CreaseRadius = 3f;

    /// <summary>Whether the shot in the air is meant to score; null when none is being followed.</summary>
    private bool? _meantToScore;

    private bool _wasFlying;

    /// <summary>The last shot counted as an attempt, so that each is counted once.</summary>
    private mShootingData? _attempt;

    /// <summary>Shots given to a goalie who stood in his crease.</summary>
    public int SavesDecided { get; private set; }

    public int SavesHonoured { get; private set; }

    public int GoalsDecided { get; private set; }

    public int GoalsHonoured { get; private set; }

    /// <summary>Shots released by players whom this device runs, those blocked at the release included.</summary>
    public int Attempts { get; private set; }

    /// <summary>Attempts that a defender blocked or deflected at the release.</summary>
    public int Blocked { get; private set; }

    internal void Look(Match_State state)
    {
        var flight = mBallStateManager.instance;
        CountAttempt(flight._Last_Shooting_Data);
        bool isFlying = flight.GetState() == Ball_State.Shooting;
        if (isFlying && !_wasFlying)
        {
            _meantToScore = Verdict(flight._Last_Shooting_Data);
        }
        else if (state is Match_State.At_Menus or Match_State.Done)
        {
            // The horn cut the flight short.
            _meantToScore = null;
        }
        else if (_meantToScore is { } meantToScore && !isFlying && flight.GetState() != Ball_State.Recently_Free)
        {
            Count(meantToScore, scored: flight.GetState() == Ball_State.Scored);
            _meantToScore = null;
        }

        _wasFlying = isFlying;
    }

    /// <summary>A shot is decided at its release, on the device that runs its shooter.</summary>
    private void CountAttempt(mShootingData shot)
    {
        if (shot == _attempt || shot.b_Event == SCORE_EVENT.NO_DATA || shot._Shooter is not { IsReplica: false })
        {
            return;
        }

        _attempt = shot;
        Attempts++;
        Blocked += shot.b_Event == SCORE_EVENT.DEFENSE_BLOCK ? 1 : 0;
    }

    private static bool? Verdict(mShootingData shot) => shot.b_Event switch
    {
        SCORE_EVENT.STANDARD_GOAL => true,
        SCORE_EVENT.GOALIE_CAUGHT or SCORE_EVENT.GOALIE_DEFLECT when FacesGoalieInCrease(shot) => false,
        _ => null,
    };

    private static bool FacesGoalieInCrease(mShootingData shot) =>
        shot._Shooter is { } shooter && shot._Goalie_Pos.DistanceTo(Sides.AttackedNet(shooter.Side).Position) <= CreaseRadius;

    private void Count(bool meantToScore, bool scored)
    {
        if (meantToScore)
        {
            GoalsDecided++;
            GoalsHonoured += scored ? 1 : 0;
        }
        else
        {
            SavesDecided++;
            SavesHonoured += scored ? 0 : 1;
        }
    }
}
