namespace Lacrosse.Game;

/// <summary>
/// The timing bar over the human's player, shared by shots, checks and face-offs. It only measures: it keeps the fill at
/// the release and the target windows, and the rules decide what they are worth.
/// </summary>
public sealed class mVisualMeter : Singleton<mVisualMeter>
{
    /// <summary>Seconds on the meter's timer after which a finished bar is put away.</summary>
    public const float SHOT_BAR_HOVER_DELAY = 1f;

    /// <summary>From here up a shot's bar reads as full, which is a perfect shot.</summary>
    public const float PerfectShotFrom = 0.95f;

    private const float FaceOffHalfTime = 0.6f;
    private const float FlashTime = 1.5f;
    private const float FlashRate = 0.5f;

    // Window widths, in hundredths of the bar: all of it, the narrowest, and what a top rating adds.
    private const int WholeBar = 100;
    private const int NarrowestWindow = 5;
    private const float CheckWindowGain = 20f;
    private const float FaceOffWindowGain = 10f;

    private float _Shot_Acc_Timer;
    private float perfectTimeStamp;
    private bool isBarActive;
    private bool isShotOverTop;
    private bool isShotComplete = true;
    private bool isCheckComplete = true;
    private bool isFaceOffComplete = true;
    private bool isFaceOffDown;

    public required Node _Shot_Container { get; init; }

    public required Image _Shot_Fill { get; init; }

    public required Image _Boarder { get; init; }

    /// <summary>The target window, drawn over the bar between its horizontal anchors.</summary>
    public required Control _Check_Addative_Obj { get; init; }

    /// <summary>Marks the perfect end of the bar during a shot.</summary>
    public required Node PerfectShotMark { get; init; }

    /// <summary>Says in a few words what the running meter asks for.</summary>
    public required Text Advice { get; init; }

    public required Color _Base { get; init; }

    public required Color _Flash { get; init; }

    /// <summary>Seconds that the shot and check meters take to fill, and again to drain.</summary>
    public float _Shot_Acc_Half_Time { get; init; } = 0.35f;

    public bool isPerfectAnimPlaying { get; private set; }

    /// <summary>Whether a meter is running that the human has still to release or tap.</summary>
    public bool IsTiming => !isShotComplete || !isCheckComplete || (isFaceOffDown && !isFaceOffComplete);

    public float _Last_Fill_Percent { get; private set; }

    public float _Last_Face_Off_Low { get; private set; }

    public float _Last_Face_Off_High { get; private set; }

    public float _Last_Check_Low { get; private set; }

    public float _Last_Check_High { get; private set; }

    /// <summary>How far the face-off tap fell outside its window; 0 inside.</summary>
    public float _Dist_From_Center { get; private set; }

    protected override int Order => mMatchUI.AfterThePlayers;

    public bool GetBarActive() => isBarActive;

    public void DisableShotBar()
    {
        _Shot_Container.Active = _Check_Addative_Obj.Active = PerfectShotMark.Active = false;
        _Boarder.Color = _Base;
        isBarActive = isPerfectAnimPlaying = isFaceOffDown = false;
        isCheckComplete = isShotComplete = true;
    }

    public void SetShotBarStart()
    {
        TakeOverBar("RELEASE WHEN FULL");
        isShotOverTop = isShotComplete = false;
        PerfectShotMark.Active = true;
    }

    /// <summary>Fires the shot with the fill that is showing.</summary>
    public void SetShotbarComplete()
    {
        isShotComplete = true;
        _Last_Fill_Percent = _Shot_Fill.Fill;
        Advice.Value = "";
        MatchController.instance.GetInputPlayer()?.event_Manager.ShootBall(MatchStick.ShotAim, _Last_Fill_Percent);
    }

    public void SetCheckBar()
    {
        int strength = MatchController.instance.GetInputPlayer()?.Slot._Data.STRENGTH ?? 0;
        float width = strength / mConstants.TopRating * CheckWindowGain + NarrowestWindow;
        (_Last_Check_Low, _Last_Check_High) = (ShareOfBar((WholeBar - width) / 2f), ShareOfBar((WholeBar + width) / 2f));
        TakeOverBar("RELEASE IN THE GREEN");
        isCheckComplete = false;
        ShowWindow(_Last_Check_Low, _Last_Check_High);
    }

    public void SetCheckBarComplete()
    {
        isCheckComplete = true;
        _Last_Fill_Percent = _Shot_Fill.Fill;
        Advice.Value = "";
    }

    public void SetFaceOffbar()
    {
        int reaction = Match.Team(Match.OwnSide).Midfielder_1?._Data.REACTION ?? 0;
        int width = (int)(reaction / mConstants.TopRating * FaceOffWindowGain) + NarrowestWindow;
        int top = Dice.Range(width, WholeBar + 1);
        (_Last_Face_Off_Low, _Last_Face_Off_High) = (ShareOfBar(top - width), ShareOfBar(top));
        TakeOverBar("TAP IN THE GREEN");
        isFaceOffDown = true;
        isFaceOffComplete = false;
        _Dist_From_Center = 0f;
        ShowWindow(_Last_Face_Off_Low, _Last_Face_Off_High);
    }

    /// <summary>Freezes the face-off bar and measures the tap.</summary>
    public void SetFaceOffInput()
    {
        float fill = _Shot_Fill.Fill;
        isFaceOffComplete = true;
        _Dist_From_Center = MathF.Abs(fill - Math.Clamp(fill, _Last_Face_Off_Low, _Last_Face_Off_High));
        _Last_Fill_Percent = _Dist_From_Center == 0f ? 0f : fill;
    }

    public void SetFaceoffComplete()
    {
        isFaceOffDown = false;
        _Last_Fill_Percent = _Shot_Fill.Fill;
        _Shot_Acc_Timer = 0f;
        Advice.Value = "";
    }

    public void ActivatePerfectAnimation()
    {
        isPerfectAnimPlaying = true;
        perfectTimeStamp = Clock.Time;
        Advice.Value = "PERFECT!";
    }

    protected override void OnCreate() => DisableShotBar();

    protected override void OnFrame()
    {
        if (isBarActive)
        {
            StepMeter();
        }
    }

    protected override void OnLateFrame()
    {
        if (isBarActive && MatchController.instance.GetInputPlayer() is { } human)
        {
            _Shot_Container.Position = human.Position;
        }
    }

    private static float ShareOfBar(float hundredths) => hundredths / WholeBar;

    /// <summary>Rises from 0 to 1 over one unit and falls back over the next.</summary>
    private static float Swing(float t) => 1f - MathF.Abs(t % 2f - 1f);

    /// <summary>Ends whatever the bar was doing: a perfect flash left running would hold the new meter at 0.</summary>
    private void TakeOverBar(string advice)
    {
        DisableShotBar();
        isBarActive = _Shot_Container.Active = true;
        _Shot_Acc_Timer = _Shot_Fill.Fill = 0f;
        Advice.Value = advice;
    }

    private void ShowWindow(float low, float high)
    {
        _Check_Addative_Obj.Place = _Check_Addative_Obj.Place with { AnchorMin = new(low, 0f), AnchorMax = new(high, 1f) };
        _Check_Addative_Obj.Active = true;
    }

    private void StepMeter()
    {
        if (isPerfectAnimPlaying)
        {
            StepFlash();
        }
        else if (!isShotComplete)
        {
            StepShot();
        }
        else if (!isCheckComplete)
        {
            _Shot_Fill.Fill = Swing(Advance() / _Shot_Acc_Half_Time);
        }
        else if (!isFaceOffDown)
        {
            StepIdle();
        }
        else if (!isFaceOffComplete)
        {
            _Shot_Fill.Fill = Swing(Advance() / FaceOffHalfTime);
        }
    }

    private void StepFlash()
    {
        _Boarder.Color = Color.Lerp(_Base, _Flash, Swing(Clock.Time * FlashRate));
        if (Clock.HasOutlasted(Clock.Time - perfectTimeStamp, FlashTime))
        {
            DisableShotBar();
        }
    }

    private void StepShot()
    {
        float progress = Advance() / _Shot_Acc_Half_Time;
        float level = isShotOverTop ? MathF.Max(2f - progress, 0f) : MathF.Min(progress, 1f);
        if (isShotOverTop && level == 0f)
        {
            SetShotbarComplete();
        }

        isShotOverTop |= progress >= 1f;
        _Shot_Fill.Fill = level >= PerfectShotFrom ? 1f : level;
    }

    private void StepIdle()
    {
        Advance();
        if (Clock.HasLasted(_Shot_Acc_Timer, SHOT_BAR_HOVER_DELAY))
        {
            DisableShotBar();
        }
    }

    /// <summary>Moves the timer on by this frame and returns where it stood.</summary>
    private float Advance()
    {
        float before = _Shot_Acc_Timer;
        _Shot_Acc_Timer += Clock.Delta;
        return before;
    }
}
