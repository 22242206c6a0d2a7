/*
 * Checks the wire format by round trips and random bytes, and the parsing of server addresses. The
 * integer and garbage tests draw their input from CsCheck generators, while the others use fixed
 * cases.
 */
using CsCheck;

namespace Lacrosse.Platform.Tests;

public sealed class WireTests
{
    /// <summary>
    /// The ends of the int range are mixed in by hand, since random draws would hardly hit them.
    /// </summary>
    [Fact]
    public void EveryIntegerSurvivesTheTrip() => Gen.OneOf(Gen.Int, Gen.OneOf(int.MinValue, int.MaxValue, -65, 64))
        .Sample(value => new WireReader(new WireWriter().Int(value).Written).Int() == value);

    [Fact]
    public void GarbageIsEitherReadOrRefusedAndNeverFailsInAnotherWay() =>
        Gen.OneOf(Gen.Byte[0, 10], Gen.Byte).Array[0, 40].Sample(iter: 20_000, assert: bytes =>
        {
            // Bytes come either from 0 to 10 or from the full range, so small values are much more
            // frequent than in even noise. A WireException is the only failure allowed.
            var failure = Record.Exception(() =>
            {
                var reader = new WireReader(bytes);
                RoomProperties.Read(ref reader);
            });
            Assert.True(failure is null or WireException, failure?.ToString());
        });

    /// <summary>
    /// A line break becomes a space. The last case has five UTF-16 units, and a cut after four
    /// would split the final surrogate pair, so the whole character goes and "abc" remains.
    /// </summary>
    [Theory]
    [InlineData("one\nAdmin: two", 40, "one Admin: two")]
    [InlineData("abcdef", 4, "abcd")]
    [InlineData("abc\U0001F94D", 4, "abc")]
    public void ReceivedTextIsOneLineOfWholeCharacters(string sent, int maxLength, string expected) =>
        Assert.Equal(expected, new WireReader(new WireWriter().Text(sent).Written).Text(maxLength));

    [Theory]
    [InlineData("localhost", 24810, "http://localhost:24811/")]
    [InlineData("127.0.0.1:9000", 9000, "http://127.0.0.1:9001/")]
    [InlineData("[::1]:9000", 9000, "http://[::1]:9001/")]
    [InlineData("192.168.1.4:9000", 9000, "https://192.168.1.4:9001/")]
    [InlineData("localhost.example.org", 24810, "https://localhost.example.org:24811/")]
    [InlineData("", 0, null)]
    [InlineData("example.org:99999", 0, null)]
    [InlineData("127.0.0.1@example.org", 0, null)]
    [InlineData("http://example.org", 0, null)]
    public void AccountsUsePlainHttpOnLoopbackOnly(string text, int relayPort, string? accounts)
    {
        // Without a port the relay gets 24810, and accounts use the port one above the relay's.
        // Plain HTTP depends on the whole host, so localhost.example.org and a private network
        // address both get HTTPS. A refused text leaves address null, which reads as 0 and null
        // below.
        ServerAddress.TryParse(text, out var address);

        Assert.Equal((relayPort, accounts), (address?.RelayPort ?? 0, address?.Accounts.ToString()));
    }
}
