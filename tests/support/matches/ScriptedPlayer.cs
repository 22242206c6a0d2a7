using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.TestSupport;

/// <summary>
/// Plays a match as a person would. He looks at the field and the meter, and touches only the stick, A, B, the dodge key
/// and the buttons on the screen. Call <see cref="Act"/> before each frame.
/// </summary>
public sealed partial class ScriptedPlayer(Device device, int seed = 1)
{
    private const Key A = Key.J;
    private const Key B = Key.K;
    private const Key Dodge = Key.Q;

    /// <summary>He taps a face-off by this many seconds after "GO", whatever the meter shows.</summary>
    private const float LatestTap = 1.3f;

    /// <summary>His own generator, so that his choices leave the game's rolls alone.</summary>
    private readonly Random _whim = new(seed);

    private Vector2 _lean;
    private bool _holdsB;
    private Match_State _state;
    private int _framesInState;

    /// <summary>Whether he has made the one press that this state asks for.</summary>
    private bool _hasAnswered;

    /// <summary>Whether he stays in a warm-up instead of pressing the button that starts the match.</summary>
    public bool KeepsWarmingUp { get; set; }

    /// <summary>Whether he only presses on through the screens, and leaves the play to others.</summary>
    public bool IsIdle { get; set; }

    private static mVisualMeter Meter => mVisualMeter.instance;

    private float SecondsInState => _framesInState * Clock.FrameLength;

    /// <summary>Posts the input for the device's next frame. Outside the arena, and in a pause, he does nothing.</summary>
    public void Act()
    {
        using var scope = device.Engine.Enter();
        if (MatchStateManager.Existing?.GetState() is not { } state || state == Match_State.Paused)
        {
            return;
        }

        if (state != _state)
        {
            (_state, _framesInState, _hasAnswered) = (state, 0, false);
        }

        _framesInState++;
        PressOn();
        var me = MatchController.instance.GetInputPlayer();
        if (IsIdle || !me.Exists() || state is not (Match_State.Start or Match_State.Playing or Match_State.Face_Off_Free
            or Match_State.Face_Off_Struggle))
        {
            LetGo();
        }
        else if (state == Match_State.Face_Off_Struggle)
        {
            ContestFaceOff(me);
        }
        else if (me.HasBall)
        {
            Attack(me);
        }
        else
        {
            Defend(me);
        }
    }

    /// <summary>Centres the stick and releases B.</summary>
    public void LetGo()
    {
        Lean(Vector2.Zero);
        HoldB(false);
    }

    /// <summary>Leaves a warm-up, and each table between the quarters up to the coin summary.</summary>
    private void PressOn()
    {
        string? button = _state switch
        {
            Match_State.Start when !KeepsWarmingUp => GameController.instance.active_Interface.isOnlineGame() ? "Ready" : "Play",
            Match_State.At_Menus or Match_State.Done => "Continue",
            _ => null,
        };
        if (!_hasAnswered && button is not null && device.CanClick(button))
        {
            var point = device.WaitFor(button).Center;
            foreach (var phase in (PointerPhase[])[PointerPhase.Move, PointerPhase.Down, PointerPhase.Up])
            {
                device.Engine.Input.Post(new PointerEvent(phase, point));
            }

            _hasAnswered = true;
        }
    }

    /// <summary>Rakes the ball toward a wing man.</summary>
    private void ContestFaceOff(mPlayerControl me)
    {
        Steer((me.Slot._Team.Midfielder_2?.GetObject().Position ?? Vector3.Zero) - me.Position);
        if (!_hasAnswered && (IsMeterWithin(Meter._Last_Face_Off_Low, Meter._Last_Face_Off_High) || SecondsInState > LatestTap))
        {
            Tap(A);
            _hasAnswered = true;
        }
    }

    private static bool IsMeterWithin(float low, float high) => Meter._Shot_Fill.Fill >= low && Meter._Shot_Fill.Fill <= high;

    private bool Chances(float share) => _whim.NextSingle() < share;

    /// <summary>Leans the stick toward a direction on the field, as he sees it from his own end.</summary>
    private void Steer(Vector3 direction) =>
        Lean(new Vector2(direction.Z, -direction.X).Unit() * MatchCamera.instance._Player_Offset);

    private void Lean(Vector2 lean)
    {
        if (lean != _lean)
        {
            device.Lean(_lean = lean);
        }
    }

    private void HoldB(bool down)
    {
        if (down != _holdsB)
        {
            device.Hold(B, _holdsB = down);
        }
    }

    private void Tap(Key key)
    {
        device.Hold(key);
        device.Hold(key, down: false);
    }
}
