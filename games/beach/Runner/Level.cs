namespace qz018tovikepraia;

/// <summary>The tuning of one stretch of beach. Odds are met by a draw from 1 to 99, so 0 is never and 99 always.</summary>
public sealed record Level
{
    public float minSpawnTime;
    public float maxSpawnTime;
    public int[] trashType = [];

    /// <summary>Seconds of scrolling before the first line.</summary>
    public float introCollectableTimer;

    // Places of one line of litter.
    public int maxObstacle;
    public int minTrash;
    public int maxTrash;

    // Pieces in a pile: three at most.
    public int minTrashQtd;
    public int maxTrashQtd;

    // Friends in one line of friends.
    public int minCollectable;
    public int maxCollectable;

    /// <summary>That a line holds friends instead of litter.</summary>
    public float rirudoOdds;

    /// <summary>That a place holds something solid.</summary>
    public float obstacleOdds;

    /// <summary>That something solid is a bonus pile.</summary>
    public float bonusOdds;

    /// <summary>Units a second; negative, as the beach goes left.</summary>
    public float speed;
    public float snakeSpeed;

    /// <summary>Seconds of scrolling with new lines, and then <see cref="endingTime"/> without.</summary>
    public float time;
    public float endingTime;
}
