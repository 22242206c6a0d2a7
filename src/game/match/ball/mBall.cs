using static Lacrosse.Game.mBallStateManager;

namespace Lacrosse.Game;

/// <summary>The ball of a match: who carries it, who carried it before, and all that follows from a change of hands.</summary>
public sealed partial class mBall : Singleton<mBall>
{
    public const string BallTag = "Ball";
    public const string PlayerTag = "mPlayer";
    public const string NetTag = "Net";

    /// <summary>Nobody takes the ball so tired that he would drop it again at once.</summary>
    private const float LeastStaminaAtPickUp = 20f;

    private mPlayerControl? _forcedDropBy;

    /// <summary>By side: the match time at which a carrier of that side last let the ball go, or lost it.</summary>
    private readonly float[] _heldUntil = new float[Sides.Visitor + 1];

    /// <summary>By side: the match time at which its carriers' latest unbroken hold on the ball began.</summary>
    private readonly float[] _heldSince = new float[Sides.Visitor + 1];

    /// <summary>On the guest: its latest ask to the master for a loose ball.</summary>
    private readonly PickUpAsk _ask = new();

    public required Body rBody { get; init; }

    /// <summary>The marker on the ground under a ball that has left a stick.</summary>
    public required Node _Shadow { get; init; }

    public required NetworkView network_View { get; init; }

    /// <summary>Only the online ball has one.</summary>
    public mNetworkBall? networkBall { get; private set; }

    /// <summary>
    /// The guest's stream of the ball, on a line with delay, where the master's news of it comes late. Null on the master,
    /// offline and on a perfect line.
    /// </summary>
    public mNetworkBall? LateCopy =>
        !network_View.IsMine && networkBall is { } copy && Line.HasDelay
            ? copy
            : null;

    public mPlayerControl? owner { get; private set; }

    /// <summary>Who last released the ball. Taking it straight out of a stick does not count.</summary>
    public mPlayerControl? last_Owner { get; private set; }

    public mPlayerControl? old_last_owner { get; private set; }

    /// <summary>Game time at which <see cref="last_Owner"/> released the ball.</summary>
    public float _Time_Last_Ball_Change { get; private set; }

    public float _Time_Old_last_Ball_Change { get; private set; }

    /// <summary>
    /// Match time at which the ball last changed sides or was last picked up loose. The master settles disputed pick-ups by
    /// it: a passed ball that stays with its side leaves it alone.
    /// </summary>
    public float _Last_Pickup_Time { get; private set; }

    /// <summary>The team-mate whose pass the latest carrier caught; null when he came by the ball in another way.</summary>
    public mPlayerControl? Feeder { get; private set; }

    private static mBallStateManager States => mBallStateManager.instance;

    /// <summary>Gives the ball to a player, or with null to nobody.</summary>
    public void AdjustOwner(mPlayerControl? carrier)
    {
        if (carrier is not null)
        {
            Log.Write($"Picking up: {carrier.Node}");
            BookPickUp(carrier);
            carrier.Slot._Data._Current_Stamina = MathF.Max(carrier.Slot._Data._Current_Stamina, LeastStaminaAtPickUp);
        }

        if (owner is not null)
        {
            NoteLetGo();
            owner.ReleaseballFromPlayer();
        }
        else if (States.GetState() != Ball_State.Passing)
        {
            MatchController.instance.ResetButtonStates();
        }

        if (carrier is not null && carrier.Side != owner?.Side)
        {
            _heldSince[carrier.Side] = Match.Time;
        }

        owner = carrier;
        if (carrier is not null)
        {
            PutOnStick(carrier);
        }

        if (last_Owner is null || (carrier is not null && carrier.Side != last_Owner.Side))
        {
            StartPossession();
        }
    }

    public void ForceBallChange(mPlayerControl? carrier) => AdjustOwner(carrier);

    /// <summary>
    /// Gives a loose ball to a player who touches it. Disputes are settled by this pick-up even when his side had the ball
    /// last, so an earlier touch of the loose ball on the other device still beats it.
    /// </summary>
    public void TryPickUpBall(mPlayerControl player)
    {
        if (owner is null)
        {
            player._Control.TriggerGroundBall("GroundBall");
            AdjustOwner(player);
            _Last_Pickup_Time = Match.Time;
        }
    }

    public void CatchShot(mPlayerControl? goalie)
    {
        AdjustOwner(goalie);
        if (goalie is null)
        {
            return;
        }

        goalie.Slot._Team._Team_Stats.AddShotsOnGoal(goalie);
        if (Match.IsOnlineMaster)
        {
            AnnouncePickUp(goalie);
        }
    }

    public void ReleaseBall()
    {
        _Shadow.Active = true;
        if (owner is null)
        {
            return;
        }

        NoteLetGo();
        (old_last_owner, last_Owner) = (last_Owner, owner);
        (_Time_Old_last_Ball_Change, _Time_Last_Ball_Change) = (_Time_Last_Ball_Change, Clock.Time);
        owner.ReleaseballFromPlayer();
        owner = null;
        SetAttacking(home: false, visitor: false);
    }

    /// <summary>Forgets every carrier.</summary>
    public void ResetData()
    {
        NoteLetGo();
        owner = last_Owner = old_last_owner = Feeder = _forcedDropBy = null;
    }

    /// <summary>The match time at which the side last had the ball here: now while it has it, 0 if it never had.</summary>
    public float LastHeldBy(int side) => owner?.Side == side ? Match.Time : _heldUntil[side];

    /// <summary>The match time at which the side's carriers took the ball that they still hold; null while they hold none.</summary>
    public float? HeldSince(int side) => owner?.Side == side ? _heldSince[side] : null;

    /// <summary>A check has knocked the ball loose. It is the checker's caused turnover if his side is next to have it.</summary>
    public void NoteForcedDrop(mPlayerControl checker) => _forcedDropBy = checker;

    /// <summary>Lays the ball at rest on a spot, no lower than the ground allows.</summary>
    public void PutDown(Vector3 spot)
    {
        Position = spot with { Y = MathF.Max(spot.Y, rBody.Radius) };
        rBody.Velocity = Vector3.Zero;
    }

    /// <summary>Hands the ball to the physics, or takes it back to be moved by code.</summary>
    public void SetLoose(bool loose) => (rBody.IsKinematic, rBody.UsesGravity) = (!loose, loose);

    protected override void OnCreate()
    {
        rBody.Touched += OnTouch;
        networkBall = Node.Find<mNetworkBall>();
        AcceptRemoteCalls();
    }

    protected override void OnFirstFrame() => network_View.Call(nameof(RequestSync), CallTarget.Master);

    protected override void OnFrame() => CheckBounds();

    private static void SetAttacking(bool home, bool visitor)
    {
        SetAttacking(Match.Home, home);
        SetAttacking(Match.Visitor, visitor);
    }

    private static void SetAttacking(mTeam team, bool attacking)
    {
        foreach (var player in team.player_List)
        {
            if (player._Control?._Animator is { IsRunning: true } animator)
            {
                animator.SetBool(AthleteParameters.Offense, attacking);
            }
        }
    }

    private void BookPickUp(mPlayerControl carrier)
    {
        if (carrier == owner)
        {
            return;
        }

        bool fromOwnSide = last_Owner?.Side == carrier.Side;
        if (last_Owner is not null && !fromOwnSide)
        {
            last_Owner.Slot._Team._Team_Stats.AddTurnovers(last_Owner);
        }

        if (_forcedDropBy?.Side == carrier.Side)
        {
            _forcedDropBy.Slot._Data._Stats.AddCausedTurnovers();
        }

        _forcedDropBy = null;
        Feeder = fromOwnSide && last_Owner != carrier && States.GetState() == Ball_State.Passing ? last_Owner : null;
    }

    private void PutOnStick(mPlayerControl carrier)
    {
        carrier.AddBallToPlayer();
        States.MakeOwned();
        if (carrier.Side == Match.OwnSide)
        {
            MatchController.instance.SetInputPlayer(carrier);
        }

        SetAttacking(home: carrier.Side == Sides.Home, visitor: carrier.Side != Sides.Home);
        States._Last_Shooting_Data._Shooter = carrier;
        carrier.Slot._Team._AI.GetBall(carrier.Slot);
    }

    private void NoteLetGo()
    {
        if (owner is not null)
        {
            _heldUntil[owner.Side] = Match.Time;
        }
    }

    private void StartPossession()
    {
        mMatchUI.instance.ResetShotClock();
        owner?._Control.playerBehaviour.offenseOnBall = OffenseOnBall.Active;
        _Last_Pickup_Time = Match.Time;
    }
}
