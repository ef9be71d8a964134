/*
 * Checks single rules of the runner game in scenes arranged so that little else can interfere.
 * Open puts an app straight into a named scene without passing through the hub. EmptyRun builds on
 * it: it chooses a level, loads the gameplay, stops the spawner and lets the countdown pass,
 * leaving a runner on an empty course. Meet then copies a template onto the runner and steps the
 * app, so that a test can read the effect of one contact from the Hud and the Run.
 */
namespace qz006rustq.Tests;

public sealed class RuleTests
{
    [Theory]
    [InlineData(false, 0.6f)]
    [InlineData(true, 3.34f)]
    public void A_jump_turns_at_its_height_or_at_the_ceiling_and_lands(bool twice, float apex)
    {
        using var app = EmptyRun();
        var run = app.Run;
        float highest = float.MinValue;
        // The height is sampled at the end of each frame, so the range checked below leaves some
        // room around the apex: 0.59 to 0.71 for the single jump, 3.33 to 3.45 for the other.
        app.FrameEnded += () => highest = Math.Max(highest, run.player.Y);
        app.Jump().Wait(0.4f);
        // The slowdown comes in mid-air, yet after landing the speed is expected to be 6 again.
        run.Speed_down();
        if (twice)
            app.WaitUntil(() => run.roof).Jump().Jump();
        app.WaitUntil(() => !run.IsAirborne);
        Assert.InRange(highest, apex - 0.01f, apex + 0.11f);
        Assert.Equal((Player.GroundHeight, 6), (run.player.Y, run.vel));
    }

    [Fact]
    public void A_fall_lands_however_long_the_frame()
    {
        using var app = EmptyRun().Jump().WaitUntil(() => Node.Find<Gameplay_controller>()!.roof);
        // One step now covers 200 times its usual time, so the fall would carry the runner far
        // past the ground within a single frame. The scale goes back to 1 before the landing is
        // checked.
        Time.Scale = 200;
        app.Step();
        Time.Scale = 1;
        Assert.False(app.Step(3).Run.IsAirborne);
        Assert.Equal(Player.GroundHeight, app.Run.player.Y);
    }

    [Fact]
    public void Obstacles_slow_the_runner_or_set_it_hopping_unless_a_coin_protects_it()
    {
        using var app = EmptyRun();
        var spawner = app.Find<Spaw_vector>();
        Meet(app, spawner.power_up);
        // Meeting the coin first makes this obstacle vanish, for 500 points, with all 5 lives and
        // the speed of 6 kept.
        Assert.False(Meet(app, spawner.obstacle_2).IsAlive);
        Assert.Equal((5, 500, 6), (app.Hud.getLife(), app.Hud.points, app.Run.vel));

        // The wait is evaluated before the obstacle is placed, which gives the protection time to
        // end. The same kind of obstacle now costs a life and brings the speed from 6 to 4.5.
        Meet(app.Wait(5), spawner.obstacle_2);
        Assert.Equal((4, 4.5f), (app.Hud.life, app.Run.vel));
        Meet(app, spawner.obstacle_3);
        // The hopping still goes on after 4.8 seconds and has ended after 1.4 more, about 6.2 in
        // all.
        Assert.True(app.Wait(4.8f).Run.IsAirborne);
        Assert.False(app.Wait(1.4f).Run.IsAirborne);
        Meet(app, spawner.life);
        // The count was 4 before obstacle_3 as well, so whatever that contact took, the pickup has
        // given back.
        Assert.Equal(4, app.Hud.life);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 4)]
    public void A_spring_acts_once_by_its_top_or_its_side(bool jumps, int lives)
    {
        using var app = EmptyRun();
        var template = app.Find<Spaw_vector>().bounce_1;
        // The spring stands 4.6 ahead of the runner, who reaches it during the wait, in the air or
        // on foot.
        var spring = template.Copy(at: template.Position.WithX(app.Run.player.X + 4.6f));
        (jumps ? app.Jump() : app).Wait(1.2f);
        // The jumper keeps 5 lives and is in the air again; the one on foot loses a life and stays
        // down.
        Assert.Equal((lives, jumps), (app.Hud.life, app.Run.IsAirborne));
        // The search includes inactive nodes, so the booster has to be gone and not merely
        // switched off; that is what keeps the spring from acting twice.
        Assert.Null(spring.FindBelow<Booster>(inactiveToo: true));
    }

    [Fact]
    public void Nothing_hurts_in_a_pause_or_a_tutorial_and_the_first_ending_stands()
    {
        using var app = EmptyRun().Tap("pause");
        var bee = app.Find<Spaw_vector>().obstacle_1;
        Meet(app, bee);
        // The pause ends here and the tutorial begins at once, so the second bee meets a runner
        // under the other kind of protection.
        app.Tap("play").Run.player.Get<Player>().startTutorial();
        Meet(app, bee);
        app.Run.endTutorial();
        Assert.Equal(5, app.Hud.life);

        // The exit's contact may arrive just after a pause.
        app.Tap("pause").Run.Game_clear();
        Meet(app, bee);
        // After the win, a contact, a defeat and a press on pause are tried in turn. None may
        // change the lives, the ending or the pause state.
        app.Run.Game_over();
        app.Run.pause_button();
        Assert.Equal((5, false, false), (app.Hud.life, app.Run.game_over, app.Run.pause));
        Assert.True(app.Wait(1).CanTap("next"));
    }

    /// <summary>
    /// Rounding comes first: 75.4 becomes 75, which is 1 minute 15, and 119.7 becomes 120, which is
    /// 2 minutes. Splitting first would leave 1 minute and 59.7 seconds, shown as 60.
    /// </summary>
    [Theory]
    [InlineData(75.4f, "01:15")]
    [InlineData(119.7f, "02:00")]
    public void The_result_rounds_the_time_before_splitting_it(float seconds, string shown)
    {
        using var app = EmptyRun();
        app.Hud.total_time = seconds;
        app.Hud.Game_clear(2);
        Assert.Equal(shown, app.Hud.time_2.Text);
    }

    [Fact]
    public void Records_exist_from_creation_and_only_improve()
    {
        using var app = Open(RunnerModule.PanelWorkshop);
        var data = qz006PlayerData.instance;
        // Runner 3 has no result for level 6 yet, and reading it gives 0 instead of failing.
        Assert.Equal(0, data.getScore(3, 6));
        data.setResult(3, 6, 900, coin: true);
        // The poorer second result must lower neither the 900 points nor the coin already won, and
        // runner 2 must stay at 0.
        data.setResult(3, 6, 400, coin: false);
        Assert.Equal((900, true, 0), (data.getScore(3, 6), data.getCoin(3, 6), data.getScore(2, 6)));
    }

    /// <summary>
    /// The names are listed in alphabetical order because the test compares them with a sorted
    /// sequence.
    /// </summary>
    [Theory]
    [InlineData(1, "bee coin note watermelon")]
    [InlineData(2, "bee coin note snail spring watermelon")]
    [InlineData(4, "bee coin note pepper pillow snail watermelon")]
    [InlineData(6, "bat bee coin note pepper pillow snail spring storm watermelon")]
    public void Each_level_lays_out_its_own_things(int level, string things)
    {
        using var app = EmptyRun(level);
        var spawner = app.Find<Spaw_vector>();
        spawner.finish_tutorial();
        // Moving the spawner to X 1000 marks what it lays from here on, so the filter below can
        // tell it from everything else in the scene.
        spawner.Node.X = 1000;
        spawner.set_final_position(0);
        Assert.Equal(255 + 50 * level, spawner.final_position);
        // So many rounds give the less frequent things their chance to turn up. Just the set of
        // names is compared, not how often each came.
        for (int i = 0; i < 400; i++)
            spawner.sort_object(level);
        // A collider may sit below the thing it belongs to, so the name and the place are taken
        // from the root.
        var laid = Node.FindAll<Collider>().Select(collider => collider.Node.Root).Where(root => root.X == 1000);
        // The first level holds its coins back for eight decisions of the schedule, which is not running here.
        Assert.Equal(things.Split(' ').Except(level == 1 ? ["coin"] : []), laid.Select(root => root.Name).Distinct().Order());
    }

    [Fact]
    public void A_tutorial_holds_the_clock_and_the_spawner_and_keeps_a_tap_for_later()
    {
        using var app = EmptyRun();
        var spawner = app.Find<Spaw_vector>();
        // EmptyRun has stopped the spawner. This lifts that stop, so that the tutorial alone holds
        // it back.
        spawner.game_over = false;
        spawner.startTutorial();
        app.Run.startTutorial01();
        var (clock, things) = (app.Hud.total_time, Node.FindAll<Collider>().Count);
        // The jump is asked for during the tutorial and must not happen yet; the runner is still
        // on the ground two seconds later.
        app.Jump().Wait(2);
        Assert.Equal((clock, things), (app.Hud.total_time, Node.FindAll<Collider>().Count));
        Assert.Equal(Player.GroundHeight, app.Run.player.Y);

        // Spawner and clock are released separately from the run, which goes on waiting for the
        // tap on "ok".
        spawner.endTutorial();
        app.Hud.endTutorial();
        Assert.True(app.Step(2).Hud.total_time > clock && Node.FindAll<Collider>().Count > things);
        // No new jump is given here. The runner rises because the tap made during the tutorial is
        // carried out now.
        Assert.True(app.Tap("ok").Wait(0.2f).Run.player.Y > Player.GroundHeight);
    }

    [Fact]
    public void The_scenery_and_a_marker_can_be_pointed_elsewhere()
    {
        using var app = EmptyRun();
        app.Find<Background_controller>().set_player(app.Run.tobur);
        app.Find<Background_controller>().set_lv(4);
        // Both markers now follow the same node, so their fills have to agree after a step.
        app.Run.progressBarPlayer.setTarget(app.Run.tobur);
        Assert.Equal(app.Step().Run.progressBarEnemy.current_fill, app.Run.progressBarPlayer.current_fill);
        Assert.NotNull(Node.Find("entrance 4"));
        Assert.Null(Node.Find("entrance 2"));
        Assert.Equal(450, app.Find("tile 4").Get<Background>().final_position);
    }

    [Fact]
    public void The_map_takes_no_tap_while_it_slides_and_the_heart_is_empty_without_the_hub()
    {
        using var app = Open(RunnerModule.Open).WaitFor("heart-off").Tap("play").Tap("Bolota").Tap("play").Wait(1.2f);
        // The map is still sliding 1.2 seconds after the tap, so this press must leave the scene
        // as it is. Once ReachTheMap has returned, entering the same level works.
        Assert.Equal(RunnerModule.LevelSelect, app.PressLevel(1).Step(2).Scene);
        app.ReachTheMap().Enter(1);
        Assert.Equal("Bolota", app.Run.player.Name);
    }

    [Fact]
    public void The_workshops_controls_follow_a_finger()
    {
        using var app = Open(RunnerModule.PanelWorkshop).Wait(1.5f);
        var panel = app.Find<UiDrag>().Node;
        Assert.Equal(2.5f, panel.Y, 0.01f);
        Assert.Equal([true, true, false], Node.FindAll<Button_bundle>().Select(mark => mark.button_on.Active));
        Assert.Equal(1.5f, app.Find<Slider>().Value, 0.1f);
        app.Find<Progress_bar>().set_max_value(2);
        app.Find<Progress_bar>().set_player(new Node("far ahead") { X = 320 });
        Assert.Equal(320, app.Step().Find<Slider>().Value);
        app.Drag(panel, new Vector2(640, 20));
        Assert.Equal(-1, panel.Y, 0.01f);
        app.Drag(new Vector2(170, 400), new Vector2(170, 600));
        // The finger travels 200 and the list follows by nearly as much; the range allows for a
        // little lost at the start of the drag.
        Assert.InRange(app.Find<ScroolView>().scrollPosition.Y, 180, 201);

        app.OpenScene(RunnerModule.CameraWorkshop).Drag(new Vector2(300, 200), new Vector2(300, 500));
        // Dragging up by 300 sends the camera down by about 3, so the scene appears to move with
        // the finger.
        Assert.Equal(-3, Camera.Main.Node.Y, 0.2f);
    }

    private static TestApp Open(string scene) => new TestApp(new RunnerModule()).OpenScene(scene, RunnerModule.BaseName);

    /// <summary>A run just after its countdown, in which nothing is laid out.</summary>
    private static TestApp EmptyRun(int level = 2)
    {
        var app = Open(RunnerModule.Open);
        // The level has to be set before the gameplay is loaded, because the scene is built for
        // the level chosen at that time.
        qz006Level_check.instance.set_level(level);
        app.Find<Scenes_Controller>().Load_gameplay();
        // The spawner is stopped two steps after the scene appears, while the countdown still
        // runs, so nothing has been laid when the run starts.
        app.WaitForScene(RunnerModule.Gameplay).Step(2).Find<Spaw_vector>().gameOver();
        return app.Play(Child.Never, until: () => app.Run.start);
    }

    /// <summary>Puts a thing right on the runner.</summary>
    private static Node Meet(TestApp app, Node template)
    {
        // Taking off the collider's offset puts the collider itself, not the node's origin, on the
        // runner. With an offset of 0.5 upwards the node lands 0.5 below him.
        var thing = template.Copy(at: (app.Run.player.XY - template.Get<Collider>().Offset).WithZ(0));
        // The contact needs a few steps to take effect. The returned node may be dead by then,
        // which callers can check with IsAlive.
        app.Step(3);
        return thing;
    }
}
