using System.Xml.Serialization;

/// <summary>The catalogue of surprise boxes. It has no keys.</summary>
[XmlRoot("pandoraBoxCollection")]
public sealed class PandoraBoxCollection : XmlConteiner
{
    [XmlArray("PandoraBoxes"), XmlArrayItem("PandoraBox")]
    public List<PandoraBoxData> TagsList = [];

    public static PandoraBoxCollection? Load() =>
        CatalogueCache.Parse<PandoraBoxCollection>(CatalogueCache.Read(Catalogues.Boxes));
}
