namespace PluvoGames.Games.Match3;

/// <summary>The pause, which also leads to the tutorial and to another character.</summary>
public sealed class WindowPause : MenuWindow
{
    public void TutorialPressed() => CloseThen(VisualController.instance!.TurnTutorialOn);

    public void MenuPressed() => CloseThen(VisualController.instance!.TurnConfirmOn);
}
