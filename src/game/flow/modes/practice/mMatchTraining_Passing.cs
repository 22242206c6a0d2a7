namespace Lacrosse.Game;

/// <summary>The human aims with a second stick and passes among team-mates who stand still.</summary>
public sealed class mMatchTraining_Passing : PracticeMode
{
    public override void InitScene()
    {
        FieldSides(FormationNames.PassingDrill, FormationNames.Empty);
        BeginPlay(Arena.Ball_Start, new mMatchInputTrainingPassing());
        mUIInputController.instance.right_Stick.Node.Active = true;
    }

    public override void UpdateMatchInterface() => FetchDeadBall();

    public override void ClearVisitorTeam() => _Team_2.player_List.Clear();

    public override void ClearLocalTeam() => _Team_1.player_List.Clear();
}
