/*
 * Parses a text file into a tree of nodes: the library, a group for each formation type, the
 * formations, and a marker for each placed player. Build flattens the file into one queue of
 * words, and ReadFormation takes one formation's share of it, leaving single words to ReadSlot and
 * ReadPlace. That queue is the shared state, so words must be taken in exactly the file's order.
 */
using System.Globalization;
using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Content;

/// <summary>Turns data/formations.txt, which explains its own form, into the formation library.</summary>
public static class FormationLibrary
{
    /// <summary>
    /// The file gives positions only, so each marker gets this same yaw.
    /// </summary>
    private const float TowardAttackedGoal = 270f;

    /// <summary>The file's names for the slots, in the order of <see cref="Position_Names"/>.</summary>
    private static readonly string[] SlotNames = ["M1", "M2", "M3", "A1", "A2", "A3", "D1", "D2", "D3", "G"];

    public static mFormationManager Build(Node parent)
    {
        var library = new Node("Formations", parent);
        var groups = Enum.GetNames<FORMATIONT_TYPE>().ToDictionary(name => name, name => new Node(name, library));
        // Comment lines must go while lines still exist. From here on a line break means no more
        // than a space, and trimming drops a carriage return.
        var words = new Queue<string>(Assets.Text("data/formations.txt").Split('\n')
            .Where(line => !line.StartsWith('#'))
            .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)));
        while (words.TryDequeue(out string? group))
        {
            ReadFormation(words, groups.GetValueOrDefault(group) ?? throw Unexpected(group));
        }

        return library.Add(new mFormationManager
        {
            _Offense_Root = groups[nameof(FORMATIONT_TYPE.Offense)],
            _Defense_Root = groups[nameof(FORMATIONT_TYPE.Defense)],
            _Midfield_Root = groups[nameof(FORMATIONT_TYPE.Midfield)],
            _Special_Root = groups[nameof(FORMATIONT_TYPE.Special)],
        });
    }

    private static void ReadFormation(Queue<string> words, Node group)
    {
        var node = new Node(words.Dequeue(), group);
        var firstPlayer = ReadSlot(words.Dequeue());
        var markers = new Dictionary<string, Node>();
        // A formation has no end mark: it stops at the first word that is no slot name, which
        // Build then looks up as a group. A misspelt slot is therefore reported there as stray.
        while (words.TryPeek(out string? slot) && SlotNames.Contains(slot))
        {
            // Arguments are evaluated left to right, so the slot leaves the queue before its
            // place. A slot listed twice makes Add throw.
            markers.Add(words.Dequeue(), new Node(slot, node) { WorldPose = ReadPlace(words.Dequeue()) });
        }

        node.Add(new Formation_Data
        {
            _Name = node.Name,
            _Player_Position = firstPlayer,
            Midfielder_1 = markers.GetValueOrDefault("M1"),
            Midfielder_2 = markers.GetValueOrDefault("M2"),
            Midfielder_3 = markers.GetValueOrDefault("M3"),
            Attacker_1 = markers.GetValueOrDefault("A1"),
            Attacker_2 = markers.GetValueOrDefault("A2"),
            Attacker_3 = markers.GetValueOrDefault("A3"),
            Defender_1 = markers.GetValueOrDefault("D1"),
            Defender_2 = markers.GetValueOrDefault("D2"),
            Defender_3 = markers.GetValueOrDefault("D3"),
            Goalie = markers.GetValueOrDefault("G"),
        });
    }

    /// <summary>
    /// The index is cast directly: "A1" is at index 3 and becomes the position whose value is 3.
    /// </summary>
    private static Position_Names ReadSlot(string word) =>
        SlotNames.IndexOf(word) is >= 0 and var index ? (Position_Names)index : throw Unexpected(word);

    /// <summary>
    /// "12.5,-4" becomes (12.5, 0, -4) under any system culture, as a point is the decimal sign.
    /// </summary>
    private static Pose ReadPlace(string word) =>
        word.Split(',') is [var along, var across]
        && float.TryParse(along, CultureInfo.InvariantCulture, out float x)
        && float.TryParse(across, CultureInfo.InvariantCulture, out float z)
            ? new Pose(new Vector3(x, 0f, z), Rotations.Yaw(TowardAttackedGoal))
            : throw Unexpected(word);

    private static InvalidDataException Unexpected(string word) => new($"The formations file has a stray '{word}'.");
}
