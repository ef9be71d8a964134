/// <summary>The sponsor's banner, which leads to its web page.</summary>
public sealed class BannerController : Component
{
    public void OpenBannerURL()
    {
        Services.Analytics.Send($"BannerClick:Sponsor:{StoredCatalogue.SelectedSponsor}");

        // The Android link serves every platform.
        Services.Links.OpenPage(StoredCatalogue.OfSelectedSponsor(HubKeys.SponsorsLinkAndroid));
    }
}
