namespace Lacrosse.Game;

/// <summary>The human's side starts on a break, a man up. Both teams' AI plays on from there, face-offs included.</summary>
public sealed class mMiniGameFastBreak : PracticeMode
{
    public override void InitScene()
    {
        SetFormations(_Team_1, FormationNames.Defense, FormationNames.Offense, FormationNames.FastBreakMiniPlayer);
        SetFormations(_Team_2, FormationNames.Defense, FormationNames.Offense, FormationNames.FastBreakMiniAI);
        FieldSides();
        _Team_1.SetDefaultInputPlayer();
        BeginPlay(Arena.Ball_Start);
    }

    public override void UpdateMatchInterface()
    {
        if (!IsFadingIn)
        {
            _Team_1.UpdateAI();
            _Team_2.UpdateAI();
        }
    }

    public override void ScoreGoal(int team_ID) => MatchStateManager.instance.ScoredGoal(team_ID);
}
