/// <summary>Chooses what the favourite dialog offers for the running game.</summary>
public sealed class buttonCheckFavoriteOnGame : Component
{
    public Node PanelSixFavorites = null!;
    public Node PanelAlreadyFavorite = null!;
    public Node PanelToFavorite = null!;

    protected override void OnStart()
    {
        var manager = AssetBundleManager.instance;

        // Sent at every opening, whatever its name suggests.
        Services.Analytics.Send($"Favoritate:Overflow:{manager?.GetGaName()}");

        var ids = FavouriteGames.Ids;
        bool isFavourite = ids.Contains(manager?.GetId() ?? "");
        bool isFull = ids.Count >= FavouriteGames.Limit;
        PanelAlreadyFavorite.Active = isFavourite;
        PanelSixFavorites.Active = !isFavourite && isFull;
        PanelToFavorite.Active = !isFavourite && !isFull;
    }
}
