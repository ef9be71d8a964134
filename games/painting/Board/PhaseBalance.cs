namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The tuning of one phase. The last one serves all later phases too, and may grow harder with each.</summary>
public sealed record PhaseBalance
{
    /// <summary>Seconds on the timer.</summary>
    public int phaseTime;
    public Node board = null!;

    public float itemSpawnDelay;
    public List<Node> itens = [];

    /// <summary>A percentage for each of <see cref="itens"/>.</summary>
    public List<int> itensProbability = [];

    public float enemyTimerSpawnDelay;
    public int minSimultaneousSpawns;
    public int maxSimultaneousSpawns;
    public List<Node> enemiesIndicator = [];

    /// <summary>A percentage for each of <see cref="enemiesIndicator"/>.</summary>
    public List<int> enemyIndicatorProbability = [];

    public List<Node> phaseReward = [];
    public int rewardQuantity;
    public bool spawnOneofEach;

    /// <summary>Switches on the three kinds of scaling below. Their n counts the phases beyond the last balance.</summary>
    public bool infinityBalanceEnable;

    public bool enableSimultaneousSpawnBalance;
    public float minSimultaneousFactor, maxSimultaneousFactor;
    public int minSimultaneousSpawnBound, maxSimultaneousSpawnBound;

    public bool enableItemProbabilityBalance;
    public bool item01Balance, item02Balance, item03Balance;
    public int decrementItemProbability01, decrementItemProbability02, decrementItemProbability03;
    public int item01ProbabilityBound, item02ProbabilityBound, item03ProbabilityBound;

    public bool enableEnemySpawnBalance;
    public float decrementEnemySpawnTime;
    public float spawnTimeBound;

    public int IncrementMinimumSimultaneousSpawn(int n) =>
        Math.Clamp((int)MathF.Floor(minSimultaneousFactor * n + minSimultaneousSpawns), 0, minSimultaneousSpawnBound);

    public int IncrementMaximumSimulatenousSpawn(int n) =>
        Math.Clamp((int)MathF.Floor(maxSimultaneousFactor * n + maxSimultaneousSpawns), 0, maxSimultaneousSpawnBound);

    /// <summary>A scaled copy of the item table.</summary>
    public List<int> DecrementItemProbability(int n)
    {
        List<int> scaled = [.. itensProbability];
        Lower(0, item01Balance, decrementItemProbability01, item01ProbabilityBound);
        Lower(1, item02Balance, decrementItemProbability02, item02ProbabilityBound);
        Lower(2, item03Balance, decrementItemProbability03, item03ProbabilityBound);
        return scaled;

        void Lower(int entry, bool scales, int decrement, int bound)
        {
            if (scales && entry < scaled.Count)
                scaled[entry] = Math.Clamp(scaled[entry] - n * decrement, bound, 100);
        }
    }

    public float DecrementEnemySpawnTime(int n) => Math.Max(enemyTimerSpawnDelay - decrementEnemySpawnTime * n, spawnTimeBound);
}
