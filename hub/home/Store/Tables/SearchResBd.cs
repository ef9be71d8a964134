/*
 * Holds search results so that ids can be listed by tag and a row's tag changed later. Rows enter
 * through addData, where a repeated id is refused and not overwritten.
 */
using System.Data;

namespace DataBank;

/// <summary>The games that a search found, each with its tag.</summary>
public sealed class SearchResBd() : CatalogueTable<SearchResEntity>(TABLE_NAME, Tag, Columns, CreateStatement)
{
    public new const string Tag = "Vok: SearchResBd:\t";
    public const string TABLE_NAME = "SearchResult";
    public const string KEY_TAG = "Tag";

    private const string CreateStatement =
        "CREATE TABLE IF NOT EXISTS SearchResult ( id TEXT PRIMARY KEY, Enabled TEXT, Tag TAG )";

    private static readonly string[] Columns = [KEY_ID, KEY_ENABLED, KEY_TAG];

    protected override string GettingText => "Getting Avatar: ";

    protected override string DeletingText => "Deleting Avatar: ";

    /// <summary>
    /// Returns ids alone; a row whose tag is NULL is not found by any value.
    /// </summary>
    public IDataReader WithTag(string tag) => SelectWhere(KEY_ID, KEY_TAG, tag);

    public void SetTag(string id, string tag) => Update(id, KEY_TAG, tag);

    protected override string?[] ValuesOf(SearchResEntity row) => [row._id, row._enabled, row._tag];
}
