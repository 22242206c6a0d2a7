using System.Runtime.InteropServices;

namespace Lacrosse.Desktop;

/// <summary>
/// Catches Ctrl+C, a closed terminal and a request to terminate, so that the game can end as it does when its window
/// is closed. A second signal is left to end the process, in case the game no longer answers.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private static readonly PosixSignal[] Caught = [PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGTERM];

    private readonly PosixSignalRegistration[] _registrations;
    private int _count;

    public StopSignals() => _registrations = Array.ConvertAll(Caught, signal => PosixSignalRegistration.Create(signal, Note));

    public bool HaveCome => Volatile.Read(ref _count) > 0;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Note(PosixSignalContext signal) => signal.Cancel = Interlocked.Increment(ref _count) == 1;
}
