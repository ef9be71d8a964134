/*
 * Gives the registry a build method for each of two scenes and one template, passed as delegates
 * and not called here.
 */
namespace Pluvo.Hub;

/// <summary>The profile's scenes and templates.</summary>
internal static class ProfileRegistration
{
    public static void Register(Registry registry)
    {
        registry.Scene(HubScenes.Profile, ProfileScene.Build);
        registry.Scene(ProfileWorkshopScene.Name, ProfileWorkshopScene.Build);
        registry.Template(BackgroundThemeCanvas.TemplateName, BackgroundThemeCanvas.BuildTemplate);
    }
}
