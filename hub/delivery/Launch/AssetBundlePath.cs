/// <summary>The launch record: it tells a loader scene where the game's package is and which scene to open then.</summary>
public sealed class AssetBundlePath : Component
{
    public const string Tag = "AssetBundlePath";

    public string assetBundleParams_Android = "";
    public string assetBundleParams_IOS = "";
    public string assetBundleParams_StandaloneWindows = "";
    public string assetBundleParams_StandaloneOSX = "";
    public string scene = "";
    public string id = "";

    /// <summary>Packages are the same for every system, so the Android address serves them all.</summary>
    public string GetPath() => assetBundleParams_Android;

    public string getId() => id;

    public void SetPath(string android, string ios, string osx, string windows)
    {
        assetBundleParams_Android = android;
        assetBundleParams_IOS = ios;
        assetBundleParams_StandaloneOSX = osx;
        assetBundleParams_StandaloneWindows = windows;
    }

    public void SetScene(string sceneName) => scene = sceneName;
}
