/*
 * Checks the rules of a flight: its schedule, cloud movement, hits, endings, pauses, the clock
 * text and stored progress. The tests that need a level use Flight, which holds back the spawner,
 * so they place clouds, shots and the boss themselves and step the app for the contacts to count.
 * Endings are read from the Hud's texts and the stored potion, which show whether something was
 * counted twice or after the end. The last test needs no flight and works on the singletons alone.
 */
namespace qz009fesko.Tests;

public sealed class RunTests
{
    [Fact]
    public void The_schedule_runs_from_clouds_through_lull_and_alert_to_the_boss_and_his_waves()
    {
        using var flight = new Flight();
        var (app, game) = (flight.App, flight.Game);
        // Flight sets this interval to 1000 to keep the sky empty; the shorter one lets the clouds
        // come again.
        flight.Spawner.spaw_time = 1.5f;
        // The force field outlasts the test, so the unsteered ship survives until the boss.
        flight.Hud.Force_field(1000);
        // Enemies come and go, so they are gathered frame by frame; the set counts each of them
        // once however long it stays.
        var seen = new HashSet<Enemy>();
        app.FrameEnded += () => seen.UnionWith(Node.FindAll<Enemy>());

        app.WaitUntil(() => game.ok, 70);
        Assert.Equal(60, flight.Spawner.time_boss, 0.05f);
        app.Key(Key.Space);
        // The alert is on while ok holds, and pressing fire during it must produce no bullet.
        Assert.Null(Node.Find<Player_bullet>());
        app.WaitUntil(() => !game.ok);
        Assert.Equal(34, seen.Count);
        Assert.Single(app.SoundsHeard, "cues/thunder");

        app.Wait(12);
        Assert.Equal(158.5f, game.camera.X, 0.2f);
        Assert.Equal(3, Node.FindAll<Enemy>().Count);
        Assert.Contains(Node.FindAll<Background>(), ground => Math.Abs(ground.Node.X - game.camera.X) < 15);
        // Used background tiles have to be cleared away: one lies near the camera, and no more
        // than two exist.
        Assert.True(Node.FindAll<Background>().Count <= 2);
        Assert.All(Node.FindAll<Paralax>(), layer => Assert.InRange(game.camera.X - layer.Node.X, 0, 13.4f));
    }

    /// <summary>
    /// The numbers are how far a cloud has moved after one second. Level 4 drifts at a quarter of
    /// level 3's pace: 1.7 / 4 = 0.425.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 0, 1.7f)]
    [InlineData(3, -1.7f, 0)]
    [InlineData(4, -0.425f, 0)]
    [InlineData(5, -1.3f, 0)]
    public void Each_early_level_moves_its_clouds_in_its_own_way(int level, float x, float y)
    {
        using var flight = new Flight(level);
        var cloud = flight.Put(flight.Spawner.enemy_small, 9);
        var start = cloud.XY;
        flight.App.Wait(1);
        Assert.Equal(0, Vector2.Distance(new(x, y), cloud.XY - start), 0.16f);
    }

    [Fact]
    public void Two_sparkles_in_one_step_burst_a_cloud_or_the_boss_once()
    {
        using var flight = new Flight();
        var medium = flight.Put(flight.Spawner.enemy_medium, 6, 2);
        // One sparkle hurts the medium cloud without bursting it. The next two arrive in the same
        // step, where either could finish it, so a double count would show.
        flight.ShootAt(medium);
        Assert.True(medium.IsAlive);
        Assert.Contains("sfx/hit", flight.App.SoundsHeard);
        flight.ShootAt(medium, sparkles: 2);
        flight.ShootAt(flight.Put(flight.Spawner.enemy_small, 6, -2), sparkles: 2);
        flight.ShootAt(flight.MeetBoss(life: 1).Node, sparkles: 2);
        flight.App.WaitFor("replay");

        // Three bursts must count as 3 enemies although two sparkles struck each time.
        Assert.Equal(("350", "3", 5), (flight.Hud.gameClearScore.Text, flight.Hud.gameClearEnemies.Text, Child.Potion(2)));
        Assert.Equal(1, qz009Level_check.instance.get_level_unlocked());
    }

    [Fact]
    public void A_lost_flight_stays_lost()
    {
        using var flight = new Flight();
        flight.ShootAt(flight.Put(flight.Spawner.enemy_small, 6, 2));
        var boss = flight.MeetBoss(life: 1);
        // With one life left the next strike ends the flight. All that follows, from the hit on
        // the boss to the tap on pause, has to come to nothing.
        flight.Hud.life = 1;
        flight.GetStruck();
        flight.ShootAt(boss.Node);
        flight.Collect(enemy => enemy.drop_6);
        flight.Game.Game_clear();
        flight.Hud.Game_over();
        flight.App.Tap("pause").WaitFor("replay");

        Assert.True(boss.Node.IsAlive);
        // The single enemy is the cloud burst before the defeat; the potion stays at 0 even though
        // Game_clear was called.
        Assert.Equal((0, 0, "1"), (flight.Hud.life, Child.Potion(2), flight.Hud.gameOverEnemies.Text));
        Assert.False(flight.Game.pause);
    }

    [Fact]
    public void In_a_pause_nothing_flies_and_the_gliding_boss_neither_hurts_nor_is_hurt()
    {
        using var flight = new Flight();
        var boss = flight.MeetBoss(life: 1);
        Node[] loose = [flight.Put(flight.Ship.bullet_1, 1), flight.Put(flight.Spawner.enemy_medium, 5, 3)];
        // The boss is sent to the ship's own place, so during the pause he comes to lie right on
        // top of it. That gives both of them every chance to be hurt.
        boss.setPointZero(flight.Ship.Node);
        flight.Game.Pause();
        // Places are noted after the pause has begun, so any later difference means that something
        // flew on.
        var places = Array.ConvertAll(loose, node => node.XY);
        flight.App.Wait(3);

        Assert.Equal(flight.Ship.Node.XY, boss.Node.XY);
        Assert.Equal(places, loose.Select(node => node.XY));
        Assert.Equal((10, 1), (flight.Hud.life, boss.life_boss));
    }

    /// <summary>
    /// Seconds are rounded before they are split, and the two digits are set apart: 75.3 gives 1
    /// minute and "1 5". 119.7 becomes 120 and so 2 minutes, not 1 minute and 60.
    /// </summary>
    [Theory]
    [InlineData(5.2f, "0 : 0 5")]
    [InlineData(75.3f, "1 : 1 5")]
    [InlineData(119.7f, "2 : 0 0")]
    public void The_time_never_shows_sixty_seconds(float seconds, string shown) =>
        Assert.Equal(shown, Canvas_controller.Clock(seconds));

    [Fact]
    public void The_singletons_are_ready_at_once_and_progress_never_overflows_or_goes_back()
    {
        using var app = new TestApp(new ShooterModule()).OpenScene(ShooterModule.Open, ShooterModule.BaseName).Step(2);
        // With the storage node destroyed, the next use of instance has to provide a working one
        // at once.
        qz009Storage.instance.Node.DestroyNow();
        var (store, levels, counter) = (qz009Storage.instance, qz009Level_check.instance, qz009BackgroundCounter.instance);
        store.add_store_value(9, 70);
        // 70 + 40 would make 110, but the store stops at 100, as the last printed line shows.
        store.add_store_value(9, 40);
        store.print_store();
        levels.update_level_unlocked(4);
        // Finishing level 4 unlocks 5, and finishing level 2 afterwards must not take that back to
        // 3.
        levels.update_level_unlocked(2);
        levels.set_player(3);
        counter.incrementBackground();
        counter.decrementForeground();

        Assert.EndsWith("100", app.LogLines.Last());
        Assert.Equal((5, 3), (levels.get_level_unlocked(), levels.get_player()));
        Assert.Equal((2, 0), (counter.getCountBackground(), counter.getCountForeground()));
    }
}
