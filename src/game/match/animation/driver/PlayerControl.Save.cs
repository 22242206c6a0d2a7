using static Lacrosse.Game.mShootingData;

namespace Lacrosse.Game;

// The goalie's saves.
public sealed partial class PlayerControl
{
    private const float timeGoalieMoveOut = 0.2f;

    /// <summary>The save is chosen for where the ball will be after this share of its way to the net.</summary>
    private const float ShareOfFlightAhead = 0.8f;

    private readonly ActionTimer timerTriggerGoalie = ActionTimer.Guard();

    /// <summary>The game clock when the save was last seen playing.</summary>
    private float timerGoalieMove;

    /// <summary>Covers the frame in which the layer has not yet answered the trigger.</summary>
    private bool goalie_FrameLock;

    /// <summary>Starts the save that meets the shot in flight.</summary>
    public void TriggerGoalie()
    {
        if (!Claim(timerTriggerGoalie))
        {
            return;
        }

        var zone = PredictZone();
        Log.Write(zone.ToString());
        PlaySave(zone);
    }

    public void PlaySave(SHOT_POSITION zone)
    {
        timerGoalieMove = 0f;
        goalie_FrameLock = true;
        animator.SetTrigger("Goalie_Block_Trigger");
        animator.SetInt("Goalie_Block_ID", (int)zone);
        playerBehaviour.goalie = Goalie.Active;
        playerBehaviour.goalieType = SaveFor(zone) ?? playerBehaviour.goalieType;
    }

    /// <summary>The zones are the shooter's, so his left is the goalie's stick side.</summary>
    public static GoalieType? SaveFor(SHOT_POSITION zone) => zone switch
    {
        SHOT_POSITION.Center => GoalieType.Center,
        SHOT_POSITION.Left => GoalieType.StickSideHip,
        SHOT_POSITION.Right => GoalieType.OffsideHip,
        SHOT_POSITION.Top_Left => GoalieType.StickSideHigh,
        SHOT_POSITION.Top_Right => GoalieType.OffsideHigh,
        SHOT_POSITION.Top_Center => GoalieType.High,
        SHOT_POSITION.Buttom_Right => GoalieType.OffsideLow,
        SHOT_POSITION.Buttom_Left => GoalieType.StickSideLow,
        SHOT_POSITION.Bottom_Center => GoalieType.Low,
        _ => null,
    };

    private SHOT_POSITION PredictZone()
    {
        var net = Sides.OwnNet(_Player.Side);
        var goalie = Match.Team(_Player.Side).Goalie._Control ?? _Player;
        var ball = mBall.instance;
        var shot = mBallStateManager.instance._Last_Shooting_Data;

        // A shot from the other device brings no speed, so there is none on record until somebody here has shot.
        float ahead = ball.Position.DistanceTo(net.Position) * ShareOfFlightAhead;
        float seconds = shot.b_Shot_Speed > 0f ? ahead / shot.b_Shot_Speed : 0f;
        return shot.GetRelativeShotTypeToNet(ball.Position + ball.rBody.Velocity * seconds, goalie.Position);
    }

    private void UpdateSave()
    {
        if (playerBehaviour.goalie != Goalie.Active)
        {
            return;
        }

        if (goalie_FrameLock || animator.StateOf(GoalieLayer).Name != "GoalieIdle")
        {
            goalie_FrameLock = false;
            timerGoalieMove = Clock.Time;
        }

        float faded = (Clock.Time - timerGoalieMove) / timeGoalieMoveOut;
        animator.SetLayerWeight(GoalieLayer, 1f - faded);
        if (faded >= 1f)
        {
            playerBehaviour.goalie = Goalie.Inactive;
        }
    }
}
