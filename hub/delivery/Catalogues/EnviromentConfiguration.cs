/// <summary>Where the content is. Every address ends with "/", and follows whichever server this run has.</summary>
public sealed class EnviromentConfiguration : SingletonSettingsAsset<EnviromentConfiguration>
{
    public string xmlsFolderUrl = Http.Server + "catalogues/";

    // For reference: the values in force come from the app-configuration catalogue.
    public string gameAssetBundleBaseUrl = Http.Server + "games/";
    public string appAssetBundleUrlAndroid = Http.Server + "packages/";
    public string appAssetBundleUrlIOS = Http.Server + "packages/";
}
