/*
 * Builds the league's four screens and its rankings dialog, then creates the one controller that
 * drives them. Build first constructs the views, because the controller's initializer takes their
 * roots, texts, pictures and lists as its fields. Control flows back the other way through League:
 * button handlers in the views read that property when they run, not while the views are built.
 * Rows whose number is not fixed in advance are passed as factory methods, such as BuildEntry and
 * BuildRow.
 */
namespace Lacrosse.Content;

/// <summary>Joins the league's four screens to their one controller.</summary>
internal static class LeagueScreens
{
    private const string Introduction =
        "A season is twelve games against teams that you pick. A win lifts your rating, and a win over a stronger team lifts it "
        + "most. Every game earns coins for training, packs and uniforms.\n\n"
        + "When the season ends, the sixteen best-rated teams play off for the National Championship.";

    /// <summary>
    /// Reads the current instance at each use. Handlers must go through it inside a lambda: the
    /// views are constructed before Build creates the controller, so an instance captured in a
    /// constructor would be too early.
    /// </summary>
    public static mUILeagueManager League => mUILeagueManager.instance;

    public static void Build(MenuFrame frame)
    {
        var newSeason = new NewSeasonScreen(frame);
        var season = new SeasonScreen(frame);
        var rankings = new RankingsDialog(frame);
        var confirmation = new ConfirmationScreen(frame);
        var bracket = new BracketScreen(frame);
        // An object initializer runs its assignments from top to bottom, and each AddTotal call
        // appends a line to the season's totals. The order of those assignments is therefore the
        // order on screen: games played comes first, ground balls last. Moving one moves its line,
        // and removing one removes the line. The remaining assignments only pass on controls that
        // already exist.
        frame.Controllers.Add(new mUILeagueManager
        {
            _Pop_Up = BuildIntroduction(frame),
            _Player_Object_1 = frame.Showcase.Player1,
            _Player_Object_2 = frame.Showcase.Player2,

            _Create_Season_Obj = newSeason.Root,
            _New_Season_Scroll = newSeason.Teams,
            TeamEntry = new(NewSeasonScreen.BuildEntry),
            season_Teams = newSeason.Slots,
            _Selection_Color = Theme.Accent,
            Un_Selection_Color = Color.Clear,
            new_Average_Season_Rating = newSeason.Average,
            new_Season_Field = newSeason.Title,

            _Current_Season_Obj = season.Root,
            continue_Teams = season.Games,
            continue_Season_Field = season.Title,
            continue_Team_Rating = season.Own.Rank,
            continue_Enemy_Team_Rating = season.Opponent.Rank,
            continue_Player_Flag = season.Own.Crest,
            continue_Enemy_Flag = season.Opponent.Crest,
            continue_Player_WINLOSE = season.Record,
            continue_Current_Info = season.Pairing,
            continue_Current_Game = season.GameNumber,
            _Stats_Games_Played = season.AddTotal(),
            _Stats_Record = season.AddTotal(),
            _Stats_Streak = season.AddTotal(),
            _Stats_Faceoffs = season.AddTotal(),
            _Stats_Shots = season.AddTotal(),
            _Stats_Goals = season.AddTotal(),
            _Stats_Shots_On_Goal = season.AddTotal(),
            _Stats_Saves = season.AddTotal(),
            _Stats_Save_Percent = season.AddTotal(),
            _Stats_Turnover = season.AddTotal(),
            _Stats_Groundballs = season.AddTotal(),
            _Abandon_PopUp = season.Abandon,
            _Team_Ranking_Obj = rankings.Root,
            _Team_Ranking_Scroll = rankings.List,
            RankingRow = new(RankingsDialog.BuildRow),

            _Confirm_Game_Obj = confirmation.Root,
            confirm_Game_Info_TXT = confirmation.Title,
            confirm_Team_1_TXT = confirmation.Own.Name,
            confirm_Team_2_TXT = confirmation.Opponent.Name,
            confirm_Player_Flag = confirmation.Own.Crest,
            confirm_Enemy_Flag = confirmation.Opponent.Crest,
            confirm_Team_2_Flag = confirmation.Opponent.SmallCrest,
            confirm_Team_Rating = confirmation.Own.Rank,
            confirm_Enemy_Rating = confirmation.Opponent.Rank,
            confirm_Players_Player = confirmation.Own.LineUp,
            confirm_Enemys_Player = confirmation.Opponent.LineUp,

            _Tournement_Object = bracket.Root,
            Bracket = bracket.Rounds,
            _Winner_Text = bracket.Champion,
            tournement_Control = bracket.Onward,
            _Tournement_PopUp = bracket.Result,
            tournement_Top_Text = bracket.Headline,
            tournement_Place_Text = bracket.Placing,
            tournement_Bellow_Text = bracket.Footnote,
            tournement_Reward_Image = bracket.Reward,
        });
    }

    /// <summary>
    /// Runs inside the controller's initializer, before the controller has been added to the frame.
    /// The button may therefore touch League only from its click handler. The returned root becomes
    /// the controller's _Pop_Up.
    /// </summary>
    private static Node BuildIntroduction(MenuFrame frame)
    {
        var dialog = new Dialog(frame.Popups, "League introduction", "Welcome to the league", 620f, 340f);
        dialog.Body.Paragraph(Place.Fill(), Introduction);
        dialog.AddButton("Got it", () => League.ClosePopUp(), ButtonTone.Primary).AsDismiss();
        return dialog.Root;
    }
}
