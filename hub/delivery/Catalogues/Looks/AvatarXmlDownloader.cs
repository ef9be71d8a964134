/// <summary>Keeps the list of avatars current, and the child's choice within it.</summary>
public sealed class AvatarXmlDownloader : CatalogueLink<AvatarContainer>
{
    protected override string Stem => Catalogues.Avatars;

    protected override IEnumerable<string> Keys => [HubKeys.AvatarsList];

    /// <summary>
    /// Rows count only when enabled is exactly "true", so "True" is left out, and a repeated id is
    /// saved once.
    /// </summary>
    protected override void SaveKeys(AvatarContainer catalogue) => Services.Keys.Save(
        HubKeys.AvatarsList, catalogue.AvatarsList.Where(row => row.enabled == "true").Select(row => row.id).Distinct());

    protected override void OnLoaded()
    {
        // Compares the child's choice with the list that SaveKeys writes; the log line appears
        // just when the default was put back.
        if (Services.Keys.ResetIfUnlisted(HubKeys.Avatar, HubKeys.AvatarsList, HubDefaults.Avatar))
            Log.Info("Default Avatar Set");
    }
}
