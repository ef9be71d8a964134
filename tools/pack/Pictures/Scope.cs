/*
 * Holds named text values and works out which copies of an element exist and what each one sees.
 * Enter applies data-default, then splits by data-each or data-repeat, then adds data-with, and
 * tests data-if last, so the test can use everything set before it. Scopes are immutable: each
 * change gives a new one, so siblings and copies cannot disturb each other.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Pluvo.Pack;

/// <summary>The parameters in force at an element. They flow down to its children and into the pieces it uses.</summary>
internal sealed partial class Scope(ImmutableDictionary<string, string> values)
{
    private const int MostCopies = 5000;

    public static Scope Empty { get; } = new(ImmutableDictionary<string, string>.Empty);

    public string? this[string name] => values.GetValueOrDefault(name);

    /// <summary>Replaces each {formula} in a text by its value.</summary>
    public string Fill(string text) =>
        text.Contains('{') ? Braces().Replace(text, braces => Formula.Evaluate(braces.Groups[1].Value, this)) : text;

    /// <summary>The scope inside each copy of an element: one as a rule, several if it repeats, none if its test fails.</summary>
    public IEnumerable<Scope> Enter(XElement element) => Defaults(element).Copies(element)
        .Select(copy => copy.Declare(element.Attribute("data-with"), replace: true))
        .Where(copy => (string?)element.Attribute("data-if") is not { } test || Formula.Holds(copy.Fill(test), copy));

    /// <summary>
    /// Sets only names that have no value yet, so a value passed in from outside wins over the
    /// element's own default.
    /// </summary>
    public Scope Defaults(XElement element) => Declare(element.Attribute("data-default"), replace: false);

    private Scope With(string name, string value) => new(values.SetItem(name, value));

    /// <summary>
    /// Pairs are applied from left to right, each filled from the scope built so far: "a: 2; b:
    /// {a}" gives b the value 2. With replace false, a name that already has a value is skipped.
    /// </summary>
    private Scope Declare(XAttribute? list, bool replace) => list == null
        ? this
        : StyleSheet.Declarations(list.Value).Aggregate(this, (scope, pair) =>
            replace || scope[pair.Name] == null ? scope.With(pair.Name, scope.Fill(pair.Value)) : scope);

    private IEnumerable<Scope> Copies(XElement element)
    {
        if ((string?)element.Attribute("data-each") is { } each)
        {
            var lists = StyleSheet.Declarations(Fill(each))
                .Select(list => (list.Name, Items: list.Value.Split(',', StringSplitOptions.TrimEntries)))
                .ToList();
            // This also rejects an empty data-each, which has no lists and so a count of 0;
            // lists[0] below relies on that.
            if (lists.DistinctBy(list => list.Items.Length).Count() != 1)
                throw new FormatException("the lists of data-each must be of one length");

            // "c: red, blue; s: 1, 2" gives two scopes, the first with i 0, c red and s 1. Lists
            // are laid over the counters, so a list named i or n replaces them.
            return Counted(lists[0].Items.Length)
                .Select((copy, i) => lists.Aggregate(copy, (scope, list) => scope.With(list.Name, list.Items[i])));
        }

        if ((string?)element.Attribute("data-repeat") is not { } repeat)
            return [this];

        // Zero is allowed and yields no copies, so the element disappears.
        return int.TryParse(Fill(repeat), out var count) && count is >= 0 and <= MostCopies
            ? Counted(count)
            : throw new FormatException($"data-repeat must be a whole number up to {MostCopies}, not \"{repeat}\"");
    }

    /// <summary>
    /// Here i counts from 0 and n is the total, so the last copy has i equal to n - 1.
    /// </summary>
    private IEnumerable<Scope> Counted(int count) =>
        Enumerable.Range(0, count).Select(i => With("i", $"{i}").With("n", $"{count}"));

    /// <summary>
    /// The inner class bars braces, so only an innermost pair matches and formulas cannot nest.
    /// </summary>
    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Braces();
}
