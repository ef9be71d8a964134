namespace Pluvo.Hub;

/// <summary>Every key that the hub keeps in the key store. Flags are the texts "true" and "false".</summary>
public static class HubKeys
{
    /// <summary>How far the first run has come: 0 new install, 1 name given, 2 profile complete.</summary>
    public const string AppState = "AppState";

    /// <summary>The device's identifier; its presence marks an install that has passed the splash.</summary>
    public const string ID = "ID";

    /// <summary>The hub scene that the last recorded transition left.</summary>
    public const string Scene = "Scene";

    // The profile: texts, and a list of at most six game ids.
    public const string Name = "Name";
    public const string Age = "Age";
    public const string Avatar = "Avatar";
    public const string Bg = "Bg";
    public const string Favorites = "Favorites";

    // The parents' window: two times as HHMM numbers ("830"), and whether it is enforced.
    public const string InitialHour = "InitialHour";
    public const string FinalHour = "FinalHour";
    public const string UseControl = "UseControl";

    // The last login: the player id, absent until one succeeds, and "ok" or "fail".
    public const string BackendId = "BackendId";
    public const string BackendStatus = "BackendStatus";

    // What one screen leaves for the next.
    public const string TagSelected = "tagSelected";
    public const string GamesWithTags = "gamesWithTags";
    public const string SelectedSponsor = "SelectedSponsor";
    public const string GamesSponsored = "gamesSponsored";

    // The app configuration: base addresses. The last is an older key that is only ever deleted.
    public const string GameAssetBundleBaseUrl = "GameAssetBundleBaseUrl";
    public const string AppAssetBundleUrlAndroid = "AppAssetBundleUrlAndroid";
    public const string AppAssetBundleUrlIOS = "AppAssetBundleUrlIOS";
    public const string AssetBundleUrl = "AssetBundleUrl";

    // The app-wide packages: their ids, and maps from id to a number.
    public const string AssetBundlesControlIdList = "AssetBundlesControlIdList";
    public const string AssetBundlesVersionControlList = "AssetBundlesVersionControlList";
    public const string AssetBundlesSizeList = "AssetBundlesSizeList";
    public const string AssetBundlesVersionControlOnCache = "AssetBundlesVersionControlOnCache";

    // The games: their ids, and maps from id to a text.
    public const string GamesList = "GamesList";
    public const string GamesBasegame = "GamesBasegame";
    public const string GamesTags = "GamesTags";
    public const string GamesSponsorStatus = "GamesSponsorStatus";
    public const string GamesFirstscreen = "GamesFirstscreen";
    public const string GamesAbpathand = "GamesAbpathand";
    public const string GamesAbpathios = "GamesAbpathios";
    public const string GamesGameAnalytcsName = "GamesGameAnalytcsName";

    // The search tags.
    public const string TagsList = "TagsList";

    // The sponsors: their ids, and maps from id to a text.
    public const string SponsorsList = "SponsorsList";
    public const string SponsorsAppearRate = "SponsorsAppearRate";
    public const string SponsorsThumb = "SponsorsThumb";
    public const string SponsorsBg = "SponsorsBg";
    public const string SponsorsBanner = "SponsorsBanner";
    public const string SponsorsHomeButton = "SponsorsHomeButton";
    public const string SponsorsLinkiOS = "SponsorsLinkiOS";
    public const string SponsorsLinkAndroid = "SponsorsLinkAndroid";
    public const string SponsorsPanelX = "SponsorsPanelX";
    public const string SponsorsPanelY = "SponsorsPanelY";
    public const string SponsorsId = "SponsorsId";

    // From a thumbnail's name to its sponsor, and from a sponsor to the list of its games.
    public const string ThumbOfSponsors = "ThumbOfSponsors";
    public const string SponsorGameId = "SponsorGameId";

    // Avatars and themes: their ids, and maps from theme id to RRGGBB colours and to a flag.
    public const string AvatarsList = "AvatarsList";
    public const string BgsList = "BgsList";
    public const string BgsColorBack = "BgsColorBack";
    public const string BgsColorFront = "BgsColorFront";
    public const string BgsTiled = "BgsTiled";
}
