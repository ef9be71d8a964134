/*
 * Plays the kitchen game from launch to exit through chained calls on a TestApp, checking level,
 * queue, score and sounds at a few points and taking pictures on the way. Each test owns one app
 * and disposes of it at the end, while the controller is read through the static Game property, so
 * the game scene has to be open before Game is used. ShootEachDestination plays part of a level
 * inside the long playthrough, and KitchenSoak hands the same launch to the Soak base class.
 */
namespace qz030Kizmorada.Tests;

public sealed class Playthroughs
{
    private static GameController Game => Child.Game;

    [Fact]
    public void A_child_clears_every_level_runs_out_of_time_and_comes_back()
    {
        using var app = Child.Launch().Wait(1).Shot("01-open").Tap("help");
        foreach (var place in Enum.GetValues<Destination>())
            app.Wait(0.6f).Shot($"02-help-{(int)place}").Tap("right");
        // The lesson is left for the table here, and the long wait lets the hint appear before its
        // picture is taken.
        app.GoToTheTable().Wait(5.6f).Shot("03-hint").Tap("pause").Wait(0.6f).Shot("04-pause").Tap("resume");

        // Slow and clumsy: every thing goes the wrong way first.
        while (Game.play)
            app.Wait(2).SwipeTo(Destination.Sink).Wait(2).SwipeTo(Child.Front.destination).WaitForTheQueue();
        app.WaitUntil(Game.GetResetTimer).Wait(1).Shot("05-level-clear");

        // Starts at 1 because the clumsy loop above has already cleared level 0.
        for (int level = 1; level <= 15; level++)
        {
            app.Tap("next").Wait(0.3f);
            // The queue grows by five a level and stops growing at level 14: level 1 has 29
            // things, levels 14 and 15 both have 94.
            Assert.Equal((level, 24 + 5 * Math.Min(level, 14)), (Game.currentLevelIndex, Game.levelItens.Count));
            if (level == 9)
                ShootEachDestination(app);
            app.ClearLevel(thinking: level == 14 ? 0.9f : 0);
        }

        // The argument is read after the tap on next, and waiting all but 14 seconds of the base
        // time brings the clock near its end.
        app.Tap("next").Wait(Game.baseTime - 14).SortOne().Wait(1.5f).Shot("07-hurry");
        app.WaitUntil(Game.GetResetTimer).Wait(1).Shot("08-time-out");
        app.Tap("replay");
        // Losing goes back to the very first level. Counting the Item nodes as well as the level
        // shows that nothing of the lost queue stays in the scene.
        Assert.Equal((0, 0, 24), (Game.currentLevelIndex, Game.levelScore, Node.FindAll<Item>().Count));
        Assert.All(["cues/fridge", "cues/oven", "cues/cabinet", "cues/sink", "cues/not-down", "sfx/win", "sfx/lose"],
            sound => Assert.Contains(sound, app.SoundsHeard));

        app.Tap("pause").Tap("back").WaitForScene(KitchenModule.Open).LeaveBy("home");
        app.LaunchFromHub(KitchenModule.BaseName).GoToTheTable().SortOne();
        app.LeaveBy("home");
    }

    [Fact]
    public void An_idle_child_runs_out_of_time_in_the_first_level()
    {
        // Nothing is touched, so the whole level has to run out, hence the timeout of 240.
        using var app = Child.Launch().GoToTheTable().WaitUntil(Game.GetResetTimer, 240).Wait(1);
        Assert.Equal((0, 0), (Game.currentLevelIndex, Game.levelScore));
        Assert.Contains("sfx/lose", app.SoundsHeard);
        app.Tap("replay").Tap("pause").Tap("back").WaitForScene(KitchenModule.Open).LeaveBy("home");
    }

    [Fact, Bench]
    public void Two_levels_on_a_second_visit()
    {
        using var app = Child.Launch().Tap("home").WaitForScene("home").LaunchFromHub(KitchenModule.BaseName).GoToTheTable();
        app.ClearLevel(thinking: 0.4f).Wait(1).Tap("next").Wait(0.3f).ClearLevel(thinking: 0.4f);
        app.LeaveBy("home");
    }

    [Fact]
    public void Music_and_effects_have_their_own_switches_which_last_for_the_visit()
    {
        using var app = Child.Launch().Tap("music").GoToTheTable().Wait(1).SortOne();
        // Single fails if the music can still be heard beside the cue.
        Assert.StartsWith("cues/", Assert.Single(Audio.Playing, sound => sound.IsAudible).Name);

        app.Tap("sound").Tap("music").SortOne();
        qz030SoundController.instance.PlaySfxError();
        qz030SoundController.instance.PlayMusicBackground();
        // An effect played while effects are off is still listed as playing, only not audible, so
        // the next check filters on IsAudible.
        Assert.Contains(Audio.Playing, sound => sound.Name == "sfx/wrong");
        Assert.Equal("music", Assert.Single(Audio.Playing, sound => sound.IsAudible).Name);

        // Both switches are off on leaving, so finding both on afterwards shows that a new visit
        // resets them.
        app.Tap("music").LeaveBy("home").LaunchFromHub(KitchenModule.BaseName);
        Assert.True(qz030SoundController.instance.MusicIsEnabled() && qz030SoundController.instance.SfxIsEnabled());
    }

    [Fact]
    public void The_heart_follows_the_hubs_dialog()
    {
        using var app = Child.Launch();
        var heart = app.Find<ButtonFavShifter>();
        heart.Reset();
        app.Tap("heart").Wait(1).Tap("add favourite").WaitUntil(() => Assert.Single(heart.buttonsFav).Sprite == heart.spriteOn);
    }

    private static void ShootEachDestination(TestApp app)
    {
        // A destination may come up several times before all four have been seen. Repeats are
        // sorted without a picture, and the queue settles after each turn.
        for (HashSet<Destination> seen = []; seen.Count < 4; app.WaitForTheQueue())
        {
            // Read before the key is pressed, because the front changes once the thing flies off.
            var destination = Child.Front.destination;
            app.Wait(2).KeyTo(destination).Wait(0.15f);
            if (seen.Add(destination))
                app.Shot($"06-play-{destination}".ToLowerInvariant());
        }
    }
}

public sealed class KitchenSoak()
    : Soak(() => new TestApp(new KitchenModule()), app => app.LaunchFromHub(KitchenModule.BaseName));
