namespace PluvoGames.Games.QZ031;

/// <summary>"Cadê?": five busy places, and four things to find in each before the time or the chances run out.</summary>
public sealed class HiddenObjectsModule : IModule
{
    public const string BaseName = "qz031trovelinas";
    public const string Open = BaseName + "-Open";
    public const string Game = BaseName + "-Game";

    public void Register(Registry registry)
    {
        registry.GameLoader(BaseName);
        registry.Scene(Open, OpenScene.Build);
        registry.Scene(Game, GameScene.Build);
        registry.Template(nameof(qz031DataController), Templates.Data);
        registry.Template(qz031SoundController.TemplateName, Templates.Sound);
    }
}
