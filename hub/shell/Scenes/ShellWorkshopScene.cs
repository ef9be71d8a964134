/*
 * Lays out a bench for trying components by hand. Build makes one instance and runs the four Add
 * methods, which share the pictures first and second as targets and draw on one running count of
 * buttons. Try gives a component its own button in the grid and wires a click to one operation;
 * what needs more than a click is wired by hand below the grid.
 */
namespace Pluvo.Hub;

/// <summary>A development scene for the components that no screen uses: a button each, and two pictures to switch.</summary>
internal sealed class ShellWorkshopScene
{
    public const string Name = "shell-workshop";

    private const int Columns = 5;

    private readonly Scene scene;
    private readonly Node first;
    private readonly Node second;
    /// <summary>
    /// Counts the buttons made so far and so gives the next grid cell; the order of the Try calls
    /// is the order on the screen.
    /// </summary>
    private int buttons;

    private ShellWorkshopScene(Scene scene)
    {
        this.scene = scene;
        first = scene.Hud.Picture(Icon.Star.Badge, (-560, -150), 80).Named("first").Node;
        second = scene.Hud.Picture(Icon.Heart.Badge, (-470, -150), 80).Named("second").Node;
    }

    public static void Build(Scene scene)
    {
        var workshop = new ShellWorkshopScene(scene);
        workshop.AddSwitches();
        workshop.AddTransitions();
        workshop.AddDevice();
        workshop.AddViews();
    }

    private void AddSwitches()
    {
        Try<ActivatePanel>(it => it.OnClick, it => (it.panelToActivate, it.panelToActivate2) = (first, second));
        Try<MultileBtnDeactivator>(it => it.OnClick, it => (it.btn, it.btn2) = (first, second));
        Try<BtnActivator>(it => it.OnClickAc, it => it.btn = first);
        Try<MsgSendToPanelLoad>(it => it.OnClick, it => it.AcCtrl = second);
        Try<PanelDeactvator>(it => it.ClosePanel, it => it.panel = first);
        Try<NextPanelActvator>(it => it.onClick, it => (it.panelToDeactivate, it.panelToActivate) = (second, first));
        // Destroys second, not just hides it: the other components here that hold it lose their
        // target until the scene is built again.
        Try<BtnDeactivator>(it => it.OnClick, it => it.btn = second);
        // Try returns the component, whose node is the button, so a companion can be added to the
        // same object.
        Try<FavoriteTweenAnimation>(it => it.OnClick).Node.Add<TweenAnimatorEnable>();
        Try<FavoriteTweenAnimationPerfil>(it => it.OnClick).Node.Add<PanelActivator>().panel = first;
        // Kept because the next component takes this button's node as its buttonActive1.
        var unlock = Try<PanelStartDeactvator>(it => it.ClickToOpen, it => it.panelOpening = second);
        Try<MultiplePanelDeactivatorProfile>(it => it.ClosePanel, it => (it.panel1, it.buttonActive1) = (first, unlock.Node));
        Try<BtnUpDownMsgSender>(it => it.onClick, it => (it.button, it.controller) = (scene.Child("btn-statistics"), it.Node));
        first.Add<PanelActivator>();
        first.Add<TweenAnimator>();
        first.Add<PanelBlink>().panel = first;

        // Wired by hand because it needs press and release, where Try offers only a click.
        // Pressing shows the picture of first, the star; releasing brings back the coin.
        var swapping = scene.Hud.PictureButton(Icon.Coin.Badge, (-380, -150), size: 80);
        var changer = swapping.Node.Add<ButtonImageChanger>();
        (changer.buttonToChange, changer.imageDestination) = (swapping, first.Get<Image>());
        swapping.Pressed += changer.OnClickToChangeImage;
        swapping.Released += changer.OnClickReleaseToChangeImage;
        var name = Line("name", -210, -150);
        name.Node.Tag = "TextName";
        name.Node.Add<SelectedCleaner>();
        name.Node.Add<MultiPlatformText>(it => (it.textToChange, it.AndroidText) = (name, "Toque para limpar"));
    }

    private void AddTransitions()
    {
        scene.Add<SceneLoaderCallBacks>();
        Try<OpenSimpleLoadScreen>(it => it.OnClickedButton);
        // Names this very scene, so loading it leads back to the workshop with everything built
        // afresh.
        Try<RequestLoadSceneButton>(it => it.OnClickButton, it => it.sceneName = Name);
        Try<Scene_Loader>(it => it.OnClick, it => it.scene = Name);
        Try<BackToGame>(it => it.OnClick);
        Try<SceneLoaderClearCache>(it => it.OnClick, it => it.scene = Name);
        Try<Back_Controller>(it => it.Load_home);
        Try<DeleteDatabase>(it => it.DeleteAllDatabase);
        var late = scene.Hud.Picture(Icon.Clock.Badge, (-40, -150), 80).Node;
        late.Add<SceneAnimationStart>().panelWindow = late.Add<WindowPanel>();
    }

    private void AddDevice()
    {
        var display = Try<CheckInternet>(it => it.CheckInternetNow);
        (display.statusText, display.timerText) = (Line("status", 160, -150), Line("timer", 160, -150));
        Try<PlatformChecker>(it => it.onClick, it => (it.iphonePanel, it.androidPanel) = (first, second));
        // The scene can be loaded again from its own buttons, so another is added only while no
        // instance exists.
        if (CheckInternetGeneric.instance is null)
            scene.Add<CheckInternetGeneric>().Node.Add<IntantiatePlayerData>();
        var desktop = Line("desktop only", 450, -150, "Computador");
        desktop.Node.Add<TextIosAndrooid>().IosAndroisText = desktop;
        Line("never shown", 0, 0, "iOS").Node.Add<HideWhenNotIOS>();
        scene.Add<DisableIfNotEditor>().objectToDisable = Line("layout aid", 0, 0, "Guia").Node;
    }

    private void AddViews()
    {
        scene.Sprite("shell/welcome", 2, 1, order: -1).Node.Add<Resize>().Node.Scale = 0.5f;
        scene.Add<ScrollControl>().scrollSpeed = -0.3f;
        var drop = scene.Sprite("cast/pluvo/drop", 6.2f, 3).Node;
        drop.Add<Body>().Kinematic = true;
        drop.Add<ScrollingObject>();

        var rail = scene.Hud.Box("rail", (-320, -300), 560, 44).Skin("ui/bar").Node;
        // Starts at the low end of its path, which is read from its own position; the high end
        // differs only in x, from -5.6 to -0.8.
        var rider = scene.Sprite("ui/arrow", -5.6f, -2.35f).Node.Add<ScrollBarTest>();
        (rider.minPosition, rider.maxPosition) = (rider.Node.Position, new Vector3(-0.8f, -2.35f, 0));
        rider.scrollbar = rail.AsScrollbar(rail.Image("ui/pill"), FillDirection.Rightwards);

        // The handler below captures these two, so they outlive this method and carry the chosen
        // range from one call to the next; the first reading is "25 a 75".
        var (low, high) = (25f, 75f);
        var reading = Line("range", 320, -230);
        scene.Hud.Panel((320, -300), 560, 90).Box("pad", (0, 6), 400, 24).Add<SketchPad>().Controls += () =>
        {
            MyGUI.MinMaxSlider(ref low, ref high, 0, 100);
            reading.Text = $"{low:0} a {high:0}";
        };
    }

    /// <summary>A button named after a component, which calls one of its operations.</summary>
    private T Try<T>(Func<T, Action> operation, Action<T>? setUp = null) where T : Component, new()
    {
        // Button 7 gives row 1, column 2, hence x = 0 and y = 310 - 84 = 226. The 21 buttons end
        // in the fifth row at y = -26; a sixth row, at -110, would run into the pictures at -150.
        var (row, column) = Math.DivRem(buttons++, Columns);
        var button = scene.Hud.Box(typeof(T).Name, ((column - 2) * 248, 310 - row * 84), 242, 76).AsButton();
        button.Feedback.Face.Node.Skin("ui/pill").Node.Text(typeof(T).Name, (0, 0), 18, width: 214).Wraps = false;
        // The set-up goes in with the component, and the operation is taken from that same
        // instance afterwards.
        var component = button.Node.Add(setUp);
        button.Clicked += operation(component);
        return component;
    }

    private Label Line(string name, float x, float y, string text = "") =>
        scene.Hud.Text(text, (x, y), 26, width: 240).Named(name);
}
