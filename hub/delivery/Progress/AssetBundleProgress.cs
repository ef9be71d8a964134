/// <summary>How far one app-wide package has come, from 0 to 100, and its weight among the others.</summary>
public sealed class AssetBundleProgress(string id, float progress, int size = 0)
{
    public string assetBundleID = id;
    public float progress = progress;
    public int size = size;
}
