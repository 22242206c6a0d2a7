/*
 * InitAnimation swaps the shop for the opened pack, resets the card effects and starts the first
 * one at once. OnFrame then waits out a short lead-in and starts the other two, one step apart.
 * The two flags carry the phase from frame to frame, and Close clears both, which stops the
 * sequence wherever it stands.
 */
namespace Lacrosse.Game;

/// <summary>Uncovers the three cards of a pack one after another.</summary>
public sealed partial class mUIRecruitmentManager
{
    private const float _PRE_ANIMATION_TIME = 0.25f;
    private const float StepSeconds = 0.15f;
    private const int Steps = 4;

    /// <summary>The game time at which the reveal started.</summary>
    private float _TIMER;

    /// <summary>Seconds since the last step.</summary>
    private float _Anim_Timer;

    private int _Anim_Card_Index;

    public required doCardEffects _Card_Anim_1 { get; init; }

    public required doCardEffects _Card_Anim_2 { get; init; }

    public required doCardEffects _Card_Anim_3 { get; init; }

    public bool isPreAnimating { get; private set; }

    public bool isAnimating { get; private set; }

    private doCardEffects[] Effects => [_Card_Anim_1, _Card_Anim_2, _Card_Anim_3];

    public void InitAnimation()
    {
        (_Obj.Active, _PopUp.Active) = (false, true);
        (isPreAnimating, isAnimating) = (true, false);
        (_TIMER, _Anim_Timer, _Anim_Card_Index) = (Clock.Time, 0f, 0);
        // The reset has to come before Begin, or it would undo the first card's start.
        Array.ForEach(Effects, effect => effect.Reset());
        _Card_Anim_1.Begin();
        ClearStage();
    }

    protected override void OnFrame()
    {
        if (isPreAnimating && Clock.Time - _TIMER > _PRE_ANIMATION_TIME)
        {
            (isPreAnimating, isAnimating) = (false, true);
        }

        if (!isAnimating)
        {
            return;
        }

        _Anim_Timer += Clock.Delta;
        if (_Anim_Timer >= StepSeconds)
        {
            _Anim_Timer = 0f;
            // Indexes 1 and 2 start the second and third card. Indexes 3 and 4 lie past the array
            // and start nothing, so isAnimating holds for four steps, about 0.6 seconds.
            _Anim_Card_Index++;
            Effects.ElementAtOrDefault(_Anim_Card_Index)?.Begin();
            isAnimating = _Anim_Card_Index < Steps;
        }
    }
}
