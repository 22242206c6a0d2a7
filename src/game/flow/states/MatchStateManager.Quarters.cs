namespace Lacrosse.Game;

// Quarters, the pause and the end of the match.
public sealed partial class MatchStateManager
{
    public const int QuartersInAMatch = 4;

    private float _pauseTime;

    public void StartNewQuarter()
    {
        mMatchUI.instance.AdvanceQuarter();
        if (mMatchUI.instance.QUARTER <= QuartersInAMatch)
        {
            ShowPlayControls(true);
            EnterFaceOff();
        }
    }

    public void SetToMenus()
    {
        SetState(Match_State.At_Menus);
        if (Match.IsOnline)
        {
            mConnectionManager.instance.ResetReady();
        }

        StopAllActorMovementOneFrame();
    }

    public void EndMatch()
    {
        AbandonFaceOff();
        _unansweredWhistle = null;
        isGamePlaying = true;
        SetState(Match_State.Done);
        Match.Mode.EndMatch();
        _Player_left = 0;
        isGamePlaying = false;
    }

    /// <summary>An online match cannot be paused.</summary>
    public void SetPaused()
    {
        if (Match.IsOnline || _State == Match_State.Paused)
        {
            return;
        }

        _pauseTime = Match_Time;
        SetState(Match_State.Paused);
        SetGameRunning(false);
    }

    /// <summary>Match time has run on; a flight, countdown or struggle that is timed by it goes on from where it stood.</summary>
    public void SetUnpaused()
    {
        if (Match.IsOnline)
        {
            return;
        }

        if (_State == Match_State.Paused)
        {
            float pausedFor = Match_Time - _pauseTime;
            face_Off_Struggle_Time_Stamp += pausedFor;
            mFaceOffUI.instance.Postpone(pausedFor);
            mBallStateManager.instance.Postpone(pausedFor);
            SetState(_Last_State);
        }

        SetGameRunning(true);
    }

    private static void SetGameRunning(bool running)
    {
        Clock.Scale = running ? 1f : 0f;
        ForEachPlayer(player => player.GetObject()._Animator.Enabled = running);
    }
}
