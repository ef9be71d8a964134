namespace qz018tovikepraia;

/// <summary>A store of the game's built-in pictures, kept for the length of a visit.</summary>
public abstract class ImageStore<T> : TemplateSingleton<T> where T : ImageStore<T>
{
    /// <summary>Never makes one.</summary>
    public static T? InstanceToDestroy => Existing;

    protected static Sprite? Entry(Sprite[] table, int index, string what)
    {
        if (index >= 0 && index < table.Length)
            return table[index];
        Log.Warning($"Not Valid Value argument for {what}");
        return null;
    }
}
