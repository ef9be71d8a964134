/*
 * Tests the run at the beach: contacts, the chain and its reserve, steering, the object pool, the
 * lines of things and the pause. EmptyBeach starts a run with three members and holds back the
 * first line, so that tests meet just what PutInTheWay lays on the leader. They then read the
 * controller, its course and the chain, letting frames pass in between because contacts and
 * recoveries take time.
 */
namespace qz018tovikepraia.Tests;

public sealed class RunnerTests
{
    private static GameControllerNew Runner => Child.Runner;

    private static PlayerController Chain => Runner.playerController;

    /// <summary>
    /// Starting from three members, a solid obstacle takes one and stops the run, a pile of 2 is
    /// gathered, and the bonus does both: 100 for the stock and one member lost. The overlap lasts
    /// several frames, so counting per frame would give larger numbers.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, true)]
    [InlineData(2, 2, 3, false)]
    [InlineData(Obstacle.BonusMark, 100, 2, true)]
    public void A_contact_counts_once_and_only_piles_add_to_the_stock(int quantity, int count, int members, bool stops)
    {
        using var app = EmptyBeach();
        PutInTheWay(app, quantity);

        Assert.Equal((count, members, stops), (Runner.trashCount, Chain._quantity, Runner.scrollingSpeed == 0));
        // The bonus raises the stock by 100 but is not booked as paper, though it was set up with
        // that type.
        Assert.Equal(stops ? 0 : count, GameData.GetTotalPapper());
        app.Wait(2.1f);
        Assert.Equal(members, Node.FindAll<SnakePart>().Count);
        Assert.True(Runner.scrollingSpeed < 0);
    }

    [Fact]
    public void A_hit_stops_the_level_clock_and_a_second_one_is_forgiven()
    {
        using var app = EmptyBeach();
        PutInTheWay(app, 0);
        float time = Runner.course._timeCountMainPhase;
        // The second obstacle comes 0.4 seconds after the first, while the run is still halted, so
        // neither the chain nor the clock may change.
        PutInTheWay(app.Wait(0.4f), 0);

        Assert.Equal((2, time), (Chain._quantity, Runner.course._timeCountMainPhase));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_reserve_comes_back_and_can_be_hit(int maxSize)
    {
        using var app = EmptyBeach();
        // Set before StartGame, which builds the chain from these values. The chain begins full,
        // so the member added next has to wait in reserve.
        Chain.maxSize = Chain.startingSize = maxSize;
        Runner.StartGame();
        Runner.PlayerIncrease(3);
        PutInTheWay(app.Wait(1), 0);
        // The hit opens a place and the reserve of type 3 takes it, even where that was the only
        // member. GetDiscardedType is then back at 0.
        Assert.Equal((maxSize, 3, 0), (Chain.nodesList.Count, Chain.nodesList[^1].type, Chain.GetDiscardedType()));

        PutInTheWay(app.Wait(3), 0);
        Assert.Equal((maxSize - 1, maxSize == 1), (Chain._quantity, Runner.gameOver));
    }

    [Fact]
    public void The_chain_follows_the_fingers_travel_within_the_sand_and_not_in_a_pause()
    {
        using var app = EmptyBeach();
        float start = Chain.Node.Y;
        app.Drag(new Vector2(900, 300), new(500, 250), 0.3f).Wait(2);
        // The finger went 400 pixels sideways and 50 down; only the 50 count, as half a unit. The
        // third member needs the wait to arrive at the leader's height.
        Assert.Equal(start - 0.5f, Chain.nodesList[2].Node.Y, 0.02);
        Assert.Equal(Chain.Node.X - 2, Chain.nodesList[2].Node.X);

        app.Drag(new Vector2(900, 50), new(900, 550), 0.5f).Tap("Pause_Button");
        app.Drag(new Vector2(100, 500), new(100, 50), 0.3f).Tap("resume");
        // The drag of 500 pixels upwards would be 5 units and is cut at the limit. The drag down
        // happened during the pause and must leave no trace after resuming.
        Assert.Equal(Chain.maxLimitY, app.Wait(0.5f).Find<PlayerController>().Node.Y);
    }

    [Fact]
    public void A_pause_during_the_last_jingle_does_not_freeze_the_sorting()
    {
        using var app = EmptyBeach();
        while (!Runner.gameOver)
            PutInTheWay(app.Wait(2.5f), 0);
        app.Tap("Pause_Button").WaitForScene(BeachModule.Sorting);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_pool_grows_and_an_obstacle_stands_upright_whatever_its_object_was()
    {
        using var app = EmptyBeach();
        // All are taken before any is set up, so 13 active entries mean that each call handed out
        // a different object.
        var items = Enumerable.Range(0, 13).Select(_ => Pool.instance!.GetObstacle()).ToList();
        items.ForEach(item => item.Setup(TrashType.Metal, 2));
        Assert.Equal(13, Pool.instance!.listObstacles.Count(item => item.Node.IsActive));

        var turned = items.First(item => item.Node.Angle != 0);
        turned.ReduceQuantity();
        Assert.True(turned.Node.IsActive);
        turned.ReduceQuantity();
        // The second piece empties the pile of 2, which switches the object off and sets its angle
        // back to 0 for its next use.
        Assert.Equal((false, 0), (turned.Node.IsActive, turned.Node.Angle));
    }

    [Theory]
    [InlineData(99, 0, 0, 0)]
    [InlineData(0, 0, 4, 0)]
    [InlineData(0, 2, 2, 2)]
    public void A_line_waits_for_the_intro_and_keeps_to_its_limits(int friendOdds, int maxObstacle, int piles, int solids)
    {
        using var app = EmptyBeach();
        // Replaces the entry with a changed copy, which also ends the 100 seconds set by
        // EmptyBeach. The high odds would fill the line, so the counts show that the limits win:
        // at most 2 solids leave the other 2 lanes to piles.
        Runner.course.level[0] = Runner.course.Current with
        {
            introCollectableTimer = 4,
            rirudoOdds = friendOdds,
            obstacleOdds = 99,
            maxObstacle = maxObstacle,
            minTrash = 6,
            maxTrash = 6,
        };
        app.WaitUntil(() => Node.FindAll<PoolObject>().Exists(thing => thing is not ExtraObj));

        var line = Node.FindAll<Obstacle>();
        Assert.Equal(4, Runner.course._timeCountMainPhase, 0.05);
        Assert.Equal((piles, solids), (line.Count(item => item.quantity > 0), line.Count(item => item.quantity == 0)));
        Assert.Equal(line.Count, line.DistinctBy(item => item.Node.Y).Count());
    }

    [Fact]
    public void The_help_card_stops_the_beach_until_it_is_closed()
    {
        using var app = Child.At(BeachModule.Runner);
        app.Tap("Help_Button").Wait(0.5f);
        Assert.Equal((0, true), (Time.Scale, Runner.isPaused));
        app.Tap("ok").Wait(0.5f);
        Assert.Equal((1, false, false), (Time.Scale, Runner.isPaused, Runner.gameOver));
    }

    [Fact]
    public void Either_confirmation_restarts()
    {
        using var app = EmptyBeach();
        app.Tap("Pause_Button").Tap("restart").Tap("close").Tap("restart").Wait(0.5f).Shot("05-sure").Tap("check").Step(2);
        Runner.PauseButton();
        Runner.OkBackToMenuButton();

        // Tuple items are evaluated from left to right, so the two frames pass before the time
        // scale and the pause are read.
        Assert.Equal((BeachModule.Runner, 1, false), (app.Step(2).Scene, Time.Scale, Runner.isPaused));
        Runner.QuitGame();
        Assert.True(app.World.WantsToQuit);
    }

    private static TestApp EmptyBeach()
    {
        var app = Child.At(BeachModule.Runner);
        Chain.startingSize = 3;
        Runner.StartGame();
        // Keeps the course from sending anything during the test, unless a test sets another
        // value.
        Runner.course.Current.introCollectableTimer = 100;
        return app.Wait(1);
    }

    private static void PutInTheWay(TestApp app, int quantity)
    {
        var item = Pool.instance!.GetObstacle();
        item.Node.XY = Chain.Node.XY;
        item.Setup(TrashType.Paper, quantity);
        app.Step(4);
    }
}
