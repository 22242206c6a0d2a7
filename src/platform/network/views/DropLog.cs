namespace Lacrosse.Platform;

/// <summary>
/// Writes a line for each message dropped, but no more than a few a second: a peer that floods the link with calls that
/// are refused must not flood the log too. The lines held back are counted in the next one written.
/// </summary>
internal sealed class DropLog
{
    /// <summary>Lines written in any one second, at most.</summary>
    public const int MostLinesPerSecond = 4;

    private const double Second = 1;

    private readonly Queue<double> _written = new();
    private int _heldBack;

    /// <param name="now">Seconds on a clock that does not go back.</param>
    public void Write(double now, string line)
    {
        while (_written.TryPeek(out double time) && now - time >= Second)
        {
            _written.Dequeue();
        }

        if (_written.Count >= MostLinesPerSecond)
        {
            _heldBack++;
            return;
        }

        _written.Enqueue(now);
        Log.Write(_heldBack == 0 ? line : $"{line} ({_heldBack} more were dropped unlogged.)");
        _heldBack = 0;
    }
}
