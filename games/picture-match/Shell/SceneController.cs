namespace qz025tramelio;

/// <summary>The moves between the game's scenes, and back to the hub.</summary>
public sealed class SceneController : Component
{
    public void LoadOpen() => Scenes.Load(PictureMatchModule.Open);

    public void LoadGame()
    {
        GameController.ClearInstance();
        Scenes.Load(PictureMatchModule.Game);
    }

    public void LoadHome()
    {
        GameController.ClearInstance();
        HubReturn.Go(qz025tramelioSoundController.Existing?.Node, qz025tramelioDataController.Existing?.Node);
    }
}
