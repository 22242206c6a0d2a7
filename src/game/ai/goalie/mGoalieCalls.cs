namespace Lacrosse.Game;

/// <summary>The goalie's voice: he tells his defence where the ball is, each time that changes.</summary>
public sealed class mGoalieCalls(mAIManager ai)
{
    /// <summary>He says nothing until the carrier is farther than this into his half.</summary>
    private const float CallingLine = 14f;

    // The carrier's angle off the net's axis at which the top, the side and the ground behind the goal begin.
    private const float TopAngle = 30f;
    private const float SideAngle = 65f;
    private const float BehindAngle = 130f;

    public enum Call_Positions
    {
        NONE,
        X,
        CENTER,
        TOP_LEFT,
        TOP_RIGHT,
        SIDE_LEFT,
        SIDE_RIGHT,
    }

    public Call_Positions _Last_Call_Position { get; private set; }

    /// <summary>He never talks over himself.</summary>
    public void UpdateGoalieVoiceCall()
    {
        if (!mSoundManager.instance._Goalie_Source.IsPlaying)
        {
            RunCall();
        }
    }

    private static Sound? ClipOf(Call_Positions call, mSoundManager sounds) => call switch
    {
        Call_Positions.CENTER => sounds._Goalie_Top_Center,
        Call_Positions.TOP_LEFT => sounds._Goalie_Top_Left,
        Call_Positions.TOP_RIGHT => sounds._Goalie_Top_Right,
        Call_Positions.SIDE_LEFT => sounds._Goalie_Side_Left,
        Call_Positions.SIDE_RIGHT => sounds._Goalie_Side_Right,
        Call_Positions.X => sounds._Goalie_X,
        _ => null,
    };

    private void RunCall()
    {
        var call = ChooseCall();
        if (call != _Last_Call_Position && ClipOf(call, mSoundManager.instance) is { } clip)
        {
            mSoundManager.instance.TriggerGoalieCall(clip);
        }

        _Last_Call_Position = call;
    }

    private Call_Positions ChooseCall()
    {
        float half = Sides.OwnHalf(ai.Side);
        if (Play.Carrier?.GetPlayer() is not { } carrier || carrier.Side == ai.Side || carrier.Position.X * half <= CallingLine)
        {
            return Call_Positions.NONE;
        }

        bool isOnHisRight = carrier.Position.Z * half > 0f;
        return Sight.Angle(-ai.friendly_Net, carrier.Position - ai.friendly_Net) switch
        {
            < TopAngle => Call_Positions.CENTER,
            < SideAngle => isOnHisRight ? Call_Positions.TOP_RIGHT : Call_Positions.TOP_LEFT,
            < BehindAngle => isOnHisRight ? Call_Positions.SIDE_RIGHT : Call_Positions.SIDE_LEFT,
            _ => Call_Positions.X,
        };
    }
}
