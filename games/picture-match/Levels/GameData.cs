namespace qz025tramelio;

/// <summary>The levels of one reskin, in the order of play.</summary>
public sealed class GameData
{
    public string name = "";
    public List<LevelData> levels = [];
}
