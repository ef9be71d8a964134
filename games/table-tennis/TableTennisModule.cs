namespace qz010lotur;

/// <summary>"Tênis de Mesa": a match to three points in the club hall, against one of two friends.</summary>
public sealed class TableTennisModule : IModule
{
    public const string BaseName = "qz010lotur";
    public const string Open = BaseName + "-Open";
    public const string Tutorial = BaseName + "-Tutorial";
    public const string CharSelect = BaseName + "-CharSelect";
    public const string Match = BaseName + "-Prototype";
    public const string GameOver = BaseName + "-GameOver";

    /// <summary>For development only: no button leads here.</summary>
    public const string Workbench = BaseName + "-Workbench";

    public void Register(Registry registry)
    {
        registry.GameLoader(BaseName, specialBundle: true);
        registry.Scene(Open, MenuScenes.BuildOpening);
        registry.Scene(Tutorial, MenuScenes.BuildTutorial);
        registry.Scene(CharSelect, SelectScene.Build);
        registry.Scene(Match, scene => MatchScene.Build(scene));
        registry.Scene(GameOver, GameOverScene.Build);
        registry.Scene(Workbench, MatchScene.BuildWorkbench);
    }
}
