/*
 * Register pairs scene names with the methods that build them. It passes the methods without
 * calling them, so a scene is built later, when the registry needs it.
 */
namespace Pluvo.Hub;

/// <summary>The home screen and the screens of games that it leads to.</summary>
internal static class HomeRegistration
{
    public static void Register(Registry registry)
    {
        registry.Scene(HubScenes.Home, HomeScene.Build);
        registry.Scene(HubScenes.Tags, SearchScene.Build);
        registry.Scene(HubScenes.TagsResult, ResultsScene.Build);
        registry.Scene(HubScenes.Favorites, FavouritesScene.Build);
        registry.Scene(HubScenes.Advert, AdvertScene.Build);
        registry.Scene(HubScenes.Sponsor, SponsorScene.Build);
        registry.Scene(HomeWorkshopScene.Name, HomeWorkshopScene.Build);
        // The workshop's launchers open this second name, so both are registered.
        registry.Scene(HomeWorkshopScene.Loader, HomeWorkshopScene.BuildLoader);
    }
}
