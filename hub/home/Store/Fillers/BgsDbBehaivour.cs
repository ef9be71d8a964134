using System.Xml.Serialization;

/// <summary>Adds the built-in themes to the local store, keeping the rows that are there.</summary>
public sealed class BgsDbBehaivour : Component
{
    public const string path = BuiltInCatalogues.ThemesPath;

    /// <summary>The store's part runs elsewhere, after what was asked of the store before.</summary>
    protected override void OnStart() =>
        BuiltInCatalogues.StoreLater<BgContainer>(this, path, catalogue => BuiltInCatalogues.Store(catalogue?.BgList));

    protected override void OnQuit() => StoreWork.FinishBeforeQuitting();

    /// <summary>The built-in themes catalogue.</summary>
    [XmlRoot("bgsCollection")]
    public sealed class BgContainer
    {
        [XmlArray("Bgs"), XmlArrayItem("Bg")]
        public List<Bgs> BgList = [];

        public static BgContainer? Load(string path) => BuiltInCatalogues.Read<BgContainer>(path);
    }
}
