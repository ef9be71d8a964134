/*
 * Puts together the rope level: a controller, a spawner with four balloon templates and two spawn
 * places, the player, and the rope that swings behind her. Build makes the controller and spawner
 * first because LevelFrame takes both, and the player before Rope, which hands her the rope's
 * sprites and its StatePlayer. Skips and Rope describe their animations as named states, so a
 * renamed state must also be renamed wherever it is played.
 */
namespace qz008pamin;

/// <summary>Level 2: balloons float over the farmyard, where two friends turn a rope for a third.</summary>
internal static class RopeScene
{
    public const Animal Skipper = Animal.Tamarin;

    private const float Ground = -3.5f;
    private const float RopeHeight = -2.2f;

    /// <summary>The rope's lowest swing, as a share of its highest.</summary>
    private const float Slack = -0.42f;

    public static void Build(Scene scene)
    {
        var controller = scene.Add<GamePlay_Controller>();
        var spawner = scene.Add<Spaw_vector>(Spawner.ObjectName);
        var frame = new LevelFrame(scene, 2, "farmyard", controller, spawner);
        frame.Web(topY: 2.6f, topReach: 7.5f, bottomY: -0.6f, bottomReach: 5);
        (spawner.spaw_place_1, spawner.spaw_place_2) = (scene.Child("left", -10.3f), scene.Child("right", 10.3f));
        (spawner.balon_1, spawner.balon_2) = (Balloon(0, angle: 0), Balloon(1, angle: 35));
        (spawner.balon_3, spawner.balon_4) = (Balloon(2, angle: -35), Balloon(3, angle: 0));
        scene.Sprite("cloud", -4, 2.4f, order: -1).Node.Drifting(0.2f, edge: 11);
        scene.Sprite("cloud", 5, 1.8f, order: -1).Node.Drifting(0.12f, edge: 11);

        var player = frame.Hero<Player>(Skipper, 3.3f, Ground, Skips());
        frame.TutorialEnds.Add(player.endTutorial);

        // Only the highest balloons pass over her hat.
        player.Node.Add<HitBox>(box => (box.Size, box.Offset, box.Trigger) = (new(1.2f, 5.5f), new(0, -2.25f), true));
        player.Node.Add<Collision>();
        Rope(scene, frame.Fair, player);

        var patch = frame.Tutorial("Pula-corda", "Risque o balão de uma estrela até a outra!");
        patch.Picture("balloon-0", (0, -4));
        patch.Picture("zone", (-66, 26));
        patch.Picture("zone", (66, 26));
        // The stroke runs at the stars' own height, 26, and its reach of 125 goes past their 66 on
        // either side, so the gesture shown crosses both stars.
        LevelFrame.Stroke(patch, reach: 125, y: 26);
    }

    private static void Rope(Scene scene, Fair fair, Player player)
    {
        // This pose lasts 1.1, as long as one rise and one fall of the rope at 0.55 each, so the
        // turners' arms keep time with it. Change one and the other must follow.
        var turning = new Pose(1.1f, beat => new() { FarArm = 84 + 14 * beat.Sway, Tilt = 4 * beat.Sway, Wag = 10 * beat.Sway });
        fair.Guest(Animal.Turtle, 2.7f, -3.5f, Ground + 0.2f, turning);
        fair.Guest(Animal.Frog, 2.7f, 3.5f, Ground + 0.2f, turning);

        // The arc is scaled about this height. The bow sits 3.2 above it, so at scale 1 it is at
        // -2.2 + 3.2 = 1.0, over her head, and at Slack it is at -2.2 - 0.42 * 3.2, about -3.54,
        // close to Ground.
        var rope = scene.Child("rope", 0, RopeHeight);
        var arc = rope.Child("arc");
        player.object_1 = arc.Sprite("rope", order: Player.Behind);
        player.object_2 = arc.Sprite("rope", order: Player.Behind);
        player.object_2.FlipX = true;
        player.object_3 = arc.Sprite("rope-bow", 0, 3.2f, Player.Behind);

        var turns = new StateMachine("rope");
        // The rope rests at its lowest here. This state names no successor, whereas "up" and
        // "down" name each other, so the swing goes on by itself once either is played.
        turns.State("static").Part("arc").ScaleY(Slack, Slack);
        turns.State("up", 0.55f).Part("arc").Ease(Ease.InOutSine).ScaleY(Slack, 1).Then("down");
        turns.State("down", 0.55f).Part("arc").Ease(Ease.InOutSine).ScaleY(1, Slack).Then("up");
        player.anim_rope = rope.Add<StatePlayer>(added => added.Machine = turns);
    }

    /// <summary>A balloon whose two stars lie on a line at that angle.</summary>
    private static Node Balloon(int look, float angle)
    {
        var root = Node.Template("balloon");
        root.Tag = Tags.Balloon;
        root.Add<HitCircle>(circle => (circle.Radius, circle.Trigger) = (0.95f, true));
        var balloon = root.Add<Balon>();
        // The stars lie opposite each other, 0.92 from the centre: angle 0 puts them at (-0.92, 0)
        // and (0.92, 0), angle 35 at about (-0.75, -0.53) and (0.75, 0.53).
        var reach = Maths.Direction(angle) * 0.92f;
        balloon.collider_01 = LevelFrame.Zone(balloon, -reach, 0.75f);
        balloon.collider_02 = LevelFrame.Zone(balloon, reach, 0.75f);
        var skin = root.Sprite($"balloon-{look}", order: LevelFrame.PieceOrder);
        // Only the picture sways. The hit circle belongs to the root and stays put.
        skin.Node.Swaying(5, 1.8f);
        // One look number picks both pictures, so balloon-2 needs a matching shreds-2.
        root.Add<BalloonShow>(show => (show.skin, show.shreds) = (skin, Assets.Sprite($"shreds-{look}")));
        return root;
    }

    private static StateMachine Skips()
    {
        var skips = new StateMachine("skipper");
        skips.State("static").Shows(Pose.Idle);
        // Each row gives seven points along one jump. Rise stays 0 for the first two while Stretch
        // dips to -0.1, peaks at 62 in the middle and is 0 again for the last two. The pose
        // doesn't loop, so each jump must be played anew.
        skips.State("jump").Shows(new Pose(1.1f, loops: false, stance: beat => new()
        {
            Rise = beat.Through(0, 0, 40, 62, 40, 0, 0),
            Stretch = beat.Through(0, -0.1f, 0.08f, 0, 0.05f, -0.1f, 0),
            NearArm = beat.Through(-30, -15, -110, -125, -90, -30, -30),
            FarArm = beat.Through(36, 20, 105, 120, 90, 36, 36),
            NearLeg = beat.Through(0, 0, -20, -40, -15, 0, 0),
            FarLeg = beat.Through(0, 0, 20, 40, 15, 0, 0),
            Face = Face.Happy,
        }));
        skips.State("damage").Shows(Pose.Hurt);
        skips.State("falling").Shows(Pose.Sit.With(seated => seated with { Face = Face.Sad }));
        return skips;
    }
}
