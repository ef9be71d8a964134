/// <summary>A button that gives a launch up: it ends it, empties the package cache and leaves.</summary>
public sealed class SceneLoaderClearCache : Component
{
    public string scene = HubScenes.Home;

    public void OnClick()
    {
        Back_Controller.ReleaseGamePackage();
        // The launch record is already gone if the game had loaded.
        Node.FindTagged("AssetBundlePath")?.Destroy();
        Services.Packages.Clear();
        Scenes.Load(scene);
    }
}
