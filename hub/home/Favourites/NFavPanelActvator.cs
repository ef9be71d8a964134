/// <summary>Shows either the favourites or the panel that says there are none.</summary>
public sealed class NFavPanelActvator : Component
{
    public Node panelNoFavs = null!;
    public Node panelFavs = null!;

    public void Actvator()
    {
        int count = FavouriteGames.Ids.Count;
        Log.Info($"{count}");
        (panelFavs.Active, panelNoFavs.Active) = (count > 0, count == 0);
    }

    public void Deac()
    {
        Log.Info("Changing");
        (panelFavs.Active, panelNoFavs.Active) = (false, true);
    }

    protected override void OnStart() => Actvator();
}
