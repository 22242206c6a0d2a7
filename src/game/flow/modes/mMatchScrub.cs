using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game;

/// <summary>A scrimmage: a free warm-up, then two quarters against a weak team. It pays for feats and records nothing.</summary>
public sealed class mMatchScrub : WarmUpMode
{
    private const int Quarters = 2;

    /// <summary>The opponent is one of this many at the foot of the ranking.</summary>
    private const int WeakTeams = 20;

    // Two jerseys clash in a channel when they differ by fewer thousandths than this.
    private const float RedClash = 400f;
    private const float GreenBlueClash = 50f;

    /// <summary>The opponent's jersey colour, inverted in each channel in which it is too like the player's.</summary>
    public static Color AvoidClash(Color own, Color opponent)
    {
        return new Color(
            Apart(own.R, opponent.R, RedClash),
            Apart(own.G, opponent.G, GreenBlueClash),
            Apart(own.B, opponent.B, GreenBlueClash),
            1f);

        static float Apart(float ours, float theirs, float clash) =>
            MathF.Abs(ours * 1000f - theirs * 1000f) < clash ? 1f - theirs : theirs;
    }

    public override void Start()
    {
        _Team_1 = new mTeam(Sides.Home, Game._Team_Data) { isPlayerTeam = true };
        SetFormations(_Team_1, FormationNames.Defense, FormationNames.Offense, FormationNames.Offense);
        _Team_1.BuildPlayers(false);
        _Team_1._AI.BuildTriangles();
        Hud._Pre_Game_T1_Abb.Value = Game._Team_Data._Abbrevation;
        Game.enemy_Team_Data = DrawOpponent();
        _Team_2 = new mTeam(Sides.Visitor, Game.enemy_Team_Data);

        if (mBall.Existing is null)
        {
            Arena.GenerateBall(Arena.Ball_Visitor_Forward);
        }

        LayBallOn(Arena.Ball_Visitor_Forward);
        UseMatchControls();
        Arena.SetInputPlayer(_Team_1.Midfielder_1?._Control);
        MatchCamera.instance.ExitFaceOff();

        Game.isMatchClockActive = Arena._Scrim_UI.Active = Hud._Joysticks.Active = true;
        Hud._MAX_QUARTERS = Quarters;
        Hud.ResetQuarter();
        Hud.ShowCrests();
    }

    public override void InitScene()
    {
        _Team_1._AI.SetCurrentFormation(new mFormation(FormationNames.FaceOff, _Team_1), false);
        SetFormations(_Team_2, FormationNames.Defense, FormationNames.Offense, FormationNames.FaceOff);
        _Team_2._AI.SetToRandomFormation();
        _Team_2.BuildPlayers(false);
        Arena.InitScene();
        _Team_2._AI.BuildTriangles();
        MarkEachOther();
        _Team_1.SetDefaultInputPlayer();
        _Team_1._AI.do_Goalie_Calls = _Team_2._AI.do_Goalie_Calls = true;
        LayBallOn(Arena.Ball_Start);

        // The warm-up's shots and passes are no part of the match.
        _Team_1._Team_Stats.ResetData();
        Hud.UseShotClock = true;
        MatchStateManager.instance.SetPreGame();
        Arena._Scrim_UI.Active = false;
    }

    public override void UpdateMatchInterface()
    {
        if (Keyboard.DebugKeyPressed(Key.Backspace))
        {
            (Hud.QUARTER, Hud.MATCH_TIME) = (Quarters, 0f);
        }

        if (Match.State != Match_State.Done)
        {
            _Team_1.UpdateAI();
            _Team_2.UpdateAI();
        }

        Game.EnableSideCount();
        if (IsBallDueBack)
        {
            LayBallOn(Arena.Ball_Visitor_Forward);
        }
    }

    public override void EndMatch()
    {
        ShowEndButtons(Hud._BTN_GROUND_Scrub_Unlocked);

        // A carried ball would go with its carrier, and a rematch needs it.
        LayBallOn(Arena.Ball_Start);
        Arena.SetInputPlayer(null);
        _Team_1.DestroyPlayers();
        _Team_2.DestroyPlayers();
    }

    private static mTeamData DrawOpponent()
    {
        var ranking = mDataManager.instance.sorted_Teams_Data;
        var opponent = ranking[Dice.Range(Math.Max(ranking.Count - WeakTeams, 0), ranking.Count)];
        opponent._Base_Uniform_Color = AvoidClash(Game._Team_Data._Base_Uniform_Color, opponent._Base_Uniform_Color);
        return opponent;
    }

    /// <summary>Takes the ball out of whatever stick, flight or net it is in, and leaves it for anybody to pick up.</summary>
    private void LayBallOn(Node spot)
    {
        hasScored = false;
        mBall.instance.ReleaseBall();
        mBall.instance.ResetData();
        mBall.instance.PutDown(spot.Position);
        mBallStateManager.instance.MakeFree();
    }
}
