namespace Lacrosse.Game;

/// <summary>One pass: who throws it to whom, where it flies and for how long.</summary>
public sealed class mPassingData
{
    /// <summary>How well the length of a pass suits the passer's range.</summary>
    public enum PASS_ACCURACY_COLOR
    {
        Green,
        Yellow,
        Red,
    }

    public PASS_ACCURACY_COLOR _Pass_Color { get; set; }

    public float _Pass_Distance { get; set; }

    /// <summary>1 for a green pass, 0.5 for a yellow and 0 for a red one.</summary>
    public float _Pass_Accuracy { get; set; }

    public mPlayerControl? _Origin { get; set; }

    public mPlayerControl? _Target { get; set; }

    /// <summary>The point ahead of the receiver that the ball flies to.</summary>
    public Vector3 _Pass_Target { get; set; }

    public Vector3 _Origin_Vector { get; set; }

    public float _Duration { get; set; }

    public float _Network_Lag { get; set; }

    /// <summary>Match time of the release.</summary>
    public float _Time_Stamp { get; set; }

    /// <summary>Match time of the arrival.</summary>
    public float _Completion_Time { get; set; }

    public mPassingData Clone() => (mPassingData)MemberwiseClone();
}
