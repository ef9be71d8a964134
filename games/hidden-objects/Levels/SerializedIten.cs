namespace PluvoGames.Games.QZ031;

/// <summary>A thing hidden in a level's picture.</summary>
public sealed class SerializedIten
{
    /// <summary>For whoever reads the file: the game finds the picture by <see cref="itemIndex"/>.</summary>
    public string itemTag = "";
    public int itemIndex;
    public HidingPlace position;

    public static string TagOf(int itemIndex) => $"item-{itemIndex:00}";
}
