/*
 * Maps the tagsCollection XML onto a list of Tags rows, which Load parses from the cached copy;
 * the result may be null.
 */
using System.Xml.Serialization;

/// <summary>The tags that search offers.</summary>
[XmlRoot("tagsCollection")]
public sealed class TagContainer
{
    [XmlArray("Tags"), XmlArrayItem("Tag")]
    public List<Tags> TagsList = [];

    public static TagContainer? Load() => CatalogueCache.Parse<TagContainer>(CatalogueCache.Read(Catalogues.Tags));
}
