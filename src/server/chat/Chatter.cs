/*
 * Serves one chat client from his greeting until his link ends. The constructor enters him in the
 * directory under his own name and greets him, Handle acts on each request, and Depart takes out
 * every entry that he made. Lines go out through the directory to whoever listens at an address.
 * The writer is reused, so each message is begun, filled and sent before the next is begun.
 */
namespace Lacrosse.Server;

/// <summary>A client of the chat service. His user id is whatever he says it is: a caption, not an account.</summary>
internal sealed class Chatter : IMember
{
    private const int MaxChannels = 128;
    private const string Nameless = "Guest";

    /// <summary>A line goes to everybody in its channel, so lines beyond this are dropped.</summary>
    private readonly Allowance _lines = new(perSecond: 1, burst: 15);

    /// <summary>
    /// Mirrors his channel entries in the directory: Depart removes just what is listed here, so
    /// the two must change together.
    /// </summary>
    private readonly HashSet<string> _channels = [];
    private readonly Client _client;
    private readonly ChatDirectory _directory;
    private readonly WireWriter _writer;
    private readonly ChatAddress _self;

    public Chatter(Client client, ChatDirectory directory, (string, string) application, string userId, WireWriter writer)
    {
        (_client, _directory, _writer) = (client, directory, writer);
        // Clients of one application and version who give the same name, or none, share one
        // address, and a message to it reaches them all.
        _self = new ChatAddress(application, string.IsNullOrWhiteSpace(userId) ? Nameless : userId, IsUser: true);
        directory.Add(_self, client);
        client.Send(writer.Begin(MessageKind.ChatHello));
    }

    public void Handle(MessageKind kind, ref WireReader request, double now)
    {
        switch (kind)
        {
            case MessageKind.Subscribe:
                Subscribe(request.Text(Protocol.MaxChannelLength));
                break;
            case MessageKind.Unsubscribe:
                Unsubscribe(request.Text(Protocol.MaxChannelLength));
                break;
            // Must stand before the three cases that it guards. Of 20 lines sent at once 15 pass
            // and 5 are dropped unread; after that one more passes each second. Subscribing spends
            // nothing here.
            case MessageKind.Publish or MessageKind.PrivateMessage or MessageKind.OnlineStatus when !_lines.TrySpend(now):
                break;
            case MessageKind.Publish:
                Publish(request.Text(Protocol.MaxChannelLength), request.ChatLine());
                break;
            case MessageKind.PrivateMessage:
                var recipient = _self with { Name = request.UserName() };
                // Fields are read in the order they were sent: the recipient above, then the line.
                _directory.Send(recipient, _writer.Begin(kind).Text(_self.Name).Text(request.ChatLine()));
                break;
            case MessageKind.OnlineStatus:
                // Goes to his own address, so it reaches those connected under his name, himself
                // included.
                _directory.Send(_self, _writer.Begin(kind).Text(_self.Name).Int(request.Int()).Text(request.ChatLine()));
                break;
            default:
                throw new WireException($"{kind} is no request to the chat service");
        }
    }

    public void Depart()
    {
        _directory.Remove(_self, _client);
        foreach (string channel in _channels)
        {
            _directory.Remove(AddressOf(channel), _client);
        }
    }

    /// <summary>
    /// IsUser keeps a channel called "Bob" apart from a user called "Bob".
    /// </summary>
    private ChatAddress AddressOf(string channel) => _self with { Name = channel, IsUser = false };

    private void Subscribe(string channel)
    {
        // At the limit a request is ignored without an answer, even for a channel he is already
        // in. Below it, a repeat changes nothing and is confirmed again.
        if (_channels.Count < MaxChannels)
        {
            _channels.Add(channel);
            _directory.Add(AddressOf(channel), _client);
            _client.Send(_writer.Begin(MessageKind.Subscribe).Text(channel));
        }
    }

    private void Unsubscribe(string channel)
    {
        // Leaving a channel he is not in removes nothing, but is still confirmed.
        _channels.Remove(channel);
        _directory.Remove(AddressOf(channel), _client);
        _client.Send(_writer.Begin(MessageKind.Unsubscribe).Text(channel));
    }

    private void Publish(string channel, string line)
    {
        // Only a subscriber may publish, and as one of the listeners he gets his own line back.
        if (_channels.Contains(channel))
        {
            _directory.Send(AddressOf(channel), _writer.Begin(MessageKind.Publish).Text(channel).Text(_self.Name).Text(line));
        }
    }
}
