/*
 * Plays the leaderboard service on a loopback socket and checks what the game asks of it and logs
 * from its replies. A test presses a debug key, then Answer steps the device until it connects,
 * reads the request and sends the reply.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lacrosse.Game.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private const string GoodRow = "<Leader><n>A</n><s>3</s><r>1200</r><w>5-2</w></Leader>";

    private readonly TcpListener _service = new(IPAddress.Loopback, 0);
    private readonly Device _device;

    public LeaderboardTests()
    {
        // The listener must start first, because only then does its endpoint hold the real port
        // that the device is given.
        _service.Start();
        _device = Device.WithTeam(configure: options =>
            options with { Debug = true, Settings = new Settings { LeaderboardHost = $"{_service.LocalEndpoint}" } });
    }

    public void Dispose()
    {
        _device.Dispose();
        _service.Dispose();
    }

    [Theory]
    [InlineData($"<Board><Leader><n>Short</n></Leader><Other/>{GoodRow}</Board>", "A 3 5-2 1200")]
    [InlineData($"<!DOCTYPE Board [<!ENTITY x 'y'>]><Board>{GoodRow}</Board>", "refused")]
    [InlineData("<Board>", "refused")]
    public void TheBoardIsLoggedWithoutItsBadRowsAndADocumentTypeIsRefused(string reply, string logged)
    {
        _device.Press(Key.L);

        Assert.StartsWith("GET /LeaderBoardRoute ", Answer(reply, requestEnd: "\r\n\r\n"));
        _device.StepUntilAnswered(() => _device.Log.Any(line => line.Contains(logged)));
        // Only GoodRow contains 1200, so a refused board must not have logged even its good row.
        Assert.Equal(logged != "refused", _device.Log.Any(line => line.Contains("1200")));
    }

    [Fact]
    public void TheScoreIsPostedAsAForm()
    {
        _device.Press(Key.P);

        // A form has a body after the blank line, so reading goes on to the form's last field.
        Assert.StartsWith("POST /LeaderBoardRoute ", Answer("", requestEnd: "NEW+LEADER=1001"));
        _device.StepUntilAnswered(() => _device.Log.Contains("Form upload complete!"));
    }

    /// <summary>Serves one request, and returns it.</summary>
    private string Answer(string body, string requestEnd)
    {
        _device.StepUntilAnswered(_service.Pending);
        using var client = _service.AcceptTcpClient();
        using var stream = client.GetStream();
        string request = "";
        // Stops at the expected ending, or when ReadByte gives -1 because the game closed the
        // connection.
        while (!request.EndsWith(requestEnd) && stream.ReadByte() is >= 0 and var next)
        {
            request += (char)next;
        }

        // The length counts characters, which equals bytes only while the body is ASCII.
        stream.Write(
            Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}"));
        return request;
    }
}
