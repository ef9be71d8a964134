namespace Pluvo.Server;

/// <summary>
/// Counts the lines of a log that come again and again, so that a flood of one fault leaves room for what comes later: a
/// line is written the first few times, after that only as a count, each time it has grown tenfold, and its last count as
/// the log ends.
/// </summary>
/// <typeparam name="T">What a count is told with: the line's text without its trace, with its level where it has one.</typeparam>
public sealed class Repeats<T>
{
    private const int WrittenInFull = 3;

    // Lines remembered for counting. Beyond it, those seen once are forgotten first.
    private const int MostRemembered = 1_000;

    private readonly Dictionary<string, (T About, int Times)> seen = [];

    /// <summary>Counts one more of a line, and answers how many times it has come.</summary>
    public int Count(string line, T about)
    {
        if (!seen.TryGetValue(line, out var repeat))
        {
            if (seen.Count >= MostRemembered)
                Forget();
            repeat = (about, 0);
        }

        seen[line] = repeat with { Times = repeat.Times + 1 };
        return repeat.Times + 1;
    }

    /// <summary>Whether a line that has come so many times is written whole.</summary>
    public bool IsWhole(int times) => times <= WrittenInFull;

    /// <summary>Whether it is written at all, whole or as its count.</summary>
    public bool IsTold(int times) => IsWhole(times) || IsPowerOfTen(times);

    /// <summary>The line that tells a count.</summary>
    public string Tally(string text, int times, bool isLast) => $"{text} ({times} times {(isLast ? "in all" : "so far")})";

    /// <summary>The counts that the log has not told yet, to tell as it ends.</summary>
    public IEnumerable<(T About, int Times)> Untold() => seen.Values.Where(repeat => !IsTold(repeat.Times));

    private static bool IsPowerOfTen(int number)
    {
        while (number % 10 == 0)
            number /= 10;
        return number == 1;
    }

    private void Forget()
    {
        foreach (var (line, repeat) in seen)
        {
            if (repeat.Times == 1)
                seen.Remove(line);
        }
        if (seen.Count >= MostRemembered)
            seen.Clear();
    }
}
