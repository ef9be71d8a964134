/*
 * Supplies the SQL, column list and log texts from which Table and CatalogueTable build their
 * statements for the avatars.
 */
namespace DataBank;

/// <summary>The enabled avatars of the built-in catalogue.</summary>
public sealed class AvatarsDb() : CatalogueTable<AvatarsEntity>(TABLE_NAME, Tag, Columns, CreateStatement)
{
    public new const string Tag = "Vok: AvatarsDb:\t";
    public const string TABLE_NAME = "Avatars";
    public const string KEY_VIP = "Vip";

    private const string CreateStatement =
        "CREATE TABLE IF NOT EXISTS Avatars ( id TEXT PRIMARY KEY, Vip TEXT, Enabled TEXT )";

    private static readonly string[] Columns = [KEY_ID, KEY_VIP, KEY_ENABLED];

    protected override string GettingText => "Getting Avatar: ";

    protected override string DeletingText => "Deleting Avatar: ";

    /// <summary>
    /// Must keep the order of Columns: addData binds the first value to $0 for id, the second to $1
    /// for Vip.
    /// </summary>
    protected override string?[] ValuesOf(AvatarsEntity row) => [row._id, row._vip, row._enabled];
}
