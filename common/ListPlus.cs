namespace Pluvo.Common;

/// <summary>Helpers for lists and arrays. They draw from the world's generator, so that one seed repeats a run.</summary>
public static class ListPlus
{
    /// <summary>The last element, or the empty value when there is none.</summary>
    public static T? GetLast<T>(this List<T> list) => list.Count == 0 ? default : list[^1];

    public static void RemoveLast<T>(this List<T> list) => list.RemoveAt(list.Count - 1);

    public static T PickRandomOne<T>(this IReadOnlyList<T> items)
    {
        ArgumentOutOfRangeException.ThrowIfZero(items.Count);
        return items[Rng.Range(0, items.Count)];
    }

    /// <summary>That many different elements in random order; the list itself when it has no more than that.</summary>
    public static List<T> PickSomeRandonly<T>(this List<T> list, int count) =>
        count >= list.Count ? list : [.. Pick(list, count)];

    /// <summary>That many different elements in random order; the array itself when it has no more than that.</summary>
    public static T[] PickSomeRandonly<T>(this T[] array, int count) => count >= array.Length ? array : [.. Pick(array, count)];

    /// <summary>Reorders the list in place and returns it. Fewer than three elements stay as they are.</summary>
    public static List<T> Shuffle<T>(this List<T> list)
    {
        Mix(list);
        return list;
    }

    /// <summary>Reorders the array in place and returns it. Fewer than three elements stay as they are.</summary>
    public static T[] Shuffle<T>(this T[] array)
    {
        Mix(array);
        return array;
    }

    private static IEnumerable<T> Pick<T>(IList<T> items, int count) =>
        Permutation.Draw(items.Count, count).Select(i => items[i]);

    // Not an even shuffle: the last position is never drawn as a partner, which leaves none for a list of two.
    private static void Mix<T>(IList<T> items)
    {
        if (items.Count < 3)
            return;
        for (var position = 0; position < items.Count; position++)
        {
            var partner = position;
            while (partner == position)
                partner = Rng.Range(0, items.Count - 1);
            (items[position], items[partner]) = (items[partner], items[position]);
        }
    }
}
