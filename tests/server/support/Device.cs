/*
 * Wraps an engine with its rooms and chat clients and implements both listeners, so tests can
 * compare what the clients report as plain text in Heard. Some callbacks also act: a connection
 * leads straight to the lobby or to the GLOBAL channel. Static Net calls work on the engine that
 * is entered, so tests make them inside Do, and the clients proceed only as Step is called.
 */
namespace Lacrosse.Server.Tests;

/// <summary>An engine with the real clients and no game, which writes down all that it is told.</summary>
internal sealed class Device : IRoomsListener, IChatListener, IDisposable
{
    /// <summary>
    /// The three names build the same node; they differ only in who may spawn them.
    /// </summary>
    private static readonly ContentLibrary Content = ContentLibrary.Empty with
    {
        Templates = new[] { Puppet.Template, Puppet.MastersTemplate, Puppet.PrivateTemplate }
            .ToDictionary(name => name, Func<Node> (_) => Puppet.Build),
    };

    /// <summary>
    /// A line dials through the virtual network, a server address names a real one, and with
    /// neither the device stays offline.
    /// </summary>
    public Device(VirtualLine? line = null, ServerAddress? server = null)
    {
        Line = line;
        var options = new EngineOptions { Content = Content, Server = server, LogLine = Log.Add };
        Engine = new Engine(line is null ? options : options with { Dial = line.Dial });
        Chat = Engine.Online.CreateChatClient(this);
        Rooms.Listener = this;
        // The private template is left out, so others' spawns of it are refused here.
        Do(() =>
        {
            Net.AllowSpawn(Puppet.Template, new(Sender.Anyone));
            Net.AllowSpawn(Puppet.MastersTemplate, new(Sender.Master));
        });
        Engine.Step();
    }

    public Engine Engine { get; }

    public VirtualLine? Line { get; }

    public ChatClient Chat { get; }

    public RoomsClient Rooms => Engine.Online.Rooms;

    public GamesService Games => Engine.Online.Games;

    public List<string> Heard { get; } = [];

    public List<string> Log { get; } = [];

    /// <summary>
    /// Read when the room is entered, so it must be set before that; the test then sets
    /// IsDispatching itself.
    /// </summary>
    public bool PausesOnEntering { get; set; }

    /// <summary>
    /// Searched anew at each call, so a list kept from earlier misses later spawns.
    /// </summary>
    public List<Puppet> Puppets => [.. Engine.Graph.Root.FindAllBelow<Puppet>()];

    public void Do(Action action)
    {
        using var scope = Engine.Enter();
        action();
    }

    public Puppet Spawn(string template = Puppet.Template)
    {
        using var scope = Engine.Enter();
        return Net.Spawn(template, new Vector3(1, 2, 3)).Get<Puppet>();
    }

    public void Step()
    {
        Do(Chat.Service);
        Engine.Step();
    }

    public void Dispose() => Engine.Dispose();

    void IRoomsListener.OnConnected() => Rooms.JoinLobby();

    void IRoomsListener.OnConnectFailed(string reason) => Heard.Add("connect failed");

    void IRoomsListener.OnDisconnected(string reason) => Heard.Add("disconnected");

    void IRoomsListener.OnJoinedLobby()
    {
    }

    void IRoomsListener.OnEnteredRoom(Room room) => Rooms.IsDispatching = !PausesOnEntering;

    void IRoomsListener.OnRoomRefused(RoomRefusal reason) => Heard.Add($"{reason}");

    void IRoomsListener.OnLeftRoom(bool connectionLost) => Heard.Add(connectionLost ? "lost the room" : "left the room");

    void IRoomsListener.OnPlayerEntered(RoomPlayer player) => Heard.Add("player entered");

    /// <summary>
    /// The player who left still carries his role here, which tells the two cases apart.
    /// </summary>
    void IRoomsListener.OnPlayerLeft(RoomPlayer player) => Heard.Add(player.IsMaster ? "master left" : "guest left");

    void IChatListener.OnConnected() => Chat.Subscribe("GLOBAL");

    void IChatListener.OnDisconnected(string reason) => Heard.Add("chat ended");

    /// <summary>
    /// Pairs each sender with the message at the same index; Zip stops at the shorter list.
    /// </summary>
    void IChatListener.OnMessages(string channel, IReadOnlyList<string> senders, IReadOnlyList<string> messages) =>
        Heard.AddRange(senders.Zip(messages, (sender, message) => $"{channel} {sender}: {message}"));

    void IChatListener.OnPrivateMessage(string sender, string message) => Heard.Add($"private {sender}: {message}");

    void IChatListener.OnUnsubscribed(string channel) => Heard.Add($"off {channel}");

    void IChatListener.OnStatusUpdate(string user, int status, string message) => Heard.Add($"{user} is {status}");

    void IChatListener.OnDiagnostic(string text) => Log.Add(text);
}
