namespace Lacrosse.Platform;

/// <summary>
/// The first byte of every message; each summary gives the rest. A view is its owner's number and a serial. When the
/// server passes on Spawn, Despawn, Call or State it puts the sender's number after the kind.
/// </summary>
public enum MessageKind : byte
{
    /// <summary>To the server: region, game version.</summary>
    Hello = 1,

    /// <summary>From the server: its time, players online.</summary>
    Welcome,

    /// <summary>From the server, now and then: its time, players online.</summary>
    Heartbeat,

    /// <summary>To the server, and back to confirm.</summary>
    JoinLobby,

    /// <summary>From the server: slot, whether a room is in it, then name, players, player limit, properties.</summary>
    Listing,

    /// <summary>To the server: name, player limit, properties.</summary>
    CreateRoom,

    /// <summary>To the server: name.</summary>
    JoinRoom,

    /// <summary>From the server: a <see cref="RoomRefusal"/>.</summary>
    RoomRefused,

    /// <summary>From the server: name, own number, count and numbers of the players (oldest first), properties.</summary>
    RoomEntered,

    /// <summary>To the server.</summary>
    LeaveRoom,

    /// <summary>From the server: the player's number.</summary>
    PlayerEntered,

    /// <summary>From the server: the player's number.</summary>
    PlayerLeft,

    /// <summary>To the server, and from it to everybody in the room: the properties to merge.</summary>
    SetProperties,

    /// <summary>To the server: count, keys.</summary>
    SetListedKeys,

    /// <summary>View, template, position, rotation.</summary>
    Spawn,

    /// <summary>View.</summary>
    Despawn,

    /// <summary>View, <see cref="CallTarget"/>, call id, time stamp, count, values.</summary>
    Call,

    /// <summary>Time stamp, then to the end: serial of one of the sender's views, a block holding count and values.</summary>
    State,

    /// <summary>To the server: application id, application version, user id. Back, empty, to confirm.</summary>
    ChatHello,

    /// <summary>To the server, and back to confirm: channel.</summary>
    Subscribe,

    /// <summary>To the server, and back to confirm: channel.</summary>
    Unsubscribe,

    /// <summary>To the server: channel, text. From it: channel, sender, text.</summary>
    Publish,

    /// <summary>To the server: recipient, text. From it: sender, text.</summary>
    PrivateMessage,

    /// <summary>To the server: status, text. From it: user, status, text.</summary>
    OnlineStatus,
}
