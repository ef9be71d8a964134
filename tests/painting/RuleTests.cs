/*
 * Checks the painting game's rules one at a time: queued steps, item odds, difficulty scaling,
 * waves of pests, gas, damage, bonus, scores and muting. Tests that need a live board start from
 * AtTheBoard, set the state they want directly, let time pass with Wait or Step, and then compare.
 * The draw and the scaling are plain calculations and run without an app. Tiles are numbered row
 * by row, four to a row from the top left, so a step up takes 4 from the number and a step right
 * adds 1.
 */
using static PluvoGames.Games.RuzodezedDeGudrino.Tests.Child;

namespace PluvoGames.Games.RuzodezedDeGudrino.Tests;

public sealed class RuleTests
{
    private static SpawnController Spawner => Phases.spawnController;

    [Fact]
    public void Queued_steps_run_in_order_until_one_meets_a_wall()
    {
        using var app = AtTheBoard();
        Assert.Equal(10, Board.WhichTileAmI(Jaci.Node.Position));
        // From tile 10, up gives 6 and right gives 7, the end of its row. The second right meets
        // the wall and drops the step down queued behind it, or 11 would be painted too.
        app.Tap("pad/up").Tap("pad/right").Tap("pad/right").Tap("pad/down").Wait(1.5f);
        Assert.Equal([6, 7], Board.paintedFloor);

        // The right is refused at once, before the other two are queued, so left and down still
        // run: 7 to 6 to 10. Tile 6 is neither listed nor paid twice, which leaves three tiles at
        // 10 points. The starting tile counts only now that it has been stepped on.
        app.Tap("pad/right").Tap("pad/left").Tap("pad/down").Wait(1);
        Assert.Equal([6, 7, 10], Board.paintedFloor);
        Assert.Equal(30, qz034Data.instance.PlayerScore);
    }

    [Fact]
    public void The_pads_keys_meet_along_its_diagonals()
    {
        using var app = AtTheBoard();
        var middle = app.PointOf(Phases.controlPad.Node);
        // Both points lie up and to the left of the middle, on either side of the diagonal. The
        // larger offset decides: 50 across means left, from 10 to 9, and 50 upwards means up, from
        // 9 to 5.
        app.TapAt(middle + new Vector2(-50, 40)).Wait(0.5f).TapAt(middle + new Vector2(-40, 50)).Wait(0.5f);
        Assert.Equal([9, 5], Board.paintedFloor);
    }

    /// <summary>
    /// The first expected number counts rolls that draw nothing, the others count rolls per entry.
    /// With 40 percent the entry gets 41 of the 101 rolls and 60 draw nothing. With 0, 30 and 70
    /// the zero entry gets none, the 30 becomes 31, and the last stays at 70.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40 }, new[] { 60, 41 })]
    [InlineData(new[] { 0, 30, 70 }, new[] { 0, 0, 31, 70 })]
    public void A_draw_has_101_values_and_the_first_likely_entry_gets_the_odd_one(int[] percents, int[] noneThenEach)
    {
        int[] drawn = [.. Enumerable.Range(0, 101).Select(roll => SpawnController.EntryFor(roll, [.. percents]))];
        // EntryFor answers -1 for no item, so position i in the expected list stands for entry i -
        // 1.
        Assert.Equal(noneThenEach, noneThenEach.Select((_, i) => drawn.Count(entry => entry == i - 1)));
    }

    [Fact]
    public void Scaling_stops_at_its_bounds_and_skips_missing_items()
    {
        // One probability is given although item03Balance is on, so the scaling has to pass over
        // an item that is not in the list. For n = 3: 50 - 30 = 20, 1 + 1.5 = 2.5 which gives 2,
        // and 5 - 3 = 2. For n = 9 the plain results would be -40, 5.5 and -4, and the bounds 15,
        // 3 and 1.5 take over.
        var balance = new PhaseBalance
        {
            itensProbability = [50],
            item01Balance = true,
            item03Balance = true,
            decrementItemProbability01 = 10,
            item01ProbabilityBound = 15,
            minSimultaneousSpawns = 1,
            minSimultaneousFactor = 0.5f,
            minSimultaneousSpawnBound = 3,
            enemyTimerSpawnDelay = 5,
            decrementEnemySpawnTime = 1,
            spawnTimeBound = 1.5f,
        };

        Assert.Equal((20, 2, 2), Scaled(3));
        Assert.Equal((15, 3, 1.5f), Scaled(9));
        // Scaling must return a new list; were it to change this one, each call would start from
        // an already lowered probability.
        Assert.Equal([50], balance.itensProbability);

        (int, int, float) Scaled(int n) => (
            balance.DecrementItemProbability(n).Single(),
            balance.IncrementMinimumSimultaneousSpawn(n),
            balance.DecrementEnemySpawnTime(n));
    }

    /// <summary>
    /// A minimum above the maximum gives way to it, so 5 and 2 place 2 pests. Asking for 20 places
    /// 8, as the two edge lists hold four tiles each.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 2)]
    [InlineData(20, 20, 8)]
    public void A_wave_is_no_larger_than_its_maximum_or_the_free_edges(int least, int most, int placed)
    {
        using var app = AtTheBoard();
        Phases.ClearLists(PhaseController.ListType.SpawnIndicator);
        // The with expression makes a changed copy, so the running phase's own balance keeps its
        // counts. The location list is filled after the setup and before the free tiles are read.
        Spawner.PhaseSetup(Phases.currentBalance with { minSimultaneousSpawns = least, maxSimultaneousSpawns = most });
        Spawner.FillSpawnerLocationList();
        // Horizontal covers the top row (0 and 2) and the bottom row (13 and 15); Vertical covers
        // the left column (4 and 12) and the right one (3 and 11).
        Assert.Equal([0, 2, 13, 15], Spawner.FreeEdgeTiles(SpawnController.Horizontal));
        Assert.Equal([4, 12, 3, 11], Spawner.FreeEdgeTiles(SpawnController.Vertical));

        Spawner.SpawnEnemyTimer();
        app.Wait(3);
        Assert.Equal(placed, Node.FindAll<Enemy>().Count);
        // A negative dot product means the pest moves against its own position vector, that is,
        // inwards towards the middle at the origin.
        Assert.All(Node.FindAll<Enemy>(), pest => Assert.True(Vector2.Dot(pest.movementDir, pest.Node.XY) < 0));
    }

    /// <summary>
    /// After one second the pest is still near the edge it came from and turns back, hence -1.
    /// After five it has crossed the middle, so the way ahead is the shorter one and its direction
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(1, -1)]
    [InlineData(5, 1)]
    public void Gas_sends_a_pest_to_the_nearer_edge_at_twice_its_speed(float secondsOnBoard, int sign)
    {
        using var app = AtTheBoard().WaitUntil(() => Node.Find<Enemy>() is not null);
        var pest = app.Find<Enemy>();
        var way = pest.movementDir;
        // Without a collider the pest cannot touch the player while it crosses. It is switched on
        // again right after the attack, before the steps in which the gas has to reach it.
        pest.Get<Collider>().Enabled = false;
        app.Wait(secondsOnBoard).Tap("attack");
        pest.Get<Collider>().Enabled = true;
        app.Step(2);

        Assert.Equal((way * sign, pest.baseMovementSpeed * 2, 0), (pest.movementDir, pest.movementSpeed, pest.damage));
        Assert.False(UIController.instance.attackBtn.Interactable);
        app.Wait(4);
        Assert.False(pest.IsAlive || Node.Find<Gas>() is not null);
    }

    [Fact]
    public void Of_two_pests_at_once_only_one_hurts()
    {
        using var app = AtTheBoard();
        var pest = Phases.currentBalance.enemiesIndicator[0].Get<SpawnIndicator>().enemy;
        // Both copies overlap the player from the same moment. One point of health may go and the
        // pest that took it disappears, while the other survives.
        Node[] pests = [pest.Copy(at: Jaci.Node.Position), pest.Copy(at: Jaci.Node.Position)];
        app.Wait(1);
        Assert.Equal(Jaci.maxHp - 1, Jaci.currentHp);
        Assert.Single(pests, one => one.IsAlive);
    }

    [Fact]
    public void A_board_with_no_free_tile_gets_no_items_but_still_a_portal()
    {
        using var app = AtTheBoard();
        // Items need an empty tile, so with the list cleared twenty seconds must pass without one.
        // The portal does not depend on that list, but must still avoid the player's place.
        Board.emptyTiles.Clear();
        app.Wait(20);
        // Setting the count finishes the board without a step, so the player stays where it was.
        Phases.TotalTilesPainted = Board.TotalTile;
        app.Wait(1);

        Assert.Empty(Node.FindAll<Collectable>());
        Assert.NotEqual(Jaci.Node.XY, app.Find<Portal>().Node.XY);
    }

    [Fact]
    public void The_bonus_pays_the_seconds_left_and_waits_out_a_pause()
    {
        using var app = AtTheBoard().PaintBoard();
        var (left, before) = (Phases.currentTime, qz034Data.instance.PlayerScore);
        // Sixteen tiles at 10 points each, and 100 for the finished board, make 260.
        Assert.Equal(16 * 10 + 100, before);
        // The ten seconds are added after left was read, and the range below is built on left
        // alone, so time gained on a finished board must not be paid.
        Phases.IncreaseTimer(10);
        app.EnterPortal().Tap("pause");
        float atPause = Phases.currentTime;
        Assert.Equal(atPause, app.Wait(2).Find<PhaseController>().currentTime);

        app.Tap("play").WaitUntil(() => Phases.currentPhase == 2);
        // The lower bound allows for up to a second lost while the clock is turned into points.
        Assert.InRange(qz034Data.instance.PlayerScore - before, left - 1, left + 0.25f);
        Assert.Equal(14, Board.WhichTileAmI(Jaci.Node.Position));
    }

    [Fact]
    public void The_game_ends_once_and_nothing_is_scored_afterwards()
    {
        // The first step scores, and the last two are still queued when the damage lands. Neither
        // they nor the key pressed later may add to the score read after the loss.
        using var app = AtTheBoard().Tap("pad/left").Wait(0.5f).Tap("pad/up").Tap("pad/right");
        int endings = 0;
        Phases.Lost += () => endings++;
        Jaci.DamagePlayer(99);
        // The second blow falls on a player already out of health and must not raise Lost again.
        Jaci.DamagePlayer(1);
        float score = qz034Data.instance.PlayerScore;
        app.Key(Key.Down).WaitForScene(PaintingModule.GameOver);

        Assert.Equal((1, score, score), (endings, qz034Data.instance.PlayerScore, qz034Data.instance.PlayerHighScore));
    }

    [Fact]
    public void Passing_a_best_score_is_heard_once()
    {
        using var app = AtTheBoard();
        var data = qz034Data.instance;
        int heard = 0;
        Audio.Started += Count;
        data.IncreaseScore(50);
        data.CheckHighScore();
        data.ResetScore();
        // After the reset the score runs 40, 60, 70. It passes the best of 50 at the second step
        // and is still above it at the third, yet one sound is allowed in all. The best stays at
        // 50 because IncreaseScore does not store it; that takes CheckHighScore.
        Array.ForEach([40, 20, 10], data.IncreaseScore);
        Audio.Started -= Count;

        Assert.Equal((1, 50f), (heard, data.PlayerHighScore));

        // A named function lets the same handler be removed again, which a second lambda with
        // equal text would not do.
        void Count(Sound sound) => heard += sound.Name == "sound/highscore" ? 1 : 0;
    }

    [Fact]
    public void What_is_offered_to_scenes_and_called_by_none_works()
    {
        using var app = AtTheBoard().Tap("pad/left").Wait(0.5f);
        var (paint, warning) = (app.Find<LitFloor>(), app.Find<SpawnIndicator>());
        paint.AutoDestroy();
        warning.AutoDestroy();
        // One of four seconds gives a fill of 0.25.
        UIController.instance.UpdateAttackCooldownImage(1, 4);
        app.Step().Tap("pause");

        Assert.False(paint.IsAlive || warning.IsAlive);
        Assert.Equal(0.25f, UIController.instance.attackCooldownImage.Fill);

        var sounds = qz034SoundController.instance(nameof(RuleTests));
        sounds.MuteMusic();
        sounds.MuteSfx();
        // Muted sounds may go on playing, so the check is for audible ones and not for an empty
        // list.
        Assert.DoesNotContain(Audio.Playing, sound => sound.IsAudible);
        // A channel name the controller does not know counts as not muted, even while music and
        // effects are both off.
        Assert.False(sounds.CheckMutedChannel("drums"));
        sounds.UnMuteMusic();
        sounds.UnMuteSfx();
        Assert.Equal(["sound/musicingame"], Music);
    }
}
