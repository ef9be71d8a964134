/*
 * Runs three clocks, for lines, sea and beach objects, which advance only while the course
 * scrolls. ActivateSpawn has to switch it on first, and sets the clocks back; OnFrame then adds
 * the time passed and, once a clock is beyond its delay, spawns and draws a new delay. A line is
 * either friends or litter, and each piece takes its place out of the free list, so that two don't
 * land on one spawn point.
 */
namespace qz018tovikepraia;

/// <summary>Sends lines of litter and of friends down the beach, and the scenery beside them.</summary>
public sealed class SpawnerController : Component
{
    /// <summary>One for each lane.</summary>
    public List<SpawnObject> spawnerPoints = [];
    public SpawnObject spawnerSea = null!;
    public SpawnObject spawnerObjs = null!;

    private readonly List<SpawnObject> free = [];
    private float spawnDelay;
    private float _spawnDelayObjs;
    private float _spawnDelaySea;
    private float _spawnTime;
    private float _spawnTimeObjs;
    private float _spawnTimeSea;
    private bool _enabled;

    private static Course? Course => GameControllerNew.instance?.course;

    /// <summary>
    /// Without a course the call changes nothing, not even when switching off. Switching off leaves
    /// the clocks as they stand, since the next switching on zeroes them.
    /// </summary>
    public void ActivateSpawn(bool on)
    {
        if (Course is not { Current: var level })
            return;
        _enabled = on;
        if (!on)
            return;
        _spawnTime = _spawnTimeObjs = _spawnTimeSea = 0;
        spawnDelay = Rng.Range(level.minSpawnTime, level.maxSpawnTime);
        _spawnDelaySea = Rng.Range(0.5f, 0.7f);
        _spawnDelayObjs = Rng.Range(0.5f, 1.5f);
    }

    protected override void OnStart() => spawnDelay = Rng.Range(0.5f, 3f);

    protected override void OnFrame()
    {
        if (!_enabled || Course is not { } course)
            return;
        float passed = course.scrollingSpeed == 0 ? 0 : Time.Delta;
        _spawnTime += passed;
        _spawnTimeSea += passed;
        _spawnTimeObjs += passed;
        // The line's clock runs on during the intro, so with a delay of 1 and an intro of 3 the
        // first line comes as soon as the course's count passes 3.
        if (spawnDelay < _spawnTime && course.Current.introCollectableTimer < course._timeCountMainPhase)
            Spawn(course.Current);
        if (_spawnDelaySea < _spawnTimeSea)
            SpawnSea();
        if (_spawnDelayObjs < _spawnTimeObjs)
            SpawnObjs();
    }

    /// <summary>
    /// Odds of 30 win on the draws 1 to 30, which is 30 in 99.
    /// </summary>
    private static bool Happens(float odds) => odds >= Between(1, 99);

    /// <summary>
    /// Range leaves out its upper end, so one is added to let the largest value come up.
    /// </summary>
    private static int Between(int least, int most) => Rng.Range(least, most + 1);

    private void Spawn(Level level)
    {
        free.Clear();
        free.AddRange(spawnerPoints);
        if (Happens(level.rirudoOdds))
            SpawnFriends(Between(level.minCollectable, level.maxCollectable));
        else
            SpawnTrash(level, Between(level.minTrash, level.maxTrash));
        _spawnTime = 0;
        spawnDelay = Rng.Range(level.minSpawnTime, level.maxSpawnTime);
    }

    private void SpawnFriends(int places)
    {
        for (int i = 0; i < places && free.Count > 0; i++)
            TakePlace().CreateFriend();
    }

    private void SpawnTrash(Level level, int places)
    {
        int solids = 0;
        for (int i = 0; i < places && free.Count > 0; i++)
        {
            int type = Rng.Pick(level.trashType);
            // The count goes up only when the odds are met, as && stops before it otherwise. With
            // maxObstacle 1, the first win is solid, and a second finds 1 < 1 false and becomes a
            // pile.
            if (Happens(level.obstacleOdds) && solids++ < level.maxObstacle)
                TakePlace().CreateTrash(Happens(level.bonusOdds) ? Obstacle.BonusMark : 0, type);
            else
                TakePlace().CreateTrash(Between(level.minTrashQtd, level.maxTrashQtd), type);
        }
    }

    /// <summary>
    /// Needs at least one free place, which both loops check before they call.
    /// </summary>
    private SpawnObject TakePlace()
    {
        var place = Rng.Pick(free);
        free.Remove(place);
        return place;
    }

    private void SpawnSea()
    {
        spawnerSea.CreatSea();
        (_spawnTimeSea, _spawnDelaySea) = (0, Rng.Range(1.5f, 2f));
    }

    private void SpawnObjs()
    {
        // Half the time nothing comes, but the clock starts again either way.
        if (Between(0, 1) == 0)
            spawnerObjs.CreateObjs();
        (_spawnTimeObjs, _spawnDelayObjs) = (0, Rng.Range(0.55f, 0.7f));
    }
}
