/*
 * Puts together the tomato stall: a controller, a spawner with six target templates, and the
 * thrower with her two hands and a tomato template. Board and Tomato each build a template with
 * its colliders, pictures and state machine, while Throws describes the thrower's own states.
 * State parts are found by node name, so "stand" and "fruit" must match between the nodes and the
 * states that move them.
 */
namespace qz008pamin;

/// <summary>Level 3: targets roll along the counter of the tomato stall.</summary>
internal static class StallScene
{
    public const Animal Thrower = Animal.Jaguar;

    /// <summary>
    /// Base of the drawing order: the trolley lies one below, the target on it, the line one above
    /// and the tomato three above.
    /// </summary>
    private const int Order = LevelFrame.PieceOrder;

    public static void Build(Scene scene)
    {
        var controller = scene.Add<Gameplay_controller_lv3>();
        var spawner = scene.Add<Spaw_vector_lv3>(Spawner.ObjectName);
        var frame = new LevelFrame(scene, 3, "stall", controller, spawner);
        frame.Web(topY: 2.3f, topReach: 7.5f, bottomY: -4, bottomReach: 6.5f);
        (spawner.spaw_place_1, spawner.spaw_place_2) = (scene.Child("left", -10.4f), scene.Child("right", 10.4f));
        spawner.balon_1 = Board(0, new(-0.9f, 0), new(0.9f, 0));
        spawner.balon_2 = Board(1, new(0, 0.9f), new(0, -0.9f));
        spawner.balon_3 = Board(2, new(-0.65f, -0.65f), new(0.65f, 0.65f));
        spawner.balon_4 = Board(3, new(-0.85f, 0.5f), new(0, -0.8f), new(0.85f, 0.5f));
        spawner.balon_5 = Board(4, new(-0.85f, -0.5f), new(0, 0.8f), new(0.85f, -0.5f));
        // The stars' order is the order of the line: this one runs along the top, slants down to
        // the lower left and ends along the bottom, like a Z.
        spawner.balon_6 = Board(5, new(-0.7f, 0.7f), new(0.7f, 0.7f), new(-0.7f, -0.7f), new(0.7f, -0.7f));

        var player = frame.Hero<Player_lv3>(Thrower, 3.3f, -2.5f, Throws());
        player.Node.Add<HitBox>(box => (box.Size, box.Offset, box.Trigger) = (new(1.2f, 4), new(0, -0.6f), true));
        player.tomate_place_esq = scene.Child("left hand", -0.5f, Traveller.Lane);
        player.tomate_place_dir = scene.Child("right hand", 0.5f, Traveller.Lane);
        player.tomate_object = Tomato();
        player.Node.Add<Collision>();
        // Her state machine has no hurt state, so the pose is played straight on the puppet.
        frame.Hud.Hurt += _ => player.Node.FindBelow<Puppet>()!.Play(Pose.Hurt);
        scene.Sprite("basket", 0, -4.95f, order: 5);

        var patch = frame.Tutorial("Tomatada", "Passe o dedo por todas as estrelas do alvo!");
        patch.Picture("target-0", (0, 8));
        patch.Picture("zone", (-65, 8));
        patch.Picture("zone", (65, 8));
        LevelFrame.Stroke(patch, reach: 125, y: 8);
    }

    /// <summary>A target on its trolley, with a line through its stars.</summary>
    private static Node Board(int look, params Vector2[] stars)
    {
        var root = Node.Template("target");
        root.Tag = Tags.Target;
        root.Add<HitCircle>(circle => (circle.Radius, circle.Trigger) = (1.1f, true));
        var target = root.Add<Target>();
        // At least two stars are needed, because zones[0] and zones[1] are read directly, while a
        // missing third or fourth becomes null. Three stars give target_type 3 and a null
        // collider_04.
        var zones = Array.ConvertAll(stars, star => LevelFrame.Zone(target, star, 0.62f));
        (target.target_type, target.collider_01, target.collider_02) = (zones.Length, zones[0], zones[1]);
        (target.collider_03, target.collider_04) = (zones.ElementAtOrDefault(2), zones.ElementAtOrDefault(3));

        target.line = root.Child("line");
        // Both strokes follow the same points. The ink is 0.22 wide and the yellow 0.11, which
        // leaves a rim of 0.055 on each side.
        foreach (var (width, colour) in new[] { (0.22f, Palette.Ink), (0.11f, Palette.Sun) })
        {
            var stroke = target.line.Child("stroke").Add<LineView>();
            (stroke.Width, stroke.Colour, stroke.SortingOrder) = (width, colour, Order + 1);
            stroke.Points.AddRange(stars);
        }

        // The picture and trolley hang under their own node, so rolling and destruction move them
        // without turning the line or the hit circle.
        var stand = root.Child("stand");
        stand.Sprite("trolley", order: Order - 1);
        stand.Sprite($"target-{look}", order: Order);
        var states = new StateMachine("target");
        // The rocking starts and ends at -1.5, so the loop has no jump.
        states.State("roll", 0.6f).Loop().Part("stand").Turn(-1.5f, 1.5f, -1.5f);
        // The last values bring scale and alpha to 0, so nothing of the stand is visible at the
        // end.
        states.State("destroy").Part("stand").Turn(0, 16, -12, 6, 0).Scale(1, 1.15f, 1, 0.6f, 0).Alpha(1, 1, 1, 0);
        root.Add<StatePlayer>().Machine = states;
        return root;
    }

    private static Node Tomato()
    {
        var root = Node.Template("tomato");
        root.Tag = Tags.Tomato;
        root.Add<HitCircle>(circle => (circle.Radius, circle.Trigger) = (0.35f, true));
        root.Sprite("tomato", order: Order + 3).Named("fruit");
        var states = new StateMachine("tomato");
        // A full turn ends at the angle where it began, so the spin repeats without a jerk.
        states.State("fly", 0.4f).Loop().Part("fruit").Turn(0, 360);
        states.State("splash").OnEnter(_ => Audio.Play("sfx/splat"))
            .Part("fruit").Pictures("splash").Scale((0, 0.4f), (0.12f, 1.1f), (1, 1)).Y(0, 0, -0.3f).Alpha(1, 1, 1, 0);
        root.Add<StatePlayer>().Machine = states;
        root.Add<Tomato>();
        return root;
    }

    /// <summary>
    /// The release runs from 40% of Pose.Throw at share 0 to 99% at share 1, just short of its end.
    /// </summary>
    private static StateMachine Throws()
    {
        // The tomato leaves at once, so the pose starts where the wind-up ends.
        var release = new Pose(0.4f, beat => Pose.Throw.At(Pose.Throw.Seconds * (0.4f + 0.59f * beat.Share)), loops: false);
        var throws = new StateMachine("thrower");
        throws.State("esq").Shows(Pose.Idle);
        // Both throws share one pose and differ only in the side the puppet is turned to on entry.
        // After 0.4 each returns to "esq", which sets no side of its own.
        foreach (var (name, left) in new[] { ("throw_left", true), ("throw_right", false) })
            throws.State(name, 0.4f).Shows(release).OnEnter(node => node.FindBelow<Puppet>()!.FacesLeft = left).Then("esq");
        return throws;
    }
}
