namespace Lacrosse.Platform;

/// <summary>Another player of the room, as he was when he entered or left.</summary>
public readonly record struct RoomPlayer(int Number, bool IsMaster)
{
    public string Nickname => $"#{Number}";
}
