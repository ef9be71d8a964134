namespace qz025tramelio;

/// <summary>The end of a run, won or lost: the pieces placed right and the time played.</summary>
public sealed class GameOverWindow : Component
{
    private const int AboveTheGame = 3;

    public Canvas backgroundCanvas = null!;
    public Label textItens = null!;
    public Label textTime = null!;

    // The scene's own buttons, which the window hides.
    public Node buttonHome = null!;
    public Node buttonFavorite = null!;
    public Node buttonFavoriteOff = null!;

    private WindowPanel window = null!;

    public void InTransition(int items, float time)
    {
        textItens.Text = $"{items}";
        textTime.Text = ClockText.Of(time);
        backgroundCanvas.SortingOrder = AboveTheGame;
        buttonHome.Active = buttonFavorite.Active = buttonFavoriteOff.Active = false;
        window.TurnOn();
    }

    public void OutTransition() => window.TurnOff();

    protected override void OnStart() => window = Node.Get<WindowPanel>();
}
