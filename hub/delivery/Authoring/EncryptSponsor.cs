/// <summary>Writes the sponsors catalogue for the server.</summary>
public sealed class EncryptSponsor() : CatalogueWriter("Sponsors.xml", Catalogues.Sponsors, "Sponsor");
