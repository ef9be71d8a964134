using System.Data;
using Microsoft.Data.Sqlite;

namespace DataBank;

/// <summary>A connection of its own to the hub's SQLite file, open from construction until <see cref="close"/>.</summary>
public class SqliteHelper : IDisposable
{
    public const string Tag = "Vok: SqliteHelper:\t";
    public const string database_name = "Games_db";

    // Both spellings are what the logs have always said.
    private const string NotImplemented = "This function is not implemented";
    private const string NotImplemnted = "This function is not implemnted";

    private static readonly string[] Tables =
    [
        AvatarsDb.TABLE_NAME, BgsDb.TABLE_NAME, GamesDb.TABLE_NAME, PlayerDb.TABLE_NAME,
        PlayerFavDb.TABLE_NAME, PlayerHasDb.TABLE_NAME, SearchResBd.TABLE_NAME,
    ];

    // SQLite's own number for a write that found the disk full.
    private const int DatabaseFull = 13;

    // Whether this run has looked at the file yet: once is enough, and costs next to nothing. Until it has, each first use
    // opens the file in turn, so that none opens it while another may be moving it aside.
    private static volatile bool isChecked;
    private static readonly Lock firstUse = new();

    public readonly string db_connection_string;
    public readonly SqliteConnection db_connection;

    private readonly DiskRoom room;

    public SqliteHelper()
    {
        var place = StorePlace.Here();
        room = place.Room;
        Directory.CreateDirectory(place.Folder);
        string file = place.File;
        db_connection_string = "URI=file:" + file;
        Log.Info($"db_connection_string{db_connection_string} {database_name}");

        // The builder quotes the path. Unpooled, a closed connection lets go of the file, which may then be erased.
        db_connection = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        if (isChecked)
        {
            db_connection.Open();
        }
        else
        {
            lock (firstUse)
            {
                db_connection.Open();
                if (!isChecked)
                    SetAsideIfDamaged(file);
            }
        }

        // Nothing here is worth stalling a frame for the disk: the tables are refilled from the catalogues.
        Execute("PRAGMA synchronous = OFF");
    }

    ~SqliteHelper() => db_connection?.Close();

    public virtual IDataReader getDataById(int id) => throw Unsupported(NotImplemnted);

    public virtual IDataReader getDataByString(string id) => throw Unsupported(NotImplemnted);

    public virtual void deleteDataById(int id) => throw Unsupported(NotImplemented);

    public virtual void deleteDataByString(string id) => throw Unsupported(NotImplemented);

    public virtual IDataReader getAllData() => throw Unsupported(NotImplemented);

    public virtual void deleteAllData() => throw Unsupported(NotImplemnted);

    public virtual IDataReader getNumOfRows() => throw Unsupported(NotImplemnted);

    public SqliteCommand getDbCommand() => db_connection.CreateCommand();

    public IDataReader getAllData(string table) => Query($"SELECT * FROM {Known(table)}");

    /// <summary>Drops the table itself, not only its rows.</summary>
    public void deleteAllData(string table) => Execute($"DROP TABLE IF EXISTS {Known(table)}");

    /// <summary>Not a count: the largest id plus one, or 0 for an empty table.</summary>
    public IDataReader getNumOfRows(string table) => Query($"SELECT COALESCE(MAX(id) + 1, 0) FROM {Known(table)}");

    public void close()
    {
        db_connection.Close();
        Log.Info("Closing Database" + db_connection_string);
    }

    public void Dispose()
    {
        close();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs a query whose values are bound to $0, $1 and so on.</summary>
    protected IDataReader Query(string sql, params string?[] values) => Prepare(sql, values).ExecuteReader();

    /// <summary>On a full disk the change is let go: all that the store holds is made again at the next start.</summary>
    protected void Execute(string sql, params string?[] values)
    {
        using var command = Prepare(sql, values);
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode == DatabaseFull)
        {
            room.Full(database_name, failure);
        }
    }

    protected long Count(string sql, params string?[] values)
    {
        using var command = Prepare(sql, values);
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>
    /// A file that is not a sound database, whether of other bytes or cut short, is moved aside and begun again: all that it
    /// holds is refilled from the catalogues and the device.
    /// </summary>
    private void SetAsideIfDamaged(string file)
    {
        try
        {
            string? damage;
            try
            {
                using var check = getDbCommand();
                check.CommandText = "PRAGMA quick_check(1)";
                damage = check.ExecuteScalar() is "ok" ? null : "it failed its check";
            }
            catch (SqliteException failure)
            {
                damage = failure.Message;
            }

            if (damage is null)
                return;

            db_connection.Close();
            File.Move(file, file + ".damaged", overwrite: true);
            File.Delete(file + "-journal");
            Log.Warning($"{database_name} is damaged and was set aside, to be made again: {damage}");
            db_connection.Open();
        }
        finally
        {
            // Set last, so that a use on another thread that finds it set finds the file in its place, and set even when
            // the file could not be moved, as it was before the check.
            isChecked = true;
        }
    }

    /// <summary>A table's name cannot be bound, so only our own may enter a statement.</summary>
    private static string Known(string table) =>
        Tables.Contains(table) ? table : throw new ArgumentException($"There is no table \"{table}\".", nameof(table));

    private static NotSupportedException Unsupported(string line)
    {
        Log.Info(Tag + line);
        return new NotSupportedException(line);
    }

    private SqliteCommand Prepare(string sql, string?[] values)
    {
        var command = getDbCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", (object?)values[i] ?? DBNull.Value);
        return command;
    }
}

/// <summary>
/// Where the store's file lies and who hears that the disk is full: read from the services on the main thread, and lent
/// to the thread that does the store's work for as long as it runs.
/// </summary>
internal sealed class StorePlace(string folder, string file, DiskRoom room)
{
    [ThreadStatic]
    private static StorePlace? lent;

    public string Folder { get; } = folder;

    public string File { get; } = file;

    public DiskRoom Room { get; } = room;

    /// <summary>The one lent to this thread, else the services' own; only the main thread has those.</summary>
    public static StorePlace Here() =>
        lent ?? new(Services.Files.Root, Services.Files.PathOf(SqliteHelper.database_name), Services.Room);

    public T Run<T>(Func<T> work)
    {
        var before = lent;
        lent = this;
        try
        {
            return work();
        }
        finally
        {
            lent = before;
        }
    }
}
