/// <summary>Keeps the games' keys current, and drops the favourites whose games have left the catalogue.</summary>
public sealed class GamesXmlDownloader : CatalogueLink<GameContainer>
{
    /// <summary>
    /// A map added here is both saved and required, since SaveKeys and Keys each walk this table.
    /// The two address maps read the base address at the moment of saving.
    /// </summary>
    private static readonly (string Key, Func<Games, string> Value)[] Maps =
    [
        (HubKeys.GamesBasegame, game => game.basegame),
        (HubKeys.GamesTags, game => game.tags),
        (HubKeys.GamesSponsorStatus, game => game.sponsor),
        (HubKeys.GamesFirstscreen, game => game.firstscreen),
        (HubKeys.GamesAbpathand, game => Services.Keys.LoadString(HubKeys.GameAssetBundleBaseUrl) + game.abpathand),
        (HubKeys.GamesAbpathios, game => Services.Keys.LoadString(HubKeys.GameAssetBundleBaseUrl) + game.abpathios),
        (HubKeys.GamesGameAnalytcsName, game => game.ganame),
    ];

    public Node noConectionPanel = null!;

    protected override string Stem => Catalogues.Games;

    protected override IEnumerable<string> Keys => [HubKeys.GamesList, .. Maps.Select(map => map.Key)];

    /// <summary>
    /// The panel is hidden first because the base call starts the download, which may show it.
    /// </summary>
    protected override void OnStart()
    {
        noConectionPanel.Active = false;
        base.OnStart();
    }

    /// <summary>
    /// Returning early leaves the keys as they were: those of an earlier start still serve, and
    /// without any the chain ends in OnMissing.
    /// </summary>
    protected override void SaveKeys(GameContainer catalogue)
    {
        // Without the configuration there are no addresses to store.
        if (!Services.Keys.Has(HubKeys.GameAssetBundleBaseUrl))
            return;
        // Disabled rows go before duplicates do, so a disabled row does not hide an enabled one
        // with the same id.
        var games = CatalogueCache.WithPlainIds(catalogue.GamesList.Where(game => game.enabled == "true"), game => game.id);
        Services.Keys.Delete(HubKeys.GamesSponsored);
        Services.Keys.Save(HubKeys.GamesList, games.Select(game => game.id));
        foreach (var (key, value) in Maps)
            Services.Keys.Save(key, games.Map(game => game.id, value));
    }

    protected override bool OnMissing() => StopOn(noConectionPanel);

    protected override void OnLoaded()
    {
        var favourites = Services.Keys.ListOrEmpty(HubKeys.Favorites);
        favourites.ForEach(Log.Info);
        // ToList finishes the comparison before the loop changes favourites. With favourites a, b,
        // b and only a in the catalogue, b comes up once and RemoveAll takes out both.
        foreach (string gone in favourites.Except(Services.Keys.LoadList(HubKeys.GamesList)).ToList())
        {
            Log.Info("Removing " + gone);
            favourites.RemoveAll(id => id == gone);
            if (FileFolder.IsPlainName(gone + GameLaunch.OfflineCopySuffix))
                Services.Files.Delete(gone + GameLaunch.OfflineCopySuffix);
        }

        Services.Keys.Save(HubKeys.Favorites, favourites);
    }
}
