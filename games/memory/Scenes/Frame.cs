namespace qz001memor;

/// <summary>What every scene of the game has: a backdrop, the way home, the sound switch and the cues.</summary>
internal sealed class Frame
{
    private readonly Scene scene;

    /// <param name="isPlaying">Whether a game is under way, in which the house asks before it leaves; none for menus.</param>
    public Frame(Scene scene, string backdrop, Func<bool>? isPlaying = null)
    {
        this.scene = scene;
        scene.Backdrop(backdrop);
        Flow = scene.Add<Scenes_Controller>(tag: Scenes_Controller.Tag);
        Cues = scene.Add<Audio_holder>();
        (Cues.audio_2, Cues.audio_3) = (Cues.Node.Cue("sfx/select"), Cues.Node.Cue("sfx/flip"));

        if (isPlaying is null)
            scene.Hud.Button(Icon.Home, Anchor.TopLeft, Flow.Load_home);
        else
            LeaveQuestion.Build(scene.Hud, Anchor.TopLeft, Flow.Load_home, isPlaying);
        var sound = scene.Hud.SoundSwitch<Button_shifter>(Anchor.TopRight);
        sound.button_on.Get<Button>().Clicked += Cues.turn_off;
        sound.button_off.Get<Button>().Clicked += Cues.turn_on;
    }

    public Scenes_Controller Flow { get; }

    public Audio_holder Cues { get; }

    /// <summary>The large button at the foot of a menu.</summary>
    public void MainButton(Icon icon, Action action)
    {
        var button = scene.Hud.Button(icon, Anchor.BottomCentre, action, size: 150);
        var sinker = button.Node.Add<Button_move>();
        button.Pressed += sinker.buttonDown;
        button.Pressed += Cues.play_audio_2;
        button.Released += sinker.buttonUp;
    }

    public void Clouds()
    {
        foreach (var (x, y, speed) in new[] { (-3.8f, 2.95f, 0.16f), (1.6f, 3.1f, 0.1f) })
            scene.Sprite("cloud", x, y, order: -1).Node.Drifting(speed).Scale = 0.8f;
    }
}
