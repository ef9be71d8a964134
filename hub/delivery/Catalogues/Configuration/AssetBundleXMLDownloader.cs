/// <summary>The second step of every start: it fetches the package list, and then asks for the packages.</summary>
public sealed class AssetBundleXMLDownloader : XMLDownloader
{
    public string assetBundleCollectionXmlUrlPath => Catalogues.AddressOf(Catalogues.PackageList);

    public void RequestDownloadXML() =>
        Run(DownloadXML(Catalogues.PackageList, assetBundleCollectionXmlUrlPath, new AssetBundleControlCollection()));

    public void TryDownloadAgain()
    {
        DropPackages();
        RequestDownloadXML();
    }

    protected override void OnEnable() => GlobalEventSystem.onRequestDownloadAssetBundleXML += RequestDownloadXML;

    protected override void OnDisable() => GlobalEventSystem.onRequestDownloadAssetBundleXML -= RequestDownloadXML;

    protected override void OnFinishLoadXML() => GlobalEventSystem.RequestDownloadAppBundlesFromServer();
}
