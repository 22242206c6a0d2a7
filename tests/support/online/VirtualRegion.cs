using System.Runtime.CompilerServices;
using Lacrosse.Server;

namespace Lacrosse.TestSupport;

/// <summary>The real relay and any number of devices, on a virtual network that loses and delays what they send.</summary>
public sealed class VirtualRegion : IDisposable
{
    private readonly OrderedDictionary<Device, VirtualLine> _lines = [];
    private readonly VirtualNetwork _network;
    private readonly Relay _relay;
    private readonly int _seed;

    public VirtualRegion(int seed = 1)
    {
        _seed = seed;
        _network = new VirtualNetwork(seed);
        _relay = new Relay(_network.Server);
    }

    /// <summary>The share of datagrams that each device's line loses in each direction.</summary>
    public double Loss { get; init; }

    /// <summary>Between a device and the relay, each way.</summary>
    public double DelaySeconds { get; init; }

    public double Now => _network.Now;

    /// <summary>Raised before each frame: the moment for input.</summary>
    public event Action? Stepping;

    /// <summary>
    /// A device at the main menu that has a team and has joined the lobby. The stamps on what it sends in a room may read
    /// late by some seconds, or early where they are negative.
    /// </summary>
    public Device AddDevice(string teamName, double stampsReadLateBy = 0)
    {
        int seed = unchecked(_seed + _lines.Count);
        var device = AddDevice(dial => Device.WithTeam(
            seed, name: teamName, configure: options => options with { Dial = SkewedStamps.Dial(dial, stampsReadLateBy) }));
        StepUntil(device, () => Net.Client.IsInLobby);
        return device;
    }

    /// <summary>Any device, started on a line of its own.</summary>
    public Device AddDevice(Func<Func<IEndpoint>, Device> start)
    {
        var line = _network.AddLine(Loss, DelaySeconds);
        var device = start(line.Dial);
        _lines.Add(device, line);
        return device;
    }

    public VirtualLine LineOf(Device device) => _lines[device];

    /// <summary>Opens a room, and waits until the device is warming up in it.</summary>
    public void CreateRoom(Device device)
    {
        device.Do(mUIMultiplayer.CreateNewGame);
        WaitForScene(device, GameController.ArenaSceneIndex);
    }

    /// <summary>Joins the first room that has a place, and waits until the device sees the other side and the ball.</summary>
    public void JoinRoom(Device device)
    {
        StepUntil(device, () => OpenRoom() is not null);
        device.Do(() => mConnectionManager.instance.JoinRoom(OpenRoom()!));
        WaitForScene(device, GameController.ArenaSceneIndex);
        StepUntil(device, () => mBall.Existing is not null && Match.Home.player_List.Count == Slots.OnField);

        static RoomInfo? OpenRoom() => Net.Client.GetRoomList()?.FirstOrDefault(room => room.PlayerCount < room.MaxPlayers);
    }

    /// <summary>Clicks a button once it can be clicked. The network runs meanwhile, as it does not for a device alone.</summary>
    public void Click(Device device, string captionOrName)
    {
        StepUntil(device, () => device.CanClick(captionOrName), what: $"the button '{captionOrName}'");
        device.Click(captionOrName);
        Step();
    }

    public void WaitForScene(Device device, int index) => StepUntil(
        device, () => Scene.Index == index && GameController.instance is { LoadIntoArena: false, LoadIntoMenus: false });

    /// <summary>Runs one frame on every device.</summary>
    public void Step()
    {
        Stepping?.Invoke();
        _network.Advance(1.0 / Clock.FramesPerSecond);
        _relay.Step();
        _network.Server.Flush();
        foreach (var device in _lines.Keys)
        {
            device.Step();
        }
    }

    public void StepSeconds(double seconds)
    {
        for (double end = Now + seconds; Now < end;)
        {
            Step();
        }
    }

    /// <exception cref="TimeoutException">The condition did not come to hold on the device in time.</exception>
    public void StepUntil(
        Device device, Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Now + seconds; !device.Read(condition); Step())
        {
            if (Now > end)
            {
                throw new TimeoutException($"Waited {seconds} s in vain for {what}.");
            }
        }
    }

    public void Dispose()
    {
        foreach (var device in _lines.Keys)
        {
            device.Dispose();
        }
    }
}
