namespace Lacrosse.Platform;

/// <summary>A room as the lobby lists it. It holds only the properties that the room has chosen to list.</summary>
public sealed record RoomInfo(string Name, int PlayerCount, int MaxPlayers, RoomProperties Properties);
