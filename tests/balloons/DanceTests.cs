/*
 * Holds the first level to its rules on hits, lives, points and time. Each test opens the level
 * past its tutorials, then either drags through the dots that Next finds or calls the controller
 * directly, and reads the outcome from Child.Hud.
 */
namespace qz008pamin.Tests;

public sealed class DanceTests
{
    [Fact]
    public void A_wrong_first_dot_or_an_early_lift_costs_a_life_and_the_multiplier()
    {
        using var app = Child.InLevel(1);
        app.Trace(Next(app)).Release().Trace(Next(app)).Release();
        Assert.Equal(50, Child.Hud.pontos);

        // Starting at the second dot is the first mistake; lifting after two dots, below, is the
        // second.
        app.Trace([Next(app)[1]]).Release();
        Assert.DoesNotContain("sfx/wrong", app.SoundsHeard);
        app.Trace(Next(app)[..2]).Release().Trace(Next(app)).Release();
        // The sequence after the mistakes adds only 20, where the first two made 50 between them.
        Assert.Equal((3, 70), (Child.Hud.life, Child.Hud.pontos));
        Assert.Contains("sfx/wrong", app.SoundsHeard);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_spider_takes_one_life_and_settles_only_the_sequences_that_were_begun(int begun)
    {
        using var app = Child.InLevel(1);
        // Completes sequences one by one until two are present together, as the cases need up to
        // two begun at once.
        for (var dots = Next(app); Node.FindAll<Sequence>().Count < 2; dots = Next(app))
            app.Trace(dots).Release();
        var (hits, lives) = (Child.Hud.acertos, Child.Hud.life);

        var stops = Node.FindAll<Sequence>().Take(begun).Select(sequence => sequence.sequence_1!).Append(app.Find(Tags.Enemy));
        // At this speed a single move reaches any stop, so the drag touches the chosen first dots
        // and then the spider with next to nothing between.
        app.Trace(stops, speed: 1e6f).Step().Release().Wait(0.5f);
        Assert.Equal((lives - 1, 2 - begun), (Child.Hud.life, Node.FindAll<Sequence>().Count));

        var left = Node.FindAll<Sequence>();
        // With the spider out of the way, tracing what is left cannot touch it again.
        app.Find(Tags.Enemy).Active = false;
        app.Wait(2);
        left.ForEach(sequence => app.Trace(Child.DotsOf(sequence)).Release());
        // The pair counts as one hit however many of its two sequences are left to complete; with
        // both begun, the spider settles both and no hit is added.
        Assert.Equal(hits + (begun == 2 ? 0 : 1), Child.Hud.acertos);
        app.WaitUntil(() => Node.Find<Sequence>() is not null, timeout: 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_runs_again_after_a_loss(bool restarts)
    {
        using var app = Child.InLevel(1);
        // Each pass starts at a wrong dot and so costs a life, until none is left.
        while (Child.Hud.life > 0)
            app.Trace([Next(app)[1]]).Release();
        Assert.Equal((0, 1), (Time.Scale, qz008LevelController.instance.getLevelUnlocked()));

        if (restarts)
            app.Replay().Trace(Next(app)).Release();
        else
            app.Find<Scenes_Controller>().Load_open();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_group_counts_one_hit_when_its_last_sequence_is_completed()
    {
        using var app = Child.InLevel(1);
        // A group of three is settled by two points and a hit; the count stays at zero until the
        // third of them.
        Child.Hud.SpawnedObjects(3);
        Child.Hud.Point();
        Child.Hud.Hit();
        Assert.Equal(0, Child.Hud.acertos);
        Child.Hud.Point();
        Assert.Equal("1 / 20", Child.Hud.acertos_text.Text);
    }

    [Fact]
    public void A_restart_from_the_pause_sets_the_spider_walking_again()
    {
        using var app = Child.InLevel(1).Tap("pause").Wait(3);
        var spider = app.Find(Tags.Enemy);
        var rest = spider.XY;
        Assert.Equal(rest, app.Wait(4).Find(Tags.Enemy).XY);
        // The spider stood still for four seconds of pause, so any move now comes from the
        // restart.
        app.Tap("pause-window/face/replay").WaitUntil(() => spider.XY != rest, timeout: 4);
    }

    private static Node[] Next(TestApp app) =>
        Child.DotsOf(app.WaitUntil(() => Node.Find<Sequence>() is not null).Step(2).Find<Sequence>());
}
