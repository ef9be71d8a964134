/*
 * Registers the game's loader, its two scenes and the templates that build its data and sound
 * controllers.
 */
namespace qz025tramelio;

/// <summary>"Onde Estava?": look at a picture, and once it is covered, drag five of its pieces to where they were.</summary>
public sealed class PictureMatchModule : IModule
{
    /// <summary>
    /// The data controller hands this to its base class too, and the data file's name starts with
    /// it, so a change here must be matched by that file.
    /// </summary>
    public const string BaseName = "qz025tramelio";
    public const string Open = BaseName + "-Open";
    public const string Game = BaseName + "-Game";

    public void Register(Registry registry)
    {
        registry.GameLoader(BaseName);
        registry.Scene(Open, OpenScene.Build);
        registry.Scene(Game, GameScene.Build);
        // The key is the class name, so renaming the class renames its template as well.
        registry.Template(nameof(qz025tramelioDataController), BuildData);
        registry.Template(nameof(qz025tramelioSoundController), BuildSound);
    }

    private static void BuildData(Node root)
    {
        var levels = root.Add<qz025tramelioDataController>();
        levels.initialAction = DataControllerActions.LoadFromBundle;
        levels.dataHolder = root.Add<AssetBundleDataHolder>(holder => holder.fileName = BaseName + "-data");
    }

    private static void BuildSound(Node root)
    {
        var sound = root.Add<qz025tramelioSoundController>();
        (sound.minimum, sound.maximum) = (0.3f, 1);
        sound.audioMusicBackground = root.Music("music");
        sound.audioSfxNextLevel = root.Cue("sfx/level-up");
        sound.audioSfxRight = root.Cue("sfx/right");
        sound.audioSfxWrong = root.Cue("sfx/wrong");
    }
}
