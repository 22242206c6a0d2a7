namespace Lacrosse.Platform;

/// <summary>The limits that the clients and the server agree on.</summary>
public static class Protocol
{
    /// <summary>Presented when a link opens. Change it with the wire format, so that old builds are turned away.</summary>
    public const string Key = "field-lacrosse/2";

    /// <summary>Every message fits one datagram, so nobody ever has to hold a stranger's fragments.</summary>
    public const int MaxMessageBytes = 1000;

    /// <summary>What a client may send: this leaves room for the sender's number, which the server adds.</summary>
    public const int MaxRequestBytes = MaxMessageBytes - 8;

    /// <summary>A room's properties together: with its name and its players they still make one message.</summary>
    public const int MaxPropertyBytes = 640;

    /// <summary>The longest name of a room, a template, a property or a version, in characters.</summary>
    public const int MaxNameLength = 64;

    /// <summary>Long enough for a prefix and a room's name.</summary>
    public const int MaxChannelLength = 80;

    public const int MaxUserNameLength = 32;
    public const int MaxChatLineLength = 200;
    public const int MaxPlayersPerRoom = 4;
    public const int MaxObjectsPerPlayer = 32;

    /// <summary>The silence after which a link counts as lost.</summary>
    public const int TimeoutSeconds = 6;

    /// <summary>The grain of network time: a lag read from two stamps may be off by this much.</summary>
    public const float StampResolution = 0.001f;

    /// <summary>Network time as it travels with a message: milliseconds, wrapping around.</summary>
    public static uint Stamp(double seconds) => unchecked((uint)(long)(seconds * 1000));
}
