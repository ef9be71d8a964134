/*
 * Sets up a scene's common ground and makes its buttons. The constructor adds the shared
 * components, the backdrop and seven ripples, and keeps the SceneChanger for the home buttons.
 * Button copies Controller into each control as it is made, so a scene with a run has to set it in
 * the initialiser, before the first button. Hero and Pad are static and need only a parent node.
 */
namespace qz011brane;

/// <summary>What every scene of the game has: the singletons, the river's backdrop, the reskin's hero and the buttons.</summary>
internal sealed class Frame
{
    private readonly Scene scene;
    private readonly SceneChanger changer;

    public Frame(Scene scene, string backdrop)
    {
        this.scene = scene;
        scene.Add<Manager>();
        changer = scene.Add<SceneChanger>();
        scene.Camera.Node.Add<Letterboxer>();
        // Background writes the same 0.010515 when it starts, so a new size has to go into both
        // places.
        scene.Sprite(backdrop).Node.Add<Background>().Node.Scale = 0.010515f;
        for (int i = 0; i < 7; i++)
        {
            // The remainder spreads the ripples over x from -6.5 to 6.5: number 3 gets 15.9 % 13 -
            // 6.5 = -3.6, and y = -1.45.
            var ripple = scene.Sprite("ripple", i * 5.3f % 13 - 6.5f, 0.35f - 0.6f * i).Node;
            ripple.Drifting(-0.25f - 0.06f * (i % 3)).Get<Drift>().Unscaled = true;
        }
    }

    /// <summary>
    /// Without a bundle manager this is false, and the hero is the frog.
    /// </summary>
    public static bool IsSigns => AssetBundleManager.instance?.GetId() == RiverQuizModule.SignsId;

    /// <summary>The run that the buttons act on.</summary>
    public GameController? Controller { get; init; }

    /// <summary>Zeca, or Cacá in her traffic warden's cap. Sizes are pixels.</summary>
    public static Puppet Hero(Node parent, float height, Vector2 at = default, Pose? pose = null)
    {
        var hero = parent.Puppet(IsSigns ? Animal.Capybara : Animal.Frog, height, at);
        (hero.Pose, hero.Unscaled) = (pose ?? Pose.Idle, true);
        hero.Wear(Assets.Find<Sprite>("cap"));
        return hero;
    }

    /// <summary>A leaf of the menus, with a picture on it if one is named.</summary>
    public static Node Pad(Node parent, Spot at, float size, string? picture = null)
    {
        var pad = parent.Picture("pad", at, size).Node;
        // On a leaf of 210 the picture is 142.8 wide and sits 25.2 above the middle.
        if (picture is not null)
            pad.Picture(picture, (0, size * 0.12f), size * 0.68f);
        return pad;
    }

    /// <summary>
    /// The click goes straight to LoadHome, without ButtonControl and its delay.
    /// </summary>
    public Button Home(Node parent, Spot at) => parent.Button(Icon.Home, at, changer.LoadHome);

    public void MenuCorners()
    {
        Home(scene.Hud, Anchor.TopLeft);
        Button(scene.Hud, "sound", Anchor.TopRight, "ToggleSound");
        scene.Hud.FavouritePair<ButtonFavShifter>(Anchor.TopRight);
    }

    /// <summary>
    /// The target may be set after the button is made, because ButtonControl reads toScene when the
    /// action runs.
    /// </summary>
    public ButtonControl SceneButton(Node parent, string look, Spot at, string toScene, float size = 104)
    {
        var button = Button(parent, look, at, "LoadScene", size);
        button.toScene = toScene;
        return button;
    }

    /// <summary>A button named after its set of four looks.</summary>
    public ButtonControl Button(Node parent, string look, Spot at, string action, float size = 104)
    {
        var button = parent.PictureButton($"{look}-up", at, size: size).Named(look);
        (button.Feedback.Sound, button.DisabledTint) = (null, Colour.White);
        button.Feedback.Face.Breath = look == "play" ? 0.04f : 0;
        // ButtonControl.Press plays the SoundSource of this node, and only while sound is on.
        button.Node.Cue("sfx/tap");

        var control = button.Node.Add<ButtonControl>();
        (control.controller, control.type) = (Controller, action);
        (control.sprEnableUp, control.sprEnableDown) = (Assets.Sprite($"{look}-up"), Assets.Sprite($"{look}-down"));
        (control.sprDisableUp, control.sprDisableDown) = (Assets.Sprite($"{look}-off-up"), Assets.Sprite($"{look}-off-down"));
        control.animGap = 0.15f;
        control.bounces = true;
        control.bounceDist = 5;
        button.Clicked += control.Press;
        return control;
    }
}
