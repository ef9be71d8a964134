namespace PluvoGames.Games.QZ031;

/// <summary>The moves between the two scenes, each with its tune, and the way home.</summary>
public sealed class SceneController : Component
{
    public void LoadOpen()
    {
        qz031SoundController.instance.LoadOpen();
        Scenes.Load(HiddenObjectsModule.Open);
    }

    public void LoadGame()
    {
        qz031SoundController.instance.LoadGame();
        Scenes.Load(HiddenObjectsModule.Game);
    }

    public void LoadHome() => HubReturn.Go(qz031SoundController.Existing?.Node, qz031DataController.Existing?.Node);
}
