/*
 * Adds to Table the queries that filter on the Enabled column, which a derived table must
 * therefore have.
 */
using System.Data;

namespace DataBank;

/// <summary>A table of catalogue rows, each of which is enabled or not.</summary>
public abstract class CatalogueTable<TRow>(string name, string logPrefix, string[] columns, string createStatement)
    : Table<TRow>(name, logPrefix, columns, createStatement)
{
    public const string KEY_ID = "id";
    public const string KEY_ENABLED = "Enabled";

    public IDataReader getAllDataEnabled() => SelectEnabled("*");

    public long getCountEntrysEnabled() => CountWhere(KEY_ENABLED, "true");

    public IDataReader getIDEnabled() => SelectEnabled(KEY_ID);

    /// <summary>
    /// The flag is compared as text, so a row passes with exactly "true"; "True" or NULL does not.
    /// </summary>
    protected IDataReader SelectEnabled(string what) => SelectWhere(what, KEY_ENABLED, "true");
}
