namespace Pluvo.Hub;

/// <summary>
/// What every hub screen starts from: the theme, the tune, and a stage that slides between three markers. Home lies to the left
/// of the side screens.
/// </summary>
public sealed class HubScreen
{
    /// <param name="scene">The scene being built.</param>
    /// <param name="themed">False for a screen with a backdrop of its own.</param>
    public HubScreen(Scene scene, bool themed = true)
    {
        Scene = scene;
        scene.Add<NormalPace>();
        scene.Add<HubMusic>();
        scene.Add<SceneLoaderCallBacks>();
        scene.Add<permanentAppDataController>();
        if (themed)
            scene.Add<CanvasBGInitializer>();
        Left = Marker("left", Anchor.Left, -1);
        Centre = Marker("centre", Anchor.Centre, 0);
        Right = Marker("right", Anchor.Right, 1);
        Stage = Canvas.Cover("stage");
    }

    public Scene Scene { get; }

    /// <summary>For what stands still while the stage slides.</summary>
    public Node Canvas => Scene.Hud;

    /// <summary>As large as the screen; whatever is built on it slides in and out.</summary>
    public Node Stage { get; }

    public Node Left { get; }

    public Node Centre { get; }

    public Node Right { get; }

    /// <summary>Lets the whole screen rest: once it has come in, nothing on it moves by itself.</summary>
    public void Rests() => Scene.Add<Rest>();

    /// <summary>Lets the stage slide in with everything on it: from the left unless another marker is given.</summary>
    public BackgroundCheckLastScene SlidesIn(Node? from = null) =>
        Stage.Add<BackgroundCheckLastScene>(slide => slide.startPosition = from ?? Left);

    /// <summary>Lets the stage slide in from the right. The caller links what shows only afterwards.</summary>
    public T Arrives<T>(Node backButton) where T : ArrivalSlide, new()
    {
        Stage.X = Right.X;
        return Stage.Add<T>(slide => (slide.destiny, slide.Home) = (Centre, backButton));
    }

    /// <summary>Makes a button slide the whole stage away, to the left unless told otherwise, and open a scene.</summary>
    public T Leaves<T>(Button button, string scene, Node? towards = null) where T : SceneLoaderHomeTween, new()
    {
        var transition = Transition<T>(button, scene, towards ?? Left);
        transition.BackScroler = Stage;
        return transition;
    }

    /// <summary>The corner button: "home", or "back" when it leads elsewhere. The caller links what it hides.</summary>
    public T BackButton<T>(string scene = HubScenes.Home) where T : ReturnTransition, new()
    {
        var button = Canvas.Button(scene == HubScenes.Home ? Icon.Home : Icon.Back, Anchor.TopLeft);
        (button.Feedback.Sound, button.Feedback.Face.PopsFrom) = ("sfx/back", 0.4f);
        button.Node.Add<Image>();
        var transition = Transition<T>(button, scene, Right);
        (transition.backGround, transition.Home, transition.homeImage) = (Stage, button.Node, button.Feedback.Face.Node);
        return transition;
    }

    private static T Transition<T>(Button button, string scene, Node destiny) where T : SceneTransition, new()
    {
        var transition = button.Node.Add<T>(added => (added.scene, added.destiny) = (scene, destiny));
        button.Clicked += transition.OnClick;
        return transition;
    }

    private Node Marker(string name, Anchor side, int screens) =>
        Canvas.Box($"{name} marker", side.By(screens * Screen.Size.X / 2, 0), 0, 0);
}
