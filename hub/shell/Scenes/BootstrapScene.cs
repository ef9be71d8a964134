namespace Pluvo.Hub;

/// <summary>The first scene: it brings the app's packages up to date, and the bus then asks for the splash.</summary>
internal static class BootstrapScene
{
    public static void Build(Scene scene)
    {
        Welcome.Build(scene);
        pluvogames.Splash.WelcomeSince = Time.UnscaledNow;
        StartUpChain.BuildPackages(scene);
        scene.Add<SceneLoaderCallBacks>();
        scene.Add<AppRatingController>();
        scene.StartAnalytics();
        DiskFullNotice.Watch();
    }
}
