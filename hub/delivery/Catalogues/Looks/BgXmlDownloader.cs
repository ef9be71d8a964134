/// <summary>Keeps the themes' keys current, and the child's choice among them.</summary>
public sealed class BgXmlDownloader : CatalogueLink<BgContainer>
{
    protected override string Stem => Catalogues.Themes;

    /// <summary>
    /// These are the four keys that SaveKeys writes, so a key added to one belongs in the other
    /// too.
    /// </summary>
    protected override IEnumerable<string> Keys =>
        [HubKeys.BgsList, HubKeys.BgsColorBack, HubKeys.BgsColorFront, HubKeys.BgsTiled];

    protected override void SaveKeys(BgContainer catalogue)
    {
        // Disabled rows go first, then repeats: if id 3 comes once disabled and once enabled, the
        // enabled row survives. Each id is then unique, as it is the key of the three maps below.
        var themes = catalogue.BgsList.Where(row => row.enabled == "true").DistinctBy(row => row.id).ToList();
        Services.Keys.Save(HubKeys.BgsList, themes.Select(row => row.id));
        Services.Keys.Save(HubKeys.BgsColorBack, themes.Map(row => row.id, row => row.back_color));
        Services.Keys.Save(HubKeys.BgsColorFront, themes.Map(row => row.id, row => row.front_color));
        Services.Keys.Save(HubKeys.BgsTiled, themes.Map(row => row.id, row => row.tiled));
    }

    protected override void OnLoaded()
    {
        if (Services.Keys.ResetIfUnlisted(HubKeys.Bg, HubKeys.BgsList, HubDefaults.Bg))
            Log.Info("Default Theme Set");
    }
}
