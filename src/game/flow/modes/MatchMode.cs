namespace Lacrosse.Game;

/// <summary>What every game mode has in common: its two sides, and the steps that most set-ups share.</summary>
public abstract class MatchMode : mMatchInterface
{
    private mTeam? _home;
    private mTeam? _visitor;

    public mTeam _Team_1
    {
        get => _home ?? throw NoSides();
        protected set => _home = value;
    }

    public mTeam _Team_2
    {
        get => _visitor ?? throw NoSides();
        protected set => _visitor = value;
    }

    protected static GameController Game => GameController.instance;

    protected static MatchController Arena => MatchController.instance;

    protected static mMatchUI Hud => mMatchUI.instance;

    public abstract void UpdateMatchInterface();

    public abstract void Start();

    public abstract void InitScene();

    public abstract void ScoreGoal(int team_ID);

    public mTeam GetLocalTeam() => _Team_1;

    public mTeam GetVisitorTeam() => _Team_2;

    public virtual void EndMatch()
    {
    }

    public virtual bool EarnsCoins() => false;

    public virtual bool isOnlineGame() => false;

    public virtual void ClearVisitorTeam()
    {
        _visitor?.player_List.Clear();
        _visitor = null;
    }

    public virtual void ClearLocalTeam()
    {
        _home?.player_List.Clear();
        _home = null;
    }

    protected static void SetFormations(mTeam team, string defence, string offence, string current)
    {
        team._AI.SetDefenseFormation(new mFormation(defence, team));
        team._AI.SetOffensiveFormation(new mFormation(offence, team));
        team._AI.SetCurrentFormation(new mFormation(current, team), false);
    }

    /// <summary>Installs the controls and the camera of an ordinary match.</summary>
    protected static void UseMatchControls()
    {
        MatchInputManager.instance.ChangeInputState(new mMatchInputGeneral());
        MatchCamera.instance.SetCameraInterface(new mMatchCamera());
    }

    /// <summary>Shows one of the HUD's three groups of end-of-match buttons, and hides the others.</summary>
    protected static void ShowEndButtons(Node group)
    {
        Hud._BTN_GROUP_Standard.Active = Hud._BTN_GROUP_Online.Active = Hud._BTN_GROUND_Scrub_Unlocked.Active = false;
        group.Active = true;
    }

    /// <summary>Puts a goal on the board and in the statistics, pays for it and starts its celebration.</summary>
    protected virtual void CountGoal(int side)
    {
        MatchStateManager.instance.ScoredGoal(side);
        MatchStateManager.instance.MatchScoredProtocal(side);
    }

    protected void MarkEachOther()
    {
        _Team_1.SetDefaultAITargets(_Team_2);
        _Team_2.SetDefaultAITargets(_Team_1);
    }

    private static InvalidOperationException NoSides() => new("The mode has no sides until it is started.");
}
