/// <summary>What a running game may ask about its launch. It stays until the home screen next fills.</summary>
public sealed class DataBankInformationsBehaviour : Component
{
    public const string ObjectName = "DataBankInformation";

    public string gameId = "";
    public Node? bundleController;
    public string remoteBundleGeneralPath = "";
    public string id = "";

    /// <summary>Reads the favourites afresh, and minds letter case. Each is logged under a name, as it may be another game's.</summary>
    public bool IsFavorite()
    {
        var favourites = Services.Keys.ListOrEmpty(HubKeys.Favorites);
        favourites.ForEach(favourite => Log.Info($"Favorito: {favourite}"));
        return favourites.Contains(gameId);
    }

    protected override void OnStart()
    {
        id = Services.Device.Id;
        bundleController = Node.FindTagged(AssetBundlePath.Tag);
        if (bundleController?.Get<AssetBundlePath>() is { } record)
            (gameId, remoteBundleGeneralPath) = (record.getId(), record.GetPath());
    }
}
