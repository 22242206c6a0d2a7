namespace Lacrosse.Server;

/// <summary>One lobby for each region and game version that somebody is connected with.</summary>
internal sealed class Lobbies(Action<string>? log)
{
    private readonly Dictionary<(string Region, string Version), Lobby> _lobbies = [];

    public int RoomCount => _lobbies.Values.Sum(lobby => lobby.RoomCount);

    public Lobby Find(string region, string version)
    {
        var key = (region, version);
        if (!_lobbies.TryGetValue(key, out var lobby))
        {
            _lobbies[key] = lobby = new Lobby(log, emptied: () => _lobbies.Remove(key));
        }

        return lobby;
    }
}
