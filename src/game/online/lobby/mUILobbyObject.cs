namespace Lacrosse.Game;

/// <summary>A button that joins one room. The lobby's pages use <see cref="mUIMultiplayerRoom"/> instead.</summary>
public sealed class mUILobbyObject : Component
{
    public required Text _Game_Name { get; init; }

    public required Text _Ping { get; init; }

    public required Text _Player_Count { get; init; }

    public required Text _Rating { get; init; }

    public required RoomInfo _Room_Data { get; init; }

    public void OnClick() => mConnectionManager.instance.JoinRoom(_Room_Data);
}
