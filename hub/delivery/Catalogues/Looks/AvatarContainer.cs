using System.Xml.Serialization;

/// <summary>The avatars that a child may choose.</summary>
[XmlRoot("avatarsCollection")]
public sealed class AvatarContainer
{
    [XmlArray("Avatars"), XmlArrayItem("Avatar")]
    public List<Avatars> AvatarsList = [];

    public static AvatarContainer? Load() => CatalogueCache.Parse<AvatarContainer>(CatalogueCache.Read(Catalogues.Avatars));
}
