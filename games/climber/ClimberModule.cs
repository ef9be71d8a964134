/*
 * Introduces the climb to its host: Register hands over each scene's name with the method that
 * builds it, and two templates, one for the sounds and one for the animation holder. The builders
 * are passed and not called, so registering builds no scene. The scene names grow from one base
 * name, which also goes to the loader, and GameController uses the same constants to load scenes
 * and to recognise the current one.
 */
namespace qz012kelmo;

/// <summary>"Escalada": three heroines climb between the towers of an old town, ahead of a rising wave.</summary>
public sealed class ClimberModule : IModule
{
    public const string BaseName = "qz012kelmo";
    public const string Open = BaseName + "-Open";
    public const string Intro = BaseName + "-Intro";
    public const string HeroSelection = BaseName + "-HeroSelection";
    public const string Tutorial = BaseName + "-Tutorial";
    public const string Game = BaseName + "-Game";
    public const string GameOver = BaseName + "-GameOver";

    // For development: the spare components, and a climb that has to make its own controller.
    public const string Workshop = BaseName + "-Workshop";
    /// <summary>
    /// GameController compares the current scene with Game before it resets the pause on start, so
    /// a climb under this name skips that reset.
    /// </summary>
    public const string BareGame = BaseName + "-BareGame";

    public void Register(Registry registry)
    {
        registry.GameLoader(BaseName);
        registry.Scene(Open, OpenScene.Build);
        registry.Scene(Intro, IntroScene.Build);
        registry.Scene(HeroSelection, HeroSelectionScene.Build);
        registry.Scene(Tutorial, TutorialScene.Build);
        registry.Scene(Game, GameScene.Build);
        registry.Scene(GameOver, GameOverScene.Build);
        registry.Scene(Workshop, WorkshopScene.Build);
        registry.Scene(BareGame, GameScene.BuildBare);
        registry.Template(nameof(qz012kelmoSoundController), BuildSounds);
        registry.Template(nameof(qz012kelmoAnimationHolder), Heroines.BuildHolder);
    }

    private static void BuildSounds(Node root)
    {
        var sounds = root.Add<qz012kelmoSoundController>();
        // The menu music alone keeps the default of autoPlay. The other tracks are told not to
        // start themselves; GameController starts the climb's and the game-over music as it loads
        // those scenes.
        sounds.bgmMenu = root.Music("music/menu");
        sounds.bgmGame = root.Music("music/climb", autoPlay: false);
        sounds.bgmGameOver = root.Music("music/rest", autoPlay: false);
        sounds.waveLoop = root.Music("cues/wave", autoPlay: false);
        sounds.longJump = root.Cue("cues/leap");
        sounds.shortJump = root.Cue("sfx/jump");
        sounds.wallSwap = root.Cue("sfx/swipe");
        sounds.levelClear = root.Cue("sfx/cheer");
        sounds.sectionClear = root.Cue("sfx/level-up");
        sounds.specialRolaspin = root.Cue("cues/hook");
        sounds.specialHit = root.Cue("sfx/poof");
        sounds.specialActivate = root.Cue("sfx/sparkle");
        sounds.specialPickup = root.Cue("sfx/power-up");
        sounds.collectablePickup = root.Cue("sfx/coin");
        sounds.defeatActivate = root.Cue("sfx/fall");
        sounds.menuClick = root.Cue("sfx/select");
    }
}
