/// <summary>Loads one asset from an app-wide package or from the running game's, and delivers it in a later frame.</summary>
public class AssetLoaderFromAssetBundle : Component
{
    public string fileName = "";
    public AssetBundleTag bundleTag;

    /// <summary>Told after a delivery from an app-wide package, unless the load had a callback of its own.</summary>
    public AssetBundleEvent? onAssetLoaded;

    public delegate void AssetBundleEvent();

    public void SetFileName(string name) => fileName = name;

    public string GetFileName() => fileName;

    public void SetAssetBundleTag(AssetBundleTag tag) => bundleTag = tag;

    public AssetBundleTag GetBundleTag() => bundleTag;

    public void AssetLoadedCallBack() => onAssetLoaded?.Invoke();

    /// <summary>The stored name, from the stored tag's package.</summary>
    public void LoadAssetFromAssetBundle<T>() where T : Asset => LoadAssetFromAssetBundle<T>(fileName, bundleTag);

    /// <summary>From the running game's package.</summary>
    public void LoadAssetFromAssetBundle<T>(string name) where T : Asset => Run(GamePackage.Load<T>(name, OnAssetLoaded));

    public void LoadAssetFromAssetBundle<T>(string name, AssetBundleTag tag) where T : Asset =>
        LoadAssetFromAssetBundle<T>(name, tag, asset =>
        {
            OnAssetLoaded(asset);
            AssetLoadedCallBack();
        });

    /// <summary>Delivers to the callback alone.</summary>
    public void LoadAssetFromAssetBundle<T>(string name, AssetBundleTag tag, Action<T?> onLoaded) where T : Asset
    {
        (fileName, bundleTag) = (name, tag);
        Run(LoadAssetRoutine(name, tag, onLoaded));
    }

    /// <summary>Receives the asset, or null when the package has none of that name and kind.</summary>
    protected virtual void OnAssetLoaded<T>(T? asset) where T : Asset
    {
    }

    private static IEnumerator<Wait> LoadAssetRoutine<T>(string name, AssetBundleTag tag, Action<T?> deliver) where T : Asset
    {
        var package = AppAssetBundleManager.instance?.GetAssetBundle(tag)
            ?? throw new InvalidOperationException($"There is no package \"{tag}\" to load \"{name}\" from.");
        var request = package.LoadAsync<T>(name);
        yield return Wait.For(request);
        deliver(request.Result);
    }
}
