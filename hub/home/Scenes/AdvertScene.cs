namespace Pluvo.Hub;

/// <summary>The stop between a sponsor's tile and its screen: the only place with an advert.</summary>
internal static class AdvertScene
{
    public static void Build(Scene scene)
    {
        _ = new HubScreen(scene, themed: false);
        scene.SimpleLoadWindow().TurnOn();
        Services.Ads.Presenter = AdvertCard.Present;
        var advert = scene.Add<SceneInterstitial>();
        (advert.adUnitId, advert.nextScene) = (Ads.HouseUnit, HubScenes.Sponsor);
    }
}
