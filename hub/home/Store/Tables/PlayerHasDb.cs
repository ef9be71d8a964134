/*
 * Keeps one row of settings for each player, keyed by playerId. Readers fetch chosen columns of
 * that row through SelectById, and setters change it one column at a time through Update. The row
 * has to be inserted with addData first, since an UPDATE for an unknown id changes nothing and
 * raises no error.
 */
using System.Data;

namespace DataBank;

/// <summary>A player's avatar, theme and allowed hours.</summary>
public sealed class PlayerHasDb() : Table<PLayerHasEntity>(TABLE_NAME, Tag, Columns, CreateStatement)
{
    public new const string Tag = "Vok: PlayerHasDb:\t";
    public const string TABLE_NAME = "PlayerHasDb";
    public const string KEY_PLAYERID = "playerId";
    public const string KEY_AVATARID = "avatarId";
    public const string KEY_BGID = "bgId";
    public const string KEY_HOURINITIAL = "HrIn";
    public const string KEY_HOURFINAL = "HrFn";
    public const string KEY_USECONTROL = "UseControl";

    private const string CreateStatement =
        "CREATE TABLE IF NOT EXISTS PlayerHasDb ( playerId TEXT, avatarId TEXT,bgId TEXT,HrIn TEXT,HrFn TEXT,"
        + "UseControl TEXT,PRIMARY KEY(playerId))";

    private static readonly string[] Columns =
        [KEY_PLAYERID, KEY_AVATARID, KEY_BGID, KEY_HOURINITIAL, KEY_HOURFINAL, KEY_USECONTROL];

    protected override string GettingText => "Getting Game: ";

    protected override string DeletingText => "Deleting PLayer ";

    public IDataReader AvatarOf(string id) => SelectById(KEY_AVATARID, id);

    public IDataReader ThemeOf(string id) => SelectById(KEY_BGID, id);

    /// <summary>
    /// Columns 0, 1 and 2 of the reader are HrIn, HrFn and UseControl, all as text.
    /// </summary>
    public IDataReader UseControlOf(string id) => SelectById($"{KEY_HOURINITIAL}, {KEY_HOURFINAL}, {KEY_USECONTROL}", id);

    public void SetAvatar(string id, string avatar) => Update(id, KEY_AVATARID, avatar);

    public void SetTheme(string id, string theme) => Update(id, KEY_BGID, theme);

    /// <summary>
    /// Updates the three columns one by one instead of replacing the row, so the avatar and theme
    /// are kept.
    /// </summary>
    public void SetUseControl(string id, string from, string until, string enforced)
    {
        Update(id, KEY_HOURINITIAL, from);
        Update(id, KEY_HOURFINAL, until);
        Update(id, KEY_USECONTROL, enforced);
    }

    protected override string?[] ValuesOf(PLayerHasEntity row) =>
        [row._playerId, row._avatarId, row._bgId, row._hourInitial, row._hourFinal, row._useControl];
}
