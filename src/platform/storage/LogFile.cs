using System.Globalization;

namespace Lacrosse.Platform;

/// <summary>
/// The log in the data folder. When it passes its size it replaces the previous one and starts again,
/// so the two never take much more than twice that. Any thread may write, and a failing disk only loses lines.
/// </summary>
public sealed class LogFile(string folder, long maxBytes = LogFile.DefaultMaxBytes) : IDisposable
{
    private const long DefaultMaxBytes = 1024 * 1024;

    private readonly Lock _gate = new();
    private StreamWriter? _writer;

    public string FilePath { get; } = Path.Combine(folder, "game.log");

    public void Write(string line)
    {
        lock (_gate)
        {
            try
            {
                Append(line);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            Close();
        }
    }

    private void Append(string line)
    {
        _writer ??= Open();
        if (_writer.BaseStream.Position >= maxBytes)
        {
            Close();
            File.Move(FilePath, Path.ChangeExtension(FilePath, "previous.log"), overwrite: true);
            _writer = Open();
        }

        string time = TimeProvider.System.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        _writer.WriteLine($"{time} {line}");
    }

    private StreamWriter Open()
    {
        Directory.CreateDirectory(folder);
        var file = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        return new StreamWriter(file) { AutoFlush = true };
    }

    /// <summary>Closes the file and not the writer, which would try once more to write what the disk refused.</summary>
    private void Close()
    {
        _writer?.BaseStream.Dispose();
        _writer = null;
    }
}
