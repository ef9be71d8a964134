/*
 * Sets up what scenes share before they add their own content. Menu and Game both register the
 * sounds, start their music, silence the loops of the other side and return a SceneController,
 * whose methods the caller ties to its buttons. The button helpers also serve panels and windows,
 * as they take a parent node.
 */
using PluvoGames.Games.QZ027;

namespace PluvoGames.Games.Match3;

/// <summary>What the game's scenes have in common: the sounds, the corner buttons and, around the menus, the market.</summary>
internal static class Frame
{
    private const string MenuMusic = "menu-music";
    private const string GameMusic = "ingame-music";

    /// <summary>
    /// Both the loops that a menu must silence and, with the menu music, the list of sounds
    /// registered as looping.
    /// </summary>
    private static readonly string[] GameLoops = [GameMusic, "loop-bonus", "final-seconds"];

    private static readonly string[] Cues =
    [
        "pick-piece", "place-piece", "match-simple", "start-bonus", "times-up", "sfx-medal", "sfx-points", "sfx-points-count",
        "sfx-medal-0", "sfx-medal-1", "sfx-medal-2", "sfx-medal-3",
        "sfx-char-01-match", "sfx-char-02-match", "sfx-char-03-match",
        "sfx-char-02-special", "sfx-char-03-special", "sfx-char-04-special",
    ];

    /// <summary>
    /// Makes a new list at each call.
    /// </summary>
    public static List<Sprite> Medals => [.. Assets.Frames("medal")];

    public static SceneController Menu(Scene scene, string backdrop)
    {
        scene.Backdrop(backdrop);
        var sky = scene.Add<BackgroundAnimator>();
        // Clouds stand 5.6 apart, so at this speed they follow each other by 70 seconds. The
        // fourteenth starts at 3 - 5.6 * 13 = -69.8.
        sky.speedRight = 0.08f;
        // Most start far to the left, and take a quarter of an hour to go by.
        for (int i = 0; i < 14; i++)
            sky.backgrounds.Add(scene.Sprite("cloud", 3 - 5.6f * i, 3.2f - i % 2 * 0.3f, order: -1).Node.Add<IdleScenery>().Node);

        AddSounds(scene, MenuMusic, GameLoops);
        var flow = scene.Add<SceneController>();
        scene.Hud.Button(Icon.Home, Anchor.TopLeft, flow.LoadHome);
        MuteButton(scene.Hud, Anchor.TopRight);
        scene.Hud.FavouriteImage<ButtonFavShifter>(Anchor.TopRight);
        return flow;
    }

    public static SceneController Game(Scene scene)
    {
        AddSounds(scene, GameMusic, [MenuMusic]);
        MuteButton(scene.Hud, Anchor.TopRight);
        return scene.Add<SceneController>();
    }

    public static void MuteButton(Node parent, Spot at, float size = 0)
    {
        var button = parent.Button(Icon.Sound, at, size: size);
        var mute = button.Node.Add<SoundButton>();
        // The crossed-out icon lies over the button's face, and SoundButton holds it to show the
        // muted state.
        mute.imageMuteFill = button.Face!.Node.Picture(Icon.SoundOff.Round, (0, 0), size);
        button.Clicked += mute.ToggleMute;
    }

    /// <summary>The button that leads to another character: the three friends' faces.</summary>
    public static void FriendsButton(Node parent, Spot at, Action action, float size)
    {
        var button = parent.RoundButton(Assets.Sprite("characters/friends"), at, action, Palette.Sun, size);
        // Relies on RoundButton naming its inner picture "picture".
        button.Face!.Node["picture"].Scale = 1.4f;
    }

    /// <summary>Every scene brings a controller, so that any can be opened alone; only a visit's first survives.</summary>
    private static void AddSounds(Scene scene, string music, string[] toStop)
    {
        var controller = scene.Add<qz027match3SoundController>();
        controller.sounds =
        [
            .. GameLoops.Append(MenuMusic).Select(name => new SoundInfo(name, Source(name), isLoop: true)),
            .. Cues.Select(name => new SoundInfo(name, Source(name))),
        ];

        var player = scene.Add<SoundPlayer>();
        // Asks the surviving controller, which may come from an earlier scene. Music already
        // playing goes on without a restart from one menu to the next; with no controller yet, it
        // starts.
        bool goesOn = qz027match3SoundController.Instance?.IsPlaying(music) ?? false;
        (player.soundName, player.fadeIn, player.playOnAwake) = (music, true, !goesOn);
        // One SoundStop for each name, since a stop holds a single sound.
        foreach (var name in toStop)
            player.Node.Add<SoundStop>(stop => (stop.soundName, stop.stopOnAwake) = (name, true));

        // A name is also its file name under sounds, so the two must stay the same.
        SoundSource Source(string name) => controller.Node.Cue($"sounds/{name}");
    }
}
