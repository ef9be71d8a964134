namespace Pluvo.Hub;

/// <summary>Launches one game as soon as the home screen is up, for development.</summary>
public sealed class DirectLaunch : Component
{
    public string GameId = "";

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (Scenes.Current != HubScenes.Home)
            return;
        Node.Add<BtnGameLoader>().Launch(GameId);
        Node.Destroy();
    }
}
