namespace Pluvo.Common;

/// <summary>
/// Dictionary order for names, the same on every system: punctuation, then digits ("10" before "2"), then letters.
/// Accents, and after them case (small letters first), only break ties.
/// </summary>
public static class NameSort
{
    private const string Punctuation = " _-,;:!?.'\"()[]{}@*/\\&#%+<=>|~$";
    private const string Accented = "ªáàâäãçéèêëíìîïñºóòôöõúùûü";
    private const string Plain = "aaaaaaceeeeiiiinoooooouuuu";

    public static IComparer<string> Order { get; } = Comparer<string>.Create(Compare);

    /// <summary>Sorts objects by name, in place, and returns them. Equal names keep their order.</summary>
    public static T SortByName<T>(this T nodes) where T : IList<Node>
    {
        var position = 0;
        foreach (var node in nodes.OrderBy(node => node.Name, Order).ToArray())
            nodes[position++] = node;
        return nodes;
    }

    private static int Compare(string a, string b)
    {
        var order = CompareBy(a, b, Rank);
        if (order == 0)
            order = CompareBy(a, b, letter => Accented.IndexOf(char.ToLowerInvariant(letter)));
        return order != 0 ? order : CompareBy(a, b, letter => char.IsUpper(letter) ? 1 : 0);
    }

    private static int CompareBy(string a, string b, Func<char, int> weight)
    {
        for (var i = 0; i < a.Length && i < b.Length; i++)
        {
            if (weight(a[i]) - weight(b[i]) is not 0 and var difference)
                return difference;
        }

        return a.Length - b.Length;
    }

    private static int Rank(char letter)
    {
        letter = char.ToLowerInvariant(letter);
        if (Punctuation.IndexOf(letter) is >= 0 and var mark)
            return mark - Punctuation.Length;
        return Accented.IndexOf(letter) is >= 0 and var accented ? Plain[accented] : letter;
    }
}
