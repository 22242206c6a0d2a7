namespace Lacrosse.Game;

/// <summary>
/// Moves from one menu panel to another, by a slide or a fade, and closes and opens the two screens on the way.
/// </summary>
public sealed partial class mMenuTransitions : Singleton<mMenuTransitions>
{
    /// <summary>The length of each half of a transition, in seconds.</summary>
    private const float _Transition_Timer = 0.18f;

    private const int FromRight = 1;
    private const int FromLeft = -1;

    /// <summary>Whether the transition is in its second half.</summary>
    private bool isOriginalOffScreen;

    private float _Transition_Time_Stamp;
    private Kind _Transition_Type;
    private int _Transition_Dir = FromRight;
    private Control? _Original_Panel;
    private Control? _Next_Panel;
    private PanelExecution? transitionCloseFunction;
    private PanelExecution? transitionOpenFunction;

    public delegate void PanelExecution();

    private enum Kind
    {
        Fade,
        Slide,
    }

    /// <summary>The full-screen cover of a fade, which the fades between scenes use too.</summary>
    public required Image _Screen_Transition { get; init; }

    public required Image img_Click_Block { get; init; }

    public bool isTransitioning { get; private set; }

    /// <summary>The slide distance. It is measured afresh because the window can change its shape.</summary>
    private static float _PIXEL_SLIDE_HORIZONTAL => MainMenuController.instance._Main_Menu_Obj.Size.X;

    /// <summary>Slides one panel out and the next in: from the right for direction 1, from the left for -1.</summary>
    public void SidewaysTransitionBetweenMenus(
        Control original, Control next, PanelExecution? close, PanelExecution? open, int direction)
    {
        Begin(Kind.Slide, next, close, open);
        _Original_Panel = original;
        _Transition_Dir = direction;
        Move(next, _PIXEL_SLIDE_HORIZONTAL);
    }

    /// <summary>Changes the screens under the cover, and puts <paramref name="next"/> back in its home position there.</summary>
    public void FadeTransitionBetweenMenus(Control next, PanelExecution? close, PanelExecution? open)
    {
        Begin(Kind.Fade, next, close, open);
        SetCover(0f);
        _Screen_Transition.Active = true;
    }

    /// <summary>Ends the running transition without its remaining steps.</summary>
    public void Stop()
    {
        if (isTransitioning && _Transition_Type == Kind.Fade)
        {
            _Screen_Transition.Active = false;
        }

        isTransitioning = false;
        img_Click_Block.Active = false;
    }

    protected override void OnCreate() => img_Click_Block.Active = false;

    protected override void OnFrame()
    {
        if (!isTransitioning)
        {
            return;
        }

        float t = Scalar.Clamp01((Clock.Time - _Transition_Time_Stamp) / _Transition_Timer);
        switch (_Transition_Type, isOriginalOffScreen)
        {
            case (Kind.Slide, false):
                SlideOut(t);
                break;
            case (Kind.Slide, true):
                SlideIn(t);
                break;
            case (Kind.Fade, false):
                Cover(t);
                break;
            case (Kind.Fade, true):
                Uncover(t);
                break;
        }
    }

    private static void Move(Control? panel, float x) => panel?.Offset = new Vector2(x, 0f);

    private void Begin(Kind kind, Control next, PanelExecution? close, PanelExecution? open)
    {
        Stop();
        isTransitioning = true;
        img_Click_Block.Active = true;
        isOriginalOffScreen = false;
        _Transition_Time_Stamp = Clock.Time;
        _Transition_Type = kind;
        _Next_Panel = next;
        (transitionCloseFunction, transitionOpenFunction) = (close, open);
    }

    private void BeginSecondHalf()
    {
        isOriginalOffScreen = true;
        _Transition_Time_Stamp = Clock.Time;
    }

    private void SlideOut(float t)
    {
        Move(_Original_Panel, -_PIXEL_SLIDE_HORIZONTAL * _Transition_Dir * t);
        if (t >= 1f)
        {
            BeginSecondHalf();
            transitionOpenFunction?.Invoke();
            _Next_Panel?.Active = true;
        }
    }

    private void SlideIn(float t)
    {
        Move(_Next_Panel, _PIXEL_SLIDE_HORIZONTAL * _Transition_Dir * (1f - t));
        if (t >= 1f)
        {
            Stop();
            transitionCloseFunction?.Invoke();
        }
    }

    private void Cover(float t)
    {
        SetCover(t);
        if (t >= 1f)
        {
            BeginSecondHalf();
            Move(_Next_Panel, 0f);
            transitionCloseFunction?.Invoke();
            transitionOpenFunction?.Invoke();
        }
    }

    private void Uncover(float t)
    {
        SetCover(1f - t);
        if (t >= 1f)
        {
            Stop();
        }
    }

    private void SetCover(float alpha) => _Screen_Transition.Color = _Screen_Transition.Color.WithAlpha(alpha);
}
