/*
 * Sets up, steps and closes a league match. Start creates the teams and match settings; InitScene
 * needs those teams to choose formations, build players and place the ball before it asks for the
 * pre-game. UpdateMatchInterface then runs both teams' AI, and EndMatch hands the result to the
 * tournament or the season recorder, both of which judge it by Margin.
 */
namespace Lacrosse.Game;

/// <summary>A league match: four quarters against a computer team, recorded as a season game or a tournament round.</summary>
public sealed partial class mMatchStandard : MatchMode
{
    private static mDataManager Store => mDataManager.instance;

    /// <summary>The player's goals less the opponent's.</summary>
    private int Margin => _Team_1._Team_Stats.GetScores() - _Team_2._Team_Stats.GetScores();

    public override void Start()
    {
        _Team_1 = new mTeam(Sides.Home, Game._Team_Data);
        _Team_2 = new mTeam(Sides.Visitor, Game.enemy_Team_Data);
        MatchStateManager.instance.SetState(MatchStateManager.Match_State.Init);
        Game.isMatchClockActive = true;
        Hud._MAX_QUARTERS = MatchStateManager.QuartersInAMatch;
        Hud.recievesCoinsForCompletion = true;
    }

    public override void InitScene()
    {
        _Team_1.isPlayerTeam = true;
        SetFormations(_Team_1, FormationNames.Defense, FormationNames.Offense, FormationNames.FaceOff);
        SetFormations(_Team_2, FormationNames.Defense, FormationNames.Offense, FormationNames.FaceOff);
        _Team_2._AI.SetToRandomFormation();
        Arena.InitScene();
        Field(_Team_2);
        Field(_Team_1);
        // Both sides must have been fielded by now, since marking pairs up players who exist only
        // after BuildPlayers.
        MarkEachOther();
        _Team_1.SetDefaultInputPlayer();
        Arena.GenerateBall(Arena.Ball_Start);
        UseMatchControls();
        foreach (var player in _Team_1.player_List.Concat(_Team_2.player_List))
        {
            player.GetObject().Node.Active = false;
        }

        Hud.UseShotClock = true;
        MatchStateManager.instance.SetPreGame();
    }

    public override void UpdateMatchInterface()
    {
        if (Keyboard.DebugKeyPressed(Key.Backspace))
        {
            WinAtOnce();
        }

        _Team_1.UpdateAI();
        _Team_2.UpdateAI();
        Game.EnableSideCount();
    }

    public override void ScoreGoal(int team_ID)
    {
        CountGoal(team_ID);
        _Team_2._AI.SetToRandomFormation();
    }

    public override void EndMatch()
    {
        ShowEndButtons(Hud._BTN_GROUP_Standard);
        // The flag is read before anything is recorded. RecordSeasonGame may switch the tournament
        // on, yet the match that does so still counts as a season game.
        if (Store.isTournementActive())
        {
            RecordTournamentRound();
        }
        else
        {
            RecordSeasonGame();
        }
    }

    public override bool EarnsCoins() => true;

    private static void Field(mTeam team)
    {
        team.BuildPlayers(false);
        team._AI.BuildTriangles();
        team._AI.do_Goalie_Calls = true;
    }

    /// <summary>
    /// Adds one goal and sets the clock to the end of the last quarter, without calling EndMatch
    /// itself. It does nothing if the first attacker's slot is empty.
    /// </summary>
    private void WinAtOnce()
    {
        if (_Team_1.Attacker_1?._Control is { } scorer)
        {
            _Team_1._Team_Stats.AddScores(scorer, null);
            Hud.QUARTER = MatchStateManager.QuartersInAMatch;
            Hud.MakeMatchTime(0f);
        }
    }
}
