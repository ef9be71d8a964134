/// <summary>Fills the favourites screen's six slots: the favourites first, then empty ones.</summary>
public sealed class BtnFavAdController : Component
{
    public Node gamePrefab = null!;
    public Node panelFavoriteGames = null!;
    public Node btnSpaceEmpity = null!;

    protected override void OnStart()
    {
        Services.Analytics.Send("ScreenView:Favorites");
        var ids = FavouriteGames.Ids;

        // Before the tiles are made: a loader works only on an active object.
        if (ids.Count > 0)
            panelFavoriteGames.Active = true;
        for (int slot = 0; slot < FavouriteGames.Limit; slot++)
        {
            if (slot < ids.Count)
                gamePrefab.Copy(panelFavoriteGames).ShowGame(ids[slot]);
            else
                btnSpaceEmpity.Copy(panelFavoriteGames);
        }
    }
}
