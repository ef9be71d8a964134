namespace qz002quelt;

/// <summary>The moves between the game's scenes, and the way home.</summary>
public sealed class ScenesController : Component
{
    public void LoadOpen() => Scenes.Load(KeepyUppyModule.Open);

    public void LoadInstructions() => Scenes.Load(KeepyUppyModule.Instructions);

    public void LoadGame() => Scenes.Load(KeepyUppyModule.Play);

    public void LoadHome() => HubReturn.Go(Node.Find<GameInfo>()?.Node);
}
