/*
 * Registers the river quiz with the engine: its loader, its three scenes and a template for each
 * of its shared controllers. The templates go by their class names, while the scene names are
 * built from BaseName, so a renamed class or constant changes the key that is registered.
 */
namespace qz011brane;

/// <summary>"Pulo no Rio" and "Placas no Rio": jump from leaf to leaf, to the pictures that answer a question.</summary>
public sealed class RiverQuizModule : IModule
{
    public const string BaseName = "qz011brane";
    public const string Open = BaseName + "-Open";
    public const string Stages = BaseName + "-Stages";
    public const string Game = BaseName + "-Game";

    // The catalogue ids of the two reskins.
    public const string FriendsId = "qz015sadrivont";
    public const string SignsId = "qz021logicakelvu";

    public void Register(Registry registry)
    {
        registry.GameLoader(BaseName);
        registry.Scene(Open, OpenScene.Build);
        registry.Scene(Stages, StagesScene.Build);
        registry.Scene(Game, GameScene.Build);
        registry.Template(nameof(qz011braneSceneController), root => root.Add<qz011braneSceneController>());
        registry.Template(nameof(qz011braneDataController), root => root.Add<qz011braneDataController>());
        registry.Template(nameof(qz011braneSoundController), BuildSounds);
    }

    /// <summary>
    /// Builds the sound controller's node and fills its fields. Both tunes are made with autoPlay
    /// off, so building them does not start them.
    /// </summary>
    private static void BuildSounds(Node root)
    {
        var sounds = root.Add<qz011braneSoundController>();
        sounds.objBgmMain = root.Music("music-menu", autoPlay: false);
        sounds.objBgmSecondary = root.Music("music-river", autoPlay: false);
        (sounds.objSfxSad, sounds.objSfxNeutral) = (root.Cue("sfx/lose"), root.Cue("almost"));
        sounds.objSfxCheerfull = root.Cue("sfx/win");
    }
}
