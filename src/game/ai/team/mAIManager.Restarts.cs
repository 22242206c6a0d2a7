/*
 * Gives a side's players their orders while the ball is loose, at a face-off or out of bounds.
 * Update calls the face-off and boundary methods by match state, and UpdateOpenPlay calls
 * UpdateBallFree during play. Each update walks the whole team and passes orders to the players'
 * brains, so it has to run every frame. The wing timers belong to the face-off, while
 * _Current_State and the threat ratings are shared with the offence and defence code.
 */
using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Game;

// What a side does while nobody has the ball: face-offs, ground balls and restarts from the boundary.
public sealed partial class mAIManager
{
    private const float WingShuffleSeconds = 3f;
    private const float WingLineHalfLength = 9f;
    private const float RightWingLine = 19.5f;
    private const float LeftWingLine = -19f;

    /// <summary>
    /// Seconds since each wing man's last move, counted up. Starting at the full interval makes the
    /// first face-off update move both men at once.
    /// </summary>
    private float _Midde_2_Countdown = WingShuffleSeconds;
    private float _Midde_3_Countdown = WingShuffleSeconds;

    /// <summary>
    /// Sets the state directly rather than through Run, so the next situation finds a different
    /// state and gets its MakeActive call.
    /// </summary>
    public void MakeFaceOff()
    {
        _Current_State = AI_STATE.ms_Face_Off;
        foreach (var player in _Team.player_List)
        {
            player.GetObject().movement_Manager.SetDefaultState(MovementStateManager.MOVE_STATE.STANDARD);
        }
    }

    /// <summary>Every few seconds a wing man jockeys to a new spot along his line.</summary>
    private static void ShuffleAlongWing(mPlayer wing, ref float secondsSinceLast)
    {
        if (secondsSinceLast >= WingShuffleSeconds)
        {
            // A man inside his wing line is sent out to it, and one on or beyond it keeps his z:
            // 12 becomes 19.5, while -19.4 stays. Exactly 0 matches neither range and stays 0.
            float z = wing.Position.Z switch
            {
                > 0f and < RightWingLine => RightWingLine,
                < 0f and > LeftWingLine => LeftWingLine,
                var outside => outside,
            };
            wing.GetBrain().TryMoveTo(new Vector3(Dice.Range(-WingLineHalfLength, WingLineHalfLength), 0f, z));
            secondsSinceLast = 0f;
        }

        secondsSinceLast += Clock.Delta;
    }

    private void UpdateFaceOff()
    {
        foreach (var player in _Team.player_List)
        {
            switch (player._Position)
            {
                case Position_Names.Midfielder_2:
                    ShuffleAlongWing(player, ref _Midde_2_Countdown);
                    break;
                case Position_Names.Midfielder_3:
                    ShuffleAlongWing(player, ref _Midde_3_Countdown);
                    break;
                default:
                    player.GetBrain().GoToCurrentPosition();
                    break;
            }
        }
    }

    private void UpdateFaceOffFree()
    {
        foreach (var player in _Team.player_List)
        {
            if (player.GetObject() == Play.Human)
            {
                continue;
            }

            if (player._Position.IsMidfielder)
            {
                player.GetBrain().ChaseBall();
            }
            else
            {
                player.GetBrain().GoToCurrentPosition();
            }
        }
    }

    private void UpdateBallFree()
    {
        // With no carrier GetThreatLevel hands back _Threat, so both fields then hold the rating
        // from before the ball came loose.
        _Last_Threat = _Threat;
        _Threat = GetThreatLevel();
        // The state test limits the drop to the first update of a loose ball.
        if (_Current_State != AI_STATE.ms_Free)
        {
            _Current_State = AI_STATE.ms_Free;
            DropStances();
        }

        var chaser = NearestToBall();
        foreach (var player in _Team.player_List)
        {
            // NearestToBall passes over the human's player, so this branch needs no test for him.
            if (player == chaser)
            {
                player.GetBrain().ChaseBall();
                player.SetMovementState(MovementStateManager.MOVE_STATE.STANDARD);
            }
            else if (player.GetObject() != Play.Human)
            {
                SetUpAtBallsEnd(player);
            }
        }
    }

    private void DropStances()
    {
        foreach (var player in _Team.player_List)
        {
            var body = player.GetObject();
            if (body == Play.Human)
            {
                continue;
            }

            body.movement_Manager.ResetToDefaultState();
            if (body.isBlocking)
            {
                body.event_Manager.CancleScreen();
            }
        }
    }

    private mPlayer? NearestToBall()
    {
        var ball = Play.BallPosition;
        mPlayer? nearest = null;
        float shortest = float.MaxValue;
        foreach (var player in _Team.player_List)
        {
            float distance = player.Position.FlatDistanceTo(ball);
            // The strict comparison leaves a tie with the earlier man in the list. The result
            // stays null if nobody but the human's player is there.
            if (distance < shortest && player.GetObject() != Play.Human)
            {
                (nearest, shortest) = (player, distance);
            }
        }

        return nearest;
    }

    private void UpdateOutOfBounds()
    {
        var match = MatchStateManager.instance;
        foreach (var player in _Team.player_List)
        {
            if (player.GetObject() == match._OutOfBounds_Target)
            {
                player.GetBrain().HandleOutOfBoundsChase();
            }
            else if (player.GetObject() == match._OutOfBounds_Defender)
            {
                player.GetBrain().HandleOutOfBoundsDefend();
            }
            else
            {
                SetUpAtBallsEnd(player);
            }
        }
    }

    private void SetUpAtBallsEnd(mPlayer player)
    {
        // Home defends the half with positive x: at x = 12 Home sets up in defence and Visitor in
        // attack. Exactly 0 counts as Visitor's half.
        int defendingSide = Play.BallPosition.X > 0f ? Sides.Home : Sides.Visitor;
        if (Side == defendingSide)
        {
            player.GetBrain().GoToDefensivePosition();
        }
        else
        {
            player.GetBrain().OffensiveStickPoint();
        }
    }
}
