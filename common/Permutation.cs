namespace Pluvo.Common;

/// <summary>Random orders, by drawing again whenever a number is already taken.</summary>
public static class Permutation
{
    /// <summary>The numbers 0 to <paramref name="size"/> - 1 in random order.</summary>
    public static List<int> Of(int size) => Draw(size, size);

    /// <summary>Up to <paramref name="count"/> different numbers below <paramref name="size"/>, in the order drawn.</summary>
    public static List<int> Draw(int size, int count)
    {
        List<int> drawn = [];
        HashSet<int> taken = [];
        while (drawn.Count < Math.Min(size, count))
        {
            var number = Rng.Range(0, size);
            if (taken.Add(number))
                drawn.Add(number);
        }

        return drawn;
    }
}
