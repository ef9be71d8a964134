namespace qz025tramelio;

/// <summary>The data file: a record for each reskin.</summary>
public sealed class ReskinData
{
    public List<GameData> gameDatas = [];

    /// <summary>The record of that name, or else the first. A file may hold null anywhere.</summary>
    public GameData? GetGameDataByName(string name) =>
        gameDatas?.Find(record => record?.name == name) ?? gameDatas?.FirstOrDefault();
}
