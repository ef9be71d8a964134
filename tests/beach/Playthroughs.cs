/*
 * Plays whole visits from the hub to the result and back, taking screenshots on the way. One long
 * test goes through each level, a record and a replay; others cover a second visit, muting, and
 * three manners of playing compared on the same seed. Steering comes from Child and whole rounds
 * from Manner. The two soak classes hand their base a new app and the route to the place where
 * random input begins.
 */
namespace qz018tovikepraia.Tests;

public sealed class Playthroughs
{
    [Fact]
    public void A_careful_child_sees_every_level_sets_a_record_plays_again_and_comes_back()
    {
        using var app = Child.Launch().Wait(1).Shot("01-open");
        app.Tap("play").WaitForScene(BeachModule.Story).Wait(4.5f).Shot("02-story");
        app.WaitFor("ok").Wait(1.2f).Shot("03-how-to-run").Tap("ok").WaitForScene(BeachModule.Runner);
        app.Wait(2.6f).Shot("04-first-steps");

        var (course, hits) = (Child.Runner.course, new List<int>());
        // Keeps the quantity of each contact, so that later steps can wait for the bonus, reported
        // as 100, and check that a solid obstacle, 0, was met.
        Child.Runner.Hit += item => hits.Add(item.quantity);
        for (int level = 0; level < 5; level++)
        {
            app.RunCarefully(() => course.GetLevel() == level && course._timeCountMainPhase > 11);
            app.Shot($"04-level-{level + 1}");
            Assert.Distinct(Child.Runner.playerController.nodesList.Select(member => member.figure.Animal));
        }

        // The level clock counts up, so a value below 1 after the fifth level means it has started
        // over. The level stays at 4, the last index, and the run goes on.
        app.RunCarefully(() => course._timeCountMainPhase < 1);
        Assert.Equal((4, false), (course.GetLevel(), Child.Runner.gameOver));
        app.Tap("Pause_Button").Wait(1.5f).Shot("05-pause").Tap("resume");
        app.Steer(thing => thing is Obstacle { quantity: var n } ? (n == 0 ? -10 : n) : 5, () => hits.Contains(100));
        app.Wait(0.1f).Shot("06-bonus").RunIntoThings(() => false).WaitForScene(BeachModule.Sorting);
        Assert.Contains(0, hits);

        // Far more was gathered than twenty seconds can sort: the clock ends this round.
        int gathered = GameData.GetTrashCount();
        app.Wait(1.4f).Shot("07-sorting").Sort().Sort(right: false).Sort().Wait(0.15f);
        app.WaitUntil(() => app.CanTap("replay")).Wait(1.2f).Shot("08-record");
        // Three sorted pieces left the stock, two of them right for 5 each, and the rest count one
        // each: 250 gathered would give 247 + 10 = 257.
        Assert.Equal(gathered - 3 + 10, GameData.GetHighScore());

        // A short run leaves a handful: the last piece ends this one.
        app.Tap("replay").WaitForScene(BeachModule.Runner).Step();
        // Solid obstacles draw the chain while friends and piles above 3 repel it, so the run ends
        // soon with little gathered.
        app.Steer(thing => thing is Obstacle { quantity: var n } ? n switch { 0 => 10, > 3 => -10, _ => 0.1f } : -5, () => false);
        app.WaitForScene(BeachModule.Sorting).Step();
        int handful = Child.Sorter.trashCount;
        // Stops at half a second on the clock, because Sort takes 0.35 seconds to react and time
        // could run out before its tap.
        while (Child.Sorter is { trashCount: > 0, _interludeClock: > 0.5f })
            app.Sort();
        app.WaitUntil(() => app.CanTap("leave the result")).Wait(1.2f).Shot("09-result");
        // Each piece went into the right bin, so none is left to count as one: 4 pieces would show
        // 20.
        Assert.Equal($"{5 * handful}", app.Find<UIControllerGame2>().highscoreT!.Text);
        Assert.Equal(gathered - 3 + 10, GameData.GetHighScore());

        app.Tap("leave the result").WaitForScene(BeachModule.Open).LeaveBy("home");
        app.LaunchFromHub(BeachModule.BaseName).SkipToTheBeach().Wait(1).LeaveByTheCorner();
    }

    [Fact, Bench]
    public void A_short_game_on_a_second_visit()
    {
        using var app = Child.Launch().Tap("home").WaitForScene("home").LaunchFromHub(BeachModule.BaseName).SkipToTheBeach();
        app.RunCarefully(() => Child.Runner.course.GetLevel() == 1).RunIntoThings(() => false).WaitForScene(BeachModule.Sorting);
        app.Sort().Sort().Sort().WaitUntil(() => app.CanTap("leave the result")).Wait(2).Tap("leave the result").WaitForScene(BeachModule.Open);
        app.LeaveBy("home");
    }

    [Fact]
    public void What_is_muted_stays_silent_through_the_result_and_into_the_next_visit()
    {
        using var app = Child.Launch().SkipToTheBeach().Tap("Pause_Button").Tap("music").Tap("sound").Tap("resume").Wait(1);
        var heard = new HashSet<string>();
        app.FrameEnded += Listen;
        app.RunIntoThings(() => false).WaitForScene(BeachModule.Sorting).Sort();
        Assert.Equal("ui/sound-off", app.Find<UIControllerGame2>().menu.sfxButton.Face!.Sprite!.Name);
        app.WaitUntil(() => app.CanTap("leave the result")).Wait(4).Tap("leave the result").WaitForScene(BeachModule.Open).Wait(1);
        // Listening ends before the way home, as sounds of the hub would otherwise land in the
        // set. Listen is then called once by hand for the new visit.
        app.FrameEnded -= Listen;
        app.LeaveBy("home").LaunchFromHub(BeachModule.BaseName).Wait(1);
        Listen();
        Assert.Empty(heard);

        app.SkipToTheBeach().Tap("Pause_Button").Tap("music").Step();
        // Unmuting brings the run's music back, which shows that the silence came from the switch
        // and not from missing music.
        Assert.Contains(Audio.Playing, sound => sound is { Name: "beach/run", IsAudible: true });

        void Listen() => heard.UnionWith(Audio.Playing.Where(sound => sound.IsAudible).Select(sound => sound.Name));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_slow_child_and_a_careless_one_get_past_the_first_stretch_and_far_above_one_who_never_steers(int seed)
    {
        var slow = Manner.Slow.Play(seed, shots: seed == 1);
        var careless = Manner.Careless.Play(seed, shots: seed == 1);
        var idle = Manner.Still.Play(seed, shots: seed == 1);

        // Levels starts at 1 and grows with each LevelBegan, so more than 1 means the first
        // stretch was passed.
        Assert.All([slow, careless], round => Assert.True(round.Levels > 1, $"Lost on the first stretch: {round}."));
        // The division drops the remainder: against a score of 103 the limit is 25, and an idle
        // round may reach 24 at most.
        Assert.All([slow, careless], round => Assert.True(idle.Score < round.Score / 4, $"{idle} against {round}."));
    }

    [Fact]
    public void The_heart_follows_the_hubs_dialog()
    {
        using var app = Child.Launch().AddFavourite();
    }
}

public sealed class BeachSoak() : Soak(() => new TestApp(new BeachModule()), app => app.LaunchFromHub(BeachModule.BaseName));

/// <summary>Random hands restart the run long before they lose it, so these begin at the bins.</summary>
public sealed class SortingSoak() : Soak(
    () => new TestApp(new BeachModule()),
    app => app.LaunchFromHub(BeachModule.BaseName).SkipToTheBeach().RunIntoThings(() => false).WaitForScene(BeachModule.Sorting));
