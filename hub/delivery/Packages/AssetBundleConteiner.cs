/// <summary>One listed app-wide package, and the package itself once it has arrived.</summary>
public sealed class AssetBundleConteiner(string name, int version)
{
    public string assetBundleName = name;
    public Package? assetBundle;
    public int version = version;
    public AssetBundleTag bundleTag;
}
