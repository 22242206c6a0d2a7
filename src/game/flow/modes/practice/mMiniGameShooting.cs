using static Lacrosse.Game.mPlayerStateManager;

namespace Lacrosse.Game;

/// <summary>The human shoots at a lone goalie, who throws back what he catches.</summary>
public sealed class mMiniGameShooting : PracticeMode
{
    /// <summary>The shooter's SHOOTING and the goalie's REACTION, so that only aim, range and the meter decide.</summary>
    private const int EvenRating = 50;

    private const float GoalieHoldTime = 1.5f;

    private mPlayerControl Goalie => Fielded(_Team_2.Goalie);

    public override void InitScene()
    {
        FieldSides(FormationNames.ShootingMini, FormationNames.JustGoalie);
        BeginPlay(Arena.Ball_Visitor_Forward);
        LendRecord(Starter.Slot).SHOOTING = EvenRating;
        LendRecord(Goalie.Slot).REACTION = EvenRating;
        Arena._Shooting_Mini_UI.Active = true;
    }

    public override void UpdateMatchInterface()
    {
        if (Goalie.HasBall && Goalie.GetBallHeldTime() >= GoalieHoldTime
            && Goalie.stateManager.getState() != mPlayerState.PASSING)
        {
            Goalie.event_Manager.PassBall(Starter);
        }

        _Team_2._AI._Goalie_AI.RunAI();
        FetchDeadBall();
    }

    /// <summary>Gives a slot a copy of its record, whose changes never reach the saved team.</summary>
    private static mPlayerData LendRecord(mPlayer slot) => slot._Data = slot._Data.Copy();
}
