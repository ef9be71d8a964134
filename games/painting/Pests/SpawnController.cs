namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>Places items on free tiles, sends waves of pests in from the edges, and lays out a won phase's rewards.</summary>
public sealed class SpawnController : Component
{
    /// <summary>The axis of the top and bottom rows.</summary>
    public const string Horizontal = "Horizontal";

    /// <summary>The axis of the left and right columns.</summary>
    public const string Vertical = "Vertical";

    public EnemySpriteHolder enemySpriteHolder = null!;
    public ItemSpriteHolder itemSpriteHolder = null!;

    private readonly List<int> enemySpawnTileHorizontal = [];
    private readonly List<int> enemySpawnTileVertical = [];
    private PhaseBalance balance = null!;
    private BoardGrid currentBoard = null!;
    private bool pauseSpawn;

    public int minSimultaneousSpawn { get; private set; }

    public int maxSimulatenousSpawn { get; private set; }

    public float enemyTimerSpawnDelay { get; private set; }

    public List<int> itensProbability { get; private set; } = [];

    private static qz034SoundController Sounds => qz034SoundController.instance(nameof(SpawnController));

    /// <summary>
    /// The entry that a roll from 0 to 100 falls on, or -1. Both ends of a range count, and the earlier entry wins.
    /// </summary>
    public static int EntryFor(int roll, List<int> percents)
    {
        for (int i = 0, sum = 0; i < percents.Count; sum += percents[i++])
        {
            if (percents[i] > 0 && roll >= sum && roll <= sum + percents[i])
                return i;
        }

        return -1;
    }

    public void PhaseSetup(PhaseBalance phase)
    {
        (balance, currentBoard) = (phase, PhaseController.instance.currentBoard);
        (minSimultaneousSpawn, maxSimulatenousSpawn) = (phase.minSimultaneousSpawns, phase.maxSimultaneousSpawns);
        (enemyTimerSpawnDelay, itensProbability) = (phase.enemyTimerSpawnDelay, phase.itensProbability);
        if (!phase.infinityBalanceEnable)
            return;

        int beyond = PhaseController.instance.GetPhaseBeyondMax;
        if (phase.enableSimultaneousSpawnBalance)
        {
            minSimultaneousSpawn = phase.IncrementMinimumSimultaneousSpawn(beyond);
            maxSimulatenousSpawn = phase.IncrementMaximumSimulatenousSpawn(beyond);
        }

        if (phase.enableItemProbabilityBalance)
            itensProbability = phase.DecrementItemProbability(beyond);
        if (phase.enableEnemySpawnBalance)
            enemyTimerSpawnDelay = phase.DecrementEnemySpawnTime(beyond);
    }

    public void StartSpawning()
    {
        FillSpawnerLocationList();
        if (balance.itens.Count > 0)
            Run(SpawnItem(balance.itemSpawnDelay));
        if (balance.enemiesIndicator.Count > 0)
            Run(SpawnEnemyTimerDelay(enemyTimerSpawnDelay));
    }

    public void StopSpawning() => StopRoutines();

    public void PauseSpawn(bool pause) => pauseSpawn = pause;

    /// <summary>The edge tiles of an axis that hold no warning. A corner can be on both axes.</summary>
    public List<int> FreeEdgeTiles(string axis) => axis == Horizontal ? enemySpawnTileHorizontal : enemySpawnTileVertical;

    /// <summary>Opposite edges take alternate lines, so no two pests ever meet head on.</summary>
    public void FillSpawnerLocationList()
    {
        int n = currentBoard.boardSize;
        var even = Enumerable.Range(0, n).Where(int.IsEvenInteger);
        var odd = Enumerable.Range(0, n).Where(int.IsOddInteger);
        enemySpawnTileHorizontal.Clear();
        enemySpawnTileHorizontal.AddRange([.. even, .. odd.Select(column => n * n - n + column)]);
        enemySpawnTileVertical.Clear();
        enemySpawnTileVertical.AddRange([.. odd.Select(row => row * n), .. even.Select(row => row * n + n - 1)]);
    }

    /// <summary>One wave of warnings. A draw that picks no kind still counts towards it.</summary>
    public void SpawnEnemyTimer()
    {
        int count = Rng.Range(Math.Min(minSimultaneousSpawn, maxSimulatenousSpawn), maxSimulatenousSpawn + 1);
        List<string> axes = [Vertical, Horizontal];
        for (int attempt = 0; attempt < count; attempt++)
        {
            axes.RemoveAll(axis => FreeEdgeTiles(axis).Count == 0);
            if (axes.Count == 0)
                return;
            if (ChooseEnemyByProbabilty() is >= 0 and int kind)
                PlaceWarning(balance.enemiesIndicator[kind], Rng.Pick(axes));
        }
    }

    /// <summary>The rewards in list order, or at random; after a random bean, the rest are of one other kind.</summary>
    public void SpawnReward()
    {
        var itemReward = balance.phaseReward;
        bool hasBean = false;
        for (int i = 0; i < balance.rewardQuantity; i++)
        {
            var reward = balance.spawnOneofEach ? itemReward[i < itemReward.Count ? i : 0]
                : hasBean ? itemReward[itemReward[0].Tag == Tags.Bean ? 1 : 0]
                : Rng.Pick(itemReward);
            hasBean |= reward.Tag == Tags.Bean;
            PlaceItem(reward);
        }
    }

    private int ChooseEnemyByProbabilty() => EntryFor(Rng.Range(0, 101), balance.enemyIndicatorProbability);

    private int ChooseItemByProbability() => EntryFor(Rng.Range(0, 101), itensProbability);

    private IEnumerator<Wait> SpawnItem(float delay)
    {
        while (true)
        {
            yield return Wait.For(Unpaused(delay));
            if (ChooseItemByProbability() is >= 0 and int kind)
                PlaceItem(balance.itens[kind]);
        }
    }

    private IEnumerator<Wait> SpawnEnemyTimerDelay(float delay)
    {
        while (true)
        {
            SpawnEnemyTimer();
            yield return Wait.For(Unpaused(delay));
        }
    }

    /// <summary>A frame at least, so that no delay can make a loop endless.</summary>
    private IEnumerator<Wait> Unpaused(float seconds)
    {
        for (float count = 0; count <= seconds; count += pauseSpawn ? 0 : Time.Delta)
            yield return Wait.Frame;
    }

    private void PlaceItem(Node template)
    {
        if (currentBoard.TakeEmptyTile() is not { } place)
            return;
        var item = template.Copy(at: place).Get<Collectable>();
        item.Setup(itemSpriteHolder.GetItemSpriteByID(item.spriteId));
        PhaseController.instance.AddObjectToList(item, item.Node);
        Sounds.Play("itemspawn");
    }

    private void PlaceWarning(Node template, string axis)
    {
        int tile = Rng.Pick(FreeEdgeTiles(axis));
        FreeEdgeTiles(axis).Remove(tile);
        var warning = template.Copy(at: currentBoard.TilePosition(tile)).Get<SpawnIndicator>();
        PhaseController.instance.AddObjectToList(warning, warning.Node);
        warning.Setup(tile, axis, this, enemySpriteHolder.GetEnemyIndicatorSpriteByID(warning.spriteId), enemySpriteHolder);
    }
}
