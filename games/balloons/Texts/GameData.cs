/*
 * Keeps a list of scenes for one reskin id and finds a text by scene name, then by position. Blank
 * starts a record with the five scene keys.
 */
namespace qz008pamin;

/// <summary>The texts of one reskin, scene by scene.</summary>
public sealed class GameData
{
    private const int TextsPerScene = 10;

    private static readonly string[] SceneKeys = ["Open", "LevelSelection", "Level_1", "Level_2", "Level_3"];

    public string reskinId = "";
    public List<GameScenes> gameScenes = [];

    public static GameData Blank(string id) =>
        new() { reskinId = id, gameScenes = [.. SceneKeys.Select(key => GameScenes.Blank(key, TextsPerScene))] };

    /// <summary>
    /// Null for an unknown scene, and also for an index below zero or past the end.
    /// </summary>
    public string? GetTextByID(string sceneName, int textID) => SceneOf(sceneName)?.generalTexts.ElementAtOrDefault(textID);

    public GameScenes? SceneOf(string sceneName) => gameScenes.Find(scene => scene.sceneName == sceneName);
}
