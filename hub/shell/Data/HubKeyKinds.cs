/*
 * Guards the typed reads of the key store by stating which kind of value belongs under each key.
 * MistypedKeys starts the check as the first scene is made, and the table goes to the store, which
 * removes the keys that disagree with it. A removed key then counts as absent, so
 * HubDefaults.WriteMissing can fill it and StoredCatalogue reads it as empty. The check has to
 * come before WriteMissing, which tests only for presence: Favorites held as a text would
 * otherwise be left as it is.
 */
namespace Pluvo.Hub;

/// <summary>The kind of value that each of the hub's keys holds, for finding those that hold something else.</summary>
public static class HubKeyKinds
{
    /// <summary>
    /// Each kind must match the calls that save and load the key, not the look of its value.
    /// InitialHour holds "0000" and UseControl "false", both saved as texts; listed as a Number, a
    /// good InitialHour would be dropped at the start. SponsorGameId is a ListMap because
    /// LoadListMap reads it. Give a new key its entry here together with its constant, and change
    /// the entry when its save call changes. A key entered twice does not throw: the later line
    /// replaces the earlier.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, KeyKind> All = new Dictionary<string, KeyKind>
    {
        [HubKeys.AppState] = KeyKind.Number,
        [HubKeys.ID] = KeyKind.Text,
        [HubKeys.Scene] = KeyKind.Text,
        [HubKeys.Name] = KeyKind.Text,
        [HubKeys.Age] = KeyKind.Text,
        [HubKeys.Avatar] = KeyKind.Text,
        [HubKeys.Bg] = KeyKind.Text,
        [HubKeys.Favorites] = KeyKind.List,
        [HubKeys.InitialHour] = KeyKind.Text,
        [HubKeys.FinalHour] = KeyKind.Text,
        [HubKeys.UseControl] = KeyKind.Text,
        [HubKeys.BackendId] = KeyKind.Text,
        [HubKeys.BackendStatus] = KeyKind.Text,
        [HubKeys.TagSelected] = KeyKind.Text,
        [HubKeys.GamesWithTags] = KeyKind.List,
        [HubKeys.SelectedSponsor] = KeyKind.Text,
        [HubKeys.GamesSponsored] = KeyKind.List,
        [HubKeys.GameAssetBundleBaseUrl] = KeyKind.Text,
        [HubKeys.AppAssetBundleUrlAndroid] = KeyKind.Text,
        [HubKeys.AppAssetBundleUrlIOS] = KeyKind.Text,
        [HubKeys.AssetBundleUrl] = KeyKind.Text,
        [HubKeys.AssetBundlesControlIdList] = KeyKind.List,
        [HubKeys.AssetBundlesVersionControlList] = KeyKind.NumberMap,
        [HubKeys.AssetBundlesSizeList] = KeyKind.NumberMap,
        [HubKeys.AssetBundlesVersionControlOnCache] = KeyKind.NumberMap,
        [HubKeys.GamesList] = KeyKind.List,
        [HubKeys.GamesBasegame] = KeyKind.Map,
        [HubKeys.GamesTags] = KeyKind.Map,
        [HubKeys.GamesSponsorStatus] = KeyKind.Map,
        [HubKeys.GamesFirstscreen] = KeyKind.Map,
        [HubKeys.GamesAbpathand] = KeyKind.Map,
        [HubKeys.GamesAbpathios] = KeyKind.Map,
        [HubKeys.GamesGameAnalytcsName] = KeyKind.Map,
        [HubKeys.TagsList] = KeyKind.List,
        [HubKeys.SponsorsList] = KeyKind.List,
        [HubKeys.SponsorsAppearRate] = KeyKind.Map,
        [HubKeys.SponsorsThumb] = KeyKind.Map,
        [HubKeys.SponsorsBg] = KeyKind.Map,
        [HubKeys.SponsorsBanner] = KeyKind.Map,
        [HubKeys.SponsorsHomeButton] = KeyKind.Map,
        [HubKeys.SponsorsLinkiOS] = KeyKind.Map,
        [HubKeys.SponsorsLinkAndroid] = KeyKind.Map,
        [HubKeys.SponsorsPanelX] = KeyKind.Map,
        [HubKeys.SponsorsPanelY] = KeyKind.Map,
        [HubKeys.SponsorsId] = KeyKind.Map,
        [HubKeys.ThumbOfSponsors] = KeyKind.Map,
        [HubKeys.SponsorGameId] = KeyKind.ListMap,
        [HubKeys.AvatarsList] = KeyKind.List,
        [HubKeys.BgsList] = KeyKind.List,
        [HubKeys.BgsColorBack] = KeyKind.Map,
        [HubKeys.BgsColorFront] = KeyKind.Map,
        [HubKeys.BgsTiled] = KeyKind.Map,
    };

    /// <summary>Makes a key of the wrong kind absent, before anything reads it.</summary>
    public static void DropMistyped() => Services.Keys.DropMistyped(All);
}
