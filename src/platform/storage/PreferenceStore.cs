namespace Lacrosse.Platform;

/// <summary>One device's preferences: read once into memory, and written back to their medium a whole frame at a time.</summary>
public sealed class PreferenceStore : IDisposable
{
    private const int RetryFrames = 2 * Clock.FramesPerSecond;

    private readonly IPreferenceMedium _medium;
    private readonly Dictionary<string, object> _values;
    private readonly Dictionary<string, object?> _unsaved = [];
    private string? _untoldWarning;
    private bool _inFrame;
    private bool _abandoned;
    private bool _failing;
    private int _framesUntilRetry;

    internal PreferenceStore(IPreferenceMedium medium)
    {
        _medium = medium;
        _values = medium.Read();
        _untoldWarning = medium.Warning;
    }

    /// <summary>Whether anything written has not reached the medium. After a quit, that progress is lost.</summary>
    public bool HasUnsavedChanges => _unsaved.Count > 0;

    public void Dispose() => _medium.Dispose();

    internal object? Find(string key) => _values.GetValueOrDefault(key);

    internal void Set(string key, object? value)
    {
        if (Equals(Find(key), value))
        {
            return;
        }

        _unsaved[key] = value;
        if (value is null)
        {
            _values.Remove(key);
        }
        else
        {
            _values[key] = value;
        }
    }

    internal void Clear()
    {
        foreach (string key in _values.Keys)
        {
            _unsaved[key] = null;
        }

        _values.Clear();
    }

    internal void BeginFrame()
    {
        // A frame that never ended threw half-way. What it left in memory cannot be trusted, now or in any later frame.
        _abandoned |= _inFrame;
        _inFrame = true;
    }

    /// <param name="isLast">No frame follows, so a write that failed is tried again now and not after the usual pause.</param>
    internal void EndFrame(bool isLast = false)
    {
        _inFrame = false;
        if (_untoldWarning is { } warning)
        {
            _untoldWarning = null;
            Tell(warning);
        }

        if (!_failing || isLast || --_framesUntilRetry <= 0)
        {
            Flush();
        }
    }

    internal void Flush()
    {
        if (_inFrame || _abandoned || !HasUnsavedChanges)
        {
            return;
        }

        try
        {
            _medium.Write(_unsaved);
        }
        catch (StorageException failure)
        {
            NoteFailure(failure);
            return;
        }

        _unsaved.Clear();
        if (_failing)
        {
            _failing = false;
            Tell("Saving works again. Your progress is safe.");
        }
    }

    private static void Tell(string message)
    {
        Log.Write(message);
        Notices.Show(message);
    }

    private void NoteFailure(StorageException failure)
    {
        _framesUntilRetry = RetryFrames;
        if (!_failing)
        {
            _failing = true;
            Log.Write(failure.Message);
            Tell("Your progress could not be saved. Is the disk full? The game will keep trying.");
        }
    }
}
