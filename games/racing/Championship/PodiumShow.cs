namespace qz032tarquela;

/// <summary>Greets the child as a podium comes into view.</summary>
public sealed class PodiumShow : Component
{
    public Label? title;

    protected override void OnStart()
    {
        title?.Text = ResultsController.PlayerWon ? "Você venceu!" : "Vamos de novo?";
        if (ResultsController.PlayerWon)
            Effects.Confetti(2);
    }
}
