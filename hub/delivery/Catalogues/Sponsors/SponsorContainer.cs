using System.Xml.Serialization;

/// <summary>The sponsors catalogue.</summary>
[XmlRoot("sponsorsCollection")]
public sealed class SponsorContainer
{
    [XmlArray("Sponsors"), XmlArrayItem("Sponsor")]
    public List<Sponsors> SponsorsList = [];

    public static SponsorContainer? Load() => Parse(CatalogueCache.Read(Catalogues.Sponsors));

    /// <summary>The file carries raw ampersands, as links do, so an entity in it reads back as its own letters.</summary>
    internal static SponsorContainer? Parse(string? text) => CatalogueCache.Parse<SponsorContainer>(text?.Replace("&", "&amp;"));
}
