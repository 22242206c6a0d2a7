namespace Lacrosse.Platform;

/// <summary>A client of the chat service. It has a link of its own, so it stays on when the rooms client disconnects.</summary>
public sealed class ChatClient
{
    /// <summary>The status of a user who is simply there.</summary>
    public const int Online = 1;

    private readonly Func<IEndpoint>? _dial;
    private readonly IChatListener _listener;
    private readonly WireWriter _writer = new();
    private Connection? _connection;
    private string? _userId;
    private string? _endReason;

    internal ChatClient(Func<IEndpoint>? dial, IChatListener listener) => (_dial, _listener) = (dial, listener);

    public bool IsConnected { get; private set; }

    /// <summary>
    /// Only clients of one application and version meet. A new user id starts over; the same one changes nothing.
    /// </summary>
    public void Connect(string applicationId, string applicationVersion, string userId)
    {
        if (userId != _userId)
        {
            Disconnect();
        }

        _userId = userId;
        _writer.Begin(MessageKind.ChatHello).Text(applicationId).Text(applicationVersion);
        _connection ??= new Connection(_dial, _writer.Text(PlainText.Line(userId, Protocol.MaxUserNameLength)));
    }

    public void Disconnect() => HangUp("by request");

    /// <summary>The service keeps no history: only lines published from now on arrive.</summary>
    public void Subscribe(string channel) => Send(_writer.Begin(MessageKind.Subscribe).Text(channel));

    public void Unsubscribe(string channel) => Send(_writer.Begin(MessageKind.Unsubscribe).Text(channel));

    /// <summary>Sends a line to a subscribed channel. It comes back to the sender like any other.</summary>
    public void Publish(string channel, string text) => SendLine(_writer.Begin(MessageKind.Publish).Text(channel), text);

    public void SendPrivate(string userId, string text) => SendLine(_writer.Begin(MessageKind.PrivateMessage).Text(userId), text);

    public void SetOnlineStatus(int status, string text = "") =>
        SendLine(_writer.Begin(MessageKind.OnlineStatus).Int(status), text);

    /// <summary>Sends what is waiting and tells the listener what has arrived. Call it every frame.</summary>
    public void Service()
    {
        TellOfEnd();
        _connection?.Poll();
        while (_connection is { HasWaiting: true })
        {
            try
            {
                Handle(new WireReader(_connection.Take()));
            }
            catch (WireException fault)
            {
                _listener.OnDiagnostic($"Dropped a message: {fault.Message}.");
            }
        }

        _connection?.Flush();
        if (_connection?.EndReason is { } reason)
        {
            HangUp(reason);
        }
    }

    private void Handle(WireReader reader)
    {
        switch (reader.Kind())
        {
            case MessageKind.ChatHello:
                IsConnected = true;
                _listener.OnConnected();
                break;
            case MessageKind.Subscribe:
                _listener.OnSubscribed(reader.Text(Protocol.MaxChannelLength));
                break;
            case MessageKind.Unsubscribe:
                _listener.OnUnsubscribed(reader.Text(Protocol.MaxChannelLength));
                break;
            case MessageKind.Publish:
                _listener.OnMessages(reader.Text(Protocol.MaxChannelLength), [reader.UserName()], [reader.ChatLine()]);
                break;
            case MessageKind.PrivateMessage:
                _listener.OnPrivateMessage(reader.UserName(), reader.ChatLine());
                break;
            case MessageKind.OnlineStatus:
                _listener.OnStatusUpdate(reader.UserName(), reader.Int(), reader.ChatLine());
                break;
        }
    }

    private void SendLine(WireWriter message, string text) =>
        Send(message.Text(PlainText.Line(text, Protocol.MaxChatLineLength)));

    private void Send(WireWriter message)
    {
        if (IsConnected)
        {
            _connection?.Send(message);
        }
    }

    private void HangUp(string reason)
    {
        if (_connection is not null)
        {
            _connection.Dispose();
            _connection = null;
            _endReason = reason;
            IsConnected = false;
        }
    }

    private void TellOfEnd()
    {
        if (_endReason is { } reason)
        {
            _endReason = null;
            _listener.OnDisconnected(reason);
        }
    }
}
