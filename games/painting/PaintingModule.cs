namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>"Pinta Tudo": Jaci paints a courtyard tile by tile, phase after phase, while pests cross it.</summary>
public sealed class PaintingModule : IModule
{
    public const string BaseName = "qz034ruzodezedgudrino";
    public const string Loader = BaseName + "-Loader";
    public const string Open = BaseName + "-Open";
    public const string Cutscene = BaseName + "-Cutscene";
    public const string InGame = BaseName + "-InGame";
    public const string GameOver = BaseName + "-GameOver";

    /// <summary>Starts the game without the hub.</summary>
    public const string DevelopmentLoader = "qz034qmogudrino-Loader";

    /// <summary>The menu, under the name by which the development loader asks for it.</summary>
    public const string DevelopmentOpen = "qz034qmogudrino-Open";

    public void Register(Registry registry)
    {
        registry.GameLoader(BaseName);
        registry.Scene(Open, OpenScene.Build);
        registry.Scene(Cutscene, StoryScene.Build);
        registry.Scene(InGame, PlayScene.Build);
        registry.Scene(GameOver, GameOverScene.Build);
        registry.Scene(DevelopmentLoader, DevelopmentScene.Build);
        registry.Scene(DevelopmentOpen, OpenScene.Build);
        registry.Template(qz034Data.TemplateName, Singletons.BuildData);
        registry.Template(qz034SoundController.TemplateName, Singletons.BuildSound);
        registry.Asset(Holders.FontName, () => Font.Rounded);
        Animations.Register(registry);
    }
}
