/*
 * Binds the shared catalogue queries to the theme table and adds lookups of one theme's colours by
 * id. Construction goes through Table, which creates the table if it is missing. The lookups
 * return open readers on this object's own connection, so they are read before it is closed.
 */
using System.Data;

namespace DataBank;

/// <summary>The enabled themes of the built-in catalogue, with their colours.</summary>
public sealed class BgsDb() : CatalogueTable<BgsEntity>(TABLE_NAME, Tag, Columns, CreateStatement)
{
    public new const string Tag = "Vok: BgsDb:\t";
    public const string TABLE_NAME = "BackGround";
    public const string KEY_VIP = "Vip";
    public const string KEY_BACK_COLOR = "BackColor";
    public const string KEY_FRONT_COLOR = "FrontColor";

    private const string CreateStatement =
        "CREATE TABLE IF NOT EXISTS BackGround ( id TEXT PRIMARY KEY, Vip TEXT, Enabled TEXT, BackColor TEXT, FrontColor TEXT ) ";

    private static readonly string[] Columns = [KEY_ID, KEY_VIP, KEY_ENABLED, KEY_BACK_COLOR, KEY_FRONT_COLOR];

    protected override string GettingText => "Getting Bg: ";

    protected override string DeletingText => "Deleting Bg: ";

    /// <summary>
    /// Column 0 of the reader is the back colour and column 1 the front; an unknown id gives no
    /// rows.
    /// </summary>
    public IDataReader getColors(string id) => SelectById($"{KEY_BACK_COLOR}, {KEY_FRONT_COLOR}", id);

    public IDataReader getColorBack(string id) => SelectById(KEY_BACK_COLOR, id);

    public IDataReader getColorFront(string id) => SelectById(KEY_FRONT_COLOR, id);

    protected override string?[] ValuesOf(BgsEntity row) => [row._id, row._vip, row._enabled, row._backColor, row._frontColor];
}
