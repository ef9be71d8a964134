namespace qz010lotur;

/// <summary>The game's list helpers: the common ones, but for a list's shuffle, which is even and uses up its input.</summary>
public static class ListPlus
{
    public static T PickRandomOne<T>(IReadOnlyList<T> items) => items.PickRandomOne();

    public static List<T> PickSomeRandonly<T>(List<T> list, int count) => list.PickSomeRandonly(count);

    public static T[] PickSomeRandonly<T>(T[] array, int count) => array.PickSomeRandonly(count);

    public static T[] Shuffle<T>(T[] array) => Pluvo.Common.ListPlus.Shuffle(array);

    /// <summary>A new list in random order. Only the element that comes last is left in the input.</summary>
    public static List<T> Shuffle<T>(List<T> list)
    {
        List<T> shuffled = [];
        while (list.Count > 1)
        {
            int drawn = Rng.Range(0, list.Count);
            shuffled.Add(list[drawn]);
            list.RemoveAt(drawn);
        }

        return [.. shuffled, .. list];
    }
}
