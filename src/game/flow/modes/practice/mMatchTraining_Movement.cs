namespace Lacrosse.Game;

/// <summary>The human runs a course of markers alone. Each one that he reaches counts.</summary>
public sealed class mMatchTraining_Movement : PracticeMode
{
    /// <summary>Markers reached.</summary>
    public int goals { get; private set; }

    public override void InitScene()
    {
        FieldSides(FormationNames.MovementDrill, FormationNames.Empty);
        BeginPlay(Arena.Ball_Visitor_Forward, new mMatchInputTrainingShooting());
        Arena.Running_Module_Objects.Active = true;
    }

    public override void UpdateMatchInterface() => FetchDeadBall();

    public override void ScoreGoal(int team_ID)
    {
        goals++;
        Log.Write($"{goals}");
    }
}
