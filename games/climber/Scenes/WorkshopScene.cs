/*
 * Builds a scene in which the audio components, buttons and decorations can be seen and tried by
 * hand. Build lays out the decorations, then calls AddController for a player with fixed tracks
 * and cues, and Manager for a table of named sounds. The grid of buttons comes last, because its
 * actions call the manager that Manager returns. The two players are set up apart, each with its
 * own sources and its own controls on the HUD.
 */
namespace qz012kelmo;

/// <summary>
/// For development: the audio components, sprite buttons and decorations that the game's own scenes do without.
/// </summary>
internal static class WorkshopScene
{
    public static void Build(Scene scene)
    {
        scene.Sprite("square", order: -2).Node.Add<BgBase>();
        var tile = scene.Sprite("sky/cloud", -1, -0.5f, order: -1);
        tile.Alpha = 0.3f;
        tile.Node.GoesOnAtRest("diagonal band").Add<BgBase>(band => (band.moving, band.speed) = (true, 0.03f));
        var balloon = scene.Sprite("sky/balloon", -4, -3);
        balloon.Node.GoesOnAtRest("drifting balloon").Add<BgMoving>().speed = 0.005f;
        balloon.Node.Add<Resizer>();
        // WallRenderer writes to the SpriteView of its own node, so that view is added first.
        scene.Child("twin", 4, 1).Add<SpriteView>().Node.Add<WallRenderer>().render = balloon;
        scene.Add<TouchArea>();

        var hud = scene.Hud;
        hud.Button(Icon.Home, Anchor.TopLeft, Frame.Controller(scene.Child("GameController")).QuitGame);
        AddController(scene);
        var manager = Manager(scene);
        (string Name, Action Act)[] actions =
        [
            ("Tocar", () => manager.Play("coin")), ("Entrar", () => manager.FadeIn("tune")),
            ("Sumir", () => manager.FadeOut("tune")), ("Parar", () => manager.Stop("tune")),
            ("Abaixar", manager.FadeOutMusicMixer), ("Aumentar", manager.FadeInMusicMixer),
        ];
        for (int i = 0; i < actions.Length; i++)
            hud.TextButton(actions[i].Name, Spot.InGrid(i, actions.Length, 3, 320, 110, -150), actions[i].Act);
    }

    private static void AddController(Scene scene)
    {
        var audio = scene.Add<AudioController>();
        var node = audio.Node;
        // None of the three tracks plays by itself: the controller picks one by the running scene,
        // and with autoPlay they would sound together.
        audio.bgmMenu = node.Music("music/menu", autoPlay: false);
        audio.bgmGame = node.Music("music/climb", autoPlay: false);
        audio.bgmGameOver = node.Music("music/rest", autoPlay: false);
        (audio.sfxJump, audio.sfxSwap, audio.sfxCoin) = (node.Cue("cues/leap"), node.Cue("sfx/swipe"), node.Cue("sfx/coin"));
        (audio.sfxPowerUp, audio.sfxHit, audio.sfxUsePowerSpd) =
            (node.Cue("sfx/power-up"), node.Cue("sfx/fall"), node.Cue("cues/hook"));
        (audio.sfxUsePowerDef, audio.sfxUsePowerMgc) = (node.Cue("sfx/poof"), node.Cue("sfx/sparkle"));
        // The cue goes through PlaySFX and not straight to its source, so it obeys the audio
        // switch.
        scene.Hud.Button(Icon.Up, (200, 120), () => audio.PlaySFX("jump"));

        var toggle = scene.Hud.Button(Icon.Sound, (0, 120), audio.ToggleAudio);
        toggle.Node.Add<ButtonCustom>(look =>
            (look.img, look.refOn, look.refOff) = (toggle.Face!, Icon.Sound.Round, Icon.SoundOff.Round));
        // SetButtonRef looks up the ButtonCustom on this node, so it has to follow the Add above.
        audio.SetButtonRef(toggle.Node);

        var control = scene.Hud.Picture(Icon.Music.Round, (-200, 120)).Node.Add<ButtonControl>();
        (control.gControl, control.canToggle, control.audioControl) = (audio, true, true);
        (control.onUp, control.onDown) = (Look(Icon.Music.Round), Look(Icon.Music.Glyph));
        (control.offUp, control.offDown) = (Look(Icon.MusicOff.Round), Look(Icon.MusicOff.Glyph));
        var touches = control.Node.Add<PointerEvents>();
        // A press changes the look alone; the state flips on release, and ToggleActive then draws
        // the raised look.
        touches.Down += () => control.UpdSprites(btnDown: true);
        touches.Up += () => control.ToggleActive("toggle");

        // These images merely hold sprites for the control, which hides them when it starts.
        Image Look(Sprite picture) => control.Node.Picture(picture, (0, 0));
    }

    private static AudioManager Manager(Scene scene)
    {
        // The group names must match those asked for below, where a missing group is not checked
        // for.
        var mixer = new SoundMixer("Workshop", "Music", "Effects");
        var manager = scene.Add<AudioManager>();
        manager.masterAudioChannel = mixer.Master;
        (manager.musicAudioChannel, manager.fxAudioChannel) = (mixer.Group("Music")!, mixer.Group("Effects")!);
        // The order counts: AudioManager.SetWaveVolume reaches the wave by its index, 3, so new
        // entries belong after it. An entry without a soundType has 0 and goes to the music group,
        // as the tune does.
        manager.sounds =
        [
            new() { name = "tune", clip = Assets.Sound("music/climb"), loop = true },
            new() { name = "coin", clip = Assets.Sound("sfx/coin"), soundType = 1 },
            new() { name = "leap", clip = Assets.Sound("cues/leap"), soundType = 1 },
            new() { name = "wave", clip = Assets.Sound("cues/wave"), soundType = 1, loop = true },
        ];
        return manager;
    }
}
