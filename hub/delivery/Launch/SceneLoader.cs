/// <summary>Keeps a launch record that was placed in the scene, and goes to the scene that it names.</summary>
public sealed class SceneLoader : Component
{
    public Node loader = null!;

    protected override void OnStart()
    {
        loader.KeepAcrossScenes();
        Scenes.Load(loader.Get<AssetBundlePath>().scene);
    }
}
