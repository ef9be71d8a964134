/*
 * Keeps favourites as one row per pair, adding to Table the listing and removal of single games.
 */
using System.Data;

namespace DataBank;

/// <summary>Pairs of a player and a favourite game.</summary>
public sealed class PlayerFavDb() : Table<PLayerFavEntity>(TABLE_NAME, Tag, Columns, CreateStatement)
{
    public new const string Tag = "Vok: PlayerFavDB:\t";
    public const string TABLE_NAME = "PlayerFavDb";
    public const string KEY_ID = "id";
    public const string KEY_FAV = "fav";

    /// <summary>
    /// The key is the pair: ("a", "1") and ("a", "2") can both be stored, while a repeated pair is
    /// refused.
    /// </summary>
    private const string CreateStatement = "CREATE TABLE IF NOT EXISTS PlayerFavDb ( id TEXT, fav TEXT,PRIMARY KEY(id,fav))";

    /// <summary>
    /// With id first, Table's delete by string removes all of a player's favourites.
    /// </summary>
    private static readonly string[] Columns = [KEY_ID, KEY_FAV];

    protected override string GettingText => "Getting Game: ";

    protected override string DeletingText => "Deleting Favorite: ";

    /// <summary>
    /// Counts the pairs of all players together, not one player's.
    /// </summary>
    public new int getCountEntrys() => (int)base.getCountEntrys();

    public IDataReader FavouritesOf(string id) => SelectById(KEY_FAV, id);

    public void RemoveFavourite(string id, string game) =>
        Execute($"DELETE FROM {TABLE_NAME} WHERE {KEY_ID} = $0 AND {KEY_FAV} = $1", id, game);

    protected override string?[] ValuesOf(PLayerFavEntity row) => [row._id, row._fav];
}
