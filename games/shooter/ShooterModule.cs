/*
 * Gives the registry the game's loader, scenes and templates under fixed names. Scenes_Controller
 * loads scenes by the same constants and LevelName, so names must be changed here and not at their
 * users.
 */
namespace qz009fesko;

/// <summary>"Voo das Poções": Tico flies through nine skies, and the storm clouds that he bursts fill nine potions.</summary>
public sealed class ShooterModule : IModule
{
    public const string BaseName = "qz009fesko";
    public const string Open = BaseName + "-Open";
    public const string Map = BaseName + "_Level_select";
    public const string Potions = BaseName + "_Potions";
    public const int LevelCount = 9;

    public static string LevelName(int level) => $"{BaseName}_Level_{level}";

    public void Register(Registry registry)
    {
        registry.GameLoader(BaseName);
        registry.Scene(Open, OpenScene.Build);
        registry.Scene(Map, MapScene.Build);
        registry.Scene(Potions, PotionsScene.Build);
        // One scene for each sky, named by its number: sky 3 becomes "qz009fesko_Level_3". A level
        // can be loaded only if Sky.All holds its number.
        foreach (var sky in Sky.All)
            registry.Scene(LevelName(sky.Number), scene => LevelScene.Build(scene, sky));

        registry.Template(nameof(qz009Storage), root => root.Add<qz009Storage>());
        // The sound and level templates take their names from constants on their own classes.
        registry.Template(qz009Level_check.TemplateName, root => root.Add<qz009Level_check>());
        registry.Template(qz009Sound_controller.TemplateName, SoundTemplate.Build);
        registry.Template(nameof(qz009BackgroundCounter), root => root.Add<qz009BackgroundCounter>());
    }
}
