/*
 * Pairs a scene's name with its texts, whose array positions serve as their ids.
 */
namespace qz008pamin;

/// <summary>The texts of one scene.</summary>
public sealed class GameScenes
{
    public string sceneName = "";
    public string[] generalTexts = [];

    public static GameScenes Blank(string key, int count) =>
        new() { sceneName = key, generalTexts = [.. Enumerable.Repeat("", count)] };
}
