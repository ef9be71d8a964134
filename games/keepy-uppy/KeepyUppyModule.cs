namespace qz002quelt;

/// <summary>"Embaixadinhas": keep the ball in the air on the neighbourhood pitch, and finish with a goal.</summary>
public sealed class KeepyUppyModule : IModule
{
    public const string BaseName = "qz002quelt";
    public const string Open = BaseName + "-Open";
    public const string Instructions = BaseName + "-Instructions";
    public const string Play = BaseName + "-Play";

    public void Register(Registry registry)
    {
        registry.GameLoader(BaseName);
        registry.Scene(Open, OpenScene.Build);
        registry.Scene(Instructions, ChoiceScene.Build);
        registry.Scene(Play, PlayScene.Build);
    }
}
