/*
 * Registers the game's loader, scenes and templates under names built from BaseName or taken from
 * the controllers. Each scene name is paired with the method that builds it, and each template
 * name with a delegate that fills a root node. BuildSounds is the delegate for the sound
 * controller, and gives it its music and cues.
 */
namespace qz008pamin;

/// <summary>"Festa dos Balões": dots to join, balloons to pop and targets to cut at a June festival.</summary>
public sealed class BalloonsModule : IModule
{
    public const string BaseName = "qz008pamin";
    public const string Open = BaseName + "_Open";
    public const string LevelSelection = BaseName + "_Level_selection";

    /// <summary>
    /// Level(2) gives "qz008pamin_Level_2", the name that RopeScene is registered under, so callers
    /// and Register must both go through here.
    /// </summary>
    public static string Level(int number) => $"{BaseName}_Level_{number}";

    public void Register(Registry registry)
    {
        registry.GameLoader(BaseName);
        registry.Scene(BaseName + GameLaunch.OpeningSuffix, OpenScene.BuildDoorway);
        registry.Scene(Open, OpenScene.Build);
        registry.Scene(LevelSelection, SelectionScene.Build);
        registry.Scene(Level(1), DanceScene.Build);
        registry.Scene(Level(2), RopeScene.Build);
        registry.Scene(Level(3), StallScene.Build);
        registry.Template(nameof(qz008LevelController), root => root.Add<qz008LevelController>());
        // The assignment sets reskinIds on the component just added, with BaseName as its one id.
        registry.Template(nameof(qz008DataController), root => root.Add<qz008DataController>().reskinIds = [BaseName]);
        registry.Template(qz008Sound_controller.TemplateName, BuildSounds);
    }

    private static void BuildSounds(Node root)
    {
        var sounds = root.Add<qz008Sound_controller>();
        sounds.background = root.Music("music/fair");
        // Unlike the line above, this turns autoPlay off, so the track has to be started
        // explicitly.
        sounds.background_game = root.Music("music/quadrille", autoPlay: false);
        (sounds.sequence_right, sounds.sequence_wrong) = (root.Cue("cues/accordion"), root.Cue("sfx/wrong"));
        (sounds.ballon_right, sounds.ballon_wrong) = (root.Cue("sfx/burst"), root.Cue("sfx/bump"));
        (sounds.target_right, sounds.target_wrong) = (root.Cue("cues/bullseye"), root.Cue("sfx/hit"));
        (sounds.button_go, sounds.button_back) = (root.Cue("sfx/select"), root.Cue("sfx/back"));
        (sounds.victory, sounds.defeat) = (root.Cue("sfx/win"), root.Cue("sfx/lose"));
    }
}
