namespace PluvoGames.Games.Match3;

/// <summary>Asks before leaving for the hub.</summary>
public sealed class WindowHome : MenuWindow
{
    public SceneController sceneController = null!;

    public void HomePressed() => CloseThen(sceneController.LoadHome);
}
