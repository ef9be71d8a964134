/// <summary>Writes the themes catalogue for the server.</summary>
public sealed class EncrypThemes() : CatalogueWriter("Themes.xml", Catalogues.Themes, "Themes");
