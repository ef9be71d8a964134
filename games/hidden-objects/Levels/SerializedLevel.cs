namespace PluvoGames.Games.QZ031;

/// <summary>A level: the names of its five pictures, and the things that may be asked for in it.</summary>
public sealed class SerializedLevel()
{
    public int levelIndex;
    public string backgroundTag = "";
    public string hudTag = "";
    public string chancesBoxTag = "";

    /// <summary>The picture of a used chance.</summary>
    public string chancesOnTag = "";

    /// <summary>The picture of a free chance.</summary>
    public string chancesOffTag = "";
    public List<SerializedIten> listItens = [];

    public SerializedLevel(int levelIndex, int itens) : this()
    {
        this.levelIndex = levelIndex;
        backgroundTag = $"bg-level-{levelIndex:00}";
        hudTag = $"hud-level-{levelIndex:00}";
        chancesBoxTag = $"chances-box-level-{levelIndex:00}";
        chancesOnTag = $"chance-on-level-{levelIndex:00}";
        chancesOffTag = $"chance-off-level-{levelIndex:00}";
        for (int i = 0; i < itens; i++)
            listItens.Add(new SerializedIten { itemTag = SerializedIten.TagOf(i), itemIndex = i });
    }

    public List<SerializedIten> GetLevelSortedCharactersIndex() => ItemDraw.From(listItens);
}
