namespace Lacrosse.Server;

/// <summary>Who listens where. An address exists only while somebody listens to it, and no line is ever kept.</summary>
internal sealed class ChatDirectory
{
    private readonly Dictionary<ChatAddress, HashSet<Client>> _listeners = [];

    public void Add(ChatAddress address, Client client)
    {
        if (!_listeners.TryGetValue(address, out var clients))
        {
            _listeners[address] = clients = [];
        }

        clients.Add(client);
    }

    public void Remove(ChatAddress address, Client client)
    {
        if (_listeners.TryGetValue(address, out var clients) && clients.Remove(client) && clients.Count == 0)
        {
            _listeners.Remove(address);
        }
    }

    public void Send(ChatAddress address, WireWriter message)
    {
        foreach (var client in _listeners.GetValueOrDefault(address) ?? [])
        {
            client.Send(message);
        }
    }
}
