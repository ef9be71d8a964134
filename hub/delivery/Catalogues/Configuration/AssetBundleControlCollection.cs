/*
 * Reads the cached package list and stores its ids, versions and sizes under three keys.
 * LoadOnKeyStore works from the cached file, not from this instance's list, and leaves the stored
 * keys alone when nothing parses.
 */
using System.Xml.Serialization;

/// <summary>The list of the app-wide packages.</summary>
[XmlRoot("assetBundleControlCollection")]
public sealed class AssetBundleControlCollection : XmlConteiner
{
    [XmlArray("AssetBundlesControl"), XmlArrayItem("AssetBundleControl")]
    public List<AssetBundleControl> assetBundleControlList = [];

    internal override bool HasKeys => Services.Keys.HasAll(
        [HubKeys.AssetBundlesControlIdList, HubKeys.AssetBundlesVersionControlList, HubKeys.AssetBundlesSizeList]);

    public static AssetBundleControlCollection? Load() =>
        CatalogueCache.Parse<AssetBundleControlCollection>(CatalogueCache.Read(Catalogues.PackageList));

    public override void LoadOnKeyStore()
    {
        var catalogue = Load();
        Log.Info(catalogue is null ? CatalogueCache.NewWithoutConnection : CatalogueCache.NewWithConnection);
        if (catalogue is null)
            return;
        // The first row of an id wins: with "a" at version 1 and again at version 2, version 1 is
        // stored. All three keys come from these same rows, so a listed id has both a version and
        // a size.
        var rows = CatalogueCache.WithPlainIds(catalogue.assetBundleControlList, row => row.id);
        Services.Keys.Save(HubKeys.AssetBundlesControlIdList, rows.Select(row => row.id));
        Services.Keys.Save(HubKeys.AssetBundlesVersionControlList, rows.Map(row => row.id, row => row.version));
        Services.Keys.Save(HubKeys.AssetBundlesSizeList, rows.Map(row => row.id, row => row.size));
    }
}
