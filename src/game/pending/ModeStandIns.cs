/*
 * Lets eight mode types share one behaviour: each inherits PendingMode, adds no members and so
 * differs only by its type. Setup, updates, scoring and team lookups go to a private
 * mMatchStandard, while the remaining calls are answered here and never reach it.
 */
namespace Lacrosse.Game;

/// <summary>Stands in for a mode by playing a league match.</summary>
public abstract class PendingMode : mMatchInterface
{
    /// <summary>
    /// Created with the mode and never replaced, so the teams handed out come from the object that
    /// Start and ScoreGoal act on.
    /// </summary>
    private readonly mMatchInterface _league = new mMatchStandard();

    public void UpdateMatchInterface() => _league.UpdateMatchInterface();

    public void Start() => _league.Start();

    public void InitScene() => _league.InitScene();

    public void ScoreGoal(int side) => _league.ScoreGoal(side);

    public mTeam GetLocalTeam() => _league.GetLocalTeam();

    public mTeam GetVisitorTeam() => _league.GetVisitorTeam();

    public void EndMatch() { }

    public bool EarnsCoins() => false;

    public bool isOnlineGame() => false;

    public void ClearVisitorTeam() { }

    public void ClearLocalTeam() { }
}

public sealed class mMatchScrub : PendingMode;

public sealed class mMiniGameFastBreak : PendingMode;

public sealed class mMiniGameShooting : PendingMode;

public sealed class mMiniGamePassing : PendingMode;

public sealed class mMiniGameDefense : PendingMode;

public sealed class mMatchTraining_Movement : PendingMode;

public sealed class mMatchTraining_Passing : PendingMode;

public sealed class mMatchTraining_TargetPractice : PendingMode;
