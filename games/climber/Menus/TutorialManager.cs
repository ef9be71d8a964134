/*
 * Keeps the page number in currentWindow and shows the panel that matches; going on from the last
 * page loads the game, and going back from the first loads the heroine selection.
 */
namespace qz012kelmo;

/// <summary>The tutorial's three pages.</summary>
public sealed class TutorialManager : Component
{
    private const int LastPage = 3;

    public WindowPanel tutorial1 = null!;
    public WindowPanel tutorial2 = null!;
    public WindowPanel tutorial3 = null!;
    public GameController gamecontroller = null!;
    public int currentWindow = 1;

    public void NextScreen()
    {
        if (currentWindow == LastPage)
            gamecontroller.LoadGame();
        else
            EnableWindow(++currentWindow);
    }

    public void PreviousScreen()
    {
        if (currentWindow == 1)
            gamecontroller.LoadHeroSelection();
        EnableWindow(--currentWindow);
    }

    public void EnableWindow(int page)
    {
        // A number outside 1 to 3 leaves the panels as they are.
        if (page is >= 1 and <= LastPage)
            (tutorial1.IsOn, tutorial2.IsOn, tutorial3.IsOn) = (page == 1, page == 2, page == 3);
    }

    protected override void OnStart() => EnableWindow(currentWindow);
}
