/// <summary>Writes the tags catalogue for the server.</summary>
public sealed class EncryptTags() : CatalogueWriter("Tags.xml", Catalogues.Tags, "TAGS");
