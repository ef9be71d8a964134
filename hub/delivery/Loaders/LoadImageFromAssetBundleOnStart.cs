/// <summary>Starts the loader of its object on the first frame, if that has a name to load.</summary>
public sealed class LoadImageFromAssetBundleOnStart : Component
{
    private AssetLoaderFromAssetBundle? m_assetLoader;

    public AssetLoaderFromAssetBundle assetLoader => m_assetLoader ??= Get<AssetLoaderFromAssetBundle>();

    protected override void OnStart()
    {
        if (assetLoader.GetFileName() != "")
            assetLoader.LoadAssetFromAssetBundle<Sprite>();
    }
}
