/*
 * Gives callers a connection and a networked ball whose methods return at once and change nothing.
 * State lives in public fields, which keep their initial values until other code writes to them.
 */
namespace Lacrosse.Game;

/// <summary>Stands in for the online connection.</summary>
public sealed partial class mConnectionManager : Singleton<mConnectionManager>
{
    public const string MASTER_READY = "ISMASTERREADY";
    public const string CLIENT_READY = "ISCLIENTREADY";

    public string CONNECTED_GAME_NAME = "";
    public bool isPlayerReady;
    public const string LOBBY_TYPE = "LOBBY_TYPE", TEAM_1_ICON = "TEAM_1_ICON", TEAM_2_ICON = "TEAM_2_ICON";
    public const string TEAM_1_AVG_RATING = "TEAM_1_AVG_RATING", TEAM_2_AVG_RATING = "TEAM_2_AVG_RATING";
    public int _Current_Lobby = 1;
    public void CreateGame(string name) { }
    public void JoinRoom(RoomInfo room) { }
    public void SetTryReconnect() { }

    public void connectToTidewire() { }

    public void Disconnect() { }

    public void LeaveRoom() { }

    /// <summary>
    /// Leaves isPlayerReady as it is, and so does ResetReady; the flag follows only direct writes
    /// to the field.
    /// </summary>
    public void ClickReadyButton() { }

    public void ResetReady() { }

    public void ActivatePauseForLag() { }

    public void ActivateUnpauseForLag() { }
}

/// <summary>Stands in for the ball's state stream.</summary>
public sealed class mNetworkBall : Component
{
    /// <summary>
    /// No method of this class writes either position, so both stay at zero until a caller sets
    /// them.
    /// </summary>
    public Vector3 realPosition;
    public Vector3 lastRealPosition;

    public void BounceGoFree(Vector3 position, Vector3 bounce) { }

    public void NetworkPassGoFree() { }

    public void NetworkShotGoFree() { }

    public void UpdateLocalShot() { }

    public void UpdateLocalPass() { }
}
