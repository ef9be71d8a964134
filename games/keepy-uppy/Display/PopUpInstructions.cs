namespace qz002quelt;

/// <summary>How to play. The game runs once it has slid away.</summary>
public sealed class PopUpInstructions : PopUpBase
{
    /// <summary>Its last slide brought it into view.</summary>
    private bool right;

    public override void GoRight()
    {
        right = true;
        base.GoRight();
    }

    public override void GoLeft()
    {
        right = false;
        base.GoLeft();
    }

    public override void FinishMoviment()
    {
        base.FinishMoviment();
        if (!right)
            GameController.instance.ChangeGameState(GameStates.Running);
    }

    public override void Restart() => GoLeft();
}
