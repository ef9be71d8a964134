/// <summary>Writes the games catalogue for the server.</summary>
public sealed class EncryptGames() : CatalogueWriter("Games.xml", Catalogues.Games, "Games");
