namespace Lacrosse.Platform;

/// <summary>Works out the server's clock from its heartbeats.</summary>
internal sealed class SharedClock
{
    private const int Window = 8;

    private readonly Queue<double> _samples = new();

    /// <summary>What to add to the local clock.</summary>
    public double Offset { get; private set; }

    public void Sample(double serverTime, int roundTripMs, double localTime)
    {
        _samples.Enqueue(serverTime + roundTripMs / 2000.0 - localTime);
        if (_samples.Count > Window)
        {
            _samples.Dequeue();
        }

        // A heartbeat that was held up on the way can only make the server's clock look early.
        Offset = _samples.Max();
    }
}
