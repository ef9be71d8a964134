namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>Lets a pest grow as it climbs onto the board and dwindle as it leaves, instead of blinking in and out.</summary>
public sealed class ShrinksOffBoard : Component
{
    private const float WholeUntil = 0.15f;
    private const float GoneAt = 0.65f;

    protected override void OnLateFrame()
    {
        var board = PhaseController.instance.currentBoard;
        float outside = Math.Max(Math.Abs(Node.X), Math.Abs(Node.Y)) - board.boardSize * board.gridSize / 2;
        Node.Scale = Courtyard.FigureScale * Maths.Share(GoneAt, WholeUntil, outside);
    }
}
