/*
 * Passes a lookup down from reskin id to scene to text index, and gives null as soon as one step
 * finds nothing.
 */
namespace qz008pamin;

/// <summary>The data file: a record for each reskin.</summary>
public sealed class ReskinData
{
    public List<GameData> gameDatas = [];

    public void AddReskinId(string reskinId) => gameDatas.Add(GameData.Blank(reskinId));

    public string? GetTextByID(string reskinId, string sceneName, int textId) =>
        RecordOf(reskinId)?.GetTextByID(sceneName, textId);

    public GameScenes? SceneOf(string reskinId, string sceneName) => RecordOf(reskinId)?.SceneOf(sceneName);

    /// <summary>
    /// The first record with the id answers.
    /// </summary>
    private GameData? RecordOf(string reskinId) => gameDatas.Find(record => record.reskinId == reskinId);
}
