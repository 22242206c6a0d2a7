/*
 * Loads and stores preferences through one SQLite connection, guarded by a lock file taken in the
 * constructor and kept until Dispose. Read comes first: it checks the file, creates the table if
 * needed and, when the content is damaged, moves the file aside and reads again from a new one.
 * The connection then stays open for Write, which puts each batch of changes into one transaction.
 * SQLite and file errors leave as StorageException.
 */
using Microsoft.Data.Sqlite;

namespace Lacrosse.Platform;

/// <summary>The save in a data folder: one SQLite table, held by one game at a time.</summary>
public sealed class SqliteMedium : IPreferenceMedium
{
    public const string FileName = "save.db";

    private const string LockName = "save.lock";
    private const string JournalSuffix = "-journal";

    // SQLite's result codes for a file whose content is at fault, and not the disk that it lies on.
    private const int WrongSchema = 1;
    /// <summary>
    /// ReadTable also throws this code itself, so a failed check or a value of an unexpected kind
    /// sets the file aside just as SQLite's own finding does.
    /// </summary>
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly string _path;
    private readonly FileStream _lock;
    private readonly SqliteConnection _connection;

    /// <exception cref="StorageException">The folder cannot be used, or another game is using it.</exception>
    public SqliteMedium(string folder)
    {
        _path = Path.Combine(folder, FileName);
        _lock = Lock(folder);
        // Without pooling, closing the connection really lets go of the file, which SetAside needs
        // before it can move it.
        _connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = _path, Pooling = false, DefaultTimeout = 1 }.ToString());
    }

    public string? Warning { get; private set; }

    /// <exception cref="StorageException">The file cannot be opened. It is left as it is, and the folder is released.</exception>
    public Dictionary<string, object> Read()
    {
        try
        {
            return ReadOrStartAfresh();
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            Dispose();
            throw new StorageException($"The save {_path} cannot be opened: {failure.Message}", failure);
        }
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            // Does nothing while the connection is still open from Read or the last write; it
            // reopens it after a failure.
            _connection.Open();
            Commit(changes);
        }
        catch (SqliteException failure)
        {
            // The next try starts on a fresh connection, whatever state the failure left this one in.
            _connection.Close();
            throw new StorageException($"The save {_path} cannot be written: {failure.Message}", failure);
        }
    }

    public void Dispose()
    {
        // The connection goes before the lock, so no other game gets the folder while this one
        // still has the save open.
        _connection.Dispose();
        _lock.Dispose();
    }

    /// <summary>The system drops the lock with the process, so a killed game leaves nothing to clean up.</summary>
    private static FileStream Lock(string folder)
    {
        string path = Path.Combine(folder, LockName);
        try
        {
            Directory.CreateDirectory(folder);
            // The file outlasts the game, so its presence means nothing; only a handle still open
            // elsewhere makes this fail.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new StorageException($"Another game is using {folder}. Close it, or choose another --data-dir.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StorageException($"The data folder {folder} cannot be used: {failure.Message}", failure);
        }
    }

    private Dictionary<string, object> ReadOrStartAfresh()
    {
        try
        {
            return ReadTable();
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is WrongSchema or Corrupt or NotADatabase)
        {
            // SetAside runs before the assignment, so if the move fails, Warning stays null and
            // Read reports the failure. The second ReadTable is not retried.
            Warning = $"Your save was damaged, so a new one was started. The old one is kept as {SetAside()} in the data folder.";
            return ReadTable();
        }
    }

    private Dictionary<string, object> ReadTable()
    {
        _connection.Open();
        using var check = Command("PRAGMA quick_check(1)");
        if (check.ExecuteScalar() is not "ok")
        {
            throw new SqliteException("The file fails its check.", Corrupt);
        }

        using var select = Command(
            """
            CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value NOT NULL) WITHOUT ROWID;
            SELECT key, value FROM preferences
            """);
        using var rows = select.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            // SQLite hands back long and double. Prefs tests for int and float, so a saved 3 left
            // as a long would read as the fallback.
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => (int)whole,
                double real => (float)real,
                string text => (object)text,
                _ => throw new SqliteException("A value is of no known kind.", Corrupt),
            };
        }

        return values;
    }

    /// <summary>Moves the file to the first free name, which it returns.</summary>
    private string SetAside()
    {
        _connection.Close();
        // With save.damaged-1.db already there, this gives save.damaged-2.db.
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(_path, $"damaged-{number}.db"))
            .First(path => !File.Exists(path));
        // The journal goes first and keeps its matching name. Left behind, it would lie beside the
        // new save, and SQLite could take it for that file's own.
        if (File.Exists(_path + JournalSuffix))
        {
            File.Move(_path + JournalSuffix, aside + JournalSuffix, overwrite: true);
        }

        File.Move(_path, aside);
        return Path.GetFileName(aside);
    }

    private void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        // Must precede the commands, which take on the connection's current transaction when
        // created. Leaving without Commit rolls everything back.
        using var transaction = _connection.BeginTransaction();
        using var put = Command("INSERT OR REPLACE INTO preferences VALUES ($key, $value)");
        using var delete = Command("DELETE FROM preferences WHERE key = $key");
        var putKey = put.Parameters.AddWithValue("$key", "");
        var putValue = put.Parameters.AddWithValue("$value", "");
        var deleteKey = delete.Parameters.AddWithValue("$key", "");
        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                deleteKey.Value = key;
                delete.ExecuteNonQuery();
            }
            else
            {
                (putKey.Value, putValue.Value) = (key, value);
                put.ExecuteNonQuery();
            }
        }

        transaction.Commit();
    }

    private SqliteCommand Command(string sql)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
