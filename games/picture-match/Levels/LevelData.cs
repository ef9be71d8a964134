namespace qz025tramelio;

/// <summary>One level of the data file. Only its first combination is played.</summary>
public sealed class LevelData
{
    public int levelIndex;
    public List<Combinations> combinations = [];
}
