/*
 * Keeps a Client for each open link and leads its messages to the service it asked for. Step polls
 * the endpoint, which reports through the ILinkListener methods, and about every tenth of a second
 * tends to all clients. The first message must be a greeting, which makes the client's member a
 * Player or a Chatter; later messages go to that member. A breach only marks the client with an
 * offence, and the next tending hangs up on him.
 */
namespace Lacrosse.Server;

/// <summary>
/// The rooms and chat services over any transport. It simulates nothing, runs on one thread and keeps time by its
/// endpoint. A client that breaks the protocol or its allowance is hung up on, and nobody else notices more than that he left.
/// </summary>
public sealed class Relay(IEndpoint endpoint, Action<string>? log = null) : ILinkListener
{
    private const double TendingInterval = 0.1;
    private const double GreetingSeconds = 10;

    private readonly Dictionary<ILink, Client> _clients = [];
    /// <summary>
    /// Filled and emptied within one Tend, so it is empty between tendings.
    /// </summary>
    private readonly List<Client> _offenders = [];
    private readonly WireWriter _writer = new();
    private readonly Lobbies _lobbies = new(log);
    private readonly ChatDirectory _chat = new();
    private double _nextTending;

    public int ClientCount => _clients.Count;

    public int RoomCount => _lobbies.RoomCount;

    /// <summary>Handles all that has arrived. On a real endpoint the answers leave with its next flush.</summary>
    public void Step()
    {
        endpoint.Poll(this);
        if (endpoint.Now >= _nextTending)
        {
            // Counted from now and not from when it was due, so a long stall is followed by one
            // tending and not by a burst of them.
            _nextTending = endpoint.Now + TendingInterval;
            Tend(endpoint.Now);
        }
    }

    void ILinkListener.Opened(ILink link) => _clients[link] = new Client(link, endpoint.Now);

    void ILinkListener.Received(ILink link, ReadOnlySpan<byte> message)
    {
        // The pattern fails for an unknown link as well as for an offender, whose further messages
        // are ignored until he is hung up on.
        if (_clients.GetValueOrDefault(link) is not { Offence: null } client)
        {
            return;
        }

        try
        {
            Handle(client, message, endpoint.Now);
        }
        catch (WireException fault)
        {
            client.Offence = fault.Message;
        }
    }

    void ILinkListener.Closed(ILink? link, string reason)
    {
        // A client whom Tend has hung up on is no longer found here, so his member does not depart
        // twice.
        if (link is not null && _clients.Remove(link, out var client))
        {
            client.Member?.Depart();
        }
    }

    private void Handle(Client client, ReadOnlySpan<byte> message, double now)
    {
        if (message.Length > Protocol.MaxRequestBytes || !client.MayReceive(message.Length, now))
        {
            throw new WireException("it sends too much");
        }

        var request = new WireReader(message);
        var kind = request.Kind();
        if (client.Member is { } member)
        {
            member.Handle(kind, ref request, now);
            return;
        }

        // The member is set only once the whole greeting has been read. If reading throws, it
        // stays null and there is nobody to depart.
        client.Member = kind switch
        {
            MessageKind.Hello => new Player(client, _lobbies.Find(request.Text(), request.Text()), _writer, now),
            MessageKind.ChatHello => new Chatter(client, _chat, (request.Text(), request.Text()), request.UserName(), _writer),
            _ => throw new WireException("it did not greet"),
        };
    }

    private void Tend(double now)
    {
        foreach (var client in _clients.Values)
        {
            client.Member?.Tend(now);
            if (client.Member is null && now - client.OpenedAt > GreetingSeconds)
            {
                // An offence already recorded is kept, so the log names the first cause.
                client.Offence ??= "it did not greet";
            }

            if (client.Offence is not null)
            {
                _offenders.Add(client);
            }
        }

        foreach (var offender in _offenders)
        {
            log?.Invoke($"Hung up on {offender.Link}: {offender.Offence}.");
            // Removed before the link is closed, so that a report of the closing finds no client.
            _clients.Remove(offender.Link);
            offender.Member?.Depart();
            offender.Link.Close();
        }

        _offenders.Clear();
    }
}
