namespace Lacrosse.Platform;

/// <summary>Why a room could not be created or joined.</summary>
public enum RoomRefusal : byte
{
    NotConnected,
    AlreadyInRoom,
    NameTaken,
    NoSuchRoom,
    RoomFull,
    ServerFull,
}
