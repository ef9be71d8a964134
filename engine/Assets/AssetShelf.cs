namespace Pluvo.Engine;

/// <summary>A world's mounted packages and the registered assets that it has made so far.</summary>
internal sealed class AssetShelf
{
    private readonly Dictionary<string, Asset> made = [];

    public List<IAssetSource> Sources { get; } = [];

    public void ForgetMade() => made.Clear();

    public Asset? Find(string name, Type type)
    {
        for (int i = Sources.Count - 1; i >= 0; i--)
        {
            if (Sources[i].Find(name, type) is { } packed)
                return packed;
        }

        if (!made.TryGetValue(name, out var asset) && World.Current.Registry.AssetMakers.TryGetValue(name, out var make))
            made[name] = asset = make();
        return type.IsInstanceOfType(asset) ? asset : null;
    }
}
