/*
 * Holds the current page and shows its sprite in the WindowPanel of the same object. Paging goes
 * through TurnTo, which shows the page or calls BackGame; that asks the scene's controller to
 * close, and the controller then calls TurnOff here.
 */
namespace qz030Kizmorada;

/// <summary>The paged tutorial. Going past either end closes it, and it always opens on its first page.</summary>
public sealed class WindowTutorial : Component
{
    /// <summary>False on the opening screen.</summary>
    public bool isOnGame = true;

    public Image image = null!;
    public Sprite[] tutorialSprites = [];

    private WindowPanel window = null!;

    public event Action<int>? PageShown;

    public int currentTutorial { get; private set; }

    public void TurnOn()
    {
        window.TurnOn();
        TurnTo(currentTutorial);
    }

    public void TurnOff() => window.TurnOff();

    public void NextTutorial() => TurnTo(currentTutorial + 1);

    public void BackTutorial() => TurnTo(currentTutorial - 1);

    public void BackGame()
    {
        // The page is reset here, not in TurnOff, which leaves it unchanged.
        currentTutorial = 0;
        if (isOnGame)
            VisualController.instance?.ToogleTutorial(false);
        else
            OpenController.instance?.ToogleTutorial(false);
    }

    protected override void OnCreate() => window = Get<WindowPanel>();

    private void TurnTo(int page)
    {
        // With 3 sprites, pages 0 to 2 are shown, while -1 and 3 close the window.
        if (page < 0 || page >= tutorialSprites.Length)
        {
            BackGame();
            return;
        }

        (currentTutorial, image.Sprite) = (page, tutorialSprites[page]);
        PageShown?.Invoke(page);
    }
}
