/// <summary>Writes the avatars catalogue for the server.</summary>
public sealed class EncryptAvatar() : CatalogueWriter("Avatars.xml", Catalogues.Avatars, "AVATARS");
