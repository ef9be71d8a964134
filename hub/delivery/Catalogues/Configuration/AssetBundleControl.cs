/// <summary>A row of the package list. The size is the package's weight in the start-up's progress.</summary>
public sealed class AssetBundleControl
{
    public string id = "";
    public int version;
    public int size;
}
