namespace qz018tovikepraia;

/// <summary>Loads a scene with every sound that is not muted back at full volume.</summary>
public sealed class LoadSceneFromButton : Component
{
    public void ClickToLoadScene(string scene)
    {
        qz018SoundController.instance.SetVolume(1);
        Scenes.Load(scene);
    }

    /// <summary>The same, and the tutorial pages no longer come by themselves.</summary>
    public void ClickToLoadSceneSettingCutsceneCheck(string scene)
    {
        GameData.SetFirstTimePlaying();
        ClickToLoadScene(scene);
    }
}
