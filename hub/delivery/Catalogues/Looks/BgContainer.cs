using System.Xml.Serialization;

/// <summary>The background themes that a child may choose.</summary>
[XmlRoot("bgsCollection")]
public sealed class BgContainer
{
    [XmlArray("Bgs"), XmlArrayItem("Bg")]
    public List<Bgs> BgsList = [];

    public static BgContainer? Load() => CatalogueCache.Parse<BgContainer>(CatalogueCache.Read(Catalogues.Themes));
}
