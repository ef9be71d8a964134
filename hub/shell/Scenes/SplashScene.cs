using pluvogames;

namespace Pluvo.Hub;

/// <summary>The splash: a second's phrase for a returning child; on a first run, a wait and then the form.</summary>
internal static class SplashScene
{
    public static void Build(Scene scene)
    {
        var logo = Welcome.Build(scene);
        scene.Add<SceneLoaderCallBacks>();
        scene.Add<PlayerprefLastScene>();

        var splash = PhrasePanel<Splash>(scene, "leaving");
        var waiting = PhrasePanel<DownloaderHolder>(scene, "waiting");
        var (nameStep, ageStep) = FirstRunForm.Build(scene, logo, splash.Node);
        waiting.panelToActivate3 = waiting.testName.Parent!;
        waiting.panelToDeactivate = waiting.Node;
        waiting.panelStart = nameStep;
        splash.catalogues = StartUpChain.BuildCatalogues(scene, waiting.Node);

        // In this order: the routing reads the key that the check writes.
        scene.Add<PlayerCheckInitial>();
        var routing = scene.Add<SplashAppearFirstBehaviour>();
        routing.panelStart = routing.controller = splash.Node;
        routing.panelInitialStart = waiting.Node;
        routing.panelName = nameStep;
        routing.panelAge = ageStep;
        scene.Add<PlayerController>();
    }

    /// <summary>A strip for a phrase, switched off until a route chooses it.</summary>
    private static T PhrasePanel<T>(Scene scene, string name) where T : LoadingPhrases, new()
    {
        var panel = scene.Hud.Cover(name);
        panel.Active = false;
        var phrase = panel.Hint("", Anchor.BottomCentre.By(0, 68), 900).Named("phrase");
        return panel.Add<T>(phrases => phrases.testName = phrase.Node);
    }
}
