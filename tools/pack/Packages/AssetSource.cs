namespace Pluvo.Pack;

/// <summary>An asset that has been found in a file and not yet rendered.</summary>
internal sealed record AssetSource(string Name, string Path, Func<PackedAsset> Render);
