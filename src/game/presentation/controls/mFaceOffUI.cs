using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game;

/// <summary>Counts a face-off in and turns the human's tap into his side's choice.</summary>
public sealed class mFaceOffUI : Singleton<mFaceOffUI>
{
    public const string _Phase_1 = "DOWN";
    public const string _Phase_2 = "SET";
    public const string _Phase_3 = "GO";

    private const float PhaseLength = 1.2f;
    private const int FirstCount = 2;
    private const float LongestRake = 1.4f;

    private int _Count_Down = FirstCount;
    private bool start_Counting;

    /// <summary>Match time of the countdown's last step.</summary>
    private float _Time_Stamp;

    public required Node _Container { get; init; }

    public required Text _Face_Off_Text { get; init; }

    /// <summary>A ring round the tap button: yellow while counting, green from "GO".</summary>
    public required Image TapCue { get; init; }

    public void Enable()
    {
        _Count_Down = FirstCount;
        _Time_Stamp = MatchStateManager.instance.GetMatchTime();
        start_Counting = _Container.Active = _Face_Off_Text.Active = TapCue.Active = true;
        _Face_Off_Text.Value = _Phase_1;
        TapCue.Color = Color.Yellow;
        MatchController.instance.ResetButtonStates();
    }

    public void Disable() => _Container.Active = _Face_Off_Text.Active = TapCue.Active = false;

    public void TerminateFaceOff()
    {
        Disable();
        Complete();
    }

    public void Complete()
    {
        start_Counting = TapCue.Active = false;
        MatchController.instance.ResetButtonStates();
    }

    public void UpdateTimeStamp(float _Time) => _Time_Stamp = _Time;

    /// <summary>Holds the countdown where it stood for a pause of this many seconds of match time.</summary>
    public void Postpone(float seconds) => _Time_Stamp += seconds;

    /// <summary>The face-off tap. Only the first one after "GO" counts.</summary>
    public void ClickRJoystick()
    {
        var match = MatchStateManager.instance;
        if (match.GetState() != Match_State.Face_Off_Struggle || match.IsFaceOffDataRecieved() || match._Has_Broken_FaceOff)
        {
            return;
        }

        var meter = mVisualMeter.instance;
        meter.SetFaceOffInput();
        var push = MatchStick.OnField.Limited(LongestRake);
        var rake = push == Vector3.Zero ? Vector2.UnitX : new Vector2(push.X, push.Z);
        Log.Write(rake.ToString());
        match.SetFaceOffResolveData(Match.OwnSide, rake, meter._Dist_From_Center);
    }

    protected override void OnCreate() => Disable();

    protected override void OnFrame()
    {
        var match = MatchStateManager.instance;
        if (!start_Counting)
        {
            return;
        }

        // Match time runs on in a pause, and the countdown must not: the pause's end moves it on by the pause.
        if (match.GetState() != Match_State.Paused && Clock.HasLasted(match.GetMatchTime() - _Time_Stamp, PhaseLength))
        {
            _Time_Stamp = match.GetMatchTime();
            Announce(--_Count_Down);
        }
    }

    private void Announce(int count)
    {
        switch (count)
        {
            case 1:
                _Face_Off_Text.Value = _Phase_2;
                break;
            case 0 when Match.State == Match_State.Face_Off:
                _Face_Off_Text.Value = _Phase_3;
                TapCue.Color = Color.Green;
                MatchStateManager.instance.SetFaceOffStruggle();
                break;
            case -1:
                _Face_Off_Text.Active = false;
                break;
        }
    }
}
