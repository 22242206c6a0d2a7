namespace Lacrosse.Game;

/// <summary>The human passes among his own players, with nobody in the way. Only a pass's receiver moves by himself.</summary>
public sealed class mMiniGamePassing : PracticeMode
{
    public override void InitScene()
    {
        FieldSides(FormationNames.PassingMini, FormationNames.Empty);
        BeginPlay(Arena.Ball_Visitor_Forward);
    }

    public override void UpdateMatchInterface()
    {
        _Team_1._AI.UpdatePassTarget();
        FetchDeadBall();
    }
}
