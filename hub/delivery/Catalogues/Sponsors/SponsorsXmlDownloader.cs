/// <summary>
/// Keeps the sponsors' keys current. As the chain's last link, it tells a first run that the catalogues are in.
/// </summary>
public sealed class SponsorsXmlDownloader : CatalogueLink<SponsorContainer>
{
    /// <summary>
    /// Both Keys and SaveKeys read this table, so a pair added here is declared and saved together.
    /// The links undo what parsing leaves: "a&amp;amp;b" in the file is escaped to
    /// "a&amp;amp;amp;b", reads back as "a&amp;amp;b", and is saved as "a&amp;b".
    /// </summary>
    private static readonly (string Key, Func<Sponsors, string> Value)[] Maps =
    [
        (HubKeys.SponsorsAppearRate, sponsor => sponsor.AppearRate),
        (HubKeys.SponsorsThumb, sponsor => sponsor.Thumb),
        (HubKeys.SponsorsLinkiOS, sponsor => sponsor.LinkiOS.Replace("&amp;", "&")),
        (HubKeys.SponsorsLinkAndroid, sponsor => sponsor.LinkAndroid.Replace("&amp;", "&")),
        (HubKeys.SponsorsBanner, sponsor => sponsor.Banner),
        (HubKeys.SponsorsHomeButton, sponsor => sponsor.HomeButton),
        (HubKeys.SponsorsBg, sponsor => sponsor.Bg),
        (HubKeys.SponsorsPanelX, sponsor => sponsor.PanelX),
        (HubKeys.SponsorsPanelY, sponsor => sponsor.PanelY),
    ];

    public Node noConectionPanel = null!;
    public Node? panelToContinue;

    protected override string Stem => Catalogues.Sponsors;

    protected override IEnumerable<string> Keys =>
    [
        HubKeys.SponsorsList, HubKeys.ThumbOfSponsors, HubKeys.SponsorsId, HubKeys.SponsorGameId,
        .. Maps.Select(map => map.Key),
    ];

    protected override void OnStart()
    {
        // Hidden before the base start, so that this line cannot hide a panel which the base's
        // work brings up.
        noConectionPanel.Active = false;
        base.OnStart();
    }

    /// <summary>
    /// The container's own Parse escapes raw ampersands first; without that, a link such as
    /// "a?x=1&amp;y=2" would make the XML ill-formed.
    /// </summary>
    protected override SponsorContainer? Parse(string? text) => SponsorContainer.Parse(text);

    protected override void SaveKeys(SponsorContainer catalogue)
    {
        // Of rows that share an Id the first wins, and the maps below rely on unique Ids.
        var sponsors = catalogue.SponsorsList.DistinctBy(row => row.Id).ToList();
        Services.Keys.Save(HubKeys.SponsorsList, sponsors.Select(row => row.Id));
        // This map runs the other way, from thumb to Id. Where two sponsors share a thumb, it
        // leads to the first of them.
        Services.Keys.Save(HubKeys.ThumbOfSponsors, sponsors.DistinctBy(row => row.Thumb).Map(row => row.Thumb, row => row.Id));
        Services.Keys.Save(HubKeys.SponsorsId, new Dictionary<string, string>());
        Services.Keys.Save(HubKeys.SponsorGameId, sponsors.Map(row => row.Id, row => row.Slots()));
        foreach (var (key, value) in Maps)
            Services.Keys.Save(key, sponsors.Map(row => row.Id, value));
    }

    protected override bool OnMissing() => StopOn(noConectionPanel);

    protected override void OnLoaded()
    {
        // With no saved state the default NewInstall applies, so a first run sends Finished; a
        // completed profile does not.
        if (Services.Keys.LoadInt(HubKeys.AppState, AppStates.NewInstall) != AppStates.ProfileComplete)
            panelToContinue?.Send(nameof(DownloaderHolder.Finished));
    }
}
