namespace qz001memor;

/// <summary>"Jogo da Memória": forty cards on a picnic cloth, and twenty pairs to find before the clock runs out.</summary>
public sealed class MemoryModule : IModule
{
    public const string BaseName = "qz001memor";
    public const string Open = BaseName + "-Open";
    public const string Instructions = BaseName + "-Instructions";
    public const string Play = BaseName + "-Play";
    public const string Final = BaseName + "-Final";
    public const string GameOver = BaseName + "-GameOver";

    public void Register(Registry registry)
    {
        registry.GameLoader(BaseName);
        registry.Scene(Open, OpenScene.Build);
        registry.Scene(Instructions, InstructionsScene.Build);
        registry.Scene(Play, PlayScene.Build);
        registry.Scene(Final, EndScenes.BuildWin);
        registry.Scene(GameOver, EndScenes.BuildTimeOut);
    }
}
