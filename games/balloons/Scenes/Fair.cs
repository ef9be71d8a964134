namespace qz008pamin;

/// <summary>What every screen of the festival has: a backdrop, the way home, the sound switch and the reskin's texts.</summary>
internal sealed class Fair
{
    /// <summary>The world's pictures are drawn at this many pixels a unit: the view is ten units high.</summary>
    public const float PixelsPerUnit = 72;

    private readonly Scene scene;
    private readonly string textKey;

    /// <param name="isPlaying">Whether a level is under way, in which the house asks before it leaves; none for menus.</param>
    public Fair(Scene scene, string backdrop, string textKey, Func<bool>? isPlaying = null)
    {
        (this.scene, this.textKey) = (scene, textKey);
        scene.Camera.HalfHeight = Screen.Height / PixelsPerUnit / 2;
        scene.Backdrop($"places/{backdrop}");
        scene.Add<Manager>();
        Flow = scene.Add<Scenes_Controller>();
        var home = isPlaying is null
            ? scene.Hud.Button(Icon.Home, Anchor.TopLeft, Flow.Load_home)
            : LeaveQuestion.Build(scene.Hud, Anchor.TopLeft, Flow.Load_home, isPlaying);
        home.AboveWindows();
        scene.Hud.SoundSwitch<Button_shifter>(Anchor.TopRight).AboveWindows();
    }

    public Scenes_Controller Flow { get; }

    /// <summary>Gives a button the cue of going on.</summary>
    public static Button Onwards(Button button) => WithCue(button, () => qz008Sound_controller.instance.playButtonGo());

    /// <summary>Gives a button the cue of going back.</summary>
    public static Button Backwards(Button button) => WithCue(button, () => qz008Sound_controller.instance.playButtonBack());

    /// <summary>Puts a straw hat on one of the cast.</summary>
    public static Puppet Dressed(Puppet puppet)
    {
        puppet.Wear(Assets.Sprite("hat"));
        return puppet;
    }

    /// <summary>Lets the reskin replace a label's words.</summary>
    public Label Reskinned(int textID, Label label)
    {
        label.Node.Add<TextLoader>(loader => (loader.sceneName, loader.textID) = (textKey, textID));
        return label;
    }

    /// <summary>A guest who keeps one pose and looks towards the middle.</summary>
    public Puppet Guest(Animal animal, float height, float x, float y, Pose pose)
    {
        var guest = Dressed(scene.Puppet(animal, height, new(x, y), order: 2));
        (guest.Pose, guest.FacesLeft) = (pose, x > 0);
        return guest;
    }

    public void Bonfire(float x, float y)
    {
        scene.Sprite("flames", x, y + 0.7f).Node.Swaying(5, 0.9f).Pulsing(0.07f, 0.5f);
        scene.Sprite("logs", x, y, order: 1);
    }

    public void Lanterns(float y, params float[] places)
    {
        for (int i = 0; i < places.Length; i++)
            scene.Sprite($"lantern-{i % 3}", places[i], y, order: -1).Node.Swaying(5, 2.6f + 0.3f * i);
    }

    private static Button WithCue(Button button, Action cue)
    {
        button.Feedback.Sound = null;
        button.Pressed += cue;
        return button;
    }
}
