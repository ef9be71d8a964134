namespace PluvoGames.Games.QZ031;

/// <summary>Chooses what a level asks for.</summary>
public static class ItemDraw
{
    public const int Most = 4;

    /// <summary>At most four of the candidates, at random, in their own order.</summary>
    public static List<T> From<T>(List<T> candidates)
    {
        List<T> drawn = [.. candidates];
        while (drawn.Count > Most)
            drawn.RemoveAt(Rng.Range(0, drawn.Count));
        return drawn;
    }
}
