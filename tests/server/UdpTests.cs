/*
 * Plays over real UDP sockets against the server that LoopbackTest starts, to show that a room
 * outlives garbage and a flood and that a second server takes over when the first stops. Both
 * tests bring two devices together with MeetInRoom and then wait in real time with RunUntil, which
 * steps the devices but not a Stranger.
 */
using System.Net;
using System.Net.Sockets;

namespace Lacrosse.Server.Tests;

public sealed class UdpTests : LoopbackTest
{
    [Fact]
    public void ARoomPlaysOnThroughGarbageAndAFlood()
    {
        var (master, guest) = MeetInRoom();
        var server = new IPEndPoint(IPAddress.Loopback, Address.RelayPort);
        using var flooder = new Stranger(UdpEndpoint.TryConnect(server) ?? throw new IOException("No socket."));
        RunUntil(() => Polled(flooder).IsOpen);

        using var socket = new UdpClient(AddressFamily.InterNetwork);
        // A fixed seed sends the same garbage in each run: 0 to 39 bytes, but 60,000 at each
        // hundredth turn, 20 times in all.
        var random = new Random(1);
        for (int i = 0; i < 2000; i++)
        {
            byte[] garbage = new byte[i % 100 == 0 ? 60_000 : random.Next(40)];
            random.NextBytes(garbage);
            socket.Send(garbage, server);
        }

        flooder.Join("Nowhere");
        for (int i = 0; i < 2000; i++)
        {
            flooder.Send(MessageKind.State, state => state.Raw(new byte[900]));
        }

        var puppet = master.Spawn();
        puppet.Position = Vector3.UnitX;
        puppet.View.Call("Count", CallTarget.Others, 1);
        // The flooder is polled inside the condition because RunUntil does not do it, and stands
        // first so that && cannot skip it.
        RunUntil(() => Polled(flooder).WasHungUpOn && guest.Puppets is [{ Calls: ["Count 1"], Lags.Count: > 0 }]);

        Assert.Equal(Vector3.UnitX, guest.Puppets[0].Position);
        Assert.DoesNotContain(ServerLog, line => line.Contains("failed"));
    }

    [Fact]
    public async Task WhenTheServingWindowClosesItsOpponentHearsItLeaveAndTheNextWindowTakesOver()
    {
        // Options already hold the ports that the running server got, so this one is after the
        // same address and can serve the guest there later.
        using var next = LocalServer.Start(Options);
        var (master, guest) = MeetInRoom();

        master.Dispose();
        await StopServerAsync();
        RunUntil(() => guest.Heard.Contains("disconnected"));
        Assert.Equal(["master left", "lost the room", "disconnected"], guest.Heard);

        guest.Rooms.Connect("here", "1");
        RunUntil(() => guest.Rooms.IsInLobby);
    }

    private static Stranger Polled(Stranger stranger)
    {
        stranger.Poll();
        return stranger;
    }

    private (Device Master, Device Guest) MeetInRoom()
    {
        var (master, guest) = (NewDevice(), NewDevice());
        master.Rooms.Connect("here", "1");
        guest.Rooms.Connect("here", "1");
        RunUntil(() => master.Rooms.IsInLobby);
        master.Rooms.CreateRoom("Room", 2, new RoomProperties());
        // The pattern is false for a null list too, so this waits for the list itself as well as
        // for the one room in it.
        RunUntil(() => guest.Rooms.GetRoomList() is [_]);
        guest.Rooms.JoinRoom("Room");
        RunUntil(() => guest.Rooms.Room is not null);
        return (master, guest);
    }
}
