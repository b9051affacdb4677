using Microsoft.Data.Sqlite;

namespace Brimlet.Server;

/// <summary>The connection to <c>server.db</c>, with its statements prepared once. For one thread at a time.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>"Brim", which tells this server's files from other SQLite files.</summary>
    private const long ApplicationId = 0x4272696D;

    private const long SchemaVersion = 1;

    // Receipts belong to no account: one that was honoured stays used up when its account is deleted.
    private const string Schema = """
        CREATE TABLE accounts (id INTEGER PRIMARY KEY AUTOINCREMENT, state TEXT NOT NULL);
        CREATE TABLE owners (name TEXT PRIMARY KEY, account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE) WITHOUT ROWID;
        CREATE TABLE tokens (hash BLOB PRIMARY KEY, account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE) WITHOUT ROWID;
        CREATE TABLE feedback (
            account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE, sent TEXT NOT NULL, text TEXT NOT NULL);
        CREATE TABLE receipts (id TEXT PRIMARY KEY) WITHOUT ROWID;
        CREATE TABLE counters (last_mail INTEGER NOT NULL);
        CREATE INDEX owners_by_account ON owners (account);
        CREATE INDEX tokens_by_account ON tokens (account);
        CREATE INDEX feedback_by_account ON feedback (account);
        INSERT INTO counters VALUES (0);
        """;

    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, SqliteCommand> _statements = [];

    /// <exception cref="StartupException">The file is no sound database of this server, and was left as it is.</exception>
    public Database(string path)
    {
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            // SQLite would make the file readable by all; its side files take after this one.
            if (!File.Exists(path)) PrivateFiles.Open(path, FileMode.OpenOrCreate).Dispose();
            _connection.Open();
            Prepare();
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException
            or InvalidDataException)
        {
            Dispose();
            throw new StartupException($"The accounts in {path} cannot be opened, and were left as they are: {fault.Message}");
        }
    }

    // After some faults, such as a full disk, SQLite has rolled the whole transaction back by itself.
    private bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0;

    /// <summary>Runs a statement with values for $1, $2 and so on, and gives the first value that it yields, if any.</summary>
    public object? Run(string sql, params ReadOnlySpan<object> values)
    {
        if (!_statements.TryGetValue(sql, out var statement))
        {
            statement = _statements[sql] = new SqliteCommand(sql, _connection);
            for (var number = 1; number <= values.Length; number++) statement.Parameters.AddWithValue($"${number}", null);
        }

        for (var i = 0; i < values.Length; i++) statement.Parameters[i].Value = values[i];
        return statement.ExecuteScalar();
    }

    /// <summary>Does all of some work and has it on the disk, or else does none of it.</summary>
    public void Transact(Action work)
    {
        Run("BEGIN IMMEDIATE");
        try
        {
            work();
            Run("COMMIT");
        }
        finally
        {
            if (IsInTransaction) Run("ROLLBACK");
        }
    }

    /// <summary>Does a part of a transaction's work. If it throws, that part alone is undone, and its fault is given.</summary>
    public Exception? Attempt(Action work)
    {
        Run("SAVEPOINT attempt");
        try
        {
            work();
            Run("RELEASE attempt");
            return null;
        }
        catch (Exception fault) when (IsInTransaction)
        {
            Run("ROLLBACK TO attempt");
            Run("RELEASE attempt");
            return fault;
        }
    }

    public void Dispose()
    {
        foreach (var statement in _statements.Values) statement.Dispose();
        _connection.Dispose();
    }

    private bool IsEmpty() => Run("SELECT count(*) FROM sqlite_schema") is 0L;

    private void Prepare()
    {
        if (!IsEmpty())
        {
            if (Run("PRAGMA application_id") is not ApplicationId) throw new InvalidDataException("another program owns it.");
            if (Run("PRAGMA user_version") is not SchemaVersion) throw new InvalidDataException("another version wrote it.");
            if (Run("PRAGMA quick_check") is not "ok") throw new InvalidDataException("the file is damaged.");
        }

        foreach (var setting in (string[])["journal_mode = WAL", "synchronous = FULL", "foreign_keys = ON", "secure_delete = ON"])
            Run($"PRAGMA {setting}");
        Transact(() =>
        {
            if (IsEmpty()) Run($"{Schema} PRAGMA application_id = {ApplicationId}; PRAGMA user_version = {SchemaVersion}");
        });
    }
}
