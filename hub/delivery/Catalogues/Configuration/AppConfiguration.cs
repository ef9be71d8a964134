/// <summary>A row of the app configuration: the base addresses of the packages.</summary>
public sealed class AppConfiguration
{
    public string gameAssetBundleBaseUrl = "";
    public string appAssetBundleUrlAndroid = "";
    public string appAssetBundleUrlIOS = "";
}
