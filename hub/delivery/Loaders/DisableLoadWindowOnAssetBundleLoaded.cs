/// <summary>Closes the simple loading window once the picture of its object has arrived.</summary>
public sealed class DisableLoadWindowOnAssetBundleLoaded : Component
{
    private AssetLoaderFromAssetBundle Loader => field ??= Get<AssetLoaderFromAssetBundle>();

    public void OnAssetLoad() => GlobalEventSystem.CloseSimpleLoadWindow();

    protected override void OnEnable() => Loader.onAssetLoaded += OnAssetLoad;

    protected override void OnDisable() => Loader.onAssetLoaded -= OnAssetLoad;
}
