namespace Lacrosse.Game;

/// <summary>Where the match stands, and the clock that its time stamps are taken from.</summary>
public sealed partial class MatchStateManager : Singleton<MatchStateManager>
{
    private const float PreGameTime = 3f;

    private Match_State _State = Match_State.Start;

    /// <summary>
    /// Match time less the engine's unscaled time in the scene. The engine moves its clock on before anything else in a
    /// frame, so that the network, input and physics stamp this frame's time too; and unlike a float sum of frame
    /// lengths, which is seconds out within an hour, it does not drift.
    /// </summary>
    private double _clockOffset;

    private bool isPregameClockTicking;
    private float pregameClockTime;

    public enum Match_State
    {
        /// <summary>A warm-up; online, until both players are ready.</summary>
        Start,
        Init,
        PreGame,
        Waiting,
        Playing,
        Done,
        Face_Off,
        Face_Off_Struggle,
        Face_Off_Free,
        Scored,
        Ball_Out_Of_Bounds,
        Ball_Out_Of_Bounds_Waiting,
        Paused,

        /// <summary>Between quarters.</summary>
        At_Menus,
    }

    /// <summary>Seconds since the arena was loaded, pauses included. Online, the guest's is set to the master's.</summary>
    public float Match_Time => (float)(SceneTime + _clockOffset);

    public Match_State _Last_State { get; private set; }

    public bool isControlAvailable => _State is Match_State.Start or Match_State.Playing;

    /// <summary>Whether nothing that is done with the ball counts until the next face-off has begun.</summary>
    public bool IsBallDead =>
        _State is Match_State.PreGame or Match_State.Scored or Match_State.Face_Off or Match_State.At_Menus or Match_State.Done;

    /// <summary>Match time at which play here last stopped, for a goal, a restart, a face-off or a break.</summary>
    public float PlayStoppedAt { get; private set; }

    /// <summary>Whether the ball is in play, out of a face-off or not. A warm-up is not play: nothing in it counts.</summary>
    public static bool IsPlayLive(Match_State state) => state is Match_State.Playing or Match_State.Face_Off_Free;

    /// <summary>From the set-up of a match until its result has been recorded.</summary>
    public bool isGamePlaying { get; private set; }

    public int _Perfect_Shots { get; set; }

    public int _Perfect_FaceOffs { get; set; }

    public int _Perfect_Pokes { get; set; }

    /// <summary>The side that has left an online match; 0 when neither has.</summary>
    public int _Player_left { get; set; }

    // First, so that everything else in a frame sees the same state.
    protected override int Order => -1;

    private static mBall Ball => mBall.instance;

    private static double SceneTime => Engine.Current.Time.UnscaledInScene;

    public Match_State GetState() => _State;

    public void SetState(Match_State nState)
    {
        if (nState == _State)
        {
            return;
        }

        if (IsPlayLive(_State) && !IsPlayLive(nState))
        {
            PlayStoppedAt = Match_Time;
        }

        (_Last_State, _State) = (_State, nState);
    }

    public float GetMatchTime() => Match_Time;

    public void SetMatchTime(float value) => _clockOffset = value - SceneTime;

    public void SetPreGame()
    {
        SetState(Match_State.PreGame);
        mMatchUI.instance.OpenPlayerInfoUI();
        ShowPlayControls(false);
        if (Match.OwnSide == Sides.Home)
        {
            SetPregameTime(Match_Time);
        }

        if (Match.IsOnlineMaster)
        {
            Ball.network_View.Call(nameof(mBall.SetPregameTimer), CallTarget.Others, Match_Time);
        }
    }

    public void SetPregameTime(float pregame_time) => (isPregameClockTicking, pregameClockTime) = (true, pregame_time);

    protected override void OnFirstFrame() => mSoundManager.instance.StartCrowdLoop();

    protected override void OnFrame()
    {
        switch (_State)
        {
            case Match_State.Start:
                StepWarmUp();
                break;
            case Match_State.Init:
                Match.Mode.InitScene();
                _Perfect_Shots = _Perfect_FaceOffs = _Perfect_Pokes = 0;
                isGamePlaying = true;
                break;
            case Match_State.PreGame when isPregameClockTicking && Clock.HasLasted(Match_Time - pregameClockTime, PreGameTime):
                EndPreGame();
                break;
            case Match_State.Waiting:
                SetState(Match_State.Playing);
                break;
            case Match_State.Playing or Match_State.Face_Off:
                MatchInputManager.instance.UpdateInput();
                break;
            case Match_State.Face_Off_Struggle:
                StepStruggle();
                break;
            case Match_State.Face_Off_Free:
                StepFaceOffBall();
                break;
            case Match_State.Scored when isScoredFaceOffReady && Clock.HasLasted(Match_Time - scored_Time_Stamp, SCORE_DELAY):
                EnterFaceOff();
                break;
            case Match_State.Ball_Out_Of_Bounds or Match_State.Ball_Out_Of_Bounds_Waiting:
                StepRestart();
                break;
            case Match_State.At_Menus:
                StepBreak();
                break;
        }
    }

    private static void ShowPlayControls(bool shown) =>
        mMatchUI.instance._Playing_Container.Active = mMatchUI.instance._Joysticks.Active = shown;

    private static void ForEachPlayer(Action<mPlayer> act)
    {
        Match.Home.player_List.ForEach(act);
        Match.Visitor.player_List.ForEach(act);
    }

    /// <summary>The own flag is lowered at once: left up, it would skip the next break for whoever reached it first.</summary>
    private static bool TakeBothReady()
    {
        bool areReady = Match.IsOnline && mConnectionManager.AreBothReady;
        if (areReady)
        {
            mConnectionManager.instance.ResetReady();
        }

        return areReady;
    }

    private void StepWarmUp()
    {
        MatchInputManager.instance.UpdateInput();
        if (Match.IsOnline && mBall.Existing is not null && Match.Team(Match.RemoteSide).player_List.Count == Slots.OnField
            && TakeBothReady())
        {
            mMatchUI.instance._Pre_Game_Ready_Panel.Active = false;
            SetState(Match_State.Init);
            isGamePlaying = true;
        }
    }

    private void EndPreGame()
    {
        isPregameClockTicking = false;
        mMatchUI.instance.ClosePlayerInfoUI();
        Match.Home.SetDefaultAITargets(Match.Visitor);
        Match.Visitor.SetDefaultAITargets(Match.Home);
    }
}
