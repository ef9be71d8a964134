/*
 * Builds level 1 by putting a controller and a spawner into a LevelFrame, then adding what is
 * particular to the dance: the dancer, the spider's web, nine figure templates and two tutorial
 * bars. Figure makes a template from a picture and its corners, and Dot makes each numbered
 * corner, linked back to its Sequence. Spaw_lv_2 later copies these templates into play.
 */
namespace qz008pamin;

/// <summary>Level 1: figures to trace on either side of the dance floor.</summary>
internal static class DanceScene
{
    public const Animal Dancer = Animal.Capybara;

    /// <summary>
    /// Base of a figure's layers: the picture is at 10, the line at 11, the halo at 12 and the
    /// number at 13, all under the spider's 20.
    /// </summary>
    private const int Order = LevelFrame.PieceOrder;

    public static void Build(Scene scene)
    {
        var controller = scene.Add<GamePlay_controller_lv2>();
        // The HUD looks the spawner up by this name to rearm it, so under another name no second
        // group would come.
        var spawner = scene.Add<Spaw_lv_2>(Spawner.ObjectName);
        var frame = new LevelFrame(scene, 1, "dance-floor", controller, spawner);
        frame.Hero<Player_lv2>(Dancer, 3.5f, -4, Steps());
        frame.Fair.Lanterns(3.4f, -7.3f, -3.2f, 3.2f, 7.3f);
        frame.Fair.Guest(Animal.Armadillo, 1.5f, -1.95f, -2.2f, Pose.Dance);
        frame.Fair.Guest(Animal.Macaw, 1.5f, 1.95f, -2.2f, Pose.Dance);

        // She keeps above the figures and between them, so that a slow trace is seldom run over.
        frame.Web(topY: 2.5f, topReach: 6, bottomY: 0.5f, bottomReach: 2.4f);
        spawner.canvas = frame.Hud.Node;
        (spawner.spaw_place_1, spawner.spaw_place_2) = (scene.Child("left", -5.3f, -1.3f), scene.Child("right", 5.3f, -1.3f));
        spawner.sequence_1 = Figure("hat", (-140, -70), (0, 120), (140, -70));
        spawner.sequence_2 = Figure("popcorn", (-110, 70), (0, -150), (110, 70));
        spawner.sequence_3 = Figure("kite", (0, 150), (120, 40), (0, -150), (-120, 40));
        spawner.sequence_4 = Figure("gift", (-110, 80), (-110, -120), (110, -120), (110, 80));
        spawner.sequence_5 = Figure("flag", (-115, 130), (-115, -140), (0, -50), (115, -140), (115, 130));
        spawner.sequence_6 = Figure("house", (-120, -135), (-120, 30), (0, 145), (120, 30), (120, -135));
        spawner.sequence_7 = Figure("fish", (-150, 0), (-25, 100), (145, -85), (145, 85), (-25, -100));
        spawner.sequence_8 = Figure("heart", (0, 70), (100, 130), (150, 15), (0, -145), (-150, 15), (-100, 130));
        spawner.sequence_9 = Figure("lantern", (-65, 130), (65, 130), (140, 0), (65, -130), (-65, -130), (-140, 0));

        var patch = frame.Tutorial("Quadrilha", "Ligue os números na ordem e solte o dedo!");
        // Puts the three dots at x -120, 0 and 120, the span that the hand then strokes with a
        // reach of 120.
        for (int i = 0; i < 3; i++)
            patch.Picture($"dot-{i + 1}", ((i - 1) * 120, 40));
        LevelFrame.Stroke(patch, reach: 120, y: 12);

        // The HUD's flag starts out false, so it is raised here. While it is set InTutorials stays
        // true, and LevelShow keeps the countdown hidden even after the first bar has been tapped.
        frame.Hud.spider_tutorial = frame.Spider.spider_tutorial = true;
        // One tap must end the spider's tutorial for all four, since each keeps its own flag; the
        // spawner, for one, places nothing until its flag is cleared.
        List<Action> ends =
        [
            frame.Hud.endSpiderTutorial, controller.endSpiderTutorial, spawner.endSpiderTutorial, frame.Spider.endSpiderTutorial,
        ];
        frame.Hud.bar_spider_tutorial = frame.Bar("spider-tutorial", 1, "Cuidado! Não encoste na aranha!", ends, out patch);
        patch.Picture("spider-0", (-65, 0), 210).Node.Swaying(6, 1).Angle = 180;
        patch.Picture("ui/hand", (100, -20), 130);
        patch.Picture(Icon.Close.Badge, (95, 55), 100).Node.Pulsing(0.1f);
    }

    /// <summary>A picture with its dots, given in its own pixels and in the order of their numbers.</summary>
    private static Node Figure(string name, params (float X, float Y)[] corners)
    {
        var root = Node.Template(name);
        // The spawner holds back the next group for as long as it finds a node with this tag.
        root.Tag = Tags.Sequence;
        root.Add<HitCircle>(circle => (circle.Radius, circle.Trigger) = (2.2f, true));
        var sequence = root.Add<Sequence>();
        var show = root.Add<SequenceShow>();
        show.picture = root.Sprite($"figures/{name}", order: Order).Node;
        show.line = root.Child("line").Add<LineView>();
        (show.line.InWorldSpace, show.line.Width, show.line.SortingOrder) = (true, 0.26f, Order + 1);

        // Sequence has six fixed fields, so a figure may have at most six corners. The hat fills
        // three slots and leaves three null, and type_interaction tells the Sequence that 3 are in
        // use.
        var dots = new Node?[6];
        for (int i = 0; i < corners.Length; i++)
            dots[i] = Dot(sequence, i + 1, new Vector2(corners[i].X, corners[i].Y) / Fair.PixelsPerUnit);
        sequence.type_interaction = corners.Length;
        (sequence.sequence_1, sequence.sequence_2, sequence.sequence_3) = (dots[0], dots[1], dots[2]);
        (sequence.sequence_4, sequence.sequence_5, sequence.sequence_6) = (dots[3], dots[4], dots[5]);
        return root;
    }

    private static Node Dot(Sequence sequence, int number, Vector2 at)
    {
        var node = sequence.Node.Child($"dot-{number}", at);
        node.Tag = Tags.Dot;
        node.Add<HitCircle>(circle => (circle.Radius, circle.Trigger) = (0.7f, true));
        var light = node.Sprite("halo", order: Order + 2).Node;
        // Mouse_over_on takes the highlight's colour from this component, not from the dot's own,
        // so the halo needs one although it has no number or parent.
        light.Add<Sequence_object>().color = Palette.Sun;
        node.Sprite($"dot-{number}", order: Order + 3).Named("face");
        node.Add<Sequence_object>(dot => (dot.seq, dot.parent, dot.light_effect) = (number, sequence, light));
        return node;
    }

    private static StateMachine Steps()
    {
        var steps = new StateMachine("dancer");
        steps.State("idle").Shows(Pose.Idle);
        steps.State("step_1").Shows(Pose.Dance);
        steps.State("step_2").Shows(Pose.Cheer);
        // The legs swing in opposite directions. Rise takes the absolute value, so the dancer goes
        // up on both halves of a swing: at -1 as at 1 it is 12, never below the floor.
        steps.State("step_3").Shows(new Pose(1.2f, beat => new()
        {
            Shift = 42 * beat.Sway,
            Rise = 12 * Math.Abs(beat.Swing(2)),
            Lean = -9 * beat.Sway,
            NearLeg = 40 * beat.Swing(2),
            FarLeg = -40 * beat.Swing(2),
            NearArm = -70 + 20 * beat.Swing(2),
            FarArm = 120,
            Face = Face.Happy,
        }));
        return steps;
    }
}
