/*
 * Assembles the parts that the levels share and wires them to each other. The constructor makes
 * the HUD, the spider and the show, then fills in the meters, windows and finger trail. A scene
 * then calls Hero, Web and Tutorial, and Bar for any further bar, to supply what differs. Bars and
 * windows are built parked out of view, and Canvas_Controller shows them by moving them to the
 * placeholders made here.
 */
namespace qz008pamin;

/// <summary>What the three levels are built around: the HUD with its windows and bars, the controller and the spider.</summary>
internal sealed class LevelFrame
{
    /// <summary>
    /// Pieces add small offsets to this, such as 2 for a zone's star, and must stay below
    /// SpiderOrder to keep the spider and the finger's trail above them.
    /// </summary>
    public const int PieceOrder = 10;

    private const int SpiderOrder = 20;
    private const float ParkingHeight = 3000;

    private readonly Scene scene;
    private readonly LevelShow show;
    private readonly Node bars;

    public LevelFrame(Scene scene, int level, string backdrop, DragController controller, Spawner spawner)
    {
        this.scene = scene;
        // HasEnded is read when the house is pressed, not now. It is false during the tutorials
        // too, so the house asks then as well.
        Fair = new Fair(scene, backdrop, $"Level_{level}", () => !controller.HasEnded);
        scene.Hud.Tag = Tags.Canvas;
        Hud = scene.Hud.Add<Canvas_Controller>();
        // The constant serves twice: as the name by which the HUD finds the spider at a win, and
        // as the tag by which a drag knows that it was touched.
        Spider = scene.Add<Enemy>(Tags.Enemy, Tags.Enemy);
        (Hud.level, Hud.game_controller) = (level, controller.Node);
        (controller.canvas, controller.spaw_vector) = (Hud.Node, spawner.Node);
        show = scene.Add<LevelShow>();
        (show.hud, show.controller) = (Hud, controller);

        // The HUD's level must be set before BuildWindows, which picks the hero and badge by it.
        // The labels and hearts must exist before the HUD starts, because its Restart writes to
        // them.
        BuildMeters(Assets.Sprite($"badge-{level}"), controller);
        BuildSpider();
        bars = scene.Hud.Cover("bars");
        (Hud.placeholder_bar_0, Hud.placeholder_bar_1) = (bars.Child("shown", 0, -90), bars.Child("parked", 0, ParkingHeight));
        BuildWindows(controller);

        var trail = scene.Add<FingerTrail>().Node.Add<LineView>();
        // FingerTrail adds new points at the end of the line, so the ribbon widens from 0.04 at
        // its oldest point to 0.3 at the finger.
        trail.Width = 0.04f;
        trail.EndWidth = 0.3f;
        trail.Colour = Palette.Cream;
        trail.SortingOrder = SpiderOrder + 1;
        TutorialEnds = [Hud.endTutorial, controller.endTutorial, spawner.endTutorial, Spider.endTutorial];
    }

    public Fair Fair { get; }

    public Canvas_Controller Hud { get; }

    public Enemy Spider { get; }

    /// <summary>Everything that waits for the tutorial bar.</summary>
    public List<Action> TutorialEnds { get; }

    /// <summary>A zone of a piece's template, marked with a star.</summary>
    public static Node Zone(ZonedPiece piece, Vector2 at, float radius)
    {
        var zone = piece.Node.Child("zone", at);
        // The tag lets a drag's messages reach the Collider_instance, whose flag the piece reads
        // on release. The caller must also store the node among the piece's Zones, or it will not
        // count towards a score.
        zone.Tag = Tags.Zone;
        zone.Add<HitCircle>(circle => (circle.Radius, circle.Trigger) = (radius, true));
        zone.Add<Collider_instance>();
        var star = zone.Sprite("zone", order: PieceOrder + 2);
        zone.Add<ZoneStar>(mark => (mark.piece, mark.star) = (piece, star));
        return zone;
    }

    /// <summary>The hand that crosses a tutorial's patch, with a trail thin enough to leave the picture in sight.</summary>
    public static void Stroke(Node patch, float reach, float y)
    {
        // The stroke is centred on the patch: a reach of 120 starts at -120 and travels 240 to end
        // at 120.
        var trail = patch.Hand(Gesture.Drag, (-reach, y), right: 2 * reach).Trail;
        (trail.Rect.Height, trail.Colour) = (12, Colour.White);
    }

    /// <summary>The level's character in the middle, driven by its states.</summary>
    public T Hero<T>(Animal animal, float height, float feet, StateMachine states) where T : Component, new()
    {
        var hero = scene.Add<T>(Tags.Player, Tags.Player);
        Fair.Dressed(hero.Node.Puppet(animal, height, new(0, feet), order: 4));
        hero.Node.Add<StatePlayer>().Machine = states;
        // The controller sends Restart and Game_over to this node, which is null until Hero has
        // run, so each level has to call it.
        show.controller.player = hero.Node;
        return hero;
    }

    /// <summary>The spider's fourteen waypoints: two rows of seven, each with its height and half its width.</summary>
    public void Web(float topY, float topReach, float bottomY, float bottomReach)
    {
        var web = scene.Child("web");
        // Spreads i from 0 to 6 evenly between -reach and reach, with odd points 0.3 higher. For a
        // reach of 6 and a y of 2.5, point 1 lies at (-4, 2.8). The 3f matters: whole-number
        // division would put points 1 to 5 all at x 0.
        Node Point(int i, float y, float reach) => web.Child("waypoint", (i - 3) / 3f * reach, y + i % 2 * 0.3f);
        Node Top(int i) => Point(i, topY, topReach);
        Node Low(int i) => Point(i, bottomY, bottomReach);

        var spider = Spider;
        spider.pointZero = web.Child("start", 0, 2.2f);
        spider.point1 = Top(0);
        spider.point2 = Top(1);
        spider.point3 = Top(2);
        spider.point4 = Top(3);
        (spider.point5, spider.point6, spider.point7) = (Top(4), Top(5), Top(6));
        spider.point8 = Low(0);
        spider.point9 = Low(1);
        spider.point10 = Low(2);
        spider.point11 = Low(3);
        (spider.point12, spider.point13, spider.point14) = (Low(4), Low(5), Low(6));
    }

    /// <summary>The level's tutorial bar. It gives the patch on which to show the gesture.</summary>
    public Node Tutorial(string heading, string sentence)
    {
        Hud.bar_tutorial = Bar("tutorial", 0, sentence, TutorialEnds, out var patch);
        // Text numbers are looked up under the level's own key: 0 and 1 are the bars' sentences, 2
        // to 6 belong to the windows, 7 is this heading, and 8 and 9 are the exits.
        Fair.Reskinned(7, patch.Parent!.Ribbon(heading, (0, 185)));
        return patch;
    }

    /// <summary>A bar that is one large button, with a picture's patch, a sentence and the play sign.</summary>
    public Image Bar(string name, int textID, string sentence, List<Action> ends, out Node patch)
    {
        // Starts parked. The HUD brings the first bar in once its clock has run from 3 down to -1,
        // four seconds into the level, and parks it again when it is tapped.
        var bar = bars.Box(name, (0, ParkingHeight), 900, 360);
        var sheet = bar.Add<Image>(image => (image.IsSolid, image.Colour) = (true, Colour.Clear));
        var button = Fair.Onwards(bar.AsButton());
        // The list is read only here, so anything else that must wait for the bar has to be in it
        // before the bar is built.
        ends.ForEach(end => button.Clicked += end);
        button.Feedback.Face.PopsFrom = 0.6f;
        var face = bar.Add<ParkedPanel>().contents = button.Feedback.Face.Node.Skin("ui/panel").Node;
        patch = face.Well((-235, -4), 370, 270);
        Fair.Reskinned(textID, face.Text(sentence, (195, 58), 38, width: 440, lines: 3));
        face.Picture(Icon.Play.Round, (195, -80), 128).Node.Pulsing();
        return sheet;
    }

    private void BuildMeters(Sprite badge, DragController controller)
    {
        var hud = scene.Hud;
        Hud.acertos_text = hud.Counter(badge, Anchor.TopLeft, width: 240).Text;
        Hud.pontos_text = hud.Counter(Icon.Star, Anchor.TopLeft, width: 210).Text;
        hud.Button(Icon.Pause, Anchor.TopRight, controller.Pause);
        // The count must match the HUD's five lives. Hearts are lost from the end: the first loss
        // leaves life at 4 and so darkens life_5.
        var hearts = hud.Lives(5, Anchor.TopRight).Icons;
        Hud.life_1 = hearts[0];
        Hud.life_2 = hearts[1];
        Hud.life_3 = hearts[2];
        Hud.life_4 = hearts[3];
        Hud.life_5 = hearts[4];

        // Both labels share this parent because LevelShow hides the countdown through it, shadow
        // included.
        var countdown = hud.Box("countdown", (0, 110), 0, 0);
        Hud.tutorial_text_shadow = countdown.Title("", (5, -7), 104, Palette.Ink, 1100);
        Hud.tutorial_text = countdown.Title("", (0, 0), 104, width: 1100);
    }

    private void BuildSpider()
    {
        (Spider.Node.XY, Spider.Node.Angle) = (new Vector2(0, 6.2f), 180);
        Spider.Node.Add<HitCircle>(circle => (circle.Radius, circle.Trigger) = (0.45f, true));
        var legs = new StateMachine("spider");
        legs.State("walk", 0.3f).Loop().Pictures(Assets.Frames("spider"));
        // The picture is a child of the node with the hit circle, so when LevelShow makes the
        // spider swell after a bite, the area that hurts keeps its size.
        show.spider = Spider.Node.Sprite("spider-0", order: SpiderOrder).Node;
        show.spider.Add<StatePlayer>().Machine = legs;
        show.spider.Add<SpiderLegs>();
    }

    private void BuildWindows(DragController controller)
    {
        var hud = scene.Hud;
        Hud.fume = hud.Dimmer().Node;
        (Hud.placeholder_0, Hud.placeholder_1) = (hud.Child("shown", 0, -36), hud.Child("parked", 0, ParkingHeight));

        var pause = Window("pause-window", 640, 320, Palette.Violet).Rests();
        // Window gives the face to fill, but the HUD moves the face's parent, so the parent is
        // what it gets.
        Hud.pause_window = pause.Parent!;
        Fair.Reskinned(2, pause.Ribbon("Pausa", Anchor.TopCentre.By(0, -8)));
        // Pause is a toggle, so the same method that opened this window also closes it and resumes
        // play.
        Fair.Onwards(pause.Button(Icon.Play, (0, -6), controller.Pause));
        Exits(pause, 180, 4, controller);

        var results = Window("results", 760, 500, Palette.Sky);
        Hud.game_over_window = results.Parent!;
        // Both endings lie in the same window, and LevelShow switches one on and the other off
        // when the level is decided.
        show.won = Ending(results, 3, "Viva! Você conseguiu!", Pose.Cheer, Palette.Leaf);
        show.lost = Ending(results, 4, "Quase! Tente de novo", Pose.Sad, Palette.Coral);
        Hud.acertos_game_over = Tally(results, 5, "Acertos", Assets.Sprite($"badge-{Hud.level}"), 125);
        Hud.pontos_game_over = Tally(results, 6, "Pontos", Icon.Star.Badge, 30);
        // The extra box moves the buttons clear of the hero on the left: at 130 plus or minus 90
        // they stand at x 40 and 220.
        Exits(results.Box("exits", (130, 0), 0, 0), 90, -98, controller);
    }

    /// <summary>A parked window. It gives its face.</summary>
    private Node Window(string name, float width, float height, Colour colour)
    {
        var window = scene.Hud.Box(name, (0, ParkingHeight), width, height);
        var frame = window.SpringyFace(popsFrom: 0.6f).Node.Skin("ui/window", colour);
        frame.TakesPresses = true;
        return window.Add<ParkedPanel>().contents = frame.Node;
    }

    private void Exits(Node window, float x, float y, DragController controller)
    {
        Fair.Backwards(window.Button(Icon.Levels, (-x, y), Fair.Flow.Load_level_selection));
        Fair.Onwards(window.Button(Icon.Replay, (x, y), controller.Restart));
        // Both windows get their exits here and share texts 9 and 8, so a replaced word changes in
        // both.
        Fair.Reskinned(9, window.Text("Escolher", (-x, y - 76), 28, width: 160, lines: 1));
        Fair.Reskinned(8, window.Text("De novo", (x, y - 76), 28, width: 160, lines: 1));
    }

    private Node Ending(Node results, int textID, string heading, Pose pose, Colour colour)
    {
        var ending = results.Cover("ending");
        if (pose == Pose.Cheer)
            ending.Rays((-205, -20), 300);
        // Listed in level order, so level 1 takes index 0, the dancer. A level outside 1 to 3
        // would fail here, and a further level needs its own entry.
        Animal[] heroes = [DanceScene.Dancer, RopeScene.Skipper, StallScene.Thrower];
        var hero = Fair.Dressed(ending.Puppet(heroes[Hud.level - 1], 260, new(-205, -170)));
        (hero.Pose, hero.Unscaled) = (pose, true);
        Fair.Reskinned(textID, ending.Ribbon(heading, Anchor.TopCentre.By(0, -8), 660, colour));
        return ending;
    }

    private Label Tally(Node results, int textID, string caption, Sprite badge, float y)
    {
        Fair.Reskinned(textID, results.Text(caption, (20, y), 34, width: 150, lines: 1));
        return results.Counter(badge, (215, y), width: 220).Text;
    }
}
