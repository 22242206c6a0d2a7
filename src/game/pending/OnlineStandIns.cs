namespace Lacrosse.Game;

/// <summary>Stands in for the online connection.</summary>
public sealed class mConnectionManager : Singleton<mConnectionManager>
{
    public const string MASTER_READY = "ISMASTERREADY";
    public const string CLIENT_READY = "ISCLIENTREADY";

    public string CONNECTED_GAME_NAME = "";
    public bool isPlayerReady;

    public void connectToTidewire() { }

    public void Disconnect() { }

    public void LeaveRoom() { }

    public void ClickReadyButton() { }

    public void ResetReady() { }

    public void ActivatePauseForLag() { }

    public void ActivateUnpauseForLag() { }
}

/// <summary>Stands in for sign-in and cloud save.</summary>
public sealed class mGamesServiceManager
{
    private static readonly PerEngine<mGamesServiceManager> Only = new(() => new());

    public bool _Last_Load_Status;

    public static mGamesServiceManager instance => Only.Value;

    public void Initilize() { }

    public bool isSignedIn() => false;

    public void SignIn() { }

    public void CloudSaveGame() { }

    public void CloudLoadGame(Action? completed = null) { }
}

/// <summary>Stands in for a chat message.</summary>
public sealed class MessageData;

/// <summary>Stands in for the ball's state stream.</summary>
public sealed class mNetworkBall : Component
{
    public Vector3 realPosition;
    public Vector3 lastRealPosition;

    public void BounceGoFree(Vector3 position, Vector3 bounce) { }

    public void NetworkPassGoFree() { }

    public void NetworkShotGoFree() { }

    public void UpdateLocalShot() { }

    public void UpdateLocalPass() { }
}

/// <summary>Stands in for the chat client.</summary>
public sealed class ChatHandler : Singleton<ChatHandler>
{
    public string GetMatchChatName() => "";

    public void UnSubscribeToChat(string channel) { }
}
