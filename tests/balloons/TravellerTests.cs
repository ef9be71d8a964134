/*
 * Plays levels 2 and 3 with a simulated pointer and checks what drags, hits and time do to the
 * score, the lives and the pace. Several tests plant a piece with Put, trace its zones, release,
 * and read the counters on Child.Hud. Others leave the spawners at work and look at their pace,
 * which depends on how long a level has been played.
 */
namespace qz008pamin.Tests;

public sealed class TravellerTests
{
    [Fact]
    public void A_balloon_pops_on_release_and_only_after_both_zones_in_one_drag()
    {
        using var app = Child.InLevel(2);
        var balloon = Put(app, app.Find<Spaw_vector>().balon_1, -6);
        // The zones are touched in two separate drags, then in one drag that is still held, so the
        // 0 rules out a split trace as well as a missing release.
        app.Trace([balloon.collider_01]).Release().Trace([balloon.collider_02]).Release().Trace(balloon.Zones);
        Assert.Equal(0, Child.Hud.acertos);
        app.Release().Trace(balloon.Zones).Release().Wait(1);
        Assert.Equal((1, false), (Child.Hud.acertos, balloon.IsAlive));
    }

    [Fact]
    public void Two_pops_in_the_deciding_release_win_once_and_the_rest_stay_frozen()
    {
        using var app = Child.InLevel(2);
        for (int i = 0; i < 14; i++)
            Child.Hud.Point();
        var template = app.Find<Spaw_vector>().balon_1;
        var (one, other, third) = (Put(app, template, -7), Put(app, template, -4), Put(app, template, 4));
        // With 14 points made, this release brings two more and passes the 15 that win: 14 + 2 =
        // 16. Six seconds later the third piece is still there and no life has gone.
        app.Trace([.. one.Zones, .. other.Zones]).Release().Wait(6);
        Assert.Equal((16, 5, true, true), (Child.Hud.acertos, Child.Hud.life, third.IsAlive, app.ShowsResults));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_first_of_a_win_and_a_loss_in_one_frame_counts(bool winsFirst)
    {
        using var app = Child.InLevel(2);
        // Fifteen points win and five hits lose. Both lists run with no frame in between, so their
        // order alone decides the outcome.
        List<Action> win = [.. Enumerable.Repeat(Child.Hud.Point, 15)], loss = [.. Enumerable.Repeat(Child.Hud.Hit, 5)];
        foreach (var happen in winsFirst ? win.Concat(loss) : loss.Concat(win))
            happen();
        app.Wait(2);
        Assert.Equal(winsFirst ? 3 : 1, qz008LevelController.instance.getLevelUnlocked());
        Assert.DoesNotContain(winsFirst ? "sfx/lose" : "sfx/win", app.SoundsHeard);
    }

    [Fact]
    public void The_skipper_skips_again_after_a_loss_and_the_pace_starts_over()
    {
        using var app = Child.InLevel(2).WaitUntil(() => Child.Hud.life == 0, 60);
        var (player, spawner) = (app.Find<Player>(), app.Find<Spaw_vector>());
        // Shows that the pace had changed before the replay; without this, the 3 below could be a
        // value that never moved.
        Assert.True(spawner.param_spaw < 3);
        app.Replay().WaitUntil(() => player.Get<StatePlayer>().Current.Name == "jump", timeout: 0.8f);
        Assert.Equal((3, Player.InFront), (spawner.param_spaw, player.object_1.SortingOrder));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void The_play_time_stops_counting_once_the_pace_is_fastest(int level)
    {
        using var app = Child.InLevel(level);
        var spawner = app.Find<TimedSpawner>();
        for (int second = 0; second < 75; second++)
        {
            app.Wait(1);
            // Pieces left alone would cost lives and end the level before the 75 seconds are over.
            Node.FindAll<Traveller>().ForEach(piece => piece.Node.Destroy());
        }

        Assert.Equal(1.3f, spawner.param_spaw);
        Assert.InRange(spawner.total_time, 60, 60.1f);
    }

    [Fact]
    public void Holding_the_spider_costs_a_life_for_each_grace_time()
    {
        using var app = Child.InLevel(3).Wait(2.15f);
        app.Find<Enemy>().Pause();
        app.Trace([app.Find(Tags.Enemy)]).Wait(2.5f).Release();
        Assert.Equal(2, Child.Hud.life);
    }

    [Fact]
    public void Two_targets_cut_on_one_side_score_once_each_and_both_burst()
    {
        using var app = Child.InLevel(3);
        var spawner = app.Find<Spaw_vector_lv3>();
        var (far, near) = (Put(app, spawner.balon_4, -7.5f), Put(app, spawner.balon_1, -4.5f));
        app.Trace(far.Zones[..2]).Release();
        Assert.Equal(0, Child.Hud.acertos);

        app.Trace([.. far.Zones, .. near.Zones]).Release().Trace(far.Zones).Release().Wait(0.4f).Shot("3-c-splash").Wait(1.5f);
        Assert.Equal((2, false, false), (Child.Hud.acertos, far.IsAlive, near.IsAlive));
    }

    private static ZonedPiece Put(TestApp app, Node template, float x)
    {
        var piece = template.Copy(at: new Vector3(x, -1, 0)).Get<ZonedPiece>();
        // Sends the piece towards the middle: -6 goes right, 4 goes left.
        piece.t = x < 0 ? Traveller.Rightwards : Traveller.Leftwards;
        app.Step(2);
        return piece;
    }
}
