namespace Lacrosse.Platform;

/// <summary>
/// Hears from the chat service, always inside <see cref="ChatClient.Service"/>. Texts are single, bounded lines.
/// </summary>
public interface IChatListener
{
    void OnConnected();

    /// <summary>Also when the connection never came about.</summary>
    void OnDisconnected(string reason);

    /// <summary>Lines of one channel, oldest first; the two lists are equally long.</summary>
    void OnMessages(string channel, IReadOnlyList<string> senders, IReadOnlyList<string> messages);

    void OnPrivateMessage(string sender, string message)
    {
    }

    void OnSubscribed(string channel)
    {
    }

    void OnUnsubscribed(string channel);

    /// <summary>
    /// There are no friend lists: a user hears only the status of those who share his user id, himself included.
    /// </summary>
    void OnStatusUpdate(string user, int status, string message);

    /// <summary>Something for the log, such as a message that was dropped.</summary>
    void OnDiagnostic(string text);
}
