namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>A square board. Its tiles are numbered row by row from the upper left.</summary>
public sealed class BoardGrid : Component
{
    public Node litFloorPref = null!;

    /// <summary>Its picture takes the configured board colour.</summary>
    public Node colorObject = null!;

    /// <summary>Tiles a side.</summary>
    public int boardSize;

    /// <summary>The edge of one tile.</summary>
    public float gridSize = 1;

    /// <summary>At the centre of tile 0.</summary>
    public Node upperLeftCorner = null!;

    public List<int> paintedFloor = [];

    /// <summary>Where an item or the portal may go. A tile can be listed more than once.</summary>
    public List<int> emptyTiles = [];

    private SpriteView litFloorSprite = null!;
    private Vector3 upperLeftCornerVertexPosition;

    public int TotalTile => boardSize * boardSize;

    public Vector3 UpperLeftCornerVertex => new(upperLeftCorner.X - gridSize / 2, upperLeftCorner.Y + gridSize / 2, 0);

    public void Setup(SpriteView litFloor)
    {
        litFloorSprite = litFloor;
        colorObject.Get<SpriteView>().TakeColour(qz034Data.instance.boardColor);
        upperLeftCornerVertexPosition = UpperLeftCornerVertex;
        emptyTiles.AddRange(Enumerable.Range(0, TotalTile));
    }

    public int WhichTileAmI(Vector3 position)
    {
        var tiles = Vector3.Abs(position - upperLeftCornerVertexPosition) / gridSize;
        return (int)tiles.X + (int)tiles.Y * boardSize;
    }

    public Vector3 TilePosition(int tileNumber)
    {
        var (row, column) = Math.DivRem(tileNumber, boardSize);
        return upperLeftCornerVertexPosition + new Vector3(column + 0.5f, -row - 0.5f, 0) * gridSize;
    }

    /// <summary>Despite its name, true for a tile that is still to be painted.</summary>
    public bool IsTilePainted(int tileNum) => !paintedFloor.Contains(tileNum);

    public void AddToEmptyTileList(Vector3 position) => emptyTiles.Add(WhichTileAmI(position));

    public void RemoveFromEmptyTileList(Vector3 position) => emptyTiles.Remove(WhichTileAmI(position));

    /// <summary>The centre of a free tile, which is then free no longer; null when there is none.</summary>
    public Vector3? TakeEmptyTile()
    {
        if (emptyTiles.Count == 0)
            return null;
        int tile = Rng.Pick(emptyTiles);
        emptyTiles.Remove(tile);
        return TilePosition(tile);
    }

    /// <summary>The centre of any tile but the one under that position.</summary>
    public Vector3 AnyTileBut(Vector3 position) => TilePosition((WhichTileAmI(position) + Rng.Range(1, TotalTile)) % TotalTile);

    /// <summary>Paints the tile with that centre, unless it is painted already.</summary>
    public void ToggleFloor(Vector3 targetPosition)
    {
        int tile = WhichTileAmI(targetPosition);
        if (!IsTilePainted(tile))
            return;
        var marker = litFloorPref.Copy(at: targetPosition).Get<LitFloor>();
        marker.Setup(litFloorSprite);
        paintedFloor.Add(tile);
        PassToogledFloorInfoToPhaseController(marker);
    }

    private void PassToogledFloorInfoToPhaseController(LitFloor litFloor)
    {
        var phases = PhaseController.instance;
        phases.AddObjectToList(litFloor, litFloor.Node);
        phases.TotalTilesPainted = paintedFloor.Count;
        phases.IncreaseScorePerTile();
    }
}
