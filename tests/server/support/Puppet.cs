/*
 * Serves as the object under test on both sides of a connection: the owner's copy writes its
 * state, the replicas read it, and handlers registered in OnCreate turn calls into text in Calls.
 * Tests compare that text and the lags noted beside it, so a change to a handler's text or limits
 * changes what they expect.
 */
namespace Lacrosse.Server.Tests;

/// <summary>A network object that streams a record the size of a player's, and notes the calls it receives.</summary>
internal sealed class Puppet : Component, IStateStream
{
    public const string Template = "Puppet";
    public const string MastersTemplate = "Master's puppet";
    public const string PrivateTemplate = "Private puppet";

    public NetworkView View => Node.Get<NetworkView>();

    public List<string> Calls { get; } = [];

    public bool WasMineAtCreation { get; private set; }

    public float Stamina { get; set; }

    public List<float> Lags { get; } = [];

    /// <summary>Of the calls "Count".</summary>
    public List<float> CallLags { get; } = [];

    /// <summary>
    /// Write, Read and this count must agree: position, a filler, stamina and another filler.
    /// </summary>
    public int ValueCount => 4;

    public static Node Build()
    {
        var node = new Node(Template);
        node.Add(new Puppet());
        node.Add(new NetworkView());
        return node;
    }

    public void Write(ValueWriter record) => record.Add(Position).Add(1f).Add(Stamina).Add(Vector3.One);

    /// <summary>
    /// All four values are read before any is assigned, so a read that throws leaves the old
    /// position.
    /// </summary>
    public void Read(ValueReader record)
    {
        (Position, _, Stamina, _) = (record.Vector3(), record.Float(), record.Float(), record.Vector3());
        Lags.Add(record.Lag);
    }

    protected override void OnCreate()
    {
        WasMineAtCreation = View.IsMine;
        View.Stream = this;
        View.On("Count", Sender.Anyone, 1, a =>
        {
            Calls.Add($"Count {a.Int()}");
            CallLags.Add(a.Lag);
        });
        View.On("Screen", Sender.Anyone, 0, _ => Calls.Add("Screen"));
        // The limits are applied as the arguments are read, before Calls.Add runs, so a refused
        // call leaves no text.
        View.On("Aim", Sender.Anyone, 3, a => Calls.Add($"Aim {a.Int(0, 9)} {a.Vector3()} {a.Floats(3)[0]}"));
        View.On("Everything", Sender.Anyone, 7, a => Calls.Add(
            $"{a.Enum<DayOfWeek>()} {a.Bool()} {a.Float()} {a.Text(5)} {a.Vector2()} {a.Ints(2)[1]} {a.Floats(1)[0]}"));
        // Each turn of foreach has its own sender for the handler to capture, so FromOwner adds
        // "Owner".
        foreach (var sender in Enum.GetValues<Sender>())
        {
            View.On($"From{sender}", sender, 0, _ => Calls.Add($"{sender}"));
        }
    }
}
