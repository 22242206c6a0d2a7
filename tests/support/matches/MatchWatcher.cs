using static Lacrosse.Game.MatchStateManager;
using static Lacrosse.Game.mPlayerStateManager;

namespace Lacrosse.TestSupport;

/// <summary>Looks a device's match over after every frame, and notes what should never happen and how long play stands.</summary>
public sealed class MatchWatcher(Device device)
{
    /// <summary>A ball that covers less than this in a frame is not moving.</summary>
    private const float Creep = 0.01f;

    /// <summary>The run-off round the field.</summary>
    private const float Margin = 4f;

    /// <summary>The longest that anybody may stay off the field, or in one action, while the ball is in play.</summary>
    private const int PatienceFrames = 5 * Clock.FramesPerSecond;

    private readonly Dictionary<mPlayerControl, (mPlayerState Action, int FramesBusy, int FramesOff)> _players = [];
    private Match_State _state;
    private Vector3 _ball;
    private int _stalledFrames;

    /// <summary>The first thing that went wrong; null while all is well.</summary>
    public string? Fault { get; private set; }

    /// <summary>Seconds in play with the ball neither held nor moving, or spent in one restart.</summary>
    public float LongestStall { get; private set; }

    public ShotTally Shots { get; } = new();

    public void Look()
    {
        using var scope = device.Engine.Enter();
        if (mBall.Existing is not { } ball || Match.State == Match_State.Paused)
        {
            return;
        }

        var state = Match.State;
        Check(ball.Position.IsFinite() && ball.rBody.Velocity.IsFinite(), "The ball's motion is not finite", ball);
        TimeStall(state, ball);
        Shots.Look(state);
        foreach (var player in Scene.All<mPlayerControl>())
        {
            if (player.GetPlayer() is not null)
            {
                LookAt(player, isInPlay: state == Match_State.Playing);
            }
        }
    }

    private void TimeStall(Match_State state, mBall ball)
    {
        bool stands = state switch
        {
            Match_State.Playing or Match_State.Face_Off_Free => ball.owner is null && ball.Position.DistanceTo(_ball) < Creep,
            Match_State.Start or Match_State.At_Menus or Match_State.Done => false,
            _ => true,
        };
        _stalledFrames = stands && state == _state ? _stalledFrames + 1 : 0;
        LongestStall = MathF.Max(LongestStall, _stalledFrames * Clock.FrameLength);
        (_state, _ball) = (state, ball.Position);
    }

    private void LookAt(mPlayerControl player, bool isInPlay)
    {
        var (position, action) = (player.Position, player.stateManager.getState());
        bool isOff = MathF.Abs(position.X) > mConstants.STADIUM_HIGH_X + Margin
            || MathF.Abs(position.Z) > mConstants.STADIUM_HIGH_Z + Margin || MathF.Abs(position.Y) > 1f;
        var before = _players.GetValueOrDefault(player);
        int framesBusy = isInPlay && action != mPlayerState.CONTROLLING && action == before.Action ? before.FramesBusy + 1 : 0;
        int framesOff = isOff ? before.FramesOff + 1 : 0;
        _players[player] = (action, framesBusy, framesOff);

        float numbers = player.Slot._Data._Current_Stamina + player.NM_Agent.MaxSpeed + player._Animator.GetFloat("Velocity");
        Check((position + player.Node.Forward).IsFinite() && float.IsFinite(numbers), "A number is not finite", player);
        Check(framesOff < PatienceFrames, "A player stays off the field", player);
        Check(framesBusy < PatienceFrames, "A player is frozen in an action", player);
    }

    private void Check(bool holds, string complaint, Component culprit)
    {
        if (!holds && Fault is null)
        {
            string who = culprit is mPlayerControl player
                ? $"side {player.Side}'s {player.Slot._Position}, {player.stateManager.getState()}"
                : culprit.Node.Name;
            Fault = $"{complaint}: {who} at {culprit.Position}, in frame {Clock.Frame} ({_state}).";
        }
    }
}
