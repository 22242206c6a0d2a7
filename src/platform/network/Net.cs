namespace Lacrosse.Platform;

/// <summary>
/// The running device's link to the rooms service. With no connection, or outside a room, all of it is harmless.
/// </summary>
public static class Net
{
    /// <summary>Connecting, the lobby, and entering and leaving rooms.</summary>
    public static RoomsClient Client => Engine.Current.Online.Rooms;

    public static bool IsConnected => Client.IsConnected;

    public static bool InRoom => Client.Room is not null;

    /// <summary>Whether this device has been in its room the longest. False outside a room.</summary>
    public static bool IsMaster => Client.Room is { IsMaster: true };

    public static Room? Room => Client.Room;

    /// <inheritdoc cref="RoomsClient.Time"/>
    public static double Time => Client.Time;

    public static int RoundTripMs => Client.RoundTripMs;

    /// <inheritdoc cref="RoomsClient.IsDispatching"/>
    public static bool IsDispatching
    {
        get => Client.IsDispatching;
        set => Client.IsDispatching = value;
    }

    /// <inheritdoc cref="RoomsClient.SetRoomProperties"/>
    public static void SetRoomProperties(RoomProperties changes) => Client.SetRoomProperties(changes);

    /// <summary>Lets other devices spawn a template here. Any template that is not allowed is refused.</summary>
    public static void AllowSpawn(string template, SpawnRule rule) => Client.Objects.Allow(template, rule);

    /// <summary>
    /// Spawns a template that has a <see cref="NetworkView"/>, here and on all who are in the room or enter it.
    /// </summary>
    public static Node Spawn(string template, Vector3 position = default, Quaternion? rotation = null) =>
        Client.Objects.Spawn(template, position, rotation ?? Quaternion.Identity);

    /// <summary>Destroys an object here and, if it is this device's, on the other devices too.</summary>
    public static void Destroy(Node node)
    {
        node.Find<NetworkView>()?.Withdraw();
        node.Destroy();
    }
}
