/*
 * Assembles a run and wires its parts to one Gameplay_controller, which holds the camera, sounds,
 * scenery, spawner, runners and whirlwind. Build is a sequence in which later steps read what
 * earlier ones stored: the spawner needs the camera's position, the lessons need the scenery and
 * the spawner's bee, the runners need the sounds, and the show needs the whirlwind. The interface
 * comes last, because it fills in fields of both the controller and the show.
 */
namespace qz006rustq;

/// <summary>The run. The runner starts at x = 0.</summary>
internal static class GameplayScene
{
    /// <summary>Enough for a careful runner on the last two levels, where every jump loses a little ground.</summary>
    private const float EnemyGap = 6.5f;

    /// <summary>Just out of sight, to either side of the camera.</summary>
    private const float BeyondView = 10.5f;

    public static void Build(Scene scene)
    {
        // Declared before the frame because the question about leaving captures this variable.
        // While it is null the pattern below doesn't match, so no run counts as under way.
        Gameplay_controller? run = null;
        var flow = Frame.Build(scene, () => run is { HasEnded: false });
        run = scene.Add<Gameplay_controller>(tag: Gameplay_controller.Tag);
        run.camera = scene.Camera.Node;
        // Placed before the spawner is made, whose x is this value plus BeyondView.
        run.camera.X = Gameplay_controller.UsualLag;
        run.audios = Cues(scene);
        run.backgrounds = Scenery(scene);
        var spawner = Course.Spawner(scene, run.camera.X + BeyondView);
        run.spaw_vector = spawner.Node;
        // The lessons hang under the first level's entrance, so they are switched on and off with
        // it. The bees there are copies of the spawner's first obstacle, which must therefore
        // exist by now.
        Course.Lessons(run.backgrounds.Get<Background_controller>().entrance_lv1, spawner.obstacle_1);
        // A child of the camera, so it travels along, 10.5 units to the left of its middle.
        Course.Gate(run.camera, "Destroy_vector", -BeyondView).Add<Destroy_vector>();
        // One ground for the whole level: each seam would count as a landing. Its top just touches a standing runner.
        Course.Trigger(scene.Child("ground", 300, Player.GroundHeight - 0.65f - 5), Tags.Ground, new(700, 10));

        // Made once and handed to all three runners, so a change to the banner or the burst
        // through one runner shows for the others too.
        var (states, banner, burst) = (Runners.States(), Course.Banner(), Course.Burst());
        var runners = Array.ConvertAll(Runners.All, runner =>
        {
            var player = Runners.Runner(scene, runner.Animal, states);
            (player.audios, player.congrats, player.effect) = (run.audios, banner, burst);
            player.Took += RunShow.ShowTaken;
            return player.Node;
        });
        // The current runner starts as the first one. The numbered fields follow the order of
        // Runners.All, so reordering that array changes which animal each number means.
        run.player = runners[0];
        run.player_1 = runners[0];
        run.player_2 = runners[1];
        run.player_3 = runners[2];
        run.tobur = Course.Trigger(scene.Child("whirlwind", -EnemyGap, Landscapes.Floor - 0.2f), Tags.Enemy, new(1, 20));

        // RunHud.Build writes the readouts, the countdown and the list of play-only nodes into
        // this object, so it has to be made first.
        var show = Show(scene, run);
        RunHud.Build(scene, run, show, flow);
    }

    private static Audio_gameplay Cues(Scene scene)
    {
        var cues = scene.Add<Audio_gameplay>();
        var node = cues.Node;
        (cues.bounce_sound, cues.super_speed) = (node.Cue("sfx/bounce"), node.Cue("sfx/boost"));
        (cues.colision_simple, cues.colision_speed) = (node.Cue("sfx/hurt"), node.Cue("sfx/power-down"));
        (cues.point_simple, cues.special) = (node.Cue("note"), node.Cue("sfx/power-up"));
        (cues.bad_end, cues.good_end, cues.end) = (node.Cue("sfx/lose"), node.Cue("sfx/win"), node.Cue("sfx/applause"));
        return cues;
    }

    /// <summary>
    /// All six levels are built up front, but Landscapes creates each entrance and tile inactive,
    /// so nothing of them shows until the Background_controller picks a level.
    /// </summary>
    private static Node Scenery(Scene scene)
    {
        (Node, Node) Level(int level) => (Landscapes.Entrance(scene, level), Landscapes.Tile(scene, level));

        var scenery = scene.Add<Background_controller>();
        (scenery.entrance_lv1, scenery.background_lv1) = Level(1);
        (scenery.entrance_lv2, scenery.background_lv2) = Level(2);
        (scenery.entrance_lv3, scenery.background_lv3) = Level(3);
        (scenery.entrance_lv4, scenery.background_lv4) = Level(4);
        (scenery.entrance_lv5, scenery.background_lv5) = Level(5);
        (scenery.entrance_lv6, scenery.background_lv6) = Level(6);
        return scenery.Node;
    }

    private static RunShow Show(Scene scene, Gameplay_controller run)
    {
        var show = scene.Add<RunShow>();
        show.run = run;
        // The picture is a child of the trigger, so moving the trigger carries it along, while the
        // figure can still be shifted by itself without moving what catches the runner.
        show.enemyFigure = run.tobur.Child("figure", RunShow.EnemyLean);
        show.enemyFigure.Sprite("whirlwind-1", order: 12).Node.Whirling();
        show.shadow = scene.Sprite("cast/shadow", 0, Landscapes.Floor, order: 3).Node;
        show.dust = scene.Child("dust", 0, Landscapes.Floor + 0.1f).Add<ParticleEmitter>(dust =>
        {
            (dust.Sprites, dust.Colours, dust.SortingOrder) = ([Assets.Sprite("ui/fx/puff")], [Palette.Cream], 9);
            dust.Direction = 120;
            dust.Spread = 70;
            dust.Speed = (0.4f, 1.4f);
            dust.Life = 0.45f;
            dust.Size = (0.35f, 0.65f);
        });
        show.speedTrail = scene.Child("speed trail").Add<ParticleEmitter>(trail =>
        {
            (trail.Sprites, trail.Colours) = ([Assets.Sprite("ui/fx/star")], [Palette.Sun, Palette.Orange, Colour.White]);
            trail.Box = new(0.3f, 1.6f);
            trail.Speed = 0.3f;
            trail.Life = 0.4f;
            trail.Size = (0.5f, 0.9f);
            trail.SortingOrder = 9;
        });
        return show;
    }
}
