namespace Pluvo.Games.Park.Tests;

public sealed class Playthroughs
{
    [Fact]
    public void A_slow_child_rides_every_band_of_the_coaster_and_keeps_the_record()
    {
        using var app = Child.NewApp().LaunchFromHub(Coaster.BaseName).Wait(1).Shot("a1-coaster");
        app.Tap("play").WaitFor("next").Wait(2).Tap("next").Wait(2).Shot("a2-story");
        app.Tap("next").Wait(2).Tap("next").WaitForScene(Coaster.Game).Wait(1.3f);
        app.Tap("help").Wait(1).Shot("a3-instructions").Tap("instructions/frame/face/body/play");

        var ride = app.Find<BiloRollerCoasterManager>();
        Assert.Equal(
            "initial, easy, easy, easy - end, medium, medium, medium - end, hard, hard, final",
            string.Join(", ", ride.trailParts.Select(block => block.Node.Name[5..])));
        Assert.Equal("2 3 4 5 6 7 8 Fim", string.Join(" ", ride.trailParts.Select(block => block.counter?.Text)).Trim());

        app.StrikePoses(
            thought: 2.5f,
            asked: request => _ = request == 1 ? app.Shot("a5-asked") : app,
            struck: request => _ = request == 4 ? app.Wait(0.4f).Shot("a6-pose") : app);
        app.Wait(1.5f).Shot("a7-final");
        Assert.Equal((8, 3), (ride.hitPoints, Child.StarsShown));
        Assert.Contains("sounds/fireworks", app.SoundsHeard);
        Assert.Contains("sounds/board", app.SoundsHeard);
        int record = ride.points;

        app.Tap("replay").Wait(1).Tap("pause").Wait(0.6f).Shot("a8-pause");
        app.Tap("back").Wait(0.5f).Tap("yes").WaitForScene(Coaster.Open);
        app.GoHomeBy("home").LaunchFromHub(Coaster.BaseName).GoHomeBy("home");

        app.Restart().LaunchFromHub(Bumper.BaseName).SkipStory().WaitForScene(Bumper.SelectGame);
        Assert.Equal($"{record}", app.Find<qz004sukor.Ranking>().rollerText!.Text);
    }

    [Fact]
    public void A_child_bumps_takes_every_power_up_and_keeps_the_record()
    {
        using var app = Child.NewApp().LaunchFromHub(Bumper.BaseName).Wait(1.7f).Shot("b1-bumper");
        app.SkipStory().Wait(0.6f).Shot("b2-loading").WaitForScene(Bumper.SelectGame);
        app.Tap("play").WaitForScene(Bumper.Game).Wait(1).Shot("b4-start");
        app.Tap("help").Wait(1).Shot("b5-instructions").Tap("instructions/frame/face/body/play").Wait(0.3f);

        var game = app.Find<BumperCarManager>();
        app.Key(Key.Left, 0.1f).WaitUntil(() => game.carPlayer.hitsCount > 0).Wait(0.3f).Shot("b6-bump");
        double start = app.Seconds;
        for (int turn = 0; !Child.IsRideOver; turn++)
        {
            app.Chase(game, byKey: turn % 2 == 0);
            Assert.True(app.Seconds - start < 300, "Bumps win time faster than the clock loses it.");
        }

        app.Wait(1.5f).Shot("b7-final");
        Assert.Equal(3, Child.StarsShown);
        Assert.All(["sfx/boost", "sfx/coin", "sfx/power-up", "sfx/bump"], sound => Assert.Contains(sound, app.SoundsHeard));
        int record = game.points;

        app.Tap("replay").Wait(2).Tap("home").Wait(0.8f).Shot("b8-leave").GoHomeBy("yes");
        app.LaunchFromHub(Bumper.BaseName).GoHomeBy("home");
        app.Restart().LaunchFromHub(Bumper.BaseName).SkipStory().WaitForScene(Bumper.SelectGame).Wait(1).Shot("b3-records");
        Assert.Equal($"{record}", app.Find<qz004sukor.Ranking>().bumperText!.Text);
    }

    [Fact, Bench]
    public void The_coaster_on_a_second_visit()
    {
        using var app = Child.NewApp().LaunchFromHub(Coaster.BaseName).GoHomeBy("home").LaunchFromHub(Coaster.BaseName);
        app.SkipStory().WaitForScene(Coaster.Game).Wait(1).Tap("pause").Wait(1).Rest("paused game").Tap("play");
        app.StrikePoses(thought: 0.5f).Wait(1).GoHomeBy("body/home");
    }

    [Fact, Bench]
    public void The_bumper_cars_on_a_second_visit()
    {
        using var app = Child.NewApp().LaunchFromHub(Bumper.BaseName).GoHomeBy("home").LaunchFromHub(Bumper.BaseName);
        app.SkipStory().WaitForScene(Bumper.SelectGame).Tap("play").WaitForScene(Bumper.Game).Wait(1.5f);
        var game = app.Find<BumperCarManager>();
        for (int turn = 0; turn < 30; turn++)
            app.Chase(game, byKey: true);
        app.Tap("pause").Wait(1).Rest("paused game").Tap("play");
        app.Tap("home").Wait(0.5f).GoHomeBy("yes");
    }

    [Theory]
    [InlineData(Coaster.BaseName)]
    [InlineData(Bumper.BaseName)]
    public void The_heart_follows_the_hubs_dialog(string ride)
    {
        using var app = Child.NewApp().LaunchFromHub(ride).AddFavourite();
    }
}

public sealed class CoasterSoak() : Soak(Child.NewApp, app => app.LaunchFromHub(Coaster.BaseName));

public sealed class BumperSoak() : Soak(Child.NewApp, app => app.LaunchFromHub(Bumper.BaseName));
