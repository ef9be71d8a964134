/// <summary>
/// Fetches one catalogue, loads its keys if it changed, and goes on to the next step of the start-up in any case.
/// </summary>
public abstract class XMLDownloader : Component
{
    public IEnumerator<Wait> DownloadXML<T>(string fileName, string urlPath, T objectType) where T : XmlConteiner
    {
        var request = CatalogueCache.Fetch(urlPath);
        yield return Wait.For(request);
        bool isNew = CatalogueCache.Accept(fileName, request.Result, text => CatalogueCache.Parse<T>(text) is not null, Log.Info);
        if (isNew || !objectType.HasKeys)
            LoadXmlInData(objectType);
        else
            OnFinishLoadXML();
    }

    /// <summary>Replaces the cached copy by the fresh one if they differ. Both are named within the data folder.</summary>
    public bool CheckIfDownloadedXmlIsNewer(string localPath, string localPathTemp) =>
        CatalogueCache.ReplaceIfDifferent(localPath, localPathTemp, Log.Info);

    public void LoadXmlInData<T>(T xmlLoaded) where T : XmlConteiner
    {
        xmlLoaded.LoadOnKeyStore();
        OnFinishLoadXML();
    }

    protected abstract void OnFinishLoadXML();

    /// <summary>What a retry begins with: nothing loaded or cached so far is trusted.</summary>
    private protected void DropPackages()
    {
        StopRoutines();
        AppAssetBundleManager.instance?.UnloadAll();
        Services.Packages.Clear();
    }
}
