namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The tuning, phase by phase. The first leaves time for a slow child to paint its board several times over.</summary>
internal static class Phases
{
    public static PhaseBalance[] All(Pieces pieces)
    {
        // A clock left lying outlasts its board, so one is a reward only where the next board has the same tiles.
        List<Node> plain = [pieces.Bean, pieces.Heart];
        List<Node> withClock = [pieces.Bean, pieces.Heart, pieces.Clock];
        return
        [
            Phase(4, "garden", seconds: 100, waveEvery: 14, wave: (1, 1), pests: [100, 0, 0], plain),
            Phase(5, "beach", seconds: 110, waveEvery: 8, wave: (1, 1), pests: [60, 40, 0], withClock),
            Phase(5, "pond", seconds: 100, waveEvery: 6.5f, wave: (1, 2), pests: [40, 45, 15], plain),
            Phase(6, "farm", seconds: 115, waveEvery: 6, wave: (1, 2), pests: [30, 45, 25], withClock),
            Phase(6, "backlands", seconds: 100, waveEvery: 5.5f, wave: (2, 2), pests: [25, 40, 35], plain),
            Phase(7, "fair", seconds: 115, waveEvery: 5, wave: (2, 3), pests: [20, 40, 40], withClock) with
            {
                spawnOneofEach = false,
                infinityBalanceEnable = true,
                enableSimultaneousSpawnBalance = true,
                minSimultaneousFactor = 0.34f,
                maxSimultaneousFactor = 0.5f,
                minSimultaneousSpawnBound = 4,
                maxSimultaneousSpawnBound = 6,
                enableItemProbabilityBalance = true,
                item01Balance = true,
                item02Balance = true,
                item03Balance = true,
                decrementItemProbability01 = 3,
                decrementItemProbability02 = 2,
                decrementItemProbability03 = 2,
                item01ProbabilityBound = 12,
                item02ProbabilityBound = 12,
                item03ProbabilityBound = 15,
                enableEnemySpawnBalance = true,
                decrementEnemySpawnTime = 0.25f,
                spawnTimeBound = 2.5f,
            },
        ];

        PhaseBalance Phase(
            int size, string place, int seconds, float waveEvery, (int Least, int Most) wave,
            List<int> pests, List<Node> rewards) =>
            new()
            {
                board = pieces.Board(size, place),
                phaseTime = seconds,
                itemSpawnDelay = 9,
                itens = [pieces.Heart, pieces.Clock, pieces.Bean],
                itensProbability = [35, 25, 30],
                enemyTimerSpawnDelay = waveEvery,
                minSimultaneousSpawns = wave.Least,
                maxSimultaneousSpawns = wave.Most,
                enemiesIndicator = [pieces.Snail, pieces.Ant, pieces.Mosquito],
                enemyIndicatorProbability = pests,
                phaseReward = rewards,
                rewardQuantity = rewards.Count,
                spawnOneofEach = true,
            };
    }
}
