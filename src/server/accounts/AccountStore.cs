/*
 * Keeps accounts and saves behind a single SQLite connection, which one lock shares out among
 * threads. Queries are built by Command and run under that lock, and readers are used up before it
 * is let go. A stored save has a revision of 1 or more, so 0 stands for no save; Commit relies on
 * this to tell a new name from an old one.
 */
using Microsoft.Data.Sqlite;

namespace Lacrosse.Server;

/// <summary>Accounts and their saved games in one SQLite file. Safe to use from any thread.</summary>
internal sealed class AccountStore : IDisposable
{
    private const int MaxSavesPerAccount = 8;

    /// <summary>
    /// NOCASE on the account name governs both the unique constraint and the lookup in Find, so
    /// "bob" finds "Bob"; names of saves stay case-sensitive. Commit inserts by position, so the
    /// order of the columns in saves must match its values. An existing table is left as it is,
    /// whatever changes here.
    /// </summary>
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY,
            name TEXT NOT NULL UNIQUE COLLATE NOCASE,
            password_hash TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS saves (
            account INTEGER NOT NULL REFERENCES accounts (id),
            name TEXT NOT NULL,
            revision INTEGER NOT NULL,
            play_seconds REAL NOT NULL,
            description TEXT NOT NULL,
            data BLOB NOT NULL,
            PRIMARY KEY (account, name));
        """;

    private readonly SqliteConnection _database;
    /// <summary>
    /// A thread may enter it again, which Commit needs, as it calls Load and Scalar while holding
    /// it.
    /// </summary>
    private readonly Lock _lock = new();

    public AccountStore(string path)
    {
        // Without pooling, disposing the connection really closes the file.
        _database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        _database.Open();
        using var command = Command(Schema);
        command.ExecuteNonQuery();
    }

    public enum Outcome
    {
        Stored,
        LostConflict,
        TooManySaves,
    }

    /// <summary>The new account's id, or null when the name is taken, in whatever case.</summary>
    public long? Create(string name, string passwordHash) => Scalar(
        "INSERT INTO accounts (name, password_hash) VALUES ($1, $2) ON CONFLICT DO NOTHING RETURNING id", name, passwordHash);

    public (long Id, string PasswordHash)? Find(string name)
    {
        lock (_lock)
        {
            using var command = Command("SELECT id, password_hash FROM accounts WHERE name = $1", name);
            using var row = command.ExecuteReader();
            return row.Read() ? (row.GetInt64(0), row.GetString(1)) : null;
        }
    }

    /// <summary>A save that was never committed reads as an empty one at revision 0.</summary>
    public AccountsApi.Save Load(long account, string name)
    {
        const string Query = "SELECT revision, play_seconds, description, data FROM saves WHERE account = $1 AND name = $2";
        lock (_lock)
        {
            using var command = Command(Query, account, name);
            using var row = command.ExecuteReader();
            return row.Read()
                ? new AccountsApi.Save(row.GetInt64(0), row.GetDouble(1), row.GetString(2), row.GetFieldValue<byte[]>(3))
                : new AccountsApi.Save(0, 0, "", []);
        }
    }

    /// <summary>A save made from an older revision than the stored one is a conflict, which the longer play time wins.</summary>
    public Outcome Commit(long account, string name, AccountsApi.Save save)
    {
        // Held from the read to the write, so that no other commit can slip in between and make
        // the comparison stale.
        lock (_lock)
        {
            var stored = Load(account, name);
            // With revision 5 at 600 seconds stored, a save made from revision 4 loses at 500
            // seconds but replaces it at 600 or 700. One made from revision 5 is stored even if
            // its play time is shorter.
            if (save.Revision != stored.Revision && save.PlaySeconds < stored.PlaySeconds)
            {
                return Outcome.LostConflict;
            }

            // Only a new name counts against the limit: with 8 saves stored, a ninth name is
            // refused, but the 8 can still be replaced.
            if (stored.Revision == 0 && Scalar("SELECT count(*) FROM saves WHERE account = $1", account) >= MaxSavesPerAccount)
            {
                return Outcome.TooManySaves;
            }

            const string Statement = "INSERT OR REPLACE INTO saves VALUES ($1, $2, $3, $4, $5, $6)";
            // Counts on from the stored revision, not the sender's: a save from revision 3 that
            // beats revision 5 becomes 6, so a device still at 5 is then seen as out of date.
            long revision = stored.Revision + 1;
            using var command = Command(Statement, account, name, revision, save.PlaySeconds, save.Description, save.Data);
            command.ExecuteNonQuery();
            return Outcome.Stored;
        }
    }

    public void Dispose() => _database.Dispose();

    /// <summary>
    /// Null when the query returns no row, which is how Create learns that its insert hit a taken
    /// name. SQLite integers arrive as long.
    /// </summary>
    private long? Scalar(string query, params ReadOnlySpan<object> values)
    {
        lock (_lock)
        {
            using var command = Command(query, values);
            return command.ExecuteScalar() as long?;
        }
    }

    /// <summary>
    /// Binds the values in order to $1, $2 and so on. The caller disposes the command and holds the
    /// lock while using it, except in the constructor, when no other thread has the store yet.
    /// </summary>
    private SqliteCommand Command(string text, params ReadOnlySpan<object> values)
    {
        var command = _database.CreateCommand();
        command.CommandText = text;
        for (int i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        }

        return command;
    }
}
