/*
 * Puts the shared controls into a scene and connects them to one GameController. The constructor
 * builds the controller, Home, the sound switch and a single confirmation window, whose two
 * buttons answer through ConfirmMenu. Ask reuses that window for each question. The static methods
 * build a controller or a backdrop and need no Frame.
 */
namespace qz012kelmo;

/// <summary>What every scene has: its controller, the way home with its confirmation, and the sound switch.</summary>
internal sealed class Frame
{
    private readonly Popup confirmation;
    private readonly Label question;

    public Frame(Scene scene, bool asksBeforeLeaving = true)
    {
        // Comes first, because Home's action and the confirm menu below take Flow as it is at that
        // moment.
        Flow = Controller(scene.Child("GameController"));
        Home = scene.Hud.Button(Icon.Home, Anchor.TopLeft, asksBeforeLeaving ? AskToQuit : Flow.QuitGame);
        Flow.buttons.Add(Home.Node);
        scene.Hud.SoundSwitch<ButtonShiffter>(Anchor.TopRight);

        confirmation = scene.Hud.Window("Sair do jogo?", 640, 480, Palette.Orange, "confirm");
        question = confirmation.Title;
        var menu = Flow.confirmMenu = confirmation.Node.Add<ConfirmMenu>();
        menu.gControl = Flow;
        var asker = confirmation.Body.Heroine(HeroClass.Magic, 190, new(0, -70));
        (asker.Pose, asker.Unscaled) = (Pose.Wave, true);
        confirmation.Body.Button(Icon.Check, (150, -120), () => menu.Answer(true), size: 130).Named("yes");
        Decline = confirmation.Body.Button(Icon.Close, (-150, -120), () => menu.Answer(false), size: 130).Named("no");
        Decline.Clicked += confirmation.Close;
    }

    public GameController Flow { get; }

    public Button Home { get; }

    /// <summary>
    /// Open to the scene, which can add steps to a refusal, as ClimbHud does to end its hold.
    /// </summary>
    public Button Decline { get; }

    public static GameController Controller(Node node)
    {
        const int topRankCheckpoints = 5;
        node.Tag = Tags.GameController;
        var flow = node.Add<GameController>();
        flow.dataPfb = Node.Template("Data");
        flow.dataPfb.Tag = Tags.Data;

        // A class is given so that any scene can be opened directly.
        flow.dataPfb.Add<Data>(data => (data.diamondRank, data.heroClass) = (topRankCheckpoints, HeroClass.Speed));
        return flow;
    }

    /// <summary>A backdrop with clouds crossing its sky.</summary>
    public static void Outdoors(Scene scene, string backdrop)
    {
        scene.Backdrop(backdrop);
        // The first cloud covers the 4.8 units from -3.2 to -8 in about 1600 frames, then comes in
        // again at 8.
        foreach (var (x, y, speed) in new[] { (-3.2f, 2.2f, 0.003f), (2.6f, 1.6f, 0.002f) })
        {
            scene.Sprite("sky/cloud", x, y, order: -1).Node.GoesOnAtRest("clouds")
                .Add<Clouds>(cloud => (cloud.speed, cloud.edgeX) = (speed, 8));
        }
    }

    /// <summary>The old town's square, between two towers.</summary>
    public static void Square(Scene scene)
    {
        Outdoors(scene, "square");
        scene.Sprite("tower-left");
        scene.Sprite("tower-right");
    }

    public void AskToQuit() => Ask("quit", "Sair do jogo?");

    public void Ask(string action, string words)
    {
        // The action is set before the window opens, so that an answer cannot meet the one from an
        // earlier question.
        Flow.ShowConfirmMenu(action);
        question.Text = words;
        confirmation.Open();
    }
}
