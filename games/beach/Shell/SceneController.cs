/*
 * Offers scene changes as methods without arguments, and clears up the game before the hub takes
 * over.
 */
namespace qz018tovikepraia;

/// <summary>The way into the game's first scenes, and back to the hub.</summary>
public sealed class SceneController : Component
{
    public void LoadOpen() => Scenes.Load(BeachModule.Open);

    public void LoadForceBundle() => Scenes.Load(BeachModule.ForceBundle);

    public void LoadGame() => Scenes.Load(BeachModule.Story);

    public void LoadHome()
    {
        // Clearing up comes before the return. The sound controller is reached through
        // InstanceToDestroy, which does not create one merely to destroy it.
        Node.FindAll<OskelAssetBundle>().ForEach(filler => filler.StopRoutines());
        PreLoaderImages.InstanceToDestroy?.DestroyPreLoadGame1();
        PreLoaderImagesGame2.InstanceToDestroy?.DestroyPreLoadGame2();
        PreLoaderImagesCutScene.InstanceToDestroy?.DestroyPreLoadCutScene();
        qz018SoundController.InstanceToDestroy?.DestroySoundCountroller();
        HubReturn.Go();
    }
}
