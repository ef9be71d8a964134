namespace qz032tarquela;

/// <summary>Makes the likely next step the large button in the middle: another road after a win, or else another try.</summary>
public sealed class MainButton : Component
{
    public Button afterWin = null!;
    public Button afterLoss = null!;

    protected override void OnStart()
    {
        var (main, other) = ResultsController.PlayerWon ? (afterWin, afterLoss) : (afterLoss, afterWin);
        (main.Node.Rect.Position, main.Feedback.Face.Breath) = (new(0, ResultsScene.MainButtonY), 0.05f);
        (other.Node.Rect.Position, other.Node.Scale) = (new(-150, -302), 0.72f);
    }
}
