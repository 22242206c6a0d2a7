/*
 * Runs target practice as a loop of shot, dead ball and return. BeginPlay calls ReturnBall, which
 * spawns the first target; FetchDeadBall later calls it again after each dead ball. Target_Obj
 * links the steps: a hit clears it, and only an empty one makes ReturnBall spawn another.
 */
using static Lacrosse.Game.mShootingData;

namespace Lacrosse.Game;

/// <summary>The human shoots at a target in an empty net. It stays where it is until he hits it.</summary>
public sealed class mMatchTraining_TargetPractice : PracticeMode
{
    public const string TargetTemplate = "Target";

    private const float HitDistance = 1f;

    private static readonly SHOT_POSITION[] Places =
    [
        SHOT_POSITION.Buttom_Left, SHOT_POSITION.Bottom_Center, SHOT_POSITION.Buttom_Right,
        SHOT_POSITION.Left, SHOT_POSITION.Center, SHOT_POSITION.Right,
        SHOT_POSITION.Top_Left, SHOT_POSITION.Top_Center, SHOT_POSITION.Top_Right,
    ];

    public Node? Target_Obj { get; private set; }

    /// <summary>From a hit until the ball comes back, and a new target with it.</summary>
    public bool target_Hit { get; private set; }

    public override void InitScene()
    {
        FieldSides(FormationNames.TargetDrill, FormationNames.Empty);
        mColliderData.instance.Half_Court.Node.Active = true;
        BeginPlay(Arena.Ball_Visitor_Forward, new mMatchInputTargetPractice(), new mTargetPracticeCamera());
    }

    public override void UpdateMatchInterface() => FetchDeadBall();

    public override void ScoreGoal(int team_ID)
    {
        // With no target the distance is null and the comparison false, so a goal between a hit
        // and the ball's return does nothing.
        if (Target_Obj?.Position.DistanceTo(Ball.Position) < HitDistance)
        {
            HitTarget();
        }
    }

    public void GenerateTarget()
    {
        target_Hit = false;
        Target_Obj = Scene.Spawn(TargetTemplate);
        Target_Obj.Position = Arena.Visitor_Net.PointOf(Places[Dice.Range(0, Places.Length)]);
    }

    public void HitTarget()
    {
        // The reference must be cleared along with the node, because ReturnBall takes null to mean
        // that a new target is due.
        Target_Obj?.Destroy();
        (Target_Obj, target_Hit) = (null, true);
    }

    protected override void ReturnBall()
    {
        base.ReturnBall();
        if (Target_Obj is null)
        {
            GenerateTarget();
        }
    }
}
