/*
 * Checks the league data: building teams from a table, saving and reloading them, ranking, the
 * tournament bracket and the record of seasons. Most tests change data through mDataManager, often
 * restart the device, then compare what is loaded with what was there. Others read the save by its
 * literal keys, which must stay as they are for existing saves to load.
 */
namespace Lacrosse.Game.Tests;

public sealed class LeagueTests
{
    /// <summary>
    /// Name, abbreviation, logo, three colours, uniform set and rank, in that order.
    /// </summary>
    private const string GoodLine = "Otters,OTT,LEOPARD_1,112233,445566,778899,1,1";

    private static mDataManager Data => mDataManager.instance;

    [Fact]
    public void TheFirstRunBuildsALeagueThatARestartFindsUnchanged()
    {
        using var device = new Device();
        // Kept as text and colour in a list made now, because the restart builds the teams anew
        // and objects couldn't be compared.
        var built = device.Read(() => Data._Teams_Data.Select(Identity).ToList());
        var first = device.Read(() => Data._Teams_Data[0]);

        var saved = device.Save.Read();
        Assert.Equal(70, saved["AI_TEAMS_COUNT"]);
        // Ratings fall in even steps from 1000: the last of seventy has 1000 / 70, cut to 14, and
        // the sixteenth 1000 × 55 / 70, cut to 785.
        Assert.Equal(1000, saved["AI_TEAM_INDEX_0_RATING"]);
        Assert.Equal(14, saved["AI_TEAM_INDEX_69_RATING"]);
        Assert.Equal(1, saved[$"AI_{first._Name}_Is_Team_Generated"]);
        Assert.Equal(first.Middie_1.SPEED, saved["AI_TEAM_INDEX_0_Middie_1ST_SPD"]);
        Assert.Equal(6, saved["AI_TEAM_INDEX_0_Defender_1_Position"]);
        Assert.Equal(1f, saved["VERSION_NO"]);

        device.Restart();
        using var scope = device.Engine.Enter();
        Assert.Equal(built, Data._Teams_Data.Select(Identity));
        Assert.All(Data._Teams_Data, team => Assert.Distinct(team._Team_List.Select(player => player._Jersey_Number)));
        Assert.Distinct(Data._Teams_Data.Select(team => team._Name));

        static (string, Color) Identity(mTeamData team) => (team.SerializeForSave(), team._Primary_Uniform_Color);
    }

    [Fact]
    public void ATeamKeepsItsSubstitutesInOrderAndASoldOneStaysGone()
    {
        using var device = Device.WithTeam();
        var team = device.Team;
        device.Do(() =>
        {
            // The numbers 2, 3 and 4 become the rarities of the substitutes, so the order can be
            // checked after the first is removed and the restart has reloaded the rest.
            Enumerable.Range(2, 3).Select(mConstantStatGenerator.GenerateRandomPlayer).ToList().ForEach(team.AddSubToRoster);
            Data.SaveTeamData();
            team.RemoveSubFromRoster(team._Subs[0]);
            Data.SaveTeamData();
        });
        Assert.Equal(1, device.Save.Read()["Team_Vald"]);
        // The save counts substitutes from one, so the second in the list has the number 2 in its
        // key.
        Assert.Equal(team._Subs[1]._U_ID, device.Save.Read()["Team_Sub_2UNIQUE_ID"]);

        device.Restart();
        Assert.Equal(team.SerializeForSave(), device.Team.SerializeForSave());
        // The team list isn't in the numeric order of positions: 6 to 8 come before 3 to 5.
        Assert.Equal([0, 1, 2, 6, 7, 8, 3, 4, 5, 9], device.Team._Team_List.Take(10).Select(player => (int)player._Position));
        Assert.Equal([3, 4], device.Team._Subs.Select(player => player._Rarity));
    }

    [Fact]
    public void TheTableMayQuoteItsNamesAndEndItsLinesWithCarriageReturns()
    {
        using var device = new Device();
        using var scope = device.Engine.Enter();
        // The second line has a comma and doubled quotes inside a quoted name, colours with either
        // prefix or none, and a carriage return with no line feed after it.
        GameController.instance.csvTeamData = GoodLine + "\r\n\"The \"\"Best\"\", Inc\",TBI,WOLF_1,#FF8000,0x000000,FFFFFF,7,2\r";
        Data.CreateTeamsData();

        Assert.Equal([("Otters", 1000), ("The \"Best\", Inc", 500)], Data._Teams_Data.Select(team => (team._Name, team._Rating)));
        Assert.Equal(Color.Rgb(0xFF8000), Data._Teams_Data[1]._Base_Uniform_Color);
    }

    /// <summary>
    /// In turn: an empty line, a heading, a missing field, a colour with a letter that isn't
    /// hexadecimal, a uniform set out of range and an unknown logo.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("name,abbreviation,logo,base,primary,secondary,set,rank")]
    [InlineData("Seals,SEA,LEOPARD_1,112233,445566,778899,1")]
    [InlineData("Seals,SEA,LEOPARD_1,112233,44556G,778899,1,2")]
    [InlineData("Seals,SEA,LEOPARD_1,112233,445566,778899,8,2")]
    [InlineData("Seals,SEA,NO_SUCH_LOGO,112233,445566,778899,1,2")]
    public void AMalformedTableIsReportedByLineAndStoresNothing(string line)
    {
        using var device = new Device();
        using var scope = device.Engine.Enter();
        // The good line comes first, so a loader that stored teams as it read them would leave
        // Otters behind in the save.
        GameController.instance.csvTeamData = $"{GoodLine}\n{line}";

        Assert.StartsWith("Line 2 ", Assert.Throws<InvalidDataException>(Data.CreateTeamsData).Message);
        Assert.Equal(70, Data._Teams_Data.Count);
        Assert.NotEqual("Otters", Prefs.GetString("AI_TEAM_INDEX_0_NAME"));
    }

    /// <summary>
    /// A tie goes to the player: 785 ranks 16 and still enters the bracket, while 784 ranks 17 and
    /// misses it.
    /// </summary>
    [Theory]
    [InlineData(1001, 1)]
    [InlineData(785, 16)] // Level with the sixteenth team.
    [InlineData(784, 17)]
    [InlineData(0, 71)]
    public void TheRankAndTheBracketAgree(int rating, int rank)
    {
        using var device = Device.WithTeam();
        using var scope = device.Engine.Enter();
        device.Team._Rating = rating;
        // The rating was set directly, so the positions are worked out again before the bracket is
        // made, and both then rest on the same rating.
        Data.UpdateTeamPositions();
        Data.GenerateTournement();

        Assert.Equal(rank, Data.GetPlayerRankRelativeToTeams());
        Assert.Equal(rank, device.Team._Position);
        Assert.Equal(rank <= 16, Data.isPlayerTeamInTournement);
        // The first round lists teams by rank, so the index is one less than the rank, or -1 for a
        // team that didn't qualify.
        Assert.Equal(rank <= 16 ? rank - 1 : -1, Data.GetTournementTeams(1).IndexOf(device.Team));
        Assert.Empty(Data.GetTournementTeams(2));
    }

    [Fact]
    public void DifficultyFollowsRank()
    {
        using var device = Device.WithTeam();
        var teams = device.Read(() => Data.sorted_Teams_Data);

        // DistinctBy keeps the first team of each difficulty, so these are the positions where a
        // band begins: 1 to 3 are hardest, 4 to 15 the next, and from 60 down the easiest.
        Assert.Equal([1, 4, 16, 45, 60], teams.DistinctBy(team => team._diffuculty).Select(team => team._Position));
        Assert.Equal([4, 3, 2, 1, 0], teams.Select(team => (int)team._diffuculty).Distinct());
    }

    [Fact]
    public void AnEndedSeasonStaysInTheSaveUnderItsExactKeys()
    {
        using var device = Device.WithTeam();
        device.Do(() =>
        {
            Data.SetCurrentSeason(3);
            // Index 9 comes before 2 on purpose, to show below that the order given is kept and
            // not sorted.
            Data.ConfirmSeasonData([Data._Teams_Data[9], Data._Teams_Data[2]]);
            Data.SetWinsCurrentSeason(7);
            Data.SetGameScoreCurrentSeason("5 - 4", 4);
            Data.SetMatchNameBySeason(3, 4, "Otters");
            Data.EndCurrentSeason();
            Data.SetTournementTeams(4, [device.Team, Data._Teams_Data[5]]);
        });
        device.Restart();

        var saved = device.Save.Read();
        Assert.Equal(7, saved["SEASON_3_WINS"]);
        // The spaces inside this key and the next are part of the saved name.
        Assert.Equal("5 - 4", saved["SEASON_3 _GAME_4_SCORE"]);
        Assert.Equal("Otters", saved["SEASON_3_Game_4 _Game_Name"]);
        // The player's own team has no index in the league list and is stored as -1, which loading
        // must turn back into that same team.
        Assert.Equal(-1, saved["TOURNEMENT_GAME_4_TEAM_ID_0"]);
        using var scope = device.Engine.Enter();
        // Ending season 3 moves on to 4 and sets the current wins to zero, while the 7 wins stay
        // under the old season's key.
        Assert.Equal((4, 0, 2), (Data.GetCurrentSeason(), Data.GetWinsCurrentSeason(), Data.GetTotalSeasonsPlayed()));
        Assert.Equal([9, 2], Data.LoadSeasonData().Select(team => team._Index_In_Teams_List));
        Assert.Equal([device.Team, Data._Teams_Data[5]], Data.GetTournementTeams(4));
    }
}
