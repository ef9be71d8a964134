/*
 * Plays the runner module as simulated children would, by taps and moves, and checks levels,
 * scores, sound and scene changes along the way. A test launches an app of its own, goes through
 * the choice of runner and the map into a level, and plays until a condition holds or the run
 * ends. Outcomes are read from the app's Hud and Run; Outcome copies them into a Result, so that
 * several runs in one app can still be compared after the app has moved on. LoseBothWays repeats
 * runs until two different kinds of defeat have been seen.
 */
using Pluvo.Kit;

namespace qz006rustq.Tests;

public sealed class Playthroughs
{
    [Fact]
    public void A_careful_child_wins_all_six_levels_and_loses_in_both_ways()
    {
        using var app = Child.Launch().Wait(1).Shot("01-open");
        app.Tap("play").WaitForScene(RunnerModule.PlayerSelect).Wait(0.6f).Shot("02-runners");
        app.Tap("play").ReachTheMap().Shot("02-the-map").Enter(1);
        int pages = 0;
        // The last argument counts its own calls and takes a picture at the first and the fifth.
        // When the count stands at 5 the condition before it ends this stretch, and the loop below
        // plays on in the same level 1.
        app.Play(Child.Carefully, () => pages == 5, () => _ = ++pages is 1 or 5 ? app.Shot($"03-tutorial-{pages}") : app);
        for (int level = 1; level <= Levels.Count; level++)
        {
            Assert.Equal(level, qz006Level_check.instance.get_level());
            // Play stops at the moment for the picture, and Win then finishes that same run, so
            // each level is played once.
            app.Play(Child.Carefully, () => IsWorthAPicture(app, level)).Shot($"04-level-{level}").Win();
            if (level == 2)
                app.Shot("05-result");
            // This moves the level on by one for the check at the head of the next pass. On the
            // last pass there is no further level, which the assertion after the loop covers.
            app.Tap("next").Step(3);
        }

        // After the last level comes the last again.
        Assert.Equal(Levels.Count, qz006Level_check.instance.get_level());
        app.Play(Child.Recklessly).Wait(1.2f).Shot("06-game-over");
        Assert.True(app.Run.game_over);
        app.Tap("levels").ReachTheMap().Tap("down").Wait(1).Shot("07-map-won").Enter(5);
        LoseBothWays(app);

        app.Tap("replay").Wait(1.3f).Shot("03-when-counting").Wait(4).Tap("pause").Wait(0.5f).Shot("08-pause");
        app.LeaveBy("home");
        app.LaunchFromHub(RunnerModule.BaseName).Tap("play").WaitForScene(RunnerModule.PlayerSelect).Tap("play").ReachTheMap();
        // The map is still the scene 0.2 seconds after the press, so the departure below starts
        // from the map and not from a level.
        Assert.Equal(RunnerModule.LevelSelect, app.PressLevel(2).Wait(0.2f).Scene);
        app.LeaveBy("home");
    }

    [Fact]
    public void On_the_first_level_a_slow_or_careless_child_wins_and_one_who_never_jumps_loses()
    {
        using var app = Child.Launch();
        app.StartAs(Animal.Jaguar);
        var slow = Outcome(app.Play(Child.Slowly));
        // The path carries the runner's number, here 1, because each runner has its own result
        // panel.
        app.Wait(1.2f).Tap("result 1/frame/face/body/levels").ReachTheMap().Enter(1);
        // The same seeded child is handed to both calls of Play below, so its choices continue
        // across the picture instead of starting afresh, and the run can be repeated.
        var whims = Child.Carelessly(seed: 5);
        app.Play(whims, () => app.Run.player.X > 150).Shot("09-level-1-careless");
        var careless = Outcome(app.Play(whims));
        app.Wait(1.2f).Tap("result 1/frame/face/body/levels").ReachTheMap().Enter(1);
        var idle = Outcome(app.Play(Child.Never));
        string row = $"slow {slow}, careless {careless}, idle {idle}";
        // The row goes along as the failure message, so that one wrong ending is shown beside the
        // other two.
        Assert.True(slow.Won && careless.Won && !idle.Won, row);
        app.Wait(1.2f).LeaveBy("home");
    }

    [Fact]
    public void Each_runner_has_its_own_panel_and_progress()
    {
        using var app = Child.Launch();
        foreach (var (number, runner) in new[] { (2, Animal.Armadillo), (3, Animal.Tamarin) })
        {
            var data = qz006PlayerData.instance;
            app.StartAs(runner).Win(Child.Slowly);
            // Straight after the win the runner's unlocked level still reads 1; it reads 2 once
            // the map has been reached, as checked below.
            Assert.Equal(1, data.getLevelUnlocked(number));
            Assert.Equal(app.Hud.points, data.getScore(number, 1));
            app.Tap($"result {number}/frame/face/body/levels").ReachTheMap();
            // Runner 1 has won nothing here and must stay at 1 while the winner goes to 2, which
            // shows that progress is kept by runner.
            Assert.Equal((1, 2), (data.getLevelUnlocked(1), data.getLevelUnlocked(number)));
            // Backing out to the opening scene gives StartAs the same starting point for the next
            // runner.
            app.Tap("back").WaitForScene(RunnerModule.PlayerSelect).Tap("back").WaitForScene(RunnerModule.Open);
        }
    }

    [Fact, Bench]
    public void The_first_level_on_a_second_visit()
    {
        using var app = Child.Launch().Tap("home").WaitForScene("home").LaunchFromHub(RunnerModule.BaseName);
        app.StartAs(Animal.Jaguar).Win().Tap("next").Step(3);

        // The second level's obstacles swing, and go on swinging behind the pause.
        app.Play(Child.Carefully, () => Node.FindAll<Obstacles>().Exists(obstacle =>
            obstacle.behavior != Obstacles.Still && Screen.Area.Contains(app.PointOf(obstacle.Node))));
        app.Tap("pause").Wait(1).Rest("paused game").Tap("play").LeaveBy("home");
    }

    [Fact]
    public void The_heart_follows_the_hubs_dialog_and_sound_stays_off_from_screen_to_screen()
    {
        using var app = Child.Launch().Tap("sound").StartAs(Animal.Jaguar).Tap("ok").Wait(4).Jump();
        // This asks for audibility and not for an empty list, since a muted sound may still be
        // playing.
        Assert.DoesNotContain(Audio.Playing, sound => sound.IsAudible);
        app.Tap("sound-off").Step();
        // Assert.Single returns the one match, so this proves both that a single piece of music
        // plays and which one it is.
        Assert.Equal("music/run", Assert.Single(Audio.Playing, sound => sound.Name.StartsWith("music/")).Name);

        app.Tap("home").Tap(LeaveQuestion.Yes).WaitForScene("home").LaunchFromHub(RunnerModule.BaseName).AddFavourite();
    }

    private readonly record struct Result(int Points, int Lives, bool Won)
    {
        /// <summary>
        /// Gives the failure message its wording, such as "900 points, 3 lives, won".
        /// </summary>
        public override string ToString() => $"{Points} points, {Lives} lives, {(Won ? "won" : "lost")}";
    }

    private static Result Outcome(TestApp app) => new(app.Hud.points, app.Hud.life, app.Run.game_clear);

    /// <summary>The finish line on the first level, and an obstacle in the middle of the view on the others.</summary>
    private static bool IsWorthAPicture(TestApp app, int level) => level == 1
        ? app.Run.player.X > 332
        : app.Run.player.X > 40 * level && Node.FindAll<Obstacles>().Exists(o => o.Node.X - app.Run.player.X is > 1 and < 1.5f);

    /// <summary>Tries again until the last life has gone in one run and the whirlwind has caught up in another.</summary>
    private static void LoseBothWays(TestApp app)
    {
        var (outOfLives, caught) = (false, false);
        // Twenty tries bound the loop; if they run out, the assertion at the end fails instead of
        // the test running on.
        for (int tries = 0; tries < 20 && !(outOfLives && caught); tries++)
        {
            // The first try uses the run the caller has already entered.
            if (tries > 0)
                app.Tap("replay").Step(3);
            // Reckless play is for losing the lives. Once that has been seen, restless play takes
            // over to get the other ending.
            app.Play(outOfLives ? Child.Restlessly : Child.Recklessly).Wait(1.2f);
            outOfLives |= app.Hud.life == 0;
            // A run that is over with lives left was ended by the whirlwind. With 0 lives the line
            // above counts it instead, so one run can't tick both.
            caught |= app.Run.game_over && app.Hud.life > 0;
            // A win counts for neither ending. The next level is started and paused, so that the
            // replay tap at the head of the loop has a menu to work on.
            if (app.Run.game_clear)
                app.Tap("next").Wait(4).Tap("pause");
        }

        Assert.Equal((true, true), (outOfLives, caught));
    }
}

public sealed class RunnerSoak() : Soak(() => new TestApp(new RunnerModule()), app => app.LaunchFromHub(RunnerModule.BaseName));
