/*
 * Describes the games table to CatalogueTable and adds named queries over it. Lookups of a column
 * go through the Select helpers of the base classes, which build the SQL and bind the value. The
 * search in the tags and the newest row need statements of their own, written here. Readers come
 * back open, for the caller to step through.
 */
using System.Data;

namespace DataBank;

/// <summary>Rows of the games catalogue. The older launchers read it; nothing in the app fills it.</summary>
public sealed class GamesDb() : CatalogueTable<GamesEntity>(TABLE_NAME, Tag, Columns, CreateStatement)
{
    public new const string Tag = "Vok: GamesDb:\t";
    public const string TABLE_NAME = "Games";
    public const string KEY_BASEGAME = "basegame";
    public const string KEY_TAGS = "tags";
    public const string KEY_VIP = "Vip";
    public const string KEY_SPONSOR = "Sponsor";
    public const string KEY_FIRSTSCREEN = "First_Screen";
    public const string KEY_ABPATHAND = "Asset_Bundle_Path_Android";
    public const string KEY_ABPATHIOS = "Asset_Bundle_Path_IOS";
    public const string KEY_BLOCKEDMESSAGE = "Blocked_Message";
    public const string KEY_GANAME = "Ga_Name";
    public const string KEY_DATE = "date";

    private const string CreateStatement =
        "CREATE TABLE IF NOT EXISTS Games ( id TEXT PRIMARY KEY, basegame TEXT, tags TEXT, Vip TEXT, Sponsor TEXT, "
        + "First_Screen TEXT, Enabled TEXT, Asset_Bundle_Path_Android TEXT, Asset_Bundle_Path_IOS TEXT, "
        + "Blocked_Message TEXT, Ga_Name TEXT, date DATETIME DEFAULT CURRENT_TIMESTAMP )";

    /// <summary>
    /// The date column is absent, so an insert leaves it to the table's default, the UTC time of
    /// the insertion.
    /// </summary>
    private static readonly string[] Columns =
    [
        KEY_ID, KEY_BASEGAME, KEY_TAGS, KEY_VIP, KEY_SPONSOR, KEY_FIRSTSCREEN, KEY_ENABLED,
        KEY_ABPATHAND, KEY_ABPATHIOS, KEY_BLOCKEDMESSAGE, KEY_GANAME,
    ];

    protected override string GettingText => "Getting Game: ";

    protected override string DeletingText => "Deleting Game: ";

    /// <summary>
    /// The default date is text running from year down to second, so sorting it as text sorts by
    /// time. In the row returned, date comes last, at index 11, after the eleven inserted columns.
    /// </summary>
    public IDataReader getLatestTimeStamp() => Query($"SELECT * FROM {TABLE_NAME} ORDER BY {KEY_DATE} DESC LIMIT 1");

    public long getCountSponsor() => CountWhere(KEY_SPONSOR, "true");

    public long getQtdSponsorGames() => getCountSponsor();

    public IDataReader getSponsorGames() => SelectWhere(KEY_ID, KEY_SPONSOR, "true");

    public IDataReader getIdEnabled() => getIDEnabled();

    /// <summary>
    /// Matches anywhere in the tags, ignoring the case of ASCII letters: "art" finds both "Art" and
    /// "party". An empty text matches each row whose tags are not NULL.
    /// </summary>
    public IDataReader getIdWithTags(string text) =>
        Query($"SELECT {KEY_ID} FROM {TABLE_NAME} WHERE {KEY_TAGS} LIKE '%' || $0 || '%'", text);

    public IDataReader getBasegame() => Select(KEY_BASEGAME);

    public IDataReader getBasegameEnabled() => SelectEnabled(KEY_BASEGAME);

    public IDataReader getBasegameFromId(string id) => SelectById(KEY_BASEGAME, id);

    public IDataReader getGaName(string id) => SelectById(KEY_GANAME, id);

    public IDataReader getBlockedMessage(string id) => SelectById(KEY_BLOCKEDMESSAGE, id);

    public IDataReader getAbpathAnd(string id) => SelectById(KEY_ABPATHAND, id);

    public IDataReader getAbpathIos(string id) => SelectById(KEY_ABPATHIOS, id);

    /// <summary>
    /// Eleven values in step with Columns; a value added here needs its column there, or values and
    /// placeholders no longer pair up.
    /// </summary>
    protected override string?[] ValuesOf(GamesEntity row) =>
    [
        row._id, row._basegame, row._tags, row._vip, row._sponsor, row._firstscreen, row._enabled,
        row._abpathand, row._abpathios, row._blockedmessage, row._ganame,
    ];
}
