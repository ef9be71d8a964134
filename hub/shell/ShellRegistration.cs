/*
 * Ties each scene and template name to the method that builds it. The methods are handed over, not
 * called, so registering builds nothing; a new shell scene needs its line here.
 */
namespace Pluvo.Hub;

/// <summary>The shell's scenes and templates.</summary>
internal static class ShellRegistration
{
    public static void Register(Registry registry)
    {
        registry.Scene(HubScenes.Bootstrap, BootstrapScene.Build);
        registry.Scene(HubScenes.Splash, SplashScene.Build);
        registry.Scene(HubScenes.Parents, ParentsScene.Build);
        registry.Scene(ShellWorkshopScene.Name, ShellWorkshopScene.Build);
        registry.Template(PermanentAppData.TemplateName, PermanentAppData.BuildTemplate);
        registry.Template(InfoScriptBehaviour.TemplateName, InfoScriptBehaviour.BuildTemplate);
    }
}
