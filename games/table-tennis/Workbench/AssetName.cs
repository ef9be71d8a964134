namespace qz010lotur;

/// <summary>Where one of the <see cref="AssetsToLoad"/> is to be found.</summary>
public sealed record AssetName(AssetsToLoad theAsset, string theName, string thePath);
