/*
 * Registers the game's scenes with the methods that build them, and the template for its pieces.
 * The scene names share the prefix that is also given to the game loader, so a change to BaseName
 * renames them all together.
 */
namespace PluvoGames.Games.Match3;

/// <summary>"Feira das Frutas": line up fruits against the clock at a street market, with one of three stallholders.</summary>
public sealed class Match3Module : IModule
{
    public const string BaseName = "qz027match3";
    public const string Open = BaseName + "-Open";
    public const string Intro = BaseName + "-Intro";
    public const string CharacterSelection = BaseName + "-CharacterSelection";
    public const string Config = BaseName + "-Config";
    public const string Main = BaseName + "-Main";
    public const string Results = BaseName + "-Results";

    public void Register(Registry registry)
    {
        registry.GameLoader(BaseName);
        registry.Scene(Open, MenuScenes.BuildOpen);
        registry.Scene(Intro, MenuScenes.BuildIntro);
        registry.Scene(Config, MenuScenes.BuildConfig);
        registry.Scene(CharacterSelection, SelectionScene.Build);
        registry.Scene(Main, MainScene.Build);
        registry.Scene(Results, ResultsScene.Build);
        // The key is MatchManager's own constant, not a second copy of the name that could drift
        // from it.
        registry.Template(MatchManager.PieceTemplate, Boards.BuildPiece);
    }
}
