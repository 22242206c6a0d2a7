/*
 * Turns the state of the match into one situation per side and runs the AI object for it. Update
 * branches on the match state; in open play UpdateOpenPlay picks loose ball, offence or defence by
 * who holds, receives or shot the ball. Offence and defence then rate the threat, settle the fast
 * break and the clear, and pass the matching AI to Run. Both sides' coordinators share isFastBreak
 * and isFreshlyTurnedOver on MatchController, so a change to either flag here affects the opponent
 * too.
 */
using static Lacrosse.Game.MatchStateManager;
using static Lacrosse.Game.mBallStateManager;

namespace Lacrosse.Game;

/// <summary>A side's coordinator. Each frame it reads the play, chooses the side's situation and runs the AI for it.</summary>
public sealed partial class mAIManager
{
    /// <summary>How far past midfield the ball must come for a clear to be over.</summary>
    private const float _X_Turnover = 15f;

    private readonly mOffensiveEndfieldAI o_Endfield_AI;
    private readonly mOffensiveFastbreakAI o_FastBreak_AI;
    private readonly mOffensiveClearAI o_Clear_AI;
    private readonly mDefensiveEndfieldAI d_Endfield_AI;
    private readonly mDefensiveFastbreakAI d_FastBreak_Ai;
    private readonly mDefensiveClearAI d_Clear_AI;
    private readonly mGoalieCalls _Goalie_Calls;
    private AI_STATE _Current_State;

    /// <summary>
    /// _Team comes first because Side reads it, and the nets follow because they need Side. The AI
    /// objects receive this manager while it is still being built, so whatever their constructors
    /// read must be assigned above them.
    /// </summary>
    public mAIManager(mTeam team)
    {
        _Team = team;
        enemy_Net = Sides.AttackedNet(Side).Position.Flat();
        friendly_Net = Sides.OwnNet(Side).Position.Flat();
        o_Endfield_AI = new mOffensiveEndfieldAI(this);
        o_FastBreak_AI = new mOffensiveFastbreakAI(this);
        o_Clear_AI = new mOffensiveClearAI(this);
        d_Endfield_AI = new mDefensiveEndfieldAI(this);
        d_FastBreak_Ai = new mDefensiveFastbreakAI(this);
        d_Clear_AI = new mDefensiveClearAI(this);
        _Goalie_AI = new mGoalieAI(this);
        _Ball_Carrier_AI = new mBallCarrierAI(Side);
        _Goalie_Calls = new mGoalieCalls(this);
    }

    /// <summary>
    /// ms_Start is the default value and is never passed to Run, so the first situation to run
    /// always gets its MakeActive call.
    /// </summary>
    public enum AI_STATE
    {
        ms_Start,
        ms_Free,
        ms_Face_Off,
        ms_Endfield_Defense,
        ms_Endfield_Offense,
        ms_Fast_Break_Defense,
        ms_Fast_Break_Offense,
        ms_Clear_Offense,
        ms_Clear_Defense,
    }

    public mTeam _Team { get; }

    public Vector3 enemy_Net { get; }

    public Vector3 friendly_Net { get; }

    public mGoalieAI _Goalie_AI { get; }

    public mBallCarrierAI _Ball_Carrier_AI { get; }

    /// <summary>Whether the goalie calls out the carrier's place while the side defends.</summary>
    public bool do_Goalie_Calls { get; set; }

    /// <summary>The game time at which a player of this side last gained the ball.</summary>
    public float _Time_Aquire_Ball { get; private set; }

    internal int Side => _Team._ID;

    public AI_STATE GetState() => _Current_State;

    public void Update()
    {
        switch (Match.State)
        {
            // The ball test covers both states; without a ball nothing runs.
            case Match_State.Playing or Match_State.Start when mBall.Existing is not null:
                // Tethers are handed back before the situation's AI runs, and the pass receiver's
                // order comes last, after the one that AI may have given him.
                RunOffsidesMovement();
                UpdateOpenPlay();
                UpdatePassTarget();
                break;
            case Match_State.Face_Off_Free:
                UpdateFaceOffFree();
                break;
            case Match_State.Face_Off:
                UpdateFaceOff();
                break;
            case Match_State.Ball_Out_Of_Bounds or Match_State.Ball_Out_Of_Bounds_Waiting:
                UpdateOutOfBounds();
                break;
        }
    }

    /// <summary>Tells the side that one of its players has just become the carrier.</summary>
    public void GetBall(mPlayer carrier)
    {
        // Needs last_Owner to be still the previous owner; if it already named this carrier, no
        // turnover would be seen. With no previous owner the comparison is also unequal, so a
        // first possession counts as a turnover.
        if (mBall.instance.last_Owner?.Side != carrier.Side)
        {
            MatchController.instance.isFreshlyTurnedOver = true;
        }

        _Time_Aquire_Ball = Clock.Time;
        _Ball_Carrier_AI.ObtainBall(carrier);
    }

    /// <summary>Sends the receiver of a pass to meet it, even when he is the human's player.</summary>
    public void UpdatePassTarget()
    {
        if (mBallStateManager.instance.GetPassTarget() is { } receiver && IsOurs(receiver))
        {
            receiver.Slot.GetBrain().ChasePass();
        }
    }

    /// <summary>
    /// A null player belongs to neither side, since null never equals a side number.
    /// </summary>
    private bool IsOurs(mPlayerControl? player) => player?.Side == Side;

    private void UpdateOpenPlay()
    {
        // The last shot's data counts only while a shot is under way; otherwise an old shooter
        // could put his side on offence.
        var shooter = Play.IsShooting ? mBallStateManager.instance._Last_Shooting_Data._Shooter : null;
        if (Play.BallState is Ball_State.Free or Ball_State.Recently_Free)
        {
            UpdateBallFree();
        }
        else if (IsOurs(Play.Carrier) || IsOurs(Play.Receiver) || IsOurs(shooter))
        {
            UpdateOffense();
        }
        else if (Play.Carrier is not null || Play.IsPassing || Play.IsShooting)
        {
            UpdateDefense();
        }
    }

    private void UpdateOffense()
    {
        var match = MatchController.instance;
        _Threat = GetThreatLevel();

        // Offline the defending coordinator keeps this shared flag; online that one runs on the other device.
        if (Match.IsOnline)
        {
            match.isFastBreak = CheckFastBreak();
        }

        // The sign is that of the attacked half: Home attacks towards negative x, so x = -16 gives
        // 16, past the 15 needed. It runs before the choice below, so a finished clear goes
        // straight to the endfield AI.
        EndClearOnceDeepIn(-Sides.OwnHalf(Side));
        if (match.isFastBreak)
        {
            Run(AI_STATE.ms_Fast_Break_Offense, o_FastBreak_AI);
        }
        else if (IsClearUnderWay())
        {
            Run(AI_STATE.ms_Clear_Offense, o_Clear_AI);
        }
        else
        {
            Run(AI_STATE.ms_Endfield_Offense, o_Endfield_AI);
        }

        if (IsOurs(Play.Carrier))
        {
            _Ball_Carrier_AI.Update();
        }
    }

    private void UpdateDefense()
    {
        var match = MatchController.instance;
        // Saved before the new rating overwrites it, so the defence acts on the threat of one
        // update earlier.
        _Last_Threat = _Threat;
        if (do_Goalie_Calls)
        {
            _Goalie_Calls.UpdateGoalieVoiceCall();
        }

        _Threat = GetThreatLevel();
        match.isFastBreak = CheckFastBreak();
        // Online this device needs its own end to the clear. The opponents clear into this side's
        // half, hence the opposite sign to UpdateOffense.
        if (Match.IsOnline)
        {
            EndClearOnceDeepIn(Sides.OwnHalf(Side));
        }

        if (match.isFastBreak)
        {
            Run(AI_STATE.ms_Fast_Break_Defense, d_FastBreak_Ai);
        }
        else if (IsClearUnderWay())
        {
            Run(AI_STATE.ms_Clear_Defense, d_Clear_AI);
        }
        else
        {
            Run(AI_STATE.ms_Endfield_Defense, d_Endfield_AI);
        }

        RunDefensiveCheck();
    }

    /// <summary>
    /// WHITE means the ball was last rated outside the zones round this side's own net, so _Threat
    /// must be refreshed before this is asked.
    /// </summary>
    private bool IsClearUnderWay() => _Threat == THREAT_LEVEL.WHITE && MatchController.instance.isFreshlyTurnedOver;

    /// <param name="half">The sign of x in the half that the ball is being cleared into.</param>
    private static void EndClearOnceDeepIn(float half)
    {
        var match = MatchController.instance;
        // A fast break keeps the turnover flag up, because CheckFastBreak returns false without it
        // and the break would end at this line.
        if (!match.isFastBreak && Play.BallPosition.X * half >= _X_Turnover)
        {
            match.isFreshlyTurnedOver = false;
        }
    }

    /// <summary>
    /// MakeActive runs once on a change of state, RunAI on every call. Returning to a situation
    /// after a loose ball activates it again.
    /// </summary>
    private void Run(AI_STATE state, ISituationAI situation)
    {
        if (_Current_State != state)
        {
            _Current_State = state;
            situation.MakeActive();
        }

        situation.RunAI(_Team, enemy_Net);
    }
}
