namespace PluvoGames.Games.Match3;

/// <summary>The board: lays out the pieces and swaps them. Its other files judge runs and set off special pieces.</summary>
public sealed partial class MatchManager : Component
{
    public const string PieceTemplate = "Prefabs/PiecePrefab";
    public const string TileTag = "GridSprites";

    /// <summary>Seconds for each stage of a move: explosion, effects, fall and refill.</summary>
    private const float StageTime = 0.3f;
    private const float PieceDepth = 2;

    /// <summary>The piece swaps with every neighbour that the finger passes, instead of once when it lets go.</summary>
    public bool dragMode;

    /// <summary>A swipe that forms no run is undone.</summary>
    public bool swapBack;
    public bool diagonalMatches;

    /// <summary>How far from a piece's centre the pointer must go. Under half a cell, a dragged piece would oscillate.</summary>
    public float dragThreshold = 1.2f;
    public int rows;
    public int columns;
    public float scaleFactor = 1;
    public List<MatchPieceType> pieceTypes = [];

    /// <summary>In percent, as is <see cref="specialPieceProbability"/>.</summary>
    public int enemyPieceProbability;
    public List<MatchPieceType> enemyPieces = [];
    public int specialPieceProbability;
    public List<MatchPieceSpecialType> specialPieceTypes = [];
    public int currentSpecialPiece;
    public VisualEffect visualEffectPiece = null!;
    public Node gridPrefab = null!;

    private Node matchPieceObject = null!;
    private MatchPiece currentPiece = null!;
    private SwapDirection currentDirection;
    private Vector2 pieceOffset;

    public static MatchManager? instance { get => field.Live; private set; }

    /// <summary>Raised for every piece that explodes.</summary>
    public event Action<MatchPiece>? Exploded;

    /// <summary>By row from the bottom, then by column from the left.</summary>
    public MatchPiece[][] board { get; private set; } = [];

    /// <summary>No swap is under way.</summary>
    public bool canMove { get; private set; }

    /// <summary>The finger was lifted during a swap, so the scan is due when that ends.</summary>
    public bool needCheckMatches { get; set; }

    /// <summary>The board accepts a press.</summary>
    public bool canAdvance { get; set; }

    public float timeToSwap => dragMode ? 0.07f : 0.1f;

    public bool IsAnyPieceHeld => Pieces.Any(piece => piece.mIsDragging);

    /// <summary>Row by row, from the bottom left.</summary>
    public IEnumerable<MatchPiece> Pieces => board.SelectMany(row => row);

    public static SwapDirection OppositeDirection(SwapDirection direction) => direction switch
    {
        SwapDirection.LEFT => SwapDirection.RIGHT,
        SwapDirection.RIGHT => SwapDirection.LEFT,
        SwapDirection.UP => SwapDirection.DOWN,
        SwapDirection.DOWN => SwapDirection.UP,
        _ => SwapDirection.NULL,
    };

    /// <summary>The centre of a cell, in the world.</summary>
    public Vector2 CellPosition(int row, int column) =>
        Node.XY + pieceOffset * new Vector2(column - (columns - 1) / 2f, row - (rows - 1) / 2f);

    public bool CheckForValidMove(MatchPiece piece, SwapDirection direction) => GetPieceByDirection(piece, direction) is not null;

    public MatchPiece? GetPieceByDirection(MatchPiece piece, SwapDirection direction) => direction switch
    {
        SwapDirection.LEFT => PieceAt(piece.row, piece.column - 1),
        SwapDirection.RIGHT => PieceAt(piece.row, piece.column + 1),
        SwapDirection.UP => PieceAt(piece.row + 1, piece.column),
        SwapDirection.DOWN => PieceAt(piece.row - 1, piece.column),
        _ => null,
    };

    /// <summary>Slides a piece and its neighbour to each other's cells.</summary>
    public void SwapPieces(MatchPiece piece, SwapDirection direction, bool checkMatches)
    {
        (currentPiece, currentDirection) = (piece, direction);
        if (!CheckForValidMove(piece, direction))
        {
            if (!dragMode)
                piece.Shake();
            return;
        }

        canMove = false;
        var other = GetPieceByDirection(piece, direction)!;
        this.Sequence()
            .Next(piece.SlideTo(CellPosition(other.row, other.column), timeToSwap))
            .With(other.SlideTo(CellPosition(piece.row, piece.column), timeToSwap))
            .Then(() => SwapPieces(piece, other, checkMatches));
    }

    /// <summary>Records a swap whose slide has ended.</summary>
    public void SwapPieces(MatchPiece piece, MatchPiece otherPiece, bool checkMatches)
    {
        Exchange(piece, otherPiece);
        canMove = true;
        if (!needCheckMatches && (dragMode || !checkMatches))
            return;
        needCheckMatches = false;
        Run(CheckForMatches(needSwapBack: true));
    }

    internal void ReportExplosion(MatchPiece piece) => Exploded.Notify(piece);

    protected override void OnStart()
    {
        instance = this;
        var sprites = PiecesSpritesManager.instance!;
        sprites.SetCurrentCharIndex(GameController.instance!.GetCurrentCharacterIndex());

        matchPieceObject = Assets.Template(PieceTemplate)!.Copy();
        var view = matchPieceObject.Get<SpriteView>();
        view.Sprite = sprites.pieceDefault;
        pieceOffset = view.Bounds.Size * scaleFactor;
        matchPieceObject.Active = false;

        PlayableGrid.instance!.SetGridSize(pieceOffset.X * columns, pieceOffset.Y * rows);
        CreateBoard();
        LayTiles();
        canMove = canAdvance = true;
    }

    private MatchPiece? PieceAt(int row, int column) =>
        row >= 0 && row < rows && column >= 0 && column < columns ? board[row][column] : null;

    private void Exchange(MatchPiece one, MatchPiece other)
    {
        (one.row, one.column, other.row, other.column) = (other.row, other.column, one.row, one.column);
        board[one.row][one.column] = one;
        board[other.row][other.column] = other;
    }

    /// <summary>No piece is like the one below it or the one before it, so there is no straight run to begin with.</summary>
    private void CreateBoard()
    {
        board = new MatchPiece[rows][];
        MatchPieceType? previous = null;
        for (int row = 0; row < rows; row++)
        {
            board[row] = new MatchPiece[columns];
            for (int column = 0; column < columns; column++)
            {
                var clone = matchPieceObject.Copy(at: CellPosition(row, column).WithZ(PieceDepth));
                clone.Active = true;
                var piece = board[row][column] = clone.Add<MatchPiece>();
                piece.SetScaleFactor(scaleFactor);

                var below = PieceAt(row - 1, column)?.type;
                previous = Rng.Pick(pieceTypes.FindAll(kind => kind != below && kind != previous));
                piece.SetupPiece(row, column, previous, StageTime, isSpecialPiece: false);
            }
        }
    }

    private void LayTiles()
    {
        var gridSprites = Node.FindAllTagged(TileTag);
        foreach (var piece in Pieces)
        {
            var tile = gridPrefab.Copy(at: piece.Node.Position);
            tile.Get<SpriteView>().Sprite = gridSprites[1 - (piece.row + piece.column) % 2].Get<SpriteView>().Sprite;
            tile.Scale = scaleFactor;
        }
    }
}
