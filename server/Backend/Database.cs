using Microsoft.Data.Sqlite;

namespace Pluvo.Server;

/// <summary>The server's SQLite file, opened when first needed. Values are bound to $1, $2 and so on, in order.</summary>
internal sealed class Database(string folder) : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY, title TEXT NOT NULL, login_hash BLOB NOT NULL, public_id TEXT NOT NULL UNIQUE,
            UNIQUE (title, login_hash));
        CREATE TABLE IF NOT EXISTS tokens (hash BLOB PRIMARY KEY, player INTEGER NOT NULL, expires INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS user_data (
            player INTEGER NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (player, key));
        CREATE TABLE IF NOT EXISTS statistics (
            player INTEGER NOT NULL, name TEXT NOT NULL, value INTEGER NOT NULL, PRIMARY KEY (player, name));
        CREATE TABLE IF NOT EXISTS events (
            id INTEGER PRIMARY KEY, received INTEGER NOT NULL,
            service TEXT NOT NULL, name TEXT NOT NULL, value REAL, details TEXT);
        COMMIT;
        """;

    private readonly Lock turn = new();
    private SqliteConnection? connection;
    private bool isClosed;

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        lock (turn)
        {
            using var command = (connection ??= Open()).CreateCommand();
            command.CommandText = sql;
            for (var i = 0; i < values.Length; i++)
                command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);

            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
    }

    public void Execute(string sql, params object?[] values) => Query(sql, _ => 0, values);

    /// <summary>Makes all of the changes or, if they throw, none.</summary>
    public void Together(Action changes)
    {
        lock (turn)
        {
            using var transaction = (connection ??= Open()).BeginTransaction();
            changes();
            transaction.Commit();
        }
    }

    public void Dispose()
    {
        lock (turn)
        {
            isClosed = true;
            connection?.Dispose();
            connection = null;
        }
    }

    private SqliteConnection Open()
    {
        ObjectDisposedException.ThrowIf(isClosed, this);
        Directory.CreateDirectory(folder);
        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "backend.db"), Pooling = false };
        var opened = new SqliteConnection(source.ConnectionString);
        try
        {
            opened.Open();
            using var command = opened.CreateCommand();
            command.CommandText = Schema;
            command.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
