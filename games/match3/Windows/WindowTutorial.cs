namespace PluvoGames.Games.Match3;

/// <summary>How to play, page by page.</summary>
public sealed class WindowTutorial : Component, GeneralWindow
{
    public List<Sprite> tutorialTexs = [];
    public Image tutorialImage = null!;
    public WindowPanel panelButtonPrevious = null!;

    /// <summary>The look that the next button wears on the last page, where it closes the window.</summary>
    public WindowPanel panelButtonNext = null!;

    private WindowPanel window = null!;

    /// <summary>Tells the page that is now shown.</summary>
    public event Action<int>? Turned;

    public int currentText { get; private set; }

    public void TurnOn()
    {
        ShowPage(0);
        window.TurnOn();
    }

    public void TurnOff()
    {
        currentText = 0;
        window.TurnOff();
        VisualController.instance!.ResumeGame();
    }

    public void NextPressed()
    {
        if (currentText + 1 < tutorialTexs.Count)
            ShowPage(currentText + 1);
        else
            TurnOff();
    }

    public void PreviousPressed() => ShowPage(Math.Max(0, currentText - 1));

    protected override void OnCreate() => window = Get<WindowPanel>();

    private void ShowPage(int page)
    {
        (currentText, tutorialImage.Sprite) = (page, tutorialTexs[page]);
        (panelButtonPrevious.IsOn, panelButtonNext.IsOn) = (page != 0, page == tutorialTexs.Count - 1);
        Turned.Notify(page);
    }
}
