/// <summary>The first step of every start: it learns where the packages are, and then asks for their list.</summary>
public sealed class AppConfigurationXMLDownloader : XMLDownloader
{
    public string appConfigurationXmlUrlPath => Catalogues.AddressOf(Catalogues.Configuration);

    public void RequestDownloadXML() =>
        Run(DownloadXML(Catalogues.Configuration, appConfigurationXmlUrlPath, new AppConfigurationCollection()));

    public void TryDownloadAgain()
    {
        DropPackages();
        RequestDownloadXML();
    }

    protected override void OnStart()
    {
        AppAssetBundleManager.instance!.StartCheckInternet();
        RequestDownloadXML();
    }

    protected override void OnFinishLoadXML()
    {
        GlobalEventSystem.RequestDownloadAssetBundleXML();
        Log.Info("Complete Load");
    }
}
