namespace Lacrosse.Server.Tests;

public sealed class ChatTests
{
    private readonly World _world = new();

    [Fact]
    public void LinesReachThoseWhoListenAndNobodyElse()
    {
        var (owls, hawks, bears) = (Chatter("Owls"), Chatter("Hawks"), Chatter("Bears"));
        var otherGame = Chatter("Hawks", "other game");
        owls.Chat.Subscribe("MATCH");
        hawks.Chat.Subscribe("MATCH");
        _world.Run();

        owls.Chat.Publish("GLOBAL", "Hello");
        owls.Chat.SendPrivate("Hawks", "Psst");
        owls.Chat.Publish("MATCH", "Good luck");
        bears.Chat.Publish("MATCH", "Let me in");
        _world.Run();
        hawks.Chat.Unsubscribe("MATCH");
        _world.Run();
        owls.Chat.Publish("MATCH", "Gone?");
        _world.Run();

        Assert.Equal(["GLOBAL Owls: Hello", "MATCH Owls: Good luck", "MATCH Owls: Gone?"], owls.Heard);
        Assert.Equal(["GLOBAL Owls: Hello", "private Owls: Psst", "MATCH Owls: Good luck", "off MATCH"], hawks.Heard);
        Assert.Equal(["GLOBAL Owls: Hello"], bears.Heard);
        Assert.Empty(otherGame.Heard);
    }

    [Fact]
    public void ASpammerIsThrottledAndHisLinesAreBounded()
    {
        var reader = Chatter("Owls");
        var spammer = _world.Dial();
        spammer.Send(MessageKind.ChatHello, hello => hello.Text("game").Text("1").Text(new string('N', 500)));
        spammer.Send(MessageKind.Subscribe, subscribe => subscribe.Text("GLOBAL"));

        for (int i = 0; i < 100; i++)
        {
            spammer.Send(MessageKind.Publish, line => line.Text("GLOBAL").Text("\n" + new string('x', 900)));
        }

        _world.Run();

        Assert.InRange(reader.Heard.Count, 10, 20);
        Assert.Equal($"GLOBAL {new string('N', 32)}:  {new string('x', 199)}", reader.Heard[0]);
    }

    [Fact]
    public void ConnectingAgainKeepsTheLinkUnlessTheNameHasChanged()
    {
        var device = Chatter("");
        device.Chat.Connect("game", "1", "");
        device.Chat.Publish("GLOBAL", "One");
        _world.Run();

        device.Chat.Connect("game", "1", "Owls");
        _world.Run();
        device.Chat.Publish("GLOBAL", "Two");
        _world.Run();

        Assert.Equal(["GLOBAL Guest: One", "chat ended", "GLOBAL Owls: Two"], device.Heard);
        Assert.Equal(1, _world.Relay.ClientCount);
    }

    private Device Chatter(string name, string application = "game")
    {
        var device = _world.Add();
        device.Chat.Connect(application, "1", name);
        _world.Run();
        return device;
    }
}
