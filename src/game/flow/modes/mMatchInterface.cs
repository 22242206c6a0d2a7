namespace Lacrosse.Game;

/// <summary>A game mode. The arena runs under exactly one, and never asks which.</summary>
public interface mMatchInterface
{
    /// <summary>Once a frame, in every state: the mode runs its teams' AI and its own rules.</summary>
    void UpdateMatchInterface();

    /// <summary>Makes the two sides, before the arena's first frame.</summary>
    void Start();

    /// <summary>Builds players, ball, input and camera. It is called in every frame until it leaves the state Init.</summary>
    void InitScene();

    void ScoreGoal(int team_ID);

    mTeam GetLocalTeam();

    mTeam GetVisitorTeam();

    /// <summary>Records the result and chooses the buttons of the last screen.</summary>
    void EndMatch();

    bool EarnsCoins();

    bool isOnlineGame();

    void ClearVisitorTeam();

    void ClearLocalTeam();
}
