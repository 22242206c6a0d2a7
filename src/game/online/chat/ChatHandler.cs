namespace Lacrosse.Game;

/// <summary>The run's one link to the chat service. It passes incoming lines to whichever scene's chat panel there is.</summary>
public sealed class ChatHandler : Singleton<ChatHandler>, IChatListener
{
    public const string GLOBAL_CHANNEL = "GLOBAL";
    public const string MATCH_PREFIX = "MATCH_";

    private const string ApplicationVersion = "1.0";
    private const int RecentLines = 10;

    private readonly ChatClient m_ChatClient;
    private readonly Queue<string> m_Messages = [];
    private bool m_Connected;

    /// <summary>The name last connected under; null until chat has been asked for.</summary>
    private string? _userId;

    public ChatHandler() => m_ChatClient = Engine.Current.Online.CreateChatClient(this);

    protected override bool FirstWins => true;

    private static mChatManager? Panel => mMatchUI.Existing?.chatManager ?? MainMenuController.Existing?.chatManager;

    /// <summary>Empty on a first launch, until the team is made.</summary>
    private static string TeamName =>
        mDataManager.instance.isTeamCreated() ? GameController.instance._Team_Data._Display_Name : "";

    public static string GetReadableChannelName(string channel) => GLOBAL_CHANNEL;

    public void Connect()
    {
        _userId = TeamName;
        if (_userId != "")
        {
            m_ChatClient.Connect(Host.Settings.ApplicationId, ApplicationVersion, _userId);
        }
    }

    public bool IsConnected() => m_Connected;

    public Queue<string> GetMessages() => m_Messages;

    public string GetMatchChatName() => MATCH_PREFIX + mConnectionManager.instance.CONNECTED_GAME_NAME;

    public void SubscribeToChat(string channel) => m_ChatClient.Subscribe(channel);

    public void UnSubscribeToChat(string channel) => m_ChatClient.Unsubscribe(channel);

    public void SetOnlineStatus(int status, string message) => m_ChatClient.SetOnlineStatus(status, message);

    /// <summary>For a private message, <paramref name="channel"/> is the user that it goes to.</summary>
    public void SendText(string text, string channel, bool isPrivateMessage)
    {
        if (text == "")
        {
            return;
        }

        if (isPrivateMessage)
        {
            m_ChatClient.SendPrivate(channel, text);
        }
        else
        {
            m_ChatClient.Publish(channel, text);
        }
    }

    void IChatListener.OnConnected()
    {
        m_Connected = true;
        SubscribeToChat(GLOBAL_CHANNEL);
        m_ChatClient.SetOnlineStatus(ChatClient.Online);

        // Closing a window that is not open would also bring back sticks that the match has put away.
        if (Panel is { IsOpen: true } panel)
        {
            panel.HideChannels();
        }

        Log.Write("Connected to chat.");
    }

    void IChatListener.OnMessages(string channel, IReadOnlyList<string> senders, IReadOnlyList<string> messages)
    {
        foreach (var (sender, message) in senders.Zip(messages))
        {
            string line = sender + ": " + message + "\n";
            Panel?.SendMessageToChat(line, sender, channel);
            m_Messages.Enqueue(line);
        }

        while (m_Messages.Count > RecentLines)
        {
            m_Messages.Dequeue();
        }
    }

    void IChatListener.OnDisconnected(string reason) => Log.Write($"Disconnected from chat: {reason}");

    void IChatListener.OnUnsubscribed(string channel) => Log.Write("Unsubscribed from: " + channel);

    void IChatListener.OnStatusUpdate(string user, int status, string message) =>
        Log.Write($"Chat status of {user}: {status} {message}");

    void IChatListener.OnDiagnostic(string text) => Log.Write("Chat Handler: " + text);

    protected override void OnFrame()
    {
        // The name is the user id, so a team that has just been made or renamed connects anew.
        if (_userId is not null && _userId != TeamName)
        {
            Connect();
        }

        m_ChatClient.Service();
    }

    protected override void OnQuit() => m_ChatClient.Disconnect();
}
