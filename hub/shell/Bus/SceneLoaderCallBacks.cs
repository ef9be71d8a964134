/// <summary>Turns the bus's scene requests into scene loads, and leaves for the splash once the app's packages are in.</summary>
public sealed class SceneLoaderCallBacks : Component
{
    public void OnRequestLoadScene(string sceneName) => Scenes.Load(sceneName);

    public void OnFinishAssetBundleDownload() => GlobalEventSystem.RequestLoadScene(HubScenes.Splash);

    protected override void OnEnable()
    {
        GlobalEventSystem.onRequestLoadScene += OnRequestLoadScene;
        GlobalEventSystem.onAppAssetBundleGroupFinishDownload += OnFinishAssetBundleDownload;
    }

    protected override void OnDisable()
    {
        GlobalEventSystem.onRequestLoadScene -= OnRequestLoadScene;
        GlobalEventSystem.onAppAssetBundleGroupFinishDownload -= OnFinishAssetBundleDownload;
    }
}
