/*
 * Simulates the server, its network and the devices frame by frame, so tests need not wait in real
 * time. Connect, Create and Join step the whole world until the new device has arrived, so devices
 * added earlier live through those frames too.
 */
namespace Lacrosse.Server.Tests;

/// <summary>The real relay and any number of devices on a virtual network.</summary>
internal sealed class World
{
    private readonly VirtualNetwork _network = new();
    private readonly List<Device> _devices = [];

    public World() => Relay = new Relay(_network.Server, Log.Add);

    public Relay Relay { get; }

    public List<string> Log { get; } = [];

    /// <summary>
    /// Read when Add makes a line, so it must be set before the first device; Dial does not pass it
    /// on.
    /// </summary>
    public double Loss { get; init; }

    public double Delay { get; init; }

    /// <summary>Seconds on the server's clock.</summary>
    public double Now => _network.Now;

    public Device Add()
    {
        _devices.Add(new Device(_network.AddLine(Loss, Delay)));
        return _devices[^1];
    }

    public Device Connect(string version = "1")
    {
        var device = Add();
        device.Rooms.Connect("here", version);
        RunUntil(() => device.Rooms.IsInLobby);
        return device;
    }

    public Device Create(string room = "Room", RoomProperties? properties = null)
    {
        var device = Connect();
        device.Rooms.CreateRoom(room, maxPlayers: 2, properties ?? new RoomProperties());
        RunUntil(() => device.Rooms.Room is not null);
        return device;
    }

    public Device Join(string room = "Room", bool paused = false)
    {
        var device = Connect();
        device.PausesOnEntering = paused;
        device.Rooms.JoinRoom(room);
        RunUntil(() => device.Rooms.Room is not null);
        return device;
    }

    /// <summary>A bare link, for a client that the game would never be.</summary>
    public Stranger Dial()
    {
        // Not added to _devices, so Step leaves it alone and whoever dials must poll it.
        var stranger = new Stranger(_network.AddLine().Dial());
        stranger.Poll();
        return stranger;
    }

    /// <summary>
    /// Time moves first, so the relay reads what has arrived by now. Its answers are flushed before
    /// the devices step, so on a line without delay they can be read in the same frame.
    /// </summary>
    public void Step()
    {
        _network.Advance(Clock.FrameLength);
        Relay.Step();
        _network.Server.Flush();
        _devices.ForEach(device => device.Step());
    }

    /// <summary>
    /// A part of a frame counts as a whole one: at 30 frames a second, 0.05 seconds is 1.5 frames
    /// and runs 2.
    /// </summary>
    public void Run(double seconds = 1)
    {
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            Step();
        }
    }

    public void RunUntil(Func<bool> condition)
    {
        // Limits simulated time, not real time, and takes no step if the condition holds already.
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 30 * Clock.FramesPerSecond, "It did not happen within 30 seconds.");
            Step();
        }
    }
}
