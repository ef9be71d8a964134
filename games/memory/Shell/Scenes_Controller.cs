namespace qz001memor;

/// <summary>The moves between the game's scenes, which carry the sound flag and the music along or end them.</summary>
public sealed class Scenes_Controller : Component
{
    public const string Tag = "Scene_controller";

    private static Node? Flag => Node.Find(Sound_controller.ObjectName);

    private static Node? Music => Node.Find(Sound_controller.MusicName);

    /// <summary>The opening scene brings a fresh flag and music.</summary>
    public void Load_open()
    {
        Flag?.Destroy();
        Music?.Destroy();
        Scenes.Load(MemoryModule.Open);
    }

    public void Load_instructions()
    {
        Flag?.KeepAcrossScenes();
        Music?.KeepAcrossScenes();
        Scenes.Load(MemoryModule.Instructions);
    }

    public void Load_game() => Scenes.Load(MemoryModule.Play);

    public void Load_final() => Scenes.Load(MemoryModule.Final);

    public void Load_GameOver() => Scenes.Load(MemoryModule.GameOver);

    public void Load_home() => HubReturn.Go(Flag, Music);
}
