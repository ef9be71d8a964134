/*
 * Plays the shooter module from the hub through map, tutorial and flights, with children of
 * differing skill, and checks potions, unlocked levels, the help pages and sound. Child's Fly does
 * the steering and firing, while the tests choose its pace and read the game's controllers
 * afterwards. Fill repeats a level until its potion holds 100 and hands Picture to Fly as the look
 * at every glance. After a replay the old Gameplay_controller has to be gone before a new one is
 * looked up. The soak classes at the end supply their base with an app and a starting point.
 */
using Pluvo.Kit;

namespace qz009fesko.Tests;

public sealed class Playthroughs
{
    [Fact]
    public void A_keen_child_fills_all_nine_potions_and_finds_them_empty_next_time()
    {
        using var app = Child.Launch().Wait(1).Shot("01-open").GoToTheMap("play");
        for (int level = 1; level <= ShooterModule.LevelCount; level++)
        {
            app.Choose(level).ReadTheTutorial();
            Fill(app, level);
            if (level == 1)
                app.Wait(1.6f).Shot("06-clear");
            if (level == 6)
                app.Tap("potions").WaitForScene(ShooterModule.Potions).Wait(1).Shot("07-potions");
            app.GoToTheMap("map");
            if (level == 2)
                app.Wait(1).Shot("02-map");
        }

        // Filling level 9 counts as unlocking a tenth, one more than there are levels.
        Assert.Equal(10, qz009Level_check.instance.get_level_unlocked());
        Assert.Null(Node.Find("banner"));
        // After nine levels the map has moved far along, and the first tile can be tapped again
        // once two long drags have brought it back.
        app.Drag(new Vector2(200, 170), new Vector2(1270, 170)).Drag(new Vector2(200, 170), new Vector2(1270, 170));
        Assert.True(app.CanTap("play-1"));
        app.LeaveBy("home");

        app.LaunchFromHub(ShooterModule.BaseName).Tap("potions").WaitForScene(ShooterModule.Potions).Step(2);
        // Leaving for the hub and launching again starts progress afresh, so the potion that was
        // full now reads 0%.
        Assert.Equal("0%", app.Find<Fill_system>().text_1.Text);
        // Level 2 is locked again on this visit, and a tap on its veil must not leave the map.
        app.GoToTheMap("map").Tap("tile-2/veil").Wait(0.5f);
        Assert.Equal(ShooterModule.Map, app.Scene);
        app.Tap("back").WaitForScene(ShooterModule.Open).LeaveBy("home");
    }

    [Fact, Bench]
    public void A_slow_child_who_only_holds_fire_wins_the_first_level_on_a_second_visit()
    {
        using var app = Child.Launch().Tap("home").WaitForScene("home").LaunchFromHub(ShooterModule.BaseName);
        app.GoToTheMap("play").Choose(1).ReadTheTutorial().Fly(glance: 1.5f, taps: false);

        Assert.True(app.Find<Gameplay_controller>().game_clear);
        // The lower bound of 34 means that three such flights would be enough for a full potion: 3
        // × 34 = 102.
        Assert.InRange(Child.Potion(1), 34, 100);
        app.WaitFor("map").Wait(2).LeaveBy("home");
    }

    [Fact, Bench]
    public void A_child_with_only_a_mouse_steers_fires_and_wins_the_first_level()
    {
        // Without keys Fly also drops the tapping, so the firing comes from the mouse that steers.
        // The bar for the potion is lower here, at 20.
        using var app = Child.Launch().GoToTheMap("play").Choose(1).ReadTheTutorial().Fly(glance: 1, keys: false);

        Assert.True(app.Find<Gameplay_controller>().game_clear);
        Assert.InRange(Child.Potion(1), 20, 100);
        app.WaitFor("map").Wait(2).Shot("05-clear-by-mouse").LeaveBy("home");
    }

    [Fact]
    public void A_child_who_never_fires_loses_tries_again_without_the_pages_and_asks_for_them()
    {
        using var app = Child.Launch().GoToTheMap("play").Choose(1);
        // The discard turns the conditional expression into a valid lambda body; the second page
        // is photographed and the others are passed by.
        app.ReadTheTutorial(step => _ = step == 2 ? app.Wait(1).Shot("03-tutorial") : app);
        app.Wait(6).Tap("home").Wait(0.6f).Shot("08-leave").Tap(LeaveQuestion.No);
        app.Tap("pause").Wait(1).Shot("08-pause").Tap("play");
        var game = app.Find<Gameplay_controller>();
        app.WaitUntil(() => game.game_over, 600).Wait(3.6f).Shot("09-game-over");

        Assert.Contains("sfx/lose", app.SoundsHeard);
        Assert.Equal("0", game.canvas.gameOverEnemies.Text);
        Assert.Equal(0, Child.Potion(1));
        // Waiting for the old controller to die keeps the lookup below from finding it again in
        // place of the new one.
        app.Tap("replay").WaitUntil(() => !game.IsAlive).Step(2);
        game = app.Find<Gameplay_controller>();
        Assert.False(game.tutorial);

        // The pages open again only when asked for, over the paused flight, and lead back to the pause menu.
        app.Wait(2).Tap("pause").Tap("help");
        float clock = game.spaw_vector.time_boss;
        // Seven taps on "next" lead to the eighth page, where the button is "play".
        for (int step = 1; step < 8; step++)
            app.Tap("next");
        app.Wait(1).Tap("play").Wait(0.5f);
        // Closing the pages must neither move the schedule nor end the pause. It takes the second
        // tap on "play", below, to get the flight going again.
        Assert.Equal((clock, true), (game.spaw_vector.time_boss, game.pause));
        app.Tap("play").Wait(1);
        Assert.True(game.spaw_vector.time_boss > clock);
        app.LeaveBy("home");

        app.LaunchFromHub(ShooterModule.BaseName).GoToTheMap("play").Choose(1);
        Assert.True(app.Find<Gameplay_controller>().tutorial);
        app.ReadTheTutorial().LeaveBy("home");
    }

    [Fact]
    public void The_heart_follows_the_hubs_dialog_and_sound_stays_off_between_scenes()
    {
        using var app = Child.Launch().AddFavourite();
        Assert.Contains(Audio.Playing, sound => sound is { Name: "music", IsAudible: true });

        // The sound is switched off on the opening scene, and the silence must hold through the
        // map, the level and a shot.
        app.Tap("sound").GoToTheMap("play").Choose(1).ReadTheTutorial().Tap("fire");
        Assert.DoesNotContain(Audio.Playing, sound => sound.IsAudible);
        app.Tap("sound-off");
        Assert.Contains(Audio.Playing, sound => sound is { Name: "music", IsAudible: true });
    }

    private static void Fill(TestApp app, int level)
    {
        bool pictured = false;
        for (int flights = 1; ; flights++)
        {
            var game = app.Find<Gameplay_controller>();
            // Once a picture has been taken the short circuit skips Picture, so each level gets
            // one at most, whatever the number of flights.
            app.Fly(look: () => pictured = pictured || Picture(app, level, game));
            app.WaitFor("replay");
            // The unlock alert has to show exactly when the potion is full, on short flights as
            // well as on the last.
            Assert.Equal(Child.Potion(level) == 100, game.canvas.gameClearUnlockedAlert.IsActive);
            if (Child.Potion(level) == 100)
                return;
            // The check comes after an unfinished flight: the first and second may fall short, the
            // third has to fill the potion.
            Assert.True(flights < 3, $"Level {level} takes too many flights.");
            app.Wait(1).Tap("replay").WaitUntil(() => !game.IsAlive).Step(2);
        }
    }

    /// <summary>Each sky at a lively moment: among clouds, at the alert or against the boss.</summary>
    private static bool Picture(TestApp app, int level, Gameplay_controller game)
    {
        // The alert begins when the schedule reaches 60, so level 3 waits until just after it. The
        // boss pattern also covers the time before he appears, since null does not match.
        bool isLively = level switch
        {
            3 => game.spaw_vector.time_boss > 61,
            6 or 9 => Node.Find<Boss>() is { ok: true, life_bar.LocalScale.X: < 0.7f },
            _ => game.spaw_vector.time_boss > 8 && InClearView(game.player) && Node.FindAll<Enemy>().Count(InClearView) > 1,
        };
        if (isLively)
            app.Shot($"04-level-{level}");
        // Telling Fill that the picture was taken is what stops further attempts.
        return isLively;

        bool InClearView(Component thing) => thing.Node.X < game.camera.X + 6 && Math.Abs(thing.Node.Y) < 2.8f;
    }
}

public sealed class ShooterSoak()
    : Soak(() => new TestApp(new ShooterModule()), app => app.LaunchFromHub(ShooterModule.BaseName));

/// <summary>Chance seldom gets through the tutorial, so this one starts in the air.</summary>
public sealed class FlightSoak() : Soak(
    () => new TestApp(new ShooterModule()),
    app => app.LaunchFromHub(ShooterModule.BaseName).GoToTheMap("play").Choose(1).ReadTheTutorial());
