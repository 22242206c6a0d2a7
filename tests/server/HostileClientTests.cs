using CsCheck;

namespace Lacrosse.Server.Tests;

public sealed class HostileClientTests
{
    private const int OwnNumber = 2;

    private static readonly Dictionary<string, Action<Stranger>> Attacks = new()
    {
        ["empty message"] = stranger => stranger.Send([]),
        ["message of the server's"] = stranger => stranger.Send(MessageKind.PlayerLeft, left => left.Int(1)),
        ["oversized"] = stranger => stranger.Send(MessageKind.State, state => state.Raw(new byte[Protocol.MaxRequestBytes])),
        ["spawn in another's name"] = stranger => stranger.Spawn(owner: 1, serial: 99),
        ["despawn of another's object"] = stranger => stranger.Send(MessageKind.Despawn, body => body.View(new ViewId(1, 1))),
        ["endless spawns"] = stranger => Repeat(100, i => stranger.Spawn(OwnNumber, i)),
        ["flood of calls"] = stranger => Repeat(5000, _ => stranger.Send(MessageKind.Call, call => call.View(default).Byte(0))),
        ["flood of bytes"] = stranger => Repeat(400, _ => stranger.Send(MessageKind.State, body => body.Raw(new byte[900]))),
        ["flood of property changes"] = stranger => Repeat(100, _ => stranger.Send(MessageKind.SetProperties, set => set.Int(0))),
        ["endless buffered calls"] = stranger =>
        {
            stranger.Spawn(OwnNumber, 1);
            Repeat(300, i => stranger.Send(
                MessageKind.Call,
                call => call.View(new ViewId(OwnNumber, 1)).Byte((byte)CallTarget.OthersBuffered).UInt32((uint)i)));
        },
    };

    private readonly World _world = new();

    public static TheoryData<string> AttackNames => [.. Attacks.Keys];

    [Theory]
    [MemberData(nameof(AttackNames))]
    public void AnAttackerIsHungUpOnAndLeavesNothingBehind(string attack)
    {
        var victim = _world.Create();
        victim.Spawn();
        var (neighbour, neighboursGuest) = (_world.Create("Next door"), _world.Join("Next door"));
        var stranger = _world.Dial();
        stranger.Join("Room");

        Attacks[attack](stranger);
        neighbour.Spawn().View.Call("Screen", CallTarget.Others);
        _world.Run(3);
        stranger.Poll();
        var successor = _world.Join();
        _world.Run();

        Assert.True(stranger.WasHungUpOn);
        Assert.Equal(["player entered", "guest left", "player entered"], victim.Heard);
        Assert.Single(victim.Puppets);
        Assert.Single(successor.Puppets);
        Assert.Equal(["Screen"], Assert.Single(neighboursGuest.Puppets).Calls);
        Assert.Empty(neighboursGuest.Log);
    }

    [Fact]
    public void FillingThePropertiesIsBoundedAndDoesNotGetTheOtherPlayerThrownOut()
    {
        var (victim, filler) = (_world.Create(), _world.Join());

        Repeat(20, i => filler.Rooms.SetRoomProperties(new RoomProperties { [$"{i}"] = new string('x', 100) }));
        _world.Run();
        victim.Rooms.SetRoomProperties(new RoomProperties { ["mine"] = new string('y', 100) });
        _world.Run();

        Assert.Equal(6, victim.Rooms.Room?.Properties.Keys.Count());
    }

    [Fact]
    public void ClientsThatNeverGreetOrNeverReadAreDropped()
    {
        _world.Dial();
        var talker = _world.Create();
        _world.Dial().Join("Room");
        var view = talker.Spawn().View;

        _world.RunUntil(() =>
        {
            Repeat(8, i => view.Call("Count", CallTarget.Others, i));
            return _world.Relay.ClientCount == 1 && talker.Heard.Count > 0;
        });

        Assert.Equal(["player entered", "guest left"], talker.Heard);
    }

    [Fact]
    public void NoMessageBreaksTheServerOrTheOtherPlayer()
    {
        var kinds = Gen.Enum<MessageKind>().Select(kind => (byte)kind);
        var bodies = Gen.OneOf(Gen.Byte[0, 6], Gen.Byte[0, 6], Gen.Byte).Array[0, 40];
        Gen.Select(Gen.Bool, kinds, bodies).Array[6].Sample(iter: 300, assert: messages =>
        {
            var world = new World();
            var victim = world.Create();
            victim.Spawn();
            foreach (var (isChat, kind, body) in messages)
            {
                using var stranger = world.Dial();
                stranger.Send(isChat ? MessageKind.ChatHello : MessageKind.Hello, hi => hi.Text("here").Text("1").Text("Me"));
                stranger.Send(isChat ? MessageKind.Subscribe : MessageKind.JoinRoom, join => join.Text("Room"));
                stranger.Send([kind, .. body]);
                world.Run(0.2);
            }

            world.Run(0.2);
            Assert.Equal((1, 1, 1), (world.Relay.ClientCount, world.Relay.RoomCount, victim.Rooms.Room?.PlayerCount));
        });
    }

    private static void Repeat(int times, Action<int> action) => Enumerable.Range(0, times).ToList().ForEach(action);
}
