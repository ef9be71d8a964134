namespace PluvoGames.Games.QZ031;

/// <summary>The levels of one reskin, in the order of play.</summary>
public sealed class GameData()
{
    public string reskinId = "";

    /// <summary>How many item pictures the package has, from "item-00" on.</summary>
    public int itensTotal;
    public int itensPerLevel;
    public List<SerializedLevel> listLevels = [];

    public GameData(string reskinId, int levels, int itensTotal, int itensPerLevel) : this()
    {
        (this.reskinId, this.itensTotal, this.itensPerLevel) = (reskinId, itensTotal, itensPerLevel);
        for (int level = 0; level < levels; level++)
            listLevels.Add(new SerializedLevel(level, itensPerLevel));
    }
}
