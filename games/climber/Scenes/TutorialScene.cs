/*
 * Shows three lessons, each with a looping performance by a small heroine. Page lays out the
 * picture and the sentence, Perform builds the actor and her state machine, and Control shows
 * where to tap. The three panels go to TutorialManager, whose methods the Back and Next buttons
 * call. Jumping and Powers cross to the other wall, while Hopping climbs the near one.
 */
namespace qz012kelmo;

/// <summary>Three pages that act out the jump, the hop and the powers.</summary>
internal static class TutorialScene
{
    /// <summary>
    /// Half the distance between the drawn walls: the actor starts at -250, and a way of 2 * 250
    /// takes her to 250.
    /// </summary>
    private const float WallX = 250;
    private const float RoundSeconds = 1.7f;

    public static void Build(Scene scene)
    {
        Frame.Square(scene);
        var pages = scene.Hud.Cover("pages");
        var frame = new Frame(scene);
        frame.Flow.sceneToMark = "tutorial";
        var tutorial = scene.Add<TutorialManager>();
        tutorial.gamecontroller = frame.Flow;
        (tutorial.tutorial1, tutorial.tutorial2, tutorial.tutorial3) = (Jumping(pages), Hopping(pages), Powers(pages));
        scene.Hud.Button(Icon.Back, Anchor.BottomLeft, tutorial.PreviousScreen);
        scene.Hud.Button(Icon.Next, Anchor.BottomRight, tutorial.NextScreen, size: 140);
    }

    private static WindowPanel Jumping(Node pages)
    {
        var page = Page(pages, "Toque do outro lado para pular!");
        // The same 22 degrees as the heroine's first jump angle in the climb.
        page.Image("gear/aim", 10 - WallX, -100).Node.Swaying(8, 1.4f).Angle = 22;
        // Coins at (55, 18), (140, 52) and (225, 86) rise 34 for every 85 across, about 22
        // degrees, in line with the arrow.
        for (int i = 0; i < 3; i++)
            page.Picture("things/coin-0", (85 * i + 55, 34 * i + 18), 84).Node.Bobbing(4);
        Perform(page, new(2 * WallX, 190), Heroines.Leap);
        Control(page, Icon.Right.Round, 1);
        return page.Add<WindowPanel>();
    }

    private static WindowPanel Hopping(Node pages)
    {
        var page = Page(pages, "Toque na sua parede para subir. Fuja dos perigos!");
        page.Picture("things/storm-0", (-20, -60), 140).Node.Bobbing(6);
        page.Picture("things/wasp-0", (60, 130), 130).Node.Bobbing(10, 0.8f);
        page.Picture("things/spider-0", (190, 10), 130).Node.Bobbing(14);
        // No sideways way, so she rises along her own wall and clings again at the end.
        Perform(page, new(0, 190), Pose.Jump);
        Control(page, Icon.Left.Round, -1);
        return page.Add<WindowPanel>();
    }

    private static WindowPanel Powers(Node pages)
    {
        var page = Page(pages, "Pegue a bolha e toque no poder!");
        page.Rays((0, -5), 300);
        page.Picture("powers/bubble-speed", (0, -5), 140).Node.Pulsing();
        Perform(page, new(2 * WallX, 190), Heroines.Leap);
        // Here the tap goes to the power's picture, in place of an arrow.
        Control(page, Assets.Sprite("powers/speed"), 1);
        return page.Add<WindowPanel>();
    }

    private static Node Page(Node pages, string sentence)
    {
        var page = pages.Cover("page");
        page.Picture("lesson", (0, -36));
        page.Hint(sentence, (0, 300), 900);
        return page;
    }

    /// <summary>
    /// The hand is drawn at the same point as the picture, so it taps just there. Side is 1 for
    /// right and -1 for left.
    /// </summary>
    private static void Control(Node page, Sprite picture, int side)
    {
        page.Picture(picture, (side * 360, -170), 120);
        page.Hand(Gesture.Tap, (side * 360, -170));
    }

    /// <summary>She moves as the hand lifts, round after round.</summary>
    private static void Perform(Node page, Vector2 way, Pose pose)
    {
        var actor = page.Child("actor", -WallX, -170);
        // The relay, like a tutorial opened on its own, begins with the speedy one.
        string chosen = Node.Find<Data>()?.heroClass ?? HeroClass.None;
        // Only Defense and Magic are taken as chosen; Trio, None and a missing Data all lead to
        // Speed.
        var figure = actor.Heroine(chosen is HeroClass.Defense or HeroClass.Magic ? chosen : HeroClass.Speed, 140, default);
        figure.Shadow.Enabled = false;
        var states = new StateMachine("lesson");
        states.State("Wait", 0.6f).Shows(Heroines.Cling).Then("Move");
        // Move lasts 1.7 - 0.1 = 1.6 seconds and Wait 0.6, so a round takes 2.2. She arrives at
        // 0.55 of the move, after 0.88 seconds, and stays there until it ends. At that moment her
        // pose changes too: to Climb if she has crossed over, otherwise to Cling.
        states.State("Move", RoundSeconds - 0.1f).Shows(pose).Part(figure.Node.Name)
            .X((0, 0), (0.55f, way.X), (1, way.X)).Y((0, 0), (0.55f, way.Y), (1, way.Y))
            .At(0.55f, node => node.FindBelow<Puppet>()!.Begin(way.X > 0 ? Pose.Climb : Heroines.Cling)).Then("Wait");
        actor.Add<StatePlayer>().Machine = states;
    }
}
