/*
 * Builds the play scene and fills in the fields of GameController and RunShow, which run it
 * afterwards. The controller comes first, because Frame passes it to the buttons. BuildRiver then
 * sets the measures and templates, and the HUD, the question and the panels each add their nodes
 * to the controller. RunShow gets its references bit by bit from BuildHud, BuildQuestion and
 * Panels.End.
 */
namespace qz011brane;

/// <summary>The river with its leaves and its figure, the question and the HUD.</summary>
internal static class GameScene
{
    /// <summary>Five right pictures pass a stage.</summary>
    private const int PointsPerPicture = 80;
    /// <summary>
    /// Two fields depend on this: leavesDist takes 1.3 as it is, and leavesSpawnGap becomes 2 ×
    /// (1.3 - 0.5) = 1.6.
    /// </summary>
    private const float ColumnStep = 1.3f;
    private const float QuestionMove = 0.6f;

    /// <summary>
    /// In world units; the hit box multiplies it by 100 to get pixels.
    /// </summary>
    private static readonly Vector2 LeafSize = new(2, 1.66f);

    public static void Build(Scene scene)
    {
        var game = scene.Add<GameController>();
        // The backdrop's name holds the stage number, so the stage must be chosen before this
        // scene is built, as ButtonControl does for LoadStage.
        var frame = new Frame(scene, $"river-{qz011braneSceneController.instance.getStageId()}") { Controller = game };
        game.mainCamera = scene.Camera.Node;
        // RunShow.OnCreate subscribes to Chose through the controller, so this field must be
        // filled by then.
        game.touchControl = scene.Add<TouchController>();
        game.touchControl.controller = game;
        BuildRiver(scene, game);

        var canvas = scene.Canvas("River canvas", CanvasMode.Camera);
        game.canvas = canvas.Get<Canvas>();
        game.canvas.Distance = 5;
        var show = scene.Add<RunShow>();
        show.controller = game;
        show.hand = scene.Hud.Hand(Gesture.Tap, (0, 0));
        show.hand.Node.Scale = 0.7f;
        // The HUD goes before the question, because BuildQuestion hands game.hud to RulesTxt as
        // the panel's later parent.
        BuildHud(canvas, frame, game, show);
        BuildQuestion(canvas, frame, game, show);
        Panels.Instructions(scene, frame, game);
        Panels.Quit(canvas, frame, game);
        Panels.End(canvas, frame, game, show);
    }

    private static void BuildRiver(Scene scene, GameController game)
    {
        game.screenEdge = 6.4f;
        game.leavesYMod = 0.68f;
        game.leavesDist = ColumnStep;
        // Later columns keep the step of the first ones.
        (game.leavesSpawnGap, game.streamSpawnGap) = (LeafSize.X * (ColumnStep - 0.5f), 3.4f);
        game.maxRows = 3;
        game.startingColumns = 4;
        // RunShow also prints this number, as "+80", beside a right leaf.
        game.pointPerSheet = PointsPerPicture;

        game.stream = Picture("stream").Node.Add<Movement>();
        game.stream.size = new(3.2f, 5);

        var leaf = Picture("leaf").Node;
        leaf.Tag = Leaf.Tag;
        leaf.Add<Leaf>();
        // The touch area is 15% wider than the leaf and just as high: 230 by 166 pixels.
        leaf.Add<HitBox>().Size = new Vector2(LeafSize.X * 1.15f, LeafSize.Y) * 100;
        // RunShow finds the ring by this name, shows it when the leaf is chosen and hides it when
        // the figure lands.
        leaf.Sprite("ring").Node.Active = false;
        game.leaf = leaf.Add<Movement>();
        (game.leaf.leaf, game.leaf.size) = (true, LeafSize);

        game.sheet = Picture(SheetsReference.Empty).Node.Add<Sheet>();
        game.sheetsRef = scene.Add<SheetsReference>();
        game.sheetsRef.objEmpty = Picture(SheetsReference.Empty);
        // Index and number differ by one: Picture1 is entry 0 and Picture18 is entry 17.
        game.sheetsRef.objPictures = [.. Enumerable.Range(1, 18).Select(number => Picture($"Picture{number}"))];
        game.player = FigureTemplate.Build();
    }

    private static void BuildHud(Node canvas, Frame frame, GameController game, RunShow show)
    {
        var hud = game.hud = canvas.Cover("hud");
        game.hudButtonStages = frame.Button(hud, "quit", Anchor.TopLeft, "ShowQuitMenu");
        game.hudButtonSound = frame.Button(hud, "sound", Anchor.TopRight, "ToggleSound");
        game.hudButtonInfo = frame.Button(hud, "help", Anchor.TopRight, "ShowInstructions");

        var sheets = hud.Counter(Icon.Check, (106, 292), width: 160);
        var points = hud.Counter(Icon.Star, (296, 292), width: 200);
        (game.txtSheets, game.txtPoints) = (sheets.Text.Node.Add<Counter>(), points.Text.Node.Add<Counter>());
        (show.sheetsBadge, show.pointsBadge) = (sheets.Badge, points.Badge);
    }

    /// <summary>It stands on the open water to the left of the first column.</summary>
    private static void BuildQuestion(Node canvas, Frame frame, GameController game, RunShow show)
    {
        const float X = -335;
        // RunShow switches this node off when play starts, so it holds only what should vanish
        // then.
        var intro = show.intro = canvas.Cover("intro");
        frame.Home(intro, Anchor.TopLeft);
        intro.Ribbon($"Fase {qz011braneSceneController.instance.getStageId()}", (0, 290), width: 380);
        intro.PluvoPuppet(170, new(X, 95)).Unscaled = true;

        // The panel hangs from the canvas and not from the intro, because it has to stay visible
        // while it moves to the HUD.
        var panel = canvas.Panel((X, -70), 520, 120);
        var rules = game.rules = panel.Add<RulesTxt>();
        // The 6 pixels above the panel's centre equal the distance between the two target markers,
        // 294 - 288, so the text keeps its place on the panel during the move.
        rules.txt = panel.Text("", (0, 6), size: 32, width: 470);
        // RulesTxt.MoveToHud destroys this node.
        rules.button = frame.Button(canvas, "play", (X, -225), "Start", size: 150).Node;
        (rules.rulesPos, rules.rulesTxtPos) = (canvas.Child("question", -248, 288), canvas.Child("its text", -248, 294));
        (rules.hud, rules.speed, game.startingDelay) = (game.hud, QuestionMove, QuestionMove);
    }

    /// <summary>
    /// One name serves for both the template and its sprite; callers add further components to the
    /// node they get back.
    /// </summary>
    private static SpriteView Picture(string name) =>
        Node.Template(name).Add<SpriteView>(view => view.Sprite = Assets.Sprite(name));
}
