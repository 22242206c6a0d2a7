/*
 * Follows a league season from its schedule through the rankings to the tournament, and checks
 * that each stage survives restarts. OpenLeague, ScheduleSeason and PlayGame do the clicking;
 * PlayGame does not play but sets a score in the arena and ends the match, so that whole seasons
 * and tournaments run quickly. Tests that need a certain rank call Rate, and tournament tests
 * switch the tournament on, before the league is opened. Data and League reach into the running
 * game, so they are used inside the device's Read and Do.
 */
namespace Lacrosse.Game.Tests;

public sealed class LeagueScreenTests : IDisposable
{
    private readonly Device _device = Device.WithTeam();

    private static mDataManager Data => mDataManager.instance;

    private static mUILeagueManager League => mUILeagueManager.instance;

    private List<Button> OpenTeams => _device.UsableButtons.FindAll(button => button.Name == "Team");

    public void Dispose() => _device.Dispose();

    [Theory]
    [InlineData(0, 16)]
    [InlineData(500, 35 + 16)]
    [InlineData(2000, 70)]
    public void OnlyTheSixteenNextStrongerTeamsCanBeChallenged(int rating, int open)
    {
        // The rating decides how many of the 70 teams are open. At 0 only the next 16 are; at 500
        // there are 35 teams already within reach and 16 above them, 51 in all; at 2000 none is
        // left out.
        Rate(rating);

        OpenLeague();

        Assert.Equal(open, OpenTeams.Count);
    }

    [Fact]
    public void AScheduleNeedsTwelveDifferentTeamsAndKeepsTheirOrderAcrossARestart()
    {
        OpenLeague();
        var teams = OpenTeams;
        // Twelve clicks name only eleven different teams. The repeated one takes no slot, so the
        // season cannot start yet.
        teams.Take(11).Append(teams[0]).ToList().ForEach(_device.Click);
        Assert.False(_device.CanClick("Start Season"));

        _device.Click(teams[11]);
        _device.Click("Game 2");
        _device.Click(teams[12]);
        _device.Click("Game 12");
        // Team 1 can be chosen again because team 12 has just replaced it in the second game. Here
        // it replaces team 11, which gives the order below.
        _device.Click(teams[1]);
        int[] order = [0, 12, 2, 3, 4, 5, 6, 7, 8, 9, 10, 1];
        string?[] expected = [.. order.Select(index => teams[index].Get<mTeamsButton>()._Data?._Name)];
        _device.Click("Start Season");
        _device.Restart();

        Assert.Equal(expected, _device.Read(() => Data.LoadSeasonData().Select(team => team._Name).ToArray()));
    }

    [Fact]
    public void TheSeasonViewAndTheRankingsFollowTheResults()
    {
        StartSeason();
        foreach (bool won in new[] { true, false, false })
        {
            PlayGame("Play Game", won);
            _device.Click("League");
        }

        _device.Click("Rankings");

        // Three games are played, so index 3 is the opponent of the fourth.
        string next = _device.Read(() => Data.LoadSeasonData()[3]._Display_Name);
        Assert.Superset(
            new HashSet<string> { "Game 4", $"{Device.TeamName} \nvs\n{next}", "GAMES:\t3", "RECORD:\t1 - 2", "STREAK:\t2L" },
            _device.Texts.ToHashSet());
        Assert.Equal(3, _device.Read(() => League.continue_Teams.Count(game => game._Game_Score?.Value != "")));
        var rows = _device.Read(() => League._Team_Ranking_Scroll.Content.Children.Select(row => row.Get<mTeamRankingBulb>()));
        // Comparing the ratings with their own sorted copy checks the order without depending on
        // how teams of equal rating are placed.
        Assert.Equal(rows.Select(row => row._Data?._Rating).OrderDescending(), rows.Select(row => row._Data?._Rating));
        Assert.Equal("1 - 2", rows.Single(row => row._Data == _device.Team)._Win_Lose.Value);
    }

    [Theory]
    [InlineData(1, 16)]
    [InlineData(9, 8)]
    [InlineData(16, 1)]
    public void ATeamThatTiesForASeedTakesItAndMeetsItsOpposite(int seed, int opposite)
    {
        // The player gets exactly the rating of the team that holds this place, and the tie must
        // go to the player. Opposite seeds add up to 17, as in 1 and 16 or 9 and 8.
        Rate(_device.Read(() => Data.sorted_Teams_Data[seed - 1]._Rating));
        _device.Do(() => Data.SetTournementActive(true));
        OpenLeague();

        _device.Click("Start Match");

        var field = _device.Read(() => Data.GetTournementTeams(1));
        Assert.Same(_device.Team, field[seed - 1]);
        Assert.Same(field[opposite - 1], _device.Read(() => League._Active_Enemy_Team_Data));
    }

    [Fact]
    public void TheConfirmationKeepsShowingInvertedColorsAsTheMatchWillUseThem()
    {
        StartSeason();
        _device.Click("Play Game");
        _device.WaitFor("Begin Match");
        var plain = _device.Read(() => League._Player_Object_1._Base_Color);

        _device.Click("Invert: Your team");
        // Escape closes the confirmation without starting the match, so the second visit shows
        // whether the inversion was kept.
        _device.Press(Key.Escape);
        _device.Click("Play Game");
        _device.WaitFor("Begin Match");

        Assert.Equal(1f - plain.R, _device.Read(() => League._Player_Object_1._Base_Color.R), 0.001f);
    }

    [Fact]
    public void AfterAnAbandonedSeasonTheStatisticsListOnlyGamesThatHaveARecord()
    {
        StartSeason();
        PlayGame("Play Game", won: true);
        _device.Click("League");
        _device.Click("Abandon");
        _device.Click("Abandon Season");
        _device.WaitFor("Game 1");
        ScheduleSeason();
        PlayGame("Play Game", won: false);

        _device.Do(() => mUIStats.instance.OpenUI());

        // A game was played in both seasons, but only one may be listed after the first was
        // abandoned.
        Assert.Single(_device.Read(() => mUIStats.instance._Dropdown_Games.Options));
        Assert.False(_device.Shows("FAILED LOAD"));
        Assert.True(_device.Shows(_device.Team.Goalie._Display_Name));
    }

    [Theory]
    [InlineData(4, "1st", 2000)]
    [InlineData(3, "2nd", 1000)]
    [InlineData(2, "3rd", 500)]
    [InlineData(0, "4th", 0)]
    public void TheTournamentPaysThePlayersPlaceOnceWheneverTheGameIsRestarted(int wins, string place, int prize)
    {
        Rate(900);
        _device.Do(() => Data.SetTournementActive(true));
        OpenLeague();
        HashSet<string?> opponents = [];
        // The round after the last win is played too and lost: 2 wins mean three games and third
        // place. Four wins leave no round to lose, so the count stops at index 3.
        for (int round = 0; round <= Math.Min(wins, 3); round++)
        {
            // Add returns false for a name already in the set, so this also fails when an opponent
            // comes up twice.
            Assert.True(opponents.Add(PlayGame("Start Match", won: round < wins)));
            _device.Restart();
            _device.Click("League");
        }

        _device.WaitFor("See Bracket");
        Assert.True(_device.Shows(place));
        Assert.Equal(wins == 4, _device.Read(() => League._Winner_Text.Value) == Device.TeamName);
        // The balance is taken before the prize is paid and compared after one more restart, so a
        // prize that was lost or paid twice would show.
        int coins = _device.Coins;
        _device.Click("See Bracket");
        _device.Click("New Season");
        _device.Restart();
        _device.Click("League");
        _device.WaitFor("Game 1");

        Assert.Equal(coins + prize, _device.Coins);
    }

    [Fact]
    public void ATeamBelowEveryOtherDoesNotQualify()
    {
        _device.Do(() => Data.SetTournementActive(true));
        OpenLeague();

        // The 70 other teams all rank above this one, which puts it in place 71.
        Assert.True(_device.Shows("You've completed a season:") && _device.Shows("71"));
        var bracket = _device.Texts;
        _device.Restart();
        _device.Click("League");
        _device.WaitFor("See Bracket");
        // Equal texts after a restart show that the results were stored and not drawn anew.
        Assert.Equal(bracket, _device.Texts);

        _device.Click("See Bracket");
        _device.Click("Continue");

        Assert.False(_device.Read(() => Data.isTournementActive()));
        Assert.Equal(0, _device.Coins);
    }

    private void Rate(int rating) => _device.Do(() =>
    {
        // The rating is saved at once, so that it also holds after a restart.
        GameController.instance._Team_Data._Rating = rating;
        Data.SaveTeamData();
    });

    private void OpenLeague()
    {
        _device.Click("League");
        // The notice appears on the first visit only. Later visits in the same test click "League"
        // alone, so this must run once per device.
        _device.Click("Got it");
    }

    private void StartSeason()
    {
        OpenLeague();
        ScheduleSeason();
    }

    private void ScheduleSeason()
    {
        // The list is taken before the first click, so the choice does not shift while the buttons
        // change. The schedule must be empty at this point.
        OpenTeams.Take(mDataManager.GamesPerSeason).ToList().ForEach(_device.Click);
        _device.Click("Start Season");
    }

    /// <summary>Starts a game from its screen, ends it one goal to none, and comes back. Returns the opponent's name.</summary>
    private string? PlayGame(string button, bool won)
    {
        _device.Click(button);
        _device.Click("Begin Match");
        _device.WaitForScene(GameController.ArenaSceneIndex);
        // The arena has to be loaded first, since the score is written to the teams of the running
        // match. One goal is enough to decide it.
        _device.Do(() =>
        {
            (won ? Match.Home : Match.Visitor)._Team_Stats._Scores = 1;
            MatchStateManager.instance.EndMatch();
            GameController.instance.LoadMenuScene();
        });
        _device.WaitForScene(GameController.MenuSceneIndex);
        return _device.Read(() => GameController.instance.enemy_Team_Data?._Name);
    }
}
