namespace qz018tovikepraia;

/// <summary>
/// The five stretches of beach. A line fills few of the four lanes, so that a chain left where it is finds little and
/// soon meets a rock, while one steered to the litter and round the rocks gathers lane after lane. The first stretch
/// gives a slow child friends to spare; the last wears any chain down.
/// </summary>
internal static class Levels
{
    public static Level[] Table()
    {
        var first = new Level
        {
            minSpawnTime = 1.5f,
            maxSpawnTime = 1.9f,
            trashType = [TrashType.Plastic, TrashType.Paper, TrashType.Metal],
            introCollectableTimer = 0.5f,
            maxObstacle = 1,
            minTrash = 1,
            maxTrash = 2,
            minTrashQtd = 1,
            maxTrashQtd = 1,
            minCollectable = 1,
            maxCollectable = 1,
            rirudoOdds = 30,
            obstacleOdds = 35,
            bonusOdds = 0,
            speed = -2.3f,
            snakeSpeed = 6,
            time = 20,
            endingTime = 1.5f,
        };
        var second = Brisker(first) with { maxTrashQtd = 2, obstacleOdds = 50 };
        var third = Brisker(second) with { maxTrashQtd = 3, obstacleOdds = 55, bonusOdds = 8 };
        var fourth = Brisker(third) with { minTrash = 2, maxTrash = 3, maxObstacle = 2, obstacleOdds = 50 };
        var last = Brisker(fourth) with { maxTrash = 4, maxObstacle = 3, obstacleOdds = 60, bonusOdds = 10, endingTime = 1 };
        return [first, second, third, fourth, last];
    }

    private static Level Brisker(Level level) => level with
    {
        minSpawnTime = level.minSpawnTime - 0.14f,
        maxSpawnTime = level.maxSpawnTime - 0.18f,
        rirudoOdds = level.rirudoOdds - 5,
        speed = level.speed - 0.55f,
        snakeSpeed = level.snakeSpeed + 0.6f,
    };
}
