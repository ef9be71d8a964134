namespace qz018tovikepraia;

/// <summary>The five stretches of beach. The first forgives a child who hardly steers; the last wears any chain down.</summary>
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
            minTrash = 2,
            maxTrash = 3,
            minTrashQtd = 1,
            maxTrashQtd = 1,
            minCollectable = 1,
            maxCollectable = 2,
            rirudoOdds = 24,
            obstacleOdds = 8,
            bonusOdds = 0,
            speed = -2.3f,
            snakeSpeed = 6,
            time = 20,
            endingTime = 1.5f,
        };
        var second = Brisker(first) with { maxTrashQtd = 2, maxCollectable = 1, obstacleOdds = 25, bonusOdds = 12 };
        var third = Brisker(second) with { maxTrashQtd = 3, obstacleOdds = 40 };
        var fourth = Brisker(third) with { maxObstacle = 2, obstacleOdds = 50 };
        var last = Brisker(fourth) with { minTrash = 3, maxTrash = 4, maxObstacle = 3, obstacleOdds = 65, endingTime = 1 };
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
