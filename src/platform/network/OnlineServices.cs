namespace Lacrosse.Platform;

/// <summary>One device's clients of everything outside it, and their place in the frame.</summary>
public sealed class OnlineServices : IDisposable
{
    private readonly List<ChatClient> _chats = [];

    internal OnlineServices(EngineOptions options)
    {
        Dial = options.Dial ?? (options.Server is { } server ? () => new DialingEndpoint(server) : null);
        Rooms = new RoomsClient(Dial);
        Games = new GamesService(Web, options.Server);
    }

    public RoomsClient Rooms { get; }

    public WebRequests Web { get; } = new();

    public GamesService Games { get; }

    private Func<IEndpoint>? Dial { get; }

    /// <summary>Makes a chat client, whose link ends with the engine at the latest.</summary>
    public ChatClient CreateChatClient(IChatListener listener)
    {
        _chats.Add(new ChatClient(Dial, listener));
        return _chats[^1];
    }

    public void Dispose()
    {
        Rooms.Disconnect();
        _chats.ForEach(chat => chat.Disconnect());
        Web.Dispose();
    }

    /// <summary>At the start of a frame: hands the game whatever has arrived or completed.</summary>
    internal void Dispatch()
    {
        Rooms.Dispatch();
        Web.Dispatch();
    }

    /// <summary>At the end of a frame: sends the state that it left.</summary>
    internal void Send() => Rooms.Send();
}
