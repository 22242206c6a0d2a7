/*
 * ReadLeaderboardKeys starts one of two routines, an upload of a fixed score or a download of the
 * table. Both run through AskLeaderboard, which sends the request, waits frame by frame for the
 * answer and passes the body on only if there was no error. The downloaded body is parsed by
 * ReadLeaders and written to the log.
 */
using System.Text;
using System.Xml;

namespace Lacrosse.Game;

// A client of a web leaderboard, reached only by two debug keys.
public sealed partial class mConnectionManager
{
    private const int LeaderboardPort = 5000;
    private const string UploadedScore = "1001";

    /// <summary>The configured host may name a port of its own.</summary>
    private static Uri? LeaderboardAddress =>
        Uri.TryCreate($"http://{Host.Settings.LeaderboardHost}", UriKind.Absolute, out var host)
            ? new UriBuilder(host) { Port = host.IsDefaultPort ? LeaderboardPort : host.Port, Path = "/LeaderBoardRoute" }.Uri
            : null;

    public static IEnumerable<Wait> UploadLeaderScore() => AskLeaderboard(
        (address, completed) => Engine.Current.Online.Web.PostForm(
            address, new Dictionary<string, string> { ["NEW LEADER"] = UploadedScore }, completed),
        _ => Log.Write("Form upload complete!"));

    public static IEnumerable<Wait> GetLeaderBoard() => AskLeaderboard(Engine.Current.Online.Web.Get, body =>
    {
        // ASCII decoding turns each byte above 127 into a question mark, so accented names do not
        // survive.
        foreach (var row in ReadLeaders(Encoding.ASCII.GetString(body)))
        {
            Log.Write($"{row._Leader_Name} {row._Sprite_ID} {row._Record} {row._Rating}");
        }
    });

    /// <summary>
    /// As an iterator it sends nothing until the routine is first stepped. It sets no time limit of
    /// its own and waits until the callback has run.
    /// </summary>
    private static IEnumerable<Wait> AskLeaderboard(Action<Uri, Action<WebReply>> send, Action<byte[]> succeeded)
    {
        if (LeaderboardAddress is not { } address)
        {
            Log.Write("No leaderboard host is configured.");
            yield break;
        }

        WebReply? reply = null;
        // The callback fills the captured variable, and the loop below ends once it is no longer
        // null.
        send(address, answer => reply = answer);
        while (reply is null)
        {
            yield return Wait.NextFrame;
        }

        if (reply.Error is null)
        {
            succeeded(reply.Body);
        }
        else
        {
            Log.Write(reply.Error);
        }
    }

    private static List<LeaderBoardData> ReadLeaders(string xml)
    {
        var document = new XmlDocument();
        try
        {
            // A document type declaration makes the reader throw an XmlException, so such a reply
            // is refused below like malformed XML and gives an empty list.
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit };
            using var reader = XmlReader.Create(new StringReader(xml), settings);
            document.Load(reader);
        }
        catch (XmlException error)
        {
            Log.Write($"The leaderboard's reply was refused: {error.Message}");
            return [];
        }

        List<LeaderBoardData> rows = [];
        foreach (XmlNode leader in document.GetElementsByTagName("Leader"))
        {
            string[] cells = [.. leader.ChildNodes.Cast<XmlNode>().Select(cell => cell.InnerText)];
            // Fields are taken by position, not by element name: children A, 3, 1500 and 7-2 give
            // rating 1500 and record 7-2. Further children are ignored.
            if (cells is [var name, var sprite, var rating, var record, ..])
            {
                rows.Add(new LeaderBoardData(name, sprite, rating, record));
            }
            else
            {
                Log.Write("A leaderboard row with fewer than four fields was skipped.");
            }
        }

        return rows;
    }

    private void ReadLeaderboardKeys()
    {
        if (Keyboard.DebugKeyPressed(Key.P))
        {
            StartRoutine(UploadLeaderScore());
        }

        if (Keyboard.DebugKeyPressed(Key.L))
        {
            StartRoutine(GetLeaderBoard());
        }
    }
}
