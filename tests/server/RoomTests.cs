/*
 * Tests the lobby and the life of a room through real clients on a simulated World: listing,
 * refusals, property changes, the master's leaving and play without a server. Answers come only as
 * the world or the device is stepped, and each Device writes what it is told into Heard in order,
 * so several checks compare that list. Devices that World.Connect, Create or Join return are
 * already in the lobby or the room.
 */
namespace Lacrosse.Server.Tests;

public sealed class RoomTests
{
    private readonly World _world = new();

    [Fact]
    public void TheLobbyFollowsARoomFromCreationToItsEndAndShowsOnlyListedKeys()
    {
        var watcher = _world.Connect();
        var otherVersion = _world.Connect(version: "2");
        var creator = _world.Create("Room", new RoomProperties { ["team"] = "Owls", ["ready"] = 0, ["guest"] = "" });
        creator.Rooms.SetListedKeys("team", "guest");
        var joiner = _world.Join();
        // None removes a key, so "guest" is gone although it is listed, and "ready" was not
        // listed. That leaves "team" alone in the lobby, while the creator still has "team" and
        // "ready".
        joiner.Rooms.SetRoomProperties(new RoomProperties { ["team"] = "Hawks", ["guest"] = NetValue.None });
        _world.Run(2);

        var listed = Assert.Single(watcher.Rooms.GetRoomList() ?? []);
        Assert.Equal(("Room", 2, 2), (listed.Name, listed.PlayerCount, listed.MaxPlayers));
        Assert.Equal("Hawks", listed.Properties.GetText(Assert.Single(listed.Properties.Keys)));
        Assert.Equal(["team", "ready"], creator.Rooms.Room?.Properties.Keys);
        Assert.Equal(0, otherVersion.Rooms.GetRoomList()?.Length);
        // Players are counted by version: watcher, creator and joiner make 3, and version "2" has
        // only its own device.
        Assert.Equal((3, 1), (watcher.Rooms.PlayersOnline, otherVersion.Rooms.PlayersOnline));

        creator.Rooms.LeaveRoom();
        joiner.Rooms.Disconnect();
        _world.Run();

        Assert.Equal((0, 0), (watcher.Rooms.GetRoomList()?.Length, creator.Rooms.GetRoomList()?.Length));
        Assert.Equal(0, _world.Relay.RoomCount);
    }

    [Fact]
    public void AListTooLongForOneSendingArrivesWhole()
    {
        const int Rooms = 200;
        for (int i = 0; i < Rooms; i++)
        {
            var host = _world.Dial();
            host.Send(MessageKind.Hello, hello => hello.Text("here").Text("1"));
            host.Send(MessageKind.CreateRoom, create => create.Text($"Room {i}").Int(2).Int(0));
        }

        var watcher = _world.Connect();
        _world.Run();

        // A room sent twice could hide a missing one from a plain count, so each name is counted
        // once.
        Assert.Equal(Rooms, watcher.Rooms.GetRoomList()?.DistinctBy(room => room.Name).Count());
    }

    [Fact]
    public void RefusalsSayWhyAndLeaveTheLobbyUsable()
    {
        var creator = _world.Create();
        _world.Join();
        var third = _world.Connect();

        third.Rooms.JoinRoom("Room");
        third.Rooms.JoinRoom("Nowhere");
        third.Rooms.CreateRoom("Room", 2, new RoomProperties());
        // This one succeeds and adds nothing to Heard, which is why five requests give four
        // refusals, the last because the player is now in "Mine".
        third.Rooms.CreateRoom("Mine", 2, new RoomProperties());
        third.Rooms.CreateRoom("Mine again", 2, new RoomProperties());
        _world.Run();

        Assert.Equal(["RoomFull", "NoSuchRoom", "NameTaken", "AlreadyInRoom"], third.Heard);
        Assert.Equal("Mine", third.Rooms.Room?.Name);
        Assert.Equal(["player entered"], creator.Heard);
    }

    [Fact]
    public void AStateThatLastedNoTimeOnTheServerIsStillSeenByBothDevices()
    {
        Device[] devices = [_world.Create(), _world.Join()];
        devices[0].Rooms.SetRoomProperties(new RoomProperties { ["ready"] = 1 });
        devices[0].Rooms.SetRoomProperties(new RoomProperties { ["ready"] = 0 });

        // The first step shows 1 and the second 0, on the device that set them as well: changes
        // made together must still come one frame apart.
        foreach (int expected in new[] { 1, 0 })
        {
            _world.Step();
            Assert.All(devices, device => Assert.Equal(expected, device.Rooms.Room?.Properties.GetInt("ready")));
        }
    }

    [Theory]
    [InlineData("leaves", "left the room")]
    [InlineData("disconnects", "left the room, disconnected")]
    [InlineData("is cut off", "lost the room, disconnected")]
    public void WhenTheMasterGoesTheGuestTakesOverAndAThirdCanJoin(string how, string masterHears)
    {
        var (master, guest) = (_world.Create(), _world.Join());
        master.Spawn().View.Call("Count", CallTarget.OthersBuffered, 1);
        guest.Spawn().View.Call("Count", CallTarget.OthersBuffered, 2);
        _world.Run();
        master.Heard.Clear();

        master.Do(how switch
        {
            "leaves" => master.Rooms.LeaveRoom,
            "disconnects" => (Action)master.Rooms.LeaveRoom + master.Rooms.Disconnect,
            _ => () => master.Line?.Cut(),
        });
        // A cut line sends no farewell, so the loss is noticed only when the timeout has run out;
        // the extra second covers it.
        _world.Run(Protocol.TimeoutSeconds + 1);
        var third = _world.Join();
        _world.Run();

        Assert.Equal(masterHears, string.Join(", ", master.Heard));
        Assert.Equal(["master left", "player entered"], guest.Heard);
        Assert.Equal((true, false), (guest.Rooms.Room?.IsMaster, third.Rooms.Room?.IsMaster));
        // The master's object and its buffered call went with him; only the guest's own are left
        // for the third player.
        Assert.True(Assert.Single(guest.Puppets).View.IsMine);
        Assert.Equal(["Count 2"], Assert.Single(third.Puppets).Calls);
    }

    [Fact]
    public void WithoutAServerEverythingFailsSoftly()
    {
        // With neither a line nor a server address, nothing can be reached and the device plays
        // alone.
        using var device = new Device();

        device.Rooms.Connect("here", "1");
        device.Chat.Connect("game", "1", "Owls");
        device.Rooms.JoinRoom("Room");
        var puppet = device.Spawn();
        device.Do(() =>
        {
            puppet.View.Call("Count", CallTarget.All, 1);
            Net.SetRoomProperties(new RoomProperties { ["ready"] = 1 });
            Net.Client.LeaveRoom();
            device.Chat.Publish("GLOBAL", "Anybody?");
        });
        device.Step();
        device.Step();

        Assert.Equal(["NotConnected", "connect failed", "chat ended"], device.Heard);
        Assert.True(puppet.View.IsMine);
        // Outside a room even CallTarget.All does not run the call locally.
        Assert.Empty(puppet.Calls);
    }
}
