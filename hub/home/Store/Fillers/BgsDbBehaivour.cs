using System.Xml.Serialization;

/// <summary>Adds the built-in themes to the local store, keeping the rows that are there.</summary>
public sealed class BgsDbBehaivour : Component
{
    public const string path = BuiltInCatalogues.ThemesPath;

    protected override void OnStart() => BuiltInCatalogues.Store(BgContainer.Load(path)?.BgList);

    /// <summary>The built-in themes catalogue.</summary>
    [XmlRoot("bgsCollection")]
    public sealed class BgContainer
    {
        [XmlArray("Bgs"), XmlArrayItem("Bg")]
        public List<Bgs> BgList = [];

        public static BgContainer? Load(string path) => BuiltInCatalogues.Read<BgContainer>(path);
    }
}
