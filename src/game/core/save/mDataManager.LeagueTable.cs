/*
 * Builds the computer's league from CSV text. CreateTeamsData splits the text into a grid, lets
 * ReadTeam check and convert each row, and only then generates players and stores the teams. One
 * bad cell therefore stops the work before the first write. A row's number becomes the team's
 * index and the end of its storage key, which is how LoadTeamsData finds it again.
 */
using System.Text.RegularExpressions;

namespace Lacrosse.Game;

public sealed partial class mDataManager
{
    /// <summary>
    /// The rating of rank 1, from which the others step down evenly. With 60 teams, rank 60 gets
    /// (60 - 60 + 1) * 1000 / 60, cut to 16.
    /// </summary>
    private const float TopRating = 1000f;

    /// <summary>
    /// Matches an empty field, a quoted one or a plain run, then its comma. "a,,b" gives "a", ""
    /// and "b", but nothing is matched after a comma that ends the text.
    /// </summary>
    [GeneratedRegex("""(((?<x>(?=[,\r\n]+))|"(?<x>([^"]|"")+)"|(?<x>[^,\r\n]+)),?)""", RegexOptions.ExplicitCapture)]
    private static partial Regex CsvField { get; }

    public static string[] SplitCsvLine(string line) => [.. CsvField.Matches(line).Select(match => match.Groups["x"].Value)];

    /// <summary>The cells by column and row, with one spare column and one spare row. A cell without a field is null.</summary>
    public static string?[,] SplitCsvGrid(string csvText)
    {
        // Lines are cut before quotes are looked at, so a quoted field cannot span two lines.
        var lines = Array.ConvertAll(csvText.Split('\n'), SplitCsvLine);
        var grid = new string?[lines.Max(fields => fields.Length) + 1, lines.Length + 1];
        foreach (var (row, fields) in lines.Index())
        {
            foreach (var (column, field) in fields.Index())
            {
                grid[column, row] = field.Replace("\"\"", "\"");
            }
        }

        return grid;
    }

    /// <summary>Builds the league from the team table and stores it. The teams are not ranked yet.</summary>
    /// <exception cref="InvalidDataException">A line of the table is malformed; nothing has been stored.</exception>
    public void CreateTeamsData()
    {
        var table = SplitCsvGrid(GameController.instance.csvTeamData);
        // Takes off the spare row. Each line left must be a team, so a final line break adds an
        // empty row that ReadTeam rejects.
        int count = table.GetLength(1) - 1;
        // ToList reads all rows here; left lazy, a bad row would surface only after earlier teams
        // had been stored.
        var teams = Enumerable.Range(0, count).Select(row => ReadTeam(table, row, count)).ToList();
        foreach (var team in teams)
        {
            team.GeneratePlayerData();
            team.SaveTeamToData(AI_SAVE_KEY + team._Index_In_Teams_List);
        }

        _Teams_Data.Clear();
        _Teams_Data.AddRange(teams);
        Prefs.SetBool(LeagueBuiltKey, true);
        // Stores the list's count, so it has to follow the refill.
        SaveCurrentTeamList();
        Prefs.Flush();
    }

    private static mTeamData ReadTeam(string?[,] table, int row, int teamCount)
    {
        string name = Cell(0, "name");
        string abbreviation = Cell(1, "abbreviation");
        int set = Number(6, "uniform set", mCustomizeDataManager.instance.HasSet);
        int rank = Number(7, "rank", number => number >= 1);
        var team = new mTeamData
        {
            _Name = name,
            _Display_Name = name,
            _Abbrevation = abbreviation,
            _Team_Flag_ID = Cell(2, "logo", mIconManager.instance.Has),
            _Base_Hex = Cell(3, "base color", mConstants.IsHexColor),
            _Primary_Hex = Cell(4, "primary color", mConstants.IsHexColor),
            _Secondary_Hex = Cell(5, "secondary color", mConstants.IsHexColor),
            _Head_Uniform_ID = set,
            _Upper_Uniform_ID = set,
            _Lower_Uniform_ID = set,
            _Stick_Uniform_ID = set,
            _Position = rank,
            _Index_In_Teams_List = row,
            _Rating = (int)((teamCount - rank + 1) * TopRating / teamCount),
        };
        team.DeriveColors();
        return team;

        // A column beyond the grid, a null cell and an empty one all fail alike, before isFit is
        // asked.
        string Cell(int column, string meaning, Func<string, bool>? isFit = null) =>
            column < table.GetLength(0) && table[column, row] is { Length: > 0 } cell && (isFit?.Invoke(cell) ?? true)
                ? cell
                : throw new InvalidDataException($"Line {row + 1} of the league table has no valid {meaning}.");

        // The check has already parsed the cell, so int.Parse only sees text that passed.
        int Number(int column, string meaning, Func<int, bool> isFit) =>
            int.Parse(Cell(column, meaning, cell => int.TryParse(cell, out int number) && isFit(number)));
    }
}
