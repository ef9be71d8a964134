namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>A warning at the edge of the board, which counts down and then releases its pest.</summary>
public sealed class SpawnIndicator : Animated
{
    /// <summary>It stands this share of a tile outwards from its tile's centre.</summary>
    private const float Outwards = 1 / 2.2f;

    public int spriteId;
    public float spawnEnemyTimer;
    public Node enemy = null!;

    /// <summary>Where the pest appears: clear of the dead zones.</summary>
    public Node offSet = null!;

    private int myOriginTile;
    private string myOriginAxis = "";
    private SpawnController spawnerController = null!;
    private EnemySpriteHolder enemySpriteHolder = null!;

    public Vector2 enemyDirection { get; private set; }

    public void Setup(int tile, string axis, SpawnController spawner, StatePlayer template, EnemySpriteHolder holder)
    {
        AnimateLike(template);
        myOriginTile = tile;
        myOriginAxis = axis;
        spawnerController = spawner;
        enemySpriteHolder = holder;
        AdjustRotation_Location(axis);
    }

    public void PauseSpawnCountdown(bool pause) => Pause(pause);

    public void AutoDestroy()
    {
        PhaseController.instance.RemoveObjectFromList(this, Node);
        Node.Destroy();
    }

    protected override void OnPhysicsStep()
    {
        if (paused)
            return;
        spawnEnemyTimer -= Time.PhysicsStep;
        if (spawnEnemyTimer > 0)
            return;
        var pest = enemy.Copy(at: offSet.Position).Get<Enemy>();
        pest.Setup(enemyDirection, enemySpriteHolder.GetEnemySpriteByID(pest.animatorId));
        PassInformation();
        PhaseController.instance.AddObjectToList(pest, pest.Node);
        AutoDestroy();
    }

    private void AdjustRotation_Location(string axis)
    {
        var board = PhaseController.instance.currentBoard;
        var fromMiddle = board.TilePosition(myOriginTile) - board.TilePosition(board.TotalTile / 2);
        (Node.Angle, enemyDirection) = axis switch
        {
            SpawnController.Horizontal => fromMiddle.Y > 0 ? (180, new Vector2(0, -1)) : (0, new Vector2(0, 1)),
            SpawnController.Vertical => fromMiddle.X > 0 ? (90, new Vector2(-1, 0)) : (270, new Vector2(1, 0)),
            _ => (0, Vector2.Zero),
        };
        Node.XY -= enemyDirection * board.gridSize * Outwards;
    }

    private void PassInformation() => spawnerController.FreeEdgeTiles(myOriginAxis).Add(myOriginTile);
}
