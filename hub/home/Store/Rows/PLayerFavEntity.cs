/*
 * Pairs a player's id with one favourite, both as text.
 */
namespace DataBank;

/// <summary>A row of <see cref="PlayerFavDb"/>.</summary>
public sealed class PLayerFavEntity(string? id, string fav)
{
    public string? _id = id;
    public string _fav = fav;

    /// <summary>
    /// A lone argument is the favourite, and the id stays null.
    /// </summary>
    public PLayerFavEntity(string fav) : this(null, fav)
    {
    }

    public static PLayerFavEntity getFakeGame() => new("0", "mem1");
}
