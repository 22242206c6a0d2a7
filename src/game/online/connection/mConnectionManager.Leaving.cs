/*
 * Ends a stay in a room, whichever player goes. A player who leaves by choice passes through
 * LeaveRoom, which settles the match by Withdraw while the device is still in the room. A lost
 * connection is settled in OnLeftRoom instead, which in both cases resets the device and loads the
 * menu. When the opponent goes, OnPlayerLeft settles the match against him, moves a remaining
 * guest into the master's place through TakeOverRoom, and lists the room afresh.
 */
using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game;

// Either player going, by choice or by a lost connection. Whoever goes from a running match has lost it.
public sealed partial class mConnectionManager
{
    public void LeaveRoom()
    {
        if (Net.InRoom)
        {
            Withdraw();
            Net.Client.LeaveRoom();
        }

        CONNECTED_GAME_NAME = "";
    }

    void IRoomsListener.OnLeftRoom(bool connectionLost)
    {
        Log.Write($"Left the room. Objects of leavers are cleaned up: {RoomsClient.CleansUpAfterLeavers}.");
        if (connectionLost)
        {
            Withdraw();
            CONNECTED_GAME_NAME = "";
            Notices.Show("The connection to the server was lost.");
        }

        // The ready flag is cleared directly, since ResetReady would also write to the room. The
        // lag pause has to be cleared before ForgetOthersPause, which resumes play only while this
        // device holds no pause of its own.
        isPlayerReady = isPausedForLag = false;
        ForgetOthersPause();
        Game.SetPlayerID(Sides.Home);
        mMatchUI.Existing?.BankCoins();
        Game.LoadMenuScene();
    }

    void IRoomsListener.OnPlayerLeft(RoomPlayer player)
    {
        Log.Write($"Player {player.Nickname} has left. Carrier: {mBall.Existing?.owner?.Node}. Master: {player.IsMaster}.");
        // Chosen before EndMatchLeftBy ends the match, because the words depend on whether it is
        // still running.
        Notices.Show(MatchStateManager.instance.isGamePlaying ? "Your opponent has left. You win." : "Your opponent has left.");
        var hud = mMatchUI.instance;
        isPausedForLag = false;
        ActivateUnpauseForLag();
        ForgetOthersPause();
        if (Match.State != Match_State.Start)
        {
            EndMatchLeftBy(Match.RemoteSide);
            hud.ReturnToWarmUp();
        }

        DropBallOf(Match.RemoteSide);
        var mode = (mMatchMultiplayer)Match.Mode;
        if (Match.OwnSide == Sides.Home)
        {
            mode.ClearVisitorTeam();
        }
        else
        {
            TakeOverRoom(mode);
        }

        mode.WarmUpAlone();
        // A guest who has taken over carries his readiness to the other flag: ready, he now writes
        // MASTER_READY 1 and CLIENT_READY 0.
        var listing = ListedAsHost(new RoomProperties { [MASTER_READY] = isPlayerReady ? 1 : 0, [CLIENT_READY] = 0 });
        Net.SetRoomProperties(listing);
        ChooseListedKeys();
        // The room shows the new flags only a round trip later. Left true, this would make
        // FollowOwnReadyFlag take a MASTER_READY still at 0 for a lowered flag, and unready the
        // player.
        _wasReadyInRoom = false;
        ShowReadyCaption();
        hud.UpdateNameTags();
        mUIShotRecticle.instance.UpdatePlayerPosition();
    }

    /// <summary>A match that is over has its result already.</summary>
    private static void EndMatchLeftBy(int side)
    {
        if (MatchStateManager.instance is { isGamePlaying: true } match)
        {
            match._Player_left = side;
            match.EndMatch();
        }
        else if (Match.State == Match_State.Done)
        {
            mMatchUI.instance.PayForResult();
        }
    }

    private static void DropBallOf(int side)
    {
        if (mBall.Existing is { owner: { } carrier } ball && carrier.Side == side)
        {
            ball.ReleaseBall();
            mBallStateManager.instance.MakeRecentlyFree();
        }
    }

    /// <summary>Nothing is played on while the arena fades: by then this device is side 1 again, whichever it was.</summary>
    private static void Withdraw()
    {
        ChatHandler.instance.UnSubscribeToChat(ChatHandler.instance.GetMatchChatName());
        if (MatchStateManager.Existing is { } match)
        {
            EndMatchLeftBy(Match.OwnSide);
            DropBallOf(Match.OwnSide);
            // Done comes last: set earlier, it would make EndMatchLeftBy pay for a match that had
            // never started.
            match.SetState(Match_State.Done);
        }
    }

    /// <summary>The creator's ball has gone with him, and his side of the field is this device's now.</summary>
    private static void TakeOverRoom(mMatchMultiplayer mode)
    {
        DropBallOf(Match.OwnSide);
        mode.ClearLocalTeam();
        MatchController.instance.GenerateNetworkBall(MatchController.instance.Ball_Start);
        Game.SetPlayerID(Sides.Home);
        mode.MakeTeam1Team2();
    }
}
