using static Lacrosse.Game.mShootingData;

namespace Lacrosse.Game;

/// <summary>The human guards his net against a shooter who stands his ground and shoots again and again.</summary>
public sealed class mMiniGameDefense : PracticeMode
{
    private const float HoldTime = 1.5f;

    /// <summary>Seconds from a shot, whatever became of it, until the shooter has the ball again.</summary>
    private const float ReloadTime = 3f;

    private const int Rolls = 100;
    private const int RollsPerBand = 33;

    /// <summary>By row from the bottom, then by column from the left.</summary>
    private static readonly SHOT_POSITION[][] Zones =
    [
        [SHOT_POSITION.Buttom_Left, SHOT_POSITION.Bottom_Center, SHOT_POSITION.Buttom_Right],
        [SHOT_POSITION.Left, SHOT_POSITION.Center, SHOT_POSITION.Right],
        [SHOT_POSITION.Top_Left, SHOT_POSITION.Top_Center, SHOT_POSITION.Top_Right],
    ];

    private float _Ball_Aquire_Time;
    private float _Ball_Shot_Time;
    private bool hasBallBeenShot;

    protected override mPlayerControl Starter => Fielded(_Team_2.Midfielder_1);

    /// <summary>A ball that the human's side has won is dead too, since nobody would come to take it back.</summary>
    protected override bool IsBallDead => base.IsBallDead || Ball.owner?.Side == Sides.Home;

    private mPlayerControl Defender => Fielded(_Team_1.Attacker_1);

    /// <summary>The zone for two rolls from 0 to 99.</summary>
    public static SHOT_POSITION ZoneFor(int column, int row)
    {
        return Zones[Band(row)][Band(column)];

        static int Band(int roll) => Math.Min(roll / RollsPerBand, Zones.Length - 1);
    }

    public override void InitScene()
    {
        FieldSides(FormationNames.GoalieAndPoint, FormationNames.ShootingMini);
        Arena.SetInputPlayer(Defender);
        BeginPlay(Arena.Ball_Visitor_Forward);
    }

    public override void UpdateMatchInterface()
    {
        if (Arena.GetInputPlayer() != Defender)
        {
            Arena.SetInputPlayer(Defender);
        }

        _Team_1._AI._Goalie_AI.UpdateGoalieVariables();
        if (IsFadingIn)
        {
            _Ball_Aquire_Time = Clock.Time;
        }
        else if (hasBallBeenShot)
        {
            if (Clock.Time - _Ball_Shot_Time > ReloadTime)
            {
                ReturnBall();
            }
        }
        else if (Starter.HasBall && Clock.Time - _Ball_Aquire_Time > HoldTime)
        {
            Shoot();
        }
        else
        {
            FetchDeadBall();
        }
    }

    protected override void ReturnBall()
    {
        (hasBallBeenShot, _Ball_Aquire_Time) = (false, Clock.Time);
        base.ReturnBall();
    }

    private void Shoot()
    {
        var request = Starter.event_Manager;
        request._Expected_Shot_Position = ZoneFor(Dice.Range(0, Rolls), Dice.Range(0, Rolls));
        request._Expected_Shot_Target = Arena.Local_Net.PointOf(request._Expected_Shot_Position);
        mBallStateManager.instance._Shot_Meter_Fill = 1f;
        Starter.stateManager.SetShot();
        (hasBallBeenShot, _Ball_Shot_Time) = (true, Clock.Time);
    }
}
