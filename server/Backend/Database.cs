using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Pluvo.Server;

/// <summary>
/// The server's SQLite file, opened when first needed. Values are bound to $1, $2 and so on, in order. Reads run side by
/// side, each on a connection of its own, and never wait for a write: the write-ahead log keeps what they see whole. Writes
/// take their turn.
/// </summary>
internal sealed class Database(string folder, Action<string>? onNotice = null) : IDisposable
{
    public const string FileName = "backend.db";

    // Fresh files get the latest tables. Older files gain what they lack in Upgrade.
    private const string Schema = """
        BEGIN;
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY, title TEXT NOT NULL, login_hash BLOB NOT NULL, public_id TEXT NOT NULL UNIQUE,
            UNIQUE (title, login_hash));
        CREATE TABLE IF NOT EXISTS tokens (hash BLOB PRIMARY KEY, player INTEGER NOT NULL, expires INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS user_data (
            player INTEGER NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (player, key));
        CREATE TABLE IF NOT EXISTS statistics (
            player INTEGER NOT NULL, name TEXT NOT NULL, value INTEGER NOT NULL, title TEXT NOT NULL,
            PRIMARY KEY (player, name));
        CREATE TABLE IF NOT EXISTS events (
            id INTEGER PRIMARY KEY, received INTEGER NOT NULL,
            service TEXT NOT NULL, name TEXT NOT NULL, value REAL, details TEXT);
        COMMIT;
        """;

    // A board is one stretch of this index, best first, the older account first in a tie.
    private const string Indexes = """
        CREATE INDEX IF NOT EXISTS boards ON statistics (title, name, value DESC, player);
        CREATE INDEX IF NOT EXISTS token_expiry ON tokens (expires);
        """;

    // Statistics once had no title of their own, and boards had to look each player up.
    private const string Upgrade = """
        BEGIN;
        ALTER TABLE statistics ADD COLUMN title TEXT NOT NULL DEFAULT '';
        UPDATE statistics SET title = coalesce((SELECT title FROM players WHERE id = player), '');
        COMMIT;
        """;

    private const int NotADatabase = 26;
    private const int Corrupt = 11;
    private const int MostIdleConnections = 64;

    // Copying the log into the file waits for the disk, so it is done away from requests, after a write, this often.
    private static readonly TimeSpan CheckpointTime = TimeSpan.FromSeconds(1);

    private readonly ConcurrentBag<SqliteConnection> idle = [];
    private readonly ThreadLocal<SqliteConnection?> changing = new();
    private readonly Lock writing = new();
    private readonly Lock opening = new();
    private Timer? checkpoints;
    private volatile bool isOpen;
    private volatile bool isClosed;
    private volatile bool hasWritten;

    private string Path => System.IO.Path.Combine(folder, FileName);

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        if (changing.Value is { } ongoing)
            return Run(ongoing, sql, read, values);

        var connection = Rent();
        try
        {
            return Run(connection, sql, read, values);
        }
        finally
        {
            Return(connection);
        }
    }

    public void Execute(string sql, params object?[] values)
    {
        if (changing.Value is { } ongoing)
            Run(ongoing, sql, _ => 0, values);
        else
            Together(() => Execute(sql, values));
    }

    /// <summary>
    /// Makes all of the changes or, if they throw, none. What is to follow them is done once they are stored, while other
    /// writes still wait.
    /// </summary>
    public void Together(Action changes, Action? afterwards = null)
    {
        if (changing.Value is not null)
        {
            changes();
            afterwards?.Invoke();
            return;
        }

        lock (writing)
        {
            var connection = Rent();
            try
            {
                using var transaction = connection.BeginTransaction();
                changing.Value = connection;
                changes();
                transaction.Commit();
                hasWritten = true;
                changing.Value = null;
                afterwards?.Invoke();
            }
            finally
            {
                changing.Value = null;
                Return(connection);
            }
        }
    }

    public void Dispose()
    {
        checkpoints?.Dispose();
        lock (writing)
        {
            isClosed = true;
            while (idle.TryTake(out var connection))
                connection.Dispose();
        }
        changing.Dispose();
    }

    private static List<T> Run<T>(
        SqliteConnection connection, string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);

        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    private SqliteConnection Rent()
    {
        ObjectDisposedException.ThrowIf(isClosed, this);
        if (!isOpen)
            Open();
        return idle.TryTake(out var connection) ? connection : Connect();
    }

    private void Return(SqliteConnection connection)
    {
        if (isClosed || idle.Count >= MostIdleConnections)
            connection.Dispose();
        else
            idle.Add(connection);
    }

    private SqliteConnection Connect()
    {
        var source = new SqliteConnectionStringBuilder { DataSource = Path, Pooling = false };
        var connection = new SqliteConnection(source.ConnectionString);
        try
        {
            connection.Open();
            Run(connection, "PRAGMA synchronous = NORMAL; PRAGMA busy_timeout = 5000; PRAGMA wal_autocheckpoint = 0", _ => 0);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Makes the tables, once a run. A file that is not sound is set aside, and an empty one takes its place.</summary>
    private void Open()
    {
        lock (opening)
        {
            if (isOpen)
                return;

            Directory.CreateDirectory(folder);
            try
            {
                Prepare();
            }
            catch (SqliteException damage) when (damage.SqliteErrorCode is NotADatabase or Corrupt)
            {
                SetAside(damage.Message);
                Prepare();
            }
            checkpoints = new Timer(_ => Checkpoint(), null, CheckpointTime, CheckpointTime);
            isOpen = true;
        }
    }

    // Readers and writers go on meanwhile; what they still need is copied by a later one.
    private void Checkpoint()
    {
        if (!hasWritten || isClosed)
            return;

        hasWritten = false;
        try
        {
            Query("PRAGMA wal_checkpoint(PASSIVE)", _ => 0);
        }
        catch (Exception failure) when (failure is SqliteException or ObjectDisposedException)
        {
            hasWritten = true;
        }
    }

    private void Prepare()
    {
        using var connection = Connect();
        if (Run(connection, "PRAGMA quick_check", row => row.GetString(0)) is not ["ok"] and var problems)
            throw new SqliteException(string.Join(' ', problems.Take(3)), Corrupt);

        Run(connection, "PRAGMA journal_mode = WAL", _ => 0);
        Run(connection, Schema, _ => 0);
        if (Run(connection, "SELECT 1 FROM pragma_table_info('statistics') WHERE name = 'title'", _ => 0, []) is [])
            Run(connection, Upgrade, _ => 0);
        Run(connection, Indexes, _ => 0);
    }

    private void SetAside(string damage)
    {
        File.Move(Path, Path + ".damaged", overwrite: true);

        // The log and the shared memory belong to the damaged file, and must not be applied to the new one.
        File.Delete(Path + "-wal");
        File.Delete(Path + "-shm");
        onNotice?.Invoke($"{FileName} was damaged ({damage}) and was set aside as {FileName}.damaged; the backend begins again empty.");
    }
}
