namespace PluvoGames.Games.Match3;

/// <summary>Asks before giving up the game for another character.</summary>
public sealed class WindowConfirm : MenuWindow
{
    public SceneController sceneController = null!;

    public void ConfirmPressed() => CloseThen(() => sceneController.LoadCharSelection(fromResults: true));
}
