/*
 * Runs a level's timetable from one clock, which OnFrame leaves alone during the tutorial, pauses
 * and after an ending. FollowSchedule first releases single enemies at intervals, then sends the
 * alert once, then clears the field and brings in the boss. After that the clock stands still and
 * SpawnWave takes over. Both phases share one interval timer, and the callers outside mostly just
 * set the flags that OnFrame reads.
 */
namespace qz009fesko;

/// <summary>The schedule of a level: enemies, a lull, the alert, the boss and its waves. It rides ahead of the camera.</summary>
public sealed class Spaw_vector : Component
{
    // Seconds of play.
    private const float LullAt = 52;
    /// <summary>
    /// Between 52 and 60 seconds no branch of the schedule acts, so the field can empty before the
    /// alert.
    /// </summary>
    private const float AlertAt = 60;
    private const float BossAt = 65;
    private const float WaveDelay = 10;

    private const int WaveSize = 3;
    private const float WaveSpacing = 3;

    public Node enemy_small = null!, enemy_medium = null!, boss = null!;

    /// <summary>Where the boss flies in to.</summary>
    public Node pointZero = null!;

    public Node point01 = null!, point02 = null!, point03 = null!, point04 = null!, point05 = null!;
    public Node point06 = null!, point07 = null!, point08 = null!, point09 = null!, point10 = null!;
    public Node point11 = null!, point12 = null!, point13 = null!, point14 = null!;

    /// <summary>Seconds between enemies.</summary>
    public float spaw_time;

    public float max_y = 3.21f, min_y = -3.3f;

    /// <summary>
    /// Set back to zero as the boss arrives, so the first wave waits the full spaw_time plus ten
    /// seconds.
    /// </summary>
    private float time;
    private bool pause, game_over, game_clear, tutorial, send, created_boss;

    /// <summary>Seconds of play, without the tutorial and pauses.</summary>
    public float time_boss { get; private set; }

    private Node[] Waypoints =>
    [
        point01, point02, point03, point04, point05, point06, point07,
        point08, point09, point10, point11, point12, point13, point14,
    ];

    public void tutorialRoutine() => tutorial = true;

    public void endTutorial() => tutorial = false;

    public void Tutorial() => tutorialRoutine();

    public void Tutorial_over() => endTutorial();

    /// <summary>
    /// A toggle: calls must come in pairs, or play stays halted.
    /// </summary>
    public void Pause() => pause = !pause;

    public void Game_over() => game_over = true;

    public void Game_clear()
    {
        game_clear = true;
        DestroyEnemies();
    }

    public void DestroyEnemies() => Tagged.TellAll([Tags.EnemyShot, Tags.Enemy], nameof(Enemy.SpawBoss));

    public void Spaw_boss()
    {
        // Receivers are found by tag and called by name. Canvas_controller has its own
        // CreatedBoss, which puts the alert away, so a rename must cover both classes.
        Tagged.TellAll([Tags.Controller, Tags.Player, Tags.Hud], nameof(Player.CreatedBoss));
        var arrived = boss.Copy(at: Node.Position.WithY(0)).Get<Boss>();
        arrived.setPointZero(pointZero);
        foreach (var point in Waypoints)
            arrived.addPoint(point);
    }

    protected override void OnFrame()
    {
        if (tutorial || game_over || game_clear || pause)
            return;
        if (!created_boss)
            FollowSchedule();
        else if (Timers.Tick(ref time, spaw_time + WaveDelay))
            SpawnWave();
    }

    private void FollowSchedule()
    {
        time_boss += Time.Delta;
        if (time_boss >= BossAt)
        {
            DestroyEnemies();
            Spaw_boss();
            (created_boss, time) = (true, 0);
        }
        else if (time_boss > AlertAt && !send)
        {
            Tagged.TellAll([Tags.Player, Tags.Controller, Tags.Hud], nameof(Player.BossAlert));
            qz009Sound_controller.Existing?.playBossSpawned();
            send = true;
        }
        else if (time_boss < LullAt && Timers.Tick(ref time, spaw_time))
        {
            Spawn(ahead: 0);
        }
    }

    private void SpawnWave()
    {
        // The wave is strung out ahead of the spawner at 0, 3 and 6 units.
        for (int i = 0; i < WaveSize; i++)
        {
            Log.Info("SPAW ENEMY BOSS ROUTINE");
            Spawn(i * WaveSpacing).ChangeBehaviorToBoss();
        }
    }

    private Enemy Spawn(float ahead)
    {
        // A draw of 0 gives a medium enemy and the other values a small one, so small ones are
        // commoner.
        var kind = Rng.Range(0, 3) == 0 ? enemy_medium : enemy_small;
        return kind.Copy(at: new Vector3(Node.X + ahead, Rng.Range(min_y, max_y), Node.Position.Z)).Get<Enemy>();
    }
}
