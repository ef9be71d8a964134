/*
 * Maps the games catalogue's XML to rows; Load gives null when the cached copy is missing or
 * empty.
 */
using System.Xml.Serialization;

/// <summary>The games catalogue.</summary>
[XmlRoot("gamesCollection")]
public sealed class GameContainer
{
    [XmlArray("Games"), XmlArrayItem("Game")]
    public List<Games> GamesList = [];

    public static GameContainer? Load() => CatalogueCache.Parse<GameContainer>(CatalogueCache.Read(Catalogues.Games));
}
