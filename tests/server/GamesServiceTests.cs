using System.Net;
using System.Text;

namespace Lacrosse.Server.Tests;

public sealed class GamesServiceTests : LoopbackTest
{
    private const string Password = "correct horse";
    private const string Slot = "career";
    private const string SoundSave = """{"revision":0,"playSeconds":1,"description":"","data":""}""";

    [Fact]
    public async Task ASaveOutlivesTheServerAndLoadsOnAFreshDeviceOfTheSameAccountOnly()
    {
        var first = SignedIn("Owls", isNew: true);
        Assert.Equal(SaveStatus.Success, Commit(first, Open(first), "100 coins"));

        await StopServerAsync();
        Assert.Equal(SaveStatus.Unreachable, TryOpen(first).Status);
        await InitializeAsync();

        Assert.Equal((SaveStatus.Success, "100 coins"), Load(SignedIn("OWLS")));
        Assert.Equal((SaveStatus.NothingSaved, ""), Load(SignedIn("Hawks", isNew: true)));
        Assert.Equal((SaveStatus.NotSignedIn, false), (TryOpen(first).Status, first.Games.IsSignedIn));

        await StopServerAsync();
        var kept = Directory.GetFiles(Options.DataFolder).Select(File.ReadAllText).Concat(ServerLog).Concat(first.Log);
        Assert.DoesNotContain(kept, text => text.Contains(Password));
    }

    [Theory]
    [InlineData(true, SaveStatus.LostConflict)]
    [InlineData(false, SaveStatus.Success)]
    public void TheLongerPlayTimeWinsAConflict(bool veteranCommitsFirst, SaveStatus secondCommit)
    {
        var (veteran, novice) = (SignedIn("Owls", isNew: true), SignedIn("Owls"));
        for (int frame = 0; frame < 10_000; frame++)
        {
            veteran.Step();
        }

        (Device Device, SavedGame Game, string Text)[] commits =
            [(veteran, Open(veteran), "long"), (novice, Open(novice), "short")];
        var statuses = (veteranCommitsFirst ? commits : commits.Reverse())
            .Select(each => Commit(each.Device, each.Game, each.Text));

        Assert.Equal([SaveStatus.Success, secondCommit], statuses.ToList());
        Assert.Equal("long", Load(novice).Text);
        Assert.Equal(SaveStatus.Success, Commit(novice, Open(novice), "overwritten on purpose"));
    }

    [Theory]
    [InlineData("owls", Password, true, "That name is taken.")]
    [InlineData("Owls", "wrong password", false, "Wrong name or password.")]
    [InlineData("Nobody", Password, false, "Wrong name or password.")]
    [InlineData("Hawks", "short", true, "A password has at least 8 characters.")]
    public void AFailedSignInKeepsThePromptOpenAndSaysWhy(string name, string password, bool isNew, string error)
    {
        SignedIn("Owls", isNew: true);

        var games = Submit(name, password, isNew).Games;

        Assert.Equal((false, true, error), (games.IsSignedIn, games.Prompt.IsOpen, games.Prompt.Error));
    }

    [Fact]
    public void GuessingIsStoppedEvenWhenTheGuessIsRight()
    {
        SignedIn("Owls", isNew: true);
        for (int guess = 0; guess < 8; guess++)
        {
            Submit("owls", $"password {guess}", isNew: false);
        }

        Assert.StartsWith("Too many attempts", Submit("Owls", Password, isNew: false).Games.Prompt.Error);
    }

    [Fact]
    public void CancellingIgnoresTheAnswerThatIsUnderWay()
    {
        var device = NewDevice();
        List<bool> outcomes = [];
        device.Games.SignIn(outcomes.Add);
        device.Games.Prompt.Submit("Owls", Password, isNewAccount: true);

        device.Games.Prompt.Cancel();
        RunUntil(() => !device.Engine.Online.Web.IsBusy);

        Assert.Equal([false], outcomes);
        Assert.Equal(SaveStatus.NotSignedIn, TryOpen(device).Status);
        Assert.False(device.Games.IsSignedIn);
    }

    [Theory]
    [InlineData("GET", "/saves/career", "", HttpStatusCode.Unauthorized)]
    [InlineData("PUT", "/saves/career", SoundSave, HttpStatusCode.Unauthorized)]
    [InlineData("POST", "/accounts", """{"name":"Owls"}""", HttpStatusCode.BadRequest)]
    [InlineData("POST", "/accounts", """{"name":null,"password":"long enough"}""", HttpStatusCode.BadRequest)]
    [InlineData("POST", "/accounts", """{"name":"Owls","password":"short"}""", HttpStatusCode.BadRequest)]
    public async Task TheServerChecksRequestsForItself(string method, string route, string json, HttpStatusCode status)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = Address.Accounts };
        using var request = new HttpRequestMessage(new HttpMethod(method), route);
        request.Content = new StringContent(json, Encoding.UTF8, "application/json");
        request.Headers.Authorization = new("Bearer", "forged");

        using var response = await client.SendAsync(request, TestContext.Current.CancellationToken);

        Assert.Equal(status, response.StatusCode);
    }

    private Device Submit(string name, string password, bool isNew)
    {
        var device = NewDevice();
        device.Games.SignIn(_ => { });
        device.Games.Prompt.Submit(name, password, isNew);
        RunUntil(() => !device.Games.Prompt.IsBusy);
        return device;
    }

    private Device SignedIn(string name, bool isNew = false)
    {
        var device = Submit(name, Password, isNew);
        Assert.Equal(("", true, false), (device.Games.Prompt.Error, device.Games.IsSignedIn, device.Games.Prompt.IsOpen));
        return device;
    }

    private T Await<T>(Device device, Action<Action<T>> start)
    {
        List<T> results = [];
        device.Do(() => start(results.Add));
        Assert.Empty(results);
        RunUntil(() => results.Count > 0);
        return results[0];
    }

    private (SaveStatus Status, SavedGame? Game) TryOpen(Device device) =>
        Await<(SaveStatus, SavedGame?)>(device, done => device.Games.Open(Slot, (status, game) => done((status, game))));

    private SavedGame Open(Device device) => Assert.IsType<SavedGame>(TryOpen(device).Game);

    private SaveStatus Commit(Device device, SavedGame game, string text) =>
        Await<SaveStatus>(device, done => device.Games.Commit(game, Encoding.ASCII.GetBytes(text), "Saved", done));

    private (SaveStatus Status, string Text) Load(Device device)
    {
        var game = Open(device);
        return Await<(SaveStatus, string)>(
            device,
            done => device.Games.Read(game, (status, bytes) => done((status, Encoding.ASCII.GetString(bytes)))));
    }
}
