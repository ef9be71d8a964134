/*
 * Stores a device's id and vip text through the insert, lookup and delete that Table builds from
 * the columns given here.
 */
namespace DataBank;

/// <summary>One row for each device that has played.</summary>
public sealed class PlayerDb() : Table<PLayerEntity>(TABLE_NAME, Tag, Columns, CreateStatement)
{
    public new const string Tag = "Vok: PlayerDB:\t";
    public const string TABLE_NAME = "PlayerDb";
    public const string KEY_ID = "id";
    public const string KEY_VIP = "vip";

    private const string CreateStatement = "CREATE TABLE IF NOT EXISTS PlayerDb ( id TEXT, vip TEXT,PRIMARY KEY(id))";

    private static readonly string[] Columns = [KEY_ID, KEY_VIP];

    protected override string GettingText => "Getting Game: ";

    protected override string DeletingText => "Deleting PLayer ";

    /// <summary>
    /// Logged by addData when the insert is refused, as for a second row with the same id; the
    /// first row stays as it was.
    /// </summary>
    protected override string DuplicateText => "Player does exist";

    protected override string?[] ValuesOf(PLayerEntity row) => [row._id, row._vip];
}
