using static Lacrosse.Game.MovementStateManager;
using static Lacrosse.Game.mPlayerStateManager;

namespace Lacrosse.Game;

/// <summary>
/// A player in the scene. He owns his action states, his action requests and his locomotion, runs them each frame,
/// and carries the stick and the ball. The athletes on show in the menus have no roster slot.
/// </summary>
public sealed partial class mPlayerControl : Component
{
    /// <summary>The navigation areas that each side may enter: its own crease, and not the other's.</summary>
    private const int HomeAreas = 111;
    private const int VisitorAreas = 1011;

    public mPlayerControl()
    {
        movement_Manager = new MovementStateManager(this);
        event_Manager = new mPlayerEventManager(this);
        stateManager = new mPlayerStateManager(this);
    }

    public MovementStateManager movement_Manager { get; }

    public mPlayerEventManager event_Manager { get; }

    public mPlayerStateManager stateManager { get; }

    public required Walker NM_Agent { get; init; }

    public required Animator _Animator { get; init; }

    /// <summary>The animation driver.</summary>
    public required PlayerControl _Control { get; init; }

    public required mStickPointManager stick_Point_References { get; init; }

    public required CapsuleCollider _Collider { get; init; }

    /// <summary>The ground in front of him, on his stick side, from which he can scoop the ball.</summary>
    public required BoxCollider _Ball_Collider { get; init; }

    public mPlayer? _Player { get; private set; }

    /// <summary>The roster slot of a player who is in a match.</summary>
    public mPlayer Slot => _Player ?? throw new InvalidOperationException($"'{Node.Name}' is in no side.");

    public int Side => Slot._Team._ID;

    public bool HasBall => Play.Carrier == this;

    /// <summary>Whether he is free to start an action.</summary>
    public bool IsInControl => stateManager.getState() == mPlayerState.CONTROLLING;

    public mStick? stick_Ref { get; private set; }

    public Node? Left_Hand_IK_Target { get; private set; }

    public mFormationTether? _Tether { get; private set; }

    public Node? _Shadow_Object { get; set; }

    public string _Shortened_Name { get; private set; } = "";

    public bool isGoalie { get; set; }

    /// <summary>Whether he is setting a screen.</summary>
    public bool isBlocking { get; set; }

    /// <summary>Whether a dodge makes him untouchable.</summary>
    public bool iFrames { get; set; }

    /// <summary>Whether an animation has his body, so that neither the stick nor the locomotion moves it.</summary>
    public bool isMovementPaused { get; private set; }

    /// <summary>Game time.</summary>
    public float _Time_Got_Ball { get; private set; }

    public void SetPlayer(mPlayer slot)
    {
        _Player = slot;
        SetShortenedName(slot._Data._Display_Name);
        movement_Manager.UpdateSpeedWithStats();
    }

    public mPlayer? GetPlayer() => _Player;

    public mStick? GetStick() => stick_Ref;

    public mFormationTether? GetTether() => _Tether;

    public void SetTether(mFormationTether? tether) => _Tether = tether;

    public void SetShortenedName(string name)
    {
        string[] parts = name.Split(' ');
        _Shortened_Name = parts.Length == 2 ? parts[1] : parts[0];
    }

    public void SetNameMeshAgentMask()
    {
        if (_Player is not null)
        {
            NM_Agent.AreaMask = Side == Sides.Home ? HomeAreas : VisitorAreas;
        }
    }

    public void MoveToPosition(Vector3 point) => Position = point;

    /// <summary>
    /// Offline and on a perfect line, where he stands. Online his opponents here are replicas, and on their own device they
    /// marked a replica of him: they are judged against where their device showed him when they stood where they are shown
    /// here, for a block, for the angle of a check and for getting in a carrier's way. Their news took a one-way lag to come,
    /// and his had taken as long to go there, less what their prediction of him made up. His replica there trails that
    /// prediction by its glide, so on a long line the second leg counts for no more than the glide.
    /// </summary>
    public Vector3 AsOpponentsSawHim()
    {
        float lag = Line.Delay;
        if (_Network_Character is not { } stream || IsReplica || lag == 0f)
        {
            return Position;
        }

        return stream.Trail.At(Match.Time - lag - MathF.Min(lag, mNetworkCharacter.GlideLag), Position);
    }

    /// <summary>Steers him by the human's stick; the magnitude is 0..1.</summary>
    public void Move(Vector3 direction, float magnitude)
    {
        if (!isMovementPaused)
        {
            movement_Manager.Move(direction, magnitude);
        }
    }

    public void PauseControl()
    {
        NM_Agent.IsStopped |= !IsReplica;
        isMovementPaused = true;
        movement_Manager.PauseUpdate = true;
    }

    public void ResumeControl()
    {
        isMovementPaused = false;
        movement_Manager.PauseUpdate = false;
        if (!IsReplica)
        {
            NM_Agent.Destination = Position;
            NM_Agent.IsStopped = false;
        }

        movement_Manager.ResetVelocityAverage();
    }

    public void AddStick(string template)
    {
        stick_Ref = Scene.Spawn(template).Get<mStick>();
        stick_Ref.LinkToPlayer(this);
        Left_Hand_IK_Target = stick_Ref.r_Hand;
        _Stick_Mesh = stick_Ref.Model_Obj.Get<MeshView>();
    }

    public void AddBallToPlayer()
    {
        var ball = mBall.instance.Node;
        ball.SetParent(stick_Ref?.Ball_Point ?? Node, keepPlace: false);
        ball.LocalPosition = Vector3.Zero;
        if (!isGoalie)
        {
            movement_Manager.SetToGeneral();
        }

        _Time_Got_Ball = Clock.Time;
    }

    public void ReleaseballFromPlayer()
    {
        mBall.instance.Node.SetParent(null);
        stateManager.isAwaitingShotReponse = false;
    }

    public float GetBallHeldTime() => Clock.Time - _Time_Got_Ball;

    public void Event_Release_Ball()
    {
        if (stateManager.getState() == mPlayerState.SHOOTING)
        {
            stateManager.Shoot_Ball();
        }
        else if (stateManager.getState() == mPlayerState.PASSING)
        {
            stateManager.Pass_Ball();
        }
    }

    public void PokeEvent() => stateManager.ReleasePoke();

    public void TriggerCatchAnimation() => _Control.TriggerCatch("CatchA");

    public void TriggerGoalie() => _Control.TriggerGoalie();

    protected override void OnCreate()
    {
        _Animator.EventRaised += OnAnimationEvent;
        ReadColors();
        TurnOffAllNumbers();
        AcceptRemoteCalls();
        movement_Manager.ResetLastPosition();
    }

    protected override void OnFirstFrame()
    {
        mMatchUI.Existing?.AddShadow(this);
        SetNameMeshAgentMask();
    }

    protected override void OnActivate()
    {
        if (isGoalie && Side == Sides.Home && Slot._Movement_State != MOVE_STATE.GOAL_CELEBRATION)
        {
            movement_Manager.Enter(Slot._Movement_State);
        }
    }

    protected override void OnFrame()
    {
        stateManager.Update();
        if (_Player is null || mBall.Existing is null)
        {
            return;
        }

        if (Match.IsOpenPlay)
        {
            _Player._AI.Update();
        }

        UpdateStamina(_Player._Data);
    }

    protected override void OnLateFrame()
    {
        if (!isMovementPaused && _Player is not null)
        {
            movement_Manager.LateUpdate();
        }
    }

    private void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case nameof(Event_Release_Ball):
                Event_Release_Ball();
                break;
            case nameof(PokeEvent):
                PokeEvent();
                break;
            case nameof(TriggerCatchAnimation):
                TriggerCatchAnimation();
                break;
            case nameof(TriggerGoalie):
                TriggerGoalie();
                break;
        }
    }
}
