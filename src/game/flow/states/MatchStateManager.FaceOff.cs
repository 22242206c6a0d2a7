/*
 * Carries a face-off from line-up to open play. EnterFaceOff clears the old choices and places the
 * ball and teams, and SetFaceOffStruggle starts the timed struggle. StepStruggle lets choices
 * arrive through SetFaceOffResolveData until BreakFaceOff compares them and flings the ball.
 * StepFaceOffBall then releases the two men and returns to normal play. The steps share the two
 * resolve values, their directions and the time stamps, so EnterFaceOff has to come first.
 */
using static Lacrosse.Game.mTeamData;

namespace Lacrosse.Game;

// A face-off: the countdown, a struggle in which each side makes one choice, and the ball flung the winner's way.
public sealed partial class MatchStateManager
{
    public const float FACE_OFF_STRUGGLE_TIME = 2f;

    /// <summary>The value of a side that has not chosen; it loses to any choice.</summary>
    private const float NoChoice = 100f;

    private const float ComputerChoiceTime = 1f;

    /// <summary>Online the window closes this much early, so that the last choice reaches the other device in time.</summary>
    private const float ChoiceTravelTime = 0.5f;

    private const float StruggleTurn = 25f;
    private const float DischargeSpeed = 15f;
    private const float FaceOffRecoveryTime = 0.25f;
    private const float RestrainingLine = 18.5f;

    /// <summary>
    /// Stances are offsets added to the spot that the formation gives a face-off man, not positions
    /// on the field.
    /// </summary>
    private static readonly Vector3 HomeStance = new(-0.3f, 0f, -0.75f);
    private static readonly Vector3 VisitorStance = new(0.2f, 0f, 0.75f);

    /// <summary>
    /// This stamp holds Match_Time, while the next one holds Clock.Time. Each must be compared with
    /// its own clock.
    /// </summary>
    private float face_Off_Struggle_Time_Stamp;
    private float face_Off_Free_Ball_Immunity_Time_Stamp;
    private Vector2 _Faceoff_Local_Dir;
    private Vector2 _Faceoff_Visitor_Dir;

    /// <summary>By how much the home side's tap missed the meter's window. The lower value wins.</summary>
    public float _Faceoff_Local_Resolve_Val { get; private set; } = NoChoice;

    public float _Faceoff_Visitor_Resolve_Val { get; private set; } = NoChoice;

    /// <summary>Whether the time for choosing is over.</summary>
    public bool _Has_Broken_FaceOff { get; private set; }

    /// <summary>How many face-offs have begun here in this arena. Each side scores once between two at most.</summary>
    public int FaceOffsBegun { get; private set; }

    /// <summary>
    /// Match time at which the latest face-off began, by the rules: after a goal, the goal's time and the delay, as on the
    /// scorer's device too, even where the news of the goal came late.
    /// </summary>
    public float FaceOffDueAt { get; private set; }

    public void EnterFaceOff()
    {
        FaceOffsBegun++;
        // With a goal at 50, a delay of 3 and news that arrives at 55, the face-off is due at 53,
        // not 55. Clearing the flag afterwards keeps the next face-off from using this goal's
        // time.
        FaceOffDueAt = isScoredFaceOffReady ? MathF.Min(Match_Time, scored_Time_Stamp + SCORE_DELAY) : Match_Time;
        isScoredFaceOffReady = false;
        Ball.ReleaseBall();
        SetState(Match_State.Face_Off);
        ResetAllMovementState();
        MatchController.instance.ResetButtonStates();
        MatchCamera.instance.EnterFaceOff();
        mFaceOffUI.instance.Enable();
        mBallStateManager.instance.MakeFaceOff();
        Ball.PutDown(MatchController.instance.Ball_Start.Position);
        Ball.ResetData();
        LineUp(Match.Home, HomeStance);
        LineUp(Match.Visitor, VisitorStance);
        // Without this reset, values from the last face-off would count as choices, and the
        // computer, which chooses only while its value is NoChoice, would not choose again.
        _Faceoff_Local_Resolve_Val = _Faceoff_Visitor_Resolve_Val = NoChoice;
        mBallStateManager.instance._Last_Shooting_Data._Shooter?._Control.EndCelebrate();
        MatchController.instance.SetInputPlayer(FaceOffMan(Match.OwnSide));
        mSoundManager.instance.PlayFaceOffChant();
    }

    /// <summary>
    /// Opens the window for choices: StepStruggle measures from this stamp and accepts input while
    /// _Has_Broken_FaceOff is false.
    /// </summary>
    public void SetFaceOffStruggle()
    {
        SetState(Match_State.Face_Off_Struggle);
        face_Off_Struggle_Time_Stamp = Match_Time;
        _Has_Broken_FaceOff = false;
        ForBothFaceOffMen(man =>
        {
            man.stateManager.SetFaceOffStruggle();
            man.Node.EulerAngles += Vector3.UnitY * StruggleTurn;
        });
        mVisualMeter.instance.SetFaceOffbar();
        mSoundManager.instance.PlayFaceOffWhistle();
    }

    /// <summary>Records a side's choice: a direction (along the field, across it) and a value.</summary>
    public void SetFaceOffResolveData(int side, Vector2 direction, float value)
    {
        // Only this device's own side is rewarded and sent on. A choice that belongs to the other
        // side is just stored, so one received from the network is not sent back.
        if (side == Match.OwnSide)
        {
            mVisualMeter.instance.SetFaceoffComplete();
            if (mVisualMeter.instance._Dist_From_Center == 0f)
            {
                _Perfect_FaceOffs++;
                Match.Reward(side, "Perfect Face Off!");
            }

            Ball.network_View.Call(nameof(mBall.SetFaceoffData), CallTarget.Others, side, direction, value);
        }

        Log.Write($"RD: {side} {direction} {value}");
        if (side == Sides.Home)
        {
            (_Faceoff_Local_Resolve_Val, _Faceoff_Local_Dir) = (value, direction);
        }
        else
        {
            (_Faceoff_Visitor_Resolve_Val, _Faceoff_Visitor_Dir) = (value, direction);
        }
    }

    /// <summary>
    /// Looks at this device's own side only. The exact comparison works because NoChoice is
    /// assigned, never calculated.
    /// </summary>
    public bool IsFaceOffDataRecieved() =>
        (Match.OwnSide == Sides.Home ? _Faceoff_Local_Resolve_Val : _Faceoff_Visitor_Resolve_Val) != NoChoice;

    /// <summary>
    /// Ends the choosing but not the struggle; the ball stays put until BreakFaceOff.
    /// </summary>
    public void BreakFaceOffInput()
    {
        _Has_Broken_FaceOff = true;
        mVisualMeter.instance.SetFaceoffComplete();
    }

    public void BreakFaceOff()
    {
        SetState(Match_State.Face_Off_Free);
        face_Off_Free_Ball_Immunity_Time_Stamp = Clock.Time;
        MatchCamera.instance.ExitFaceOff();
        mFaceOffUI.instance.Disable();

        var (home, visitor) = (_Faceoff_Local_Resolve_Val, _Faceoff_Visitor_Resolve_Val);
        Log.Write($"Face Off Results... L: {home} V: {visitor}");
        // A home value of 0.1 beats 0.3. Equal values, two missing choices included, go to the
        // greater STRENGTH, and if that is equal too, to the visitor. An empty midfielder slot
        // counts as strength 0.
        bool homeWins = home < visitor || (home == visitor && StrengthOf(Sides.Home) > StrengthOf(Sides.Visitor));
        var direction = homeWins ? _Faceoff_Local_Dir : _Faceoff_Visitor_Dir;
        // A ball that already has an owner is left with him, not flung out of his stick.
        if (Ball.owner is null)
        {
            mBallStateManager.instance.EndFaceOff();
            Ball.SetLoose(true);
            DischargeBall(direction.X, direction.Y);
            Ball.LateCopy?.FaceOffGoFree();
        }

        // The win goes to the side with the better choice, whoever picks the ball up.
        BookFaceOff(homeWins ? Sides.Home : Sides.Visitor);
        ForBothFaceOffMen(man => man._Control.TriggerExitFaceOff());
    }

    /// <summary>
    /// The direction is not normalised, so its length sets the speed: (1, 0) leaves at 15 and (0.5,
    /// 0) at 7.5.
    /// </summary>
    public void DischargeBall(float dx, float dy)
    {
        Ball.rBody.Velocity = new Vector3(dx, 0f, dy) * DischargeSpeed;
        Log.Write($"Velcoity!: {dx} {dy}");
    }

    private static mPlayerControl? FaceOffMan(int side) => Match.Team(side).Midfielder_1?._Control;

    private static int StrengthOf(int side) => FaceOffMan(side)?.Slot._Data.STRENGTH ?? 0;

    private static void ForBothFaceOffMen(Action<mPlayerControl> act)
    {
        // The loop relies on Home and Visitor being consecutive numbers in that order. Empty slots
        // are skipped.
        for (int side = Sides.Home; side <= Sides.Visitor; side++)
        {
            if (FaceOffMan(side) is { } man)
            {
                act(man);
            }
        }
    }

    /// <summary>
    /// Breaks off a face-off in progress without booking a winner; outside one it does nothing.
    /// </summary>
    private static void AbandonFaceOff()
    {
        if (Match.IsInFaceOff)
        {
            ForBothFaceOffMen(man => man._Control.EvacuateFaceOff());
            mFaceOffUI.instance.TerminateFaceOff();
            mBallStateManager.instance.SetState(mBallStateManager.Ball_State.Free);
        }
    }

    /// <summary>
    /// The formation has to be set before the players move to it, and the stance added after that,
    /// or the move would overwrite it. Everyone's stamina is refilled on the way.
    /// </summary>
    private static void LineUp(mTeam team, Vector3 stance)
    {
        team._AI.SetCurrentFormation(new mFormation(FormationNames.FaceOff, team), false);
        team._AI.MakeFaceOff();
        team.MoveToFormationPosition();
        foreach (var player in team.player_List)
        {
            player._Data._Current_Stamina = player._Data._Max_Stamina;
            player.GetObject()._TIME_SINCE_LAST_STAM_HIT = 0f;
        }

        if (team.Midfielder_1?._Control is { } man)
        {
            man.stateManager.SetFaceOff();
            man.Position += stance;
        }
    }

    private static void BookFaceOff(int winner)
    {
        var statistics = Match.Team(winner)._Team_Stats;
        statistics._Face_Offs_Won++;
        Match.Opponents(winner)._Team_Stats._Face_Offs_Lost++;
        if (FaceOffMan(winner) is { } man)
        {
            statistics.AddFaceOffs(man);
        }

        Match.Reward(winner, "Face Off Win!");
    }

    /// <summary>The computer's chance of a perfect face-off, in percent.</summary>
    private static int PerfectChance(DIFFICULTY difficulty) => difficulty switch
    {
        DIFFICULTY.REALLY_EASY => 15,
        DIFFICULTY.EASY => 25,
        DIFFICULTY.MEDIUM => 40,
        DIFFICULTY.HARD => 55,
        DIFFICULTY.VERY_HARD => 65,
        _ => 0,
    };

    /// <summary>Either a push straight on toward the home goal, or a rake back to a wing.</summary>
    private static Vector2 DrawComputerDirection()
    {
        bool pushes = Dice.Range(0, 2) == 1;
        float along = pushes ? Dice.Range(0.2f, 1f) : Dice.Range(-1f, -0.5f);
        // A rake of -0.7 along the field gets 0.3 across it, so the two lengths add up to 1. The
        // last roll then picks the wing by flipping the sign.
        float across = pushes ? Dice.Range(-0.25f, 0.25f) : 1f - MathF.Abs(along);
        return new Vector2(along, Dice.Range(0, 2) == 1 ? -across : across);
    }

    private static float DrawComputerValue()
    {
        const int Percent = 100;
        int chance = PerfectChance(Match.Visitor._Data._diffuculty);
        // At a chance of 40, rolls of 0 to 40 out of 0 to 100 are perfect, and the rest miss by
        // 0.01 to 0.59. A higher chance therefore also narrows the misses: at 65 the worst is
        // 0.34.
        return Dice.Range(0, Percent + 1) <= chance ? 0f : Dice.Range(1, Percent - chance) / (float)Percent;
    }

    private void StepStruggle()
    {
        float time = Match_Time - face_Off_Struggle_Time_Stamp;
        // The value test makes the computer choose once. Online the visitor is no computer, and
        // his choice comes from his own device.
        if (!Match.IsOnline && _Faceoff_Visitor_Resolve_Val == NoChoice && Clock.HasLasted(time, ComputerChoiceTime))
        {
            SetFaceOffResolveData(Sides.Visitor, DrawComputerDirection(), DrawComputerValue());
        }

        // Offline, input closes at 2 seconds, in the same step that breaks the face-off. Online it
        // closes at 1.5 and leaves half a second for the choice to travel.
        if (!_Has_Broken_FaceOff && Clock.HasLasted(time, FACE_OFF_STRUGGLE_TIME - (Match.IsOnline ? ChoiceTravelTime : 0f)))
        {
            BreakFaceOffInput();
        }

        // Online, a device that came late to the face-off may hear that the ball is won already.
        if (Clock.HasLasted(time, FACE_OFF_STRUGGLE_TIME) || Ball.owner is not null)
        {
            BreakFaceOff();
        }
        else if (!_Has_Broken_FaceOff)
        {
            MatchInputManager.instance.UpdateInput();
        }
    }

    private void StepFaceOffBall()
    {
        bool isWon = Ball.owner is not null;
        // The two men stay in the struggle for 0.25 seconds unless somebody wins the ball sooner.
        // The state check passes over a man who has already left it.
        if (isWon || Clock.HasLasted(Clock.Time - face_Off_Free_Ball_Immunity_Time_Stamp, FaceOffRecoveryTime))
        {
            ForBothFaceOffMen(man =>
            {
                if (man.stateManager.getState() == mPlayerStateManager.mPlayerState.Face_Off_Struggle)
                {
                    man.stateManager.EndFaceOff();
                }
            });
        }

        MatchInputManager.instance.UpdateInput();
        // The distance counts toward either goal, so an X of -19 ends the face-off just as 19
        // does, even if nobody has the ball.
        if (isWon || MathF.Abs(Ball.Position.X) >= RestrainingLine)
        {
            if (Match.IsOnlineGuest)
            {
                Ball.SetLoose(false);
            }

            SetState(Match_State.Playing);
            if (!isWon)
            {
                MatchController.instance.ResetButtonStates();
            }
        }
    }
}
