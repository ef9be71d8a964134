/*
 * Plays the memory game from launch to exit by taps and waits, with a few checks on the way. A
 * test starts an app, then chains calls that hand the same app back, so a tap is made in the scene
 * that the wait before it reached. The order therefore matters: taking out a wait lets the next
 * tap land in the wrong scene. The soak class at the end adds no steps of its own; it gives its
 * base one function that makes the app and one that enters the game.
 */
namespace qz001memor.Tests;

public sealed class Playthroughs
{
    [Fact]
    public void A_slow_forgetful_child_wins_runs_out_of_time_and_comes_back()
    {
        using var app = Child.Launch().Wait(1).Shot("1-open");
        app.Tap("play").WaitForScene(MemoryModule.Instructions).Wait(2.6f).Shot("2-instructions");
        app.Tap("play").WaitForScene(MemoryModule.Play).Wait(1);
        // The conditional needs a value on both branches, so the tries without a picture yield the
        // app itself, and the discard drops it.
        app.PlayForgetfully(tries => _ = tries is 1 or 40 ? app.Shot($"3-play-{tries}") : app);
        app.WaitForScene(MemoryModule.Final).Wait(1.2f).Shot("4-win");
        Assert.Contains("sfx/win", app.SoundsHeard);

        // The wait is worked out after the board has arrived, from its own clock, so about 20
        // seconds are left whatever the limit is: 180 on the clock would mean waiting 160.
        app.Tap("replay").WaitForScene(MemoryModule.Play).Wait(app.Find<Game_Controller>().time_game - 20).Shot("5-hurry");
        app.WaitForScene(MemoryModule.GameOver).Wait(1).Shot("6-time-out");
        app.Tap("back").WaitForScene(MemoryModule.Open).LeaveBy("home");

        app.LaunchFromHub(MemoryModule.BaseName).GoToTheBoard().LeaveBy("home");
    }

    [Fact, Bench]
    public void A_perfect_game_on_a_second_visit()
    {
        using var app = Child.Launch().Tap("home").WaitForScene("home").LaunchFromHub(MemoryModule.BaseName);
        app.Wait(1).Rest("opening screen").GoToTheBoard();
        Child.Pairs().ForEach(pair => app.Match(pair));
        app.WaitForScene(MemoryModule.Final).Wait(2).LeaveBy("home");
    }

    [Fact]
    public void Sound_stays_off_until_the_opening_scene_comes_again()
    {
        using var app = Child.Launch().Tap("sound").GoToTheBoard();
        app.Turn(Child.Pairs()[0][0]);
        Assert.DoesNotContain(Audio.Playing, sound => sound.IsAudible);
        Assert.True(app.CanTap("sound-off"));

        Child.Pairs().ForEach(pair => app.Match(pair));
        app.WaitForScene(MemoryModule.Final).Tap("back").WaitForScene(MemoryModule.Open).Wait(0.1f);
        // Exactly one match is required, so music started twice would fail here as surely as no
        // music.
        Assert.Single(Audio.Playing, sound => sound is { Name: "music", IsAudible: true });
        Assert.True(app.CanTap("sound"));
    }

    [Fact]
    public void The_heart_follows_the_hubs_dialog()
    {
        using var app = Child.Launch().Tap("heart-off").Wait(1).Shot("7-favourite").Tap("add favourite");
        app.WaitUntil(() => app.CanTap("heart"));
    }
}

public sealed class MemorySoak() : Soak(() => new TestApp(new MemoryModule()), app => app.LaunchFromHub(MemoryModule.BaseName));
