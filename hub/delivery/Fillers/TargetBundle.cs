/// <summary>One object for the multi-loader to fill, and with what.</summary>
[Copied]
public sealed class TargetBundle
{
    public Node? target;
    public string fileName = "";
    public AssetType type;
}
