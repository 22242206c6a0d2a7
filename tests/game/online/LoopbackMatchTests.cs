/*
 * Plays the opening of one match in real time, through a real server on this machine. PlayUntil
 * drives it: while its condition is false it waits for a timer tick, lets both scripted players
 * act and steps both devices, so neither device is stepped outside it.
 */
using Lacrosse.Server;

namespace Lacrosse.Game.Tests;

public sealed class LoopbackMatchTests : IDisposable
{
    /// <summary>Three times the game's own pace; much faster, and the server would take the devices for a flood.</summary>
    private static readonly TimeSpan FrameInterval = TimeSpan.FromMilliseconds(11);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lacrosse");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task TwoDevicesMeetAndPlayThroughTheRealServer()
    {
        // Port 0 has the system pick a free port, so the address is known once the server is up.
        // Locals are disposed in reverse order, the devices before the server.
        await using var server = await GameServer.TryStartAsync(
            new ServerOptions { RelayPort = 0, AccountsPort = 0, DataFolder = _folder.FullName });
        using var host = Device.WithTeam(1, name: "Harbor Otters", configure: Connected);
        using var guest = Device.WithTeam(2, name: "Summit Ravens", configure: Connected);
        ScriptedPlayer[] players = [new(host), new(guest)];
        using var frames = new PeriodicTimer(FrameInterval);
        // One limit for the whole test, not for each wait: when it runs out, waiting for the next
        // tick throws and the test fails.
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));

        await PlayUntil(host, () => Net.Client.IsInLobby);
        host.Do(mUIMultiplayer.CreateNewGame);
        await PlayUntil(guest, () => Net.Client.GetRoomList() is [_]);
        guest.Do(() => mConnectionManager.instance.JoinRoom(Net.Client.GetRoomList()![0]));
        await PlayUntil(guest, () => MatchStateManager.Existing?.GetState() == MatchStateManager.Match_State.Playing);
        // The host's player moves the home side, so motion seen on the guest has come through the
        // server.
        await PlayUntil(guest, () => Match.Home.Midfielder_1?.GetObject().Position.Length() > 3f);
        Assert.Equal("Summit Ravens", host.Read(() => Match.Visitor._Data._Display_Name));

        host.Do(() => mMatchUI.instance.ClickQuitGame());
        await PlayUntil(guest, () => Net.IsMaster);
        Assert.Equal(((0, 1), (1, 0)), (OnlineMatch.RecordOf(host), OnlineMatch.RecordOf(guest)));

        EngineOptions Connected(EngineOptions options) => options with { Server = server?.Address };

        async Task PlayUntil(Device device, Func<bool> condition)
        {
            while (!device.Read(condition) && await frames.WaitForNextTickAsync(patience.Token))
            {
                Array.ForEach(players, player => player.Act());
                host.Step();
                guest.Step();
            }
        }
    }
}
