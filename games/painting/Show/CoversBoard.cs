namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>Scales something one unit wide to the board in play.</summary>
public sealed class CoversBoard : Component
{
    protected override void OnCreate()
    {
        var board = PhaseController.instance.currentBoard;
        Node.Scale = board.boardSize * board.gridSize;
    }
}
