namespace Lacrosse.Game;

// The end of a quarter. Online only the master's clock ends one, and the master shows the table only once the guest has
// answered: any goal of the guest's that crossed the whistle has arrived by then, so both record the same result.
public sealed partial class MatchStateManager
{
    /// <summary>Match time of a whistle that the guest has yet to answer.</summary>
    private float? _unansweredWhistle;

    /// <summary>Whether a quarter has begun and not yet ended, stoppages included.</summary>
    public bool IsQuarterUnderWay =>
        _State is not (Match_State.Start or Match_State.Init or Match_State.PreGame or Match_State.At_Menus or Match_State.Done);

    /// <summary>Ends the quarter, unless that is for the other device to do.</summary>
    public void BlowWhistle()
    {
        if (Match.IsOnlineGuest)
        {
            return;
        }

        mMatchUI.instance.MakeMatchTime(0f);
        SetToMenus();
        if (Match.IsOnline)
        {
            _unansweredWhistle = Match_Time;
            Ball.AnnounceClocks();
        }
        else
        {
            mMatchUI.instance.OpenScoresMenu();
        }
    }

    /// <summary>The master's quarter clock has run out.</summary>
    public void HearWhistle()
    {
        if (IsQuarterUnderWay)
        {
            AbandonFaceOff();
            SetToMenus();
            mMatchUI.instance.OpenScoresMenu();
            Ball.network_View.Call(nameof(mBall.RequestSync), CallTarget.Master);
        }
    }

    /// <summary>Returns whether a whistle was waiting for its answer.</summary>
    public bool TakeWhistleAnswer()
    {
        if (_unansweredWhistle is null)
        {
            return false;
        }

        _unansweredWhistle = null;
        mMatchUI.instance.OpenScoresMenu();
        return true;
    }

    private void StepBreak()
    {
        // Longer than a lost connection takes to show, so that only a guest who holds back his answer is not waited for.
        const float Patience = 2f * Protocol.TimeoutSeconds;
        if (Match_Time - _unansweredWhistle > Patience)
        {
            TakeWhistleAnswer();
        }
        else if (_unansweredWhistle is null && TakeBothReady())
        {
            mMatchUI.instance.AdvanceFromStats();
        }
    }
}
