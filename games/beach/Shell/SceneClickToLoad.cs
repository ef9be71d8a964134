namespace qz018tovikepraia;

/// <summary>Starts the opening music, and leaves the opening scene.</summary>
public sealed class SceneClickToLoad : Component
{
    public void OnClickLoadScene(string scene)
    {
        // A second tap must not queue a second load.
        if (Scenes.Next is null)
            Scenes.LoadLater(scene);
    }

    protected override void OnStart()
    {
        _ = PreLoaderImagesCutScene.instance;
        qz018SoundController.instance.Play("music_open");
    }
}
