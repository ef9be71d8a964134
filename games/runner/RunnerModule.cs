/*
 * Ties the game's scene names to the methods that build them, and its template names to the
 * components they carry. Register hands over builders, not finished scenes: each template lambda
 * fills the root node it is given. The scene constants all begin with BaseName, the name the game
 * loader is registered under, but Open joins its suffix with a hyphen and the others with an
 * underscore, so refer to the constants and don't spell names out.
 */
namespace qz006rustq;

/// <summary>"Corre-Corre": three runners cross six Brazilian landscapes with a whirlwind at their heels.</summary>
public sealed class RunnerModule : IModule
{
    public const string BaseName = "qz006rustq";
    public const string Open = BaseName + "-Open";
    public const string PlayerSelect = BaseName + "_Player_select";
    public const string LevelSelect = BaseName + "_Level_select";
    public const string Gameplay = BaseName + "_Gameplay";

    // For development: no screen leads to these.
    public const string PanelWorkshop = BaseName + "_Panel_workshop";
    public const string CameraWorkshop = BaseName + "_Camera_workshop";

    public void Register(Registry registry)
    {
        registry.GameLoader(BaseName);
        registry.Scene(Open, OpenScene.Build);
        registry.Scene(PlayerSelect, PlayerSelectScene.Build);
        registry.Scene(LevelSelect, LevelSelectScene.Build);
        registry.Scene(Gameplay, GameplayScene.Build);
        registry.Scene(PanelWorkshop, WorkshopScenes.BuildPanels);
        registry.Scene(CameraWorkshop, WorkshopScenes.BuildCamera);

        registry.Template(qz006Level_check.TemplateName, root => root.Add<qz006Level_check>());
        registry.Template(nameof(qz006PlayerData), root => root.Add<qz006PlayerData>());
        registry.Template(qz006Sound_controller.TemplateName, root => root.Add<qz006Sound_controller>(sound =>
        {
            // The other two tunes turn autoPlay off, so that filling the template doesn't start
            // three at once.
            sound.backgroundOpen = root.Music("music/open");
            sound.backgroundMenu = root.Music("music/menu", autoPlay: false);
            sound.backgroundGame = root.Music("music/run", autoPlay: false);
        }));
    }
}
