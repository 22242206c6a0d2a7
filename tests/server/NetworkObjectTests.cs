/*
 * Tests how spawned objects, remote calls and state records travel between a master and a guest
 * through the relay. A test acts on one side's Puppet and compares what the other side's Puppet
 * noted down in Calls, Lags or Position. Nothing arrives until the world is stepped, so the order
 * is act, run, assert. xUnit builds a new instance for each test case, so no test sees another's
 * world; tests that need loss or delay replace _world before adding devices.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Lacrosse.Server.Tests;

public sealed class NetworkObjectTests
{
    private static readonly float[] Color = [1, 0, 0];

    /// <summary>
    /// Each entry breaks one rule that Puppet.OnCreate sets for its handlers: "Aim" takes exactly
    /// three arguments, an integer from 0 to 9, a vector and three floats, so 10 and 1f both fail
    /// in the first place. "OnCreate" is a method of Puppet but was not registered with View.On.
    /// The 7 for "Everything" is no DayOfWeek, which runs from 0 to 6.
    /// </summary>
    private static readonly Dictionary<string, (string Name, NetValue[] Arguments)> BadCalls = new()
    {
        ["not listed"] = ("OnCreate", []),
        ["too few"] = ("Aim", [1, Vector3.One]),
        ["too many"] = ("Aim", [1, Vector3.One, Color, 1]),
        ["wrong type"] = ("Aim", [1f, Vector3.One, Color]),
        ["out of range"] = ("Aim", [10, Vector3.One, Color]),
        ["not a number"] = ("Aim", [1, new Vector3(0, float.NaN, 0), Color]),
        ["infinite in an array"] = ("Aim", [1, Vector3.One, new[] { 0, 0, float.PositiveInfinity }]),
        ["short array"] = ("Aim", [1, Vector3.One, new[] { 1f }]),
        ["not in the enumeration"] = ("Everything", [7, true, 1f, "", Vector2.One, new[] { 1, 2 }, new[] { 1f }]),
    };

    private World _world = new();

    public static TheoryData<string> BadCallNames => [.. BadCalls.Keys];

    [Fact]
    public void EveryTypeOfArgumentArrivesAsSent()
    {
        var (original, replica) = SpawnShared();

        // 5 arrives as Friday, Text(5) leaves the first five characters of "Läx Team", and the
        // handler prints only the second integer, hence -300.
        original.View.Call(
            "Everything", CallTarget.Others, 5, true, -2.5f, "Läx Team", new Vector2(1, 2), new[] { 1, -300 }, new[] { 0.25f });
        _world.Run();

        Assert.Equal(["Friday True -2.5 Läx T <1, 2> -300 0.25"], replica.Calls);
        Assert.Equal((true, false), (original.WasMineAtCreation, replica.WasMineAtCreation));
    }

    [Theory]
    [InlineData(CallTarget.Others, true, 0, 1)]
    [InlineData(CallTarget.OthersBuffered, false, 1, 0)]
    [InlineData(CallTarget.All, true, 1, 1)]
    [InlineData(CallTarget.Master, true, 1, 0)]
    [InlineData(CallTarget.Master, false, 1, 0)]
    public void ACallReachesItsTargetsOnceInALaterFrame(CallTarget target, bool fromMaster, int master, int guest)
    {
        var (onMaster, onGuest) = SpawnShared();

        (fromMaster ? onMaster : onGuest).View.Call("Screen", target);
        // Call only queues: even a target that includes the sender, such as All, runs nothing
        // before the next step.
        Assert.Empty(onMaster.Calls.Concat(onGuest.Calls));
        _world.Run();

        Assert.Equal((master, guest), (onMaster.Calls.Count, onGuest.Calls.Count));
    }

    [Theory]
    [MemberData(nameof(BadCallNames))]
    public void ABadCallIsDroppedWithALogLineAndTheNextOneRuns(string fault)
    {
        var (master, guest) = (_world.Create(), _world.Join());
        var view = master.Spawn().View;

        view.Call(BadCalls[fault].Name, CallTarget.Others, BadCalls[fault].Arguments);
        view.Call("Aim", CallTarget.Others, 9, Vector3.One, Color);
        _world.Run();

        Assert.Equal(["Aim 9 <1, 1, 1> 1"], guest.Puppets[0].Calls);
        Assert.StartsWith("Dropped", Assert.Single(guest.Log));
    }

    [Fact]
    public void AFloodOfBadCallsWritesAFewLinesASecondThatCountTheRest()
    {
        const int FloodSeconds = 2, CallsPerFrame = 10;
        var (master, guest) = (_world.Create(), _world.Join());
        var view = master.Spawn().View;
        var (name, arguments) = BadCalls["too many"];

        for (int frame = 0; frame < FloodSeconds * Clock.FramesPerSecond; frame++)
        {
            for (int call = 0; call < CallsPerFrame; call++)
            {
                view.Call(name, CallTarget.Others, arguments);
            }

            _world.Step();
        }

        // The pause lets the limit on log lines pass, so that the one call after it is logged and
        // can report the drops still uncounted when the flood ended.
        _world.Run(1.5);
        view.Call(name, CallTarget.Others, arguments);
        _world.Run(0.5);

        var lines = guest.Log.Where(line => line.StartsWith("Dropped")).ToList();
        // Two seconds of flood allow 8 to 13 lines: about four a second, up to one second's worth
        // more at the edges, and one for the late call.
        Assert.InRange(lines.Count, FloodSeconds * 4, (FloodSeconds + 1) * 4 + 1);
        int unlogged = lines.Sum(line => Regex.Match(line, @"\((\d+) more were dropped unlogged\.\)$") is { Success: true } told
            ? int.Parse(told.Groups[1].Value, CultureInfo.InvariantCulture)
            : 0);
        Assert.Equal(FloodSeconds * Clock.FramesPerSecond * CallsPerFrame + 1, lines.Count + unlogged);
    }

    [Fact]
    public void CallsAndSpawnsAreTakenOnlyFromTheirAllowedSenders()
    {
        var (master, guest) = (_world.Create(), _world.Join());
        // Device allows the plain template from anyone, the master's template only from a master
        // and the private one from nobody, so of the guest's three spawns one reaches the master.
        var onGuest = guest.Spawn();
        guest.Spawn(Puppet.MastersTemplate);
        guest.Spawn(Puppet.PrivateTemplate);
        _world.Run();
        var onMaster = Assert.Single(master.Puppets);

        foreach (var sender in Enum.GetValues<Sender>())
        {
            // Both sides send each name, and the handlers pick. The guest owns the object, so his
            // calls pass as Anyone, Owner and Guest; the master's pass as Anyone and Master, not
            // as Owner.
            onMaster.View.Call($"From{sender}", CallTarget.Others);
            onGuest.View.Call($"From{sender}", CallTarget.Others);
        }

        _world.Run();

        Assert.Equal(["Anyone", "Owner", "Guest"], onMaster.Calls);
        Assert.Equal(["Anyone", "Master"], onGuest.Calls);
    }

    [Fact]
    public void ALateJoinerGetsTheLivingObjectsAndTheirLatestBufferedCallsWhenHeIsReadyForThem()
    {
        var master = _world.Create();
        var (kept, destroyed) = (master.Spawn(), master.Spawn());
        destroyed.View.Call("Screen", CallTarget.OthersBuffered);
        master.Do(() => Net.Destroy(destroyed.Node));
        for (int i = 1; i <= 2000; i++)
        {
            // The buffer keeps the latest call of each name, not all 4000. The last "Screen" after
            // the loop moves behind "Count 2000", which gives the order expected at the end.
            kept.View.Call("Screen", CallTarget.OthersBuffered);
            kept.View.Call("Count", CallTarget.OthersBuffered, i);
            _world.Step();
        }

        kept.View.Call("Screen", CallTarget.OthersBuffered);
        // Sent unbuffered before the guest is in the room, so he does not hear -1. The 7 below is
        // sent when he is in but paused, so it is held and follows the buffered calls.
        kept.View.Call("Count", CallTarget.Others, -1);
        var guest = _world.Join(paused: true);
        kept.View.Call("Count", CallTarget.Others, 7);
        _world.Run();
        Assert.Empty(guest.Puppets);

        guest.Rooms.IsDispatching = true;
        _world.Step();

        Assert.Equal(["Count 2000", "Screen", "Count 7"], Assert.Single(guest.Puppets).Calls);
    }

    [Fact]
    public void ABadRecordChangesNothingAndSparesTheRecordsBesideIt()
    {
        var (master, guest) = (_world.Create(), _world.Join());
        var (broken, sound) = (master.Spawn(), master.Spawn());

        (broken.Position, broken.Stamina, sound.Position) = (Vector3.UnitX, float.NaN, Vector3.UnitZ);
        _world.Run();

        // The broken replica stays where it was spawned: its record had a good position but a NaN
        // stamina, and a record is taken whole or not at all. The comparison counts on Puppets
        // listing them in the order of spawning.
        Assert.Equal([new Vector3(1, 2, 3), Vector3.UnitZ], guest.Puppets.Select(puppet => puppet.Position));
    }

    [Fact]
    public void ASideStreamsWithinItsBudgetAndCallsKeepTheirOrderOnABadLine()
    {
        const int Seconds = 60;
        const int Calls = 10 * Seconds;
        _world = new World { Loss = 0.2, Delay = 0.1 };
        var (master, guest) = (_world.Create(), _world.Join());
        var side = Enumerable.Range(0, 11).Select(_ => master.Spawn()).ToList();
        _world.RunUntil(() => guest.Puppets.Count == side.Count);
        // Taken after the spawns have arrived, so that joining does not count towards the stream's
        // budget.
        long? bytesBefore = master.Line?.BytesSent;

        for (int i = 0; i < Calls; i++)
        {
            side[0].View.Call("Count", CallTarget.Others, i);
            _world.Step();
            _world.Step();
            _world.Step();
        }

        var replica = guest.Puppets[0];
        Assert.InRange((master.Line?.BytesSent - bytesBefore) / Seconds ?? 0, 8_000, 12_000);
        // The share of 20 records a second that arrived. A record crosses two lines that each lose
        // a fifth, so about 0.8 × 0.8 = 0.64 is expected.
        Assert.InRange(replica.Lags.Count / (20.0 * Seconds), 0.58, 0.70);
        // Two delays of 0.1 s make 0.2 s, and the rest of the range is for waiting on frames.
        Assert.All(replica.Lags, lag => Assert.InRange(lag, 0.19f, 0.28f));
        // Calls, unlike records, must all be delivered, and the last may still be on their way
        // when the loop ends.
        _world.RunUntil(() => replica.Calls.Count == Calls);
        Assert.Equal(Enumerable.Range(0, Calls).Select(i => $"Count {i}"), replica.Calls);
    }

    /// <summary>
    /// A sender's own stamps say when his news left him. The server passes them on held to what it saw, so a receiver does
    /// not take news for older or newer than the line made it, whatever the sender's clock reads.
    /// </summary>
    [Theory]
    [InlineData(-60_000)]
    [InlineData(-1_000)]
    [InlineData(-50)]
    [InlineData(20)]
    [InlineData(1_000)]
    [InlineData(60_000)]
    public void NewsIsTimedByTheLineWhateverTheSendersStampsSay(int stampsLateByMs)
    {
        // On a perfect line news waits a frame to be read, and at most a frame to go out.
        const float ShortestLag = Clock.FrameLength - Protocol.StampResolution;
        const float LongestLag = Clock.FrameLength + 2 * Protocol.StampResolution;
        var lags = LagsOfStamps(stampsLateByMs);

        Assert.All(lags, lag => Assert.InRange(lag, ShortestLag, LongestLag));
    }

    /// <summary>
    /// On a line whose delay is no whole number of frames, a heartbeat waits for the next frame to be taken in. An honest
    /// device still reads the server's clock as it is, so its stamps need no allowance, and its news is passed on as it came:
    /// timed by what it took, the way to the server, the wait for the server and the way on.
    /// </summary>
    [Fact]
    public void AnHonestDeviceReadsTheServersClockAsItIsAndItsNewsIsPassedOnAsItCame()
    {
        _world = new World { Delay = 0.04 };
        var (master, guest) = (_world.Create(), _world.Join());
        master.Spawn();
        _world.RunUntil(() => guest.Puppets.Count == 1);
        _world.Run(3);

        Assert.InRange(guest.Rooms.Time - _world.Now, -Protocol.StampResolution, Protocol.StampResolution);

        // Sent at a frame, taken in by the server two frames later, and by the guest two after that.
        var onGuest = guest.Puppets[0];
        onGuest.Lags.Clear();
        _world.Run();
        Assert.NotEmpty(onGuest.Lags);
        Assert.All(onGuest.Lags, lag => Assert.InRange(lag - 4 * Clock.FrameLength, -2 * Protocol.StampResolution, 2 * Protocol.StampResolution));
    }

    /// <summary>The lags at which a master hears the records and calls of a raw client whose stamps read late by some time.</summary>
    private List<float> LagsOfStamps(int stampsLateByMs)
    {
        var master = _world.Create();
        var liar = _world.Dial();
        liar.Join("Room");
        var view = new ViewId(Owner: 2, Serial: 1);
        liar.Spawn(view.Owner, view.Serial);
        _world.RunUntil(() => master.Puppets.Count == 1);

        for (int message = 0; message < 5; message++)
        {
            // The cast turns -50 into 4294967246, and adding that wraps round to the true stamp
            // less 50, so both signs work without an overflow check.
            uint stamp = unchecked(Protocol.Stamp(master.Rooms.Time) + (uint)stampsLateByMs);
            var record = Values(new WireWriter(), Vector3.One, 1f, 0f, Vector3.One);
            liar.Send(MessageKind.State, state => state.UInt32(stamp).Int(view.Serial).Block(record.Written));
            liar.Send(MessageKind.Call, call => Values(
                call.View(view).Byte((byte)CallTarget.Others).UInt32(IdOf("Count")).UInt32(stamp), message));
            // World.Step does not poll raw clients, so the messages are flushed here before the
            // world runs.
            liar.Poll();
            _world.Run(0.5);
        }

        var replica = master.Puppets[0];
        // Assert.All passes on an empty list, so the caller's range check means something only
        // once news is known to have arrived.
        Assert.Equal(5, replica.CallLags.Count);
        Assert.NotEmpty(replica.Lags);
        return [.. replica.Lags, .. replica.CallLags];

        static WireWriter Values(WireWriter writer, params NetValue[] values)
        {
            writer.Int(values.Length);
            Array.ForEach(values, value => value.Write(writer));
            return writer;
        }

        // A call's name travels as its hash.
        static uint IdOf(string name) => name.Aggregate(2166136261, (hash, letter) => unchecked((hash ^ letter) * 16777619));
    }

    private (Puppet OnMaster, Puppet OnGuest) SpawnShared()
    {
        var (master, guest) = (_world.Create(), _world.Join());
        var original = master.Spawn();
        _world.Run();
        return (original, guest.Puppets[0]);
    }
}
