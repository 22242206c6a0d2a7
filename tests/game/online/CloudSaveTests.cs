/*
 * Runs the cloud save from end to end: simulated devices are clicked through the game's own
 * screens against a real game server started for the test. The server must be up before a device
 * is made, because Connected reads its address then. SignIn drives the account prompt and returns
 * when it is answered, whether accepted or refused, so a test checks the outcome itself.
 */
using Lacrosse.Server;

namespace Lacrosse.Game.Tests;

public sealed class CloudSaveTests : IAsyncLifetime
{
    private const string Password = "correct horse";

    private readonly string _folder = Directory.CreateTempSubdirectory("lacrosse").FullName;
    private GameServer? _server;

    public async ValueTask InitializeAsync() =>
        _server = await GameServer.TryStartAsync(new ServerOptions { RelayPort = 0, AccountsPort = 0, DataFolder = _folder });

    public async ValueTask DisposeAsync()
    {
        // The server goes first, since its data folder is the one deleted next. It is null if the
        // start gave none, and a completed task is awaited instead.
        await (_server?.DisposeAsync() ?? ValueTask.CompletedTask);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void ACareerSavedOnOneDeviceLoadsOnAFreshOneAndFinishesItsFirstLaunch()
    {
        using var old = Device.WithTeam(coins: 740, configure: Connected);
        SignIn(old, "Save", "New Account", Password);
        old.Click("Save Data");
        old.Click("Yes");
        old.StepUntilAnswered(() => old.Shows("Saved to the cloud."));

        using var fresh = new Device(seed: 2, Connected);
        // The refused attempt shows that the same device can still sign in afterwards. Its prompt
        // is left before SignIn clicks "Load" again.
        SignIn(fresh, "Load", "Sign In", "wrong password");
        Assert.False(fresh.Read(() => mGamesServiceManager.instance.isSignedIn()));
        fresh.Click("Not Now");
        fresh.Press(Key.Escape);
        SignIn(fresh, "Load", "Sign In", Password);
        fresh.Click("Load Data");
        fresh.Click("Yes");
        fresh.StepUntilAnswered(() => fresh.Shows("Main Menu"));
        fresh.Restart();

        Assert.Equal(
            old.Read(() => mDataManager.instance.SerializeSaveData()),
            fresh.Read(() => mDataManager.instance.SerializeSaveData()));
        Assert.DoesNotContain(old.Log.Concat(fresh.Log), line => line.Contains(Password));
    }

    [Fact]
    public void ADamagedSaveLeavesThePlayerInTeamCreation()
    {
        using var device = new Device(configure: Connected);
        SignIn(device, "Load", "New Account", Password);
        bool isStored = false;
        // Commits bytes directly, past the game's own saving. The callback ignores its argument,
        // so isStored means answered.
        device.Do(() => GamesService.Current.Open(mGamesServiceManager._Save_Name, (_, game) =>
            GamesService.Current.Commit(game!, "900?no team"u8.ToArray(), "", _ => isStored = true)));
        device.StepUntilAnswered(() => isStored);

        device.Click("Load Data");
        device.Click("Yes");
        device.StepUntilAnswered(() => device.Shows("The cloud save is damaged"));

        Assert.True(device.Read(() => FreshLaunchController.instance.isFreshLaunchOpen));
        Assert.False(device.Read(() => mDataManager.instance.isTeamCreated()));
        Assert.Equal(0, device.Coins);
    }

    private static void SignIn(Device device, string entry, string button, string password)
    {
        device.Click(entry);
        device.WaitFor("Account name");
        device.TypeInto("Account name", "otter");
        device.TypeInto("Password", password);
        // Checked before the button is clicked, while the typed password is still in its field.
        Assert.False(device.Shows(password));
        device.Click(button);
        device.StepUntilAnswered(() => !GamesService.Current.Prompt.IsBusy);
    }

    private EngineOptions Connected(EngineOptions options) => options with { Server = _server?.Address };
}
