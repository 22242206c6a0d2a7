/*
 * Holds the room's name, players and properties, read from the server's message on entry and then
 * changed by RoomsClient as news of players and properties arrives. Nobody is stored as master:
 * the first number in the list is, so when that player is removed the next one is master at once.
 */
namespace Lacrosse.Platform;

/// <summary>The room this device is in, as the server last described it.</summary>
public sealed class Room
{
    /// <summary>Player numbers, oldest first. The oldest is the master.</summary>
    private readonly List<int> _players = [];

    internal Room(ref WireReader reader)
    {
        Name = reader.Text();
        OwnNumber = reader.Int();
        for (int left = reader.Int(1, Protocol.MaxPlayersPerRoom); left > 0; left--)
        {
            _players.Add(reader.Int());
        }

        Properties = RoomProperties.Read(ref reader);
    }

    public string Name { get; }

    public RoomProperties Properties { get; internal set; }

    public int PlayerCount => _players.Count;

    public bool IsMaster => IsMasterNumber(OwnNumber);

    internal int OwnNumber { get; }

    internal bool IsMasterNumber(int number) => _players.IndexOf(number) == 0;

    internal RoomPlayer Add(int number)
    {
        _players.Add(number);
        return new RoomPlayer(number, IsMaster: false);
    }

    internal RoomPlayer Remove(int number)
    {
        // Asked before the removal, since a number no longer in the list never counts as master.
        var leaver = new RoomPlayer(number, IsMasterNumber(number));
        _players.Remove(number);
        return leaver;
    }
}
