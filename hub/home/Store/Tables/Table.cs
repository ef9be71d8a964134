/*
 * Builds the SQL for one table from the name, column list and create statement that a derived
 * class passes up. Construction first opens the connection in SqliteHelper, then records these
 * values and creates the table. Rows go in through ValuesOf and come out as open readers. The
 * first column serves as the key for lookups, updates and deletes.
 */
using System.Data;
using Microsoft.Data.Sqlite;

namespace DataBank;

/// <summary>What the seven tables have in common. Constructing one creates its table if that is missing.</summary>
public abstract class Table<TRow> : SqliteHelper
{
    /// <summary>The columns that an insert fills, the key first.</summary>
    public readonly string[] COLUMNS;

    private readonly string name;
    private readonly string logPrefix;

    protected Table(string name, string logPrefix, string[] columns, string createStatement)
    {
        (this.name, this.logPrefix, COLUMNS) = (name, logPrefix, columns);
        Execute(createStatement);
    }

    protected abstract string GettingText { get; }

    protected abstract string DeletingText { get; }

    protected virtual string DuplicateText => "Database does exist";

    private string Key => COLUMNS[0];

    /// <summary>A refused row, such as one whose key is taken, is only logged.</summary>
    public void addData(TRow row)
    {
        // Two columns give "$0, $1", the names under which Prepare binds the values by their
        // index.
        string places = string.Join(", ", COLUMNS.Select((_, i) => $"${i}"));
        try
        {
            Execute($"INSERT INTO {name} ({string.Join(", ", COLUMNS)}) VALUES ({places})", ValuesOf(row));
        }
        catch (SqliteException)
        {
            // A full disk does not arrive here, since Execute handles that error itself.
            Log.Info(DuplicateText);
        }
    }

    public override IDataReader getDataByString(string id)
    {
        Log.Info(logPrefix + GettingText + id);
        return SelectById("*", id);
    }

    public override void deleteDataByString(string id)
    {
        Log.Info(logPrefix + DeletingText + id);
        Execute($"DELETE FROM {name} WHERE {Key} = $0", id);
    }

    /// <summary>
    /// The name must be listed in SqliteHelper's Tables, or Known throws an ArgumentException.
    /// </summary>
    public override IDataReader getAllData() => getAllData(name);

    /// <summary>
    /// The table is gone afterwards; constructing a table object creates it again, and must come
    /// before further use.
    /// </summary>
    public override void deleteAllData()
    {
        Log.Info(logPrefix + "Deleting Table");
        deleteAllData(name);
    }

    public long getCountEntrys() => Count($"SELECT COUNT(*) FROM {name}");

    public IDataReader getID() => Select(Key);

    public IDataReader getSingleID(string id) => SelectById(Key, id);

    /// <summary>In the order of <see cref="COLUMNS"/>.</summary>
    protected abstract string?[] ValuesOf(TRow row);

    protected IDataReader Select(string columns) => Query($"SELECT {columns} FROM {name}");

    protected IDataReader SelectById(string columns, string id) => SelectWhere(columns, Key, id);

    /// <summary>
    /// Both column arguments enter the SQL as text, so they must be our own column names; only the
    /// value is bound.
    /// </summary>
    protected IDataReader SelectWhere(string columns, string column, string value) =>
        Query($"SELECT {columns} FROM {name} WHERE {column} = $0", value);

    protected long CountWhere(string column, string value) => Count($"SELECT COUNT(*) FROM {name} WHERE {column} = $0", value);

    /// <summary>
    /// The id is bound to $0 and the value to $1 by the order of the arguments, not by their place
    /// in the text.
    /// </summary>
    protected void Update(string id, string column, string value) =>
        Execute($"UPDATE {name} SET {column} = $1 WHERE {Key} = $0", id, value);
}
