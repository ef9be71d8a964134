/*
 * Resolves the cascade once per file. Apply gathers the rules of all style elements, sorts them by
 * weight and writes their declarations as plain attributes on each matching element, with the
 * inline style last. Declarations is also the parser for the name and value lists that Scope reads
 * from data attributes.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Pluvo.Pack;

/// <summary>Writes a file's CSS into its elements, so that a piece keeps its look in any file and classes never clash.</summary>
internal static partial class StyleSheet
{
    public static void Apply(SvgFile file)
    {
        // OrderBy is stable, so of two rules with equal weight the one later in the file is
        // applied later and wins.
        var rules = file.Root.Descendants("style").SelectMany(sheet => Rules(file, sheet)).OrderBy(rule => rule.Weight).ToList();
        foreach (var element in file.Root.DescendantsAndSelf())
        {
            // Each Set overwrites what is there, so a rule also beats an attribute written
            // directly on the element.
            foreach (var rule in rules.Where(rule => Matches(element, rule.Steps)))
                Set(element, rule.Declarations);

            // The inline style is set after the rules and so beats them; the attribute is then
            // removed, since its content now stands in attributes of its own.
            Set(element, (string?)element.Attribute("style") ?? "");
            element.SetAttributeValue("style", null);
        }
    }

    /// <summary>Splits "a: 1; b: 2".</summary>
    public static IEnumerable<(string Name, string Value)> Declarations(string text) =>
        text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(declaration => declaration.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value]
                ? (name, value)
                : throw new FormatException($"expected \"name: value\" but found \"{declaration}\""));

    private static IEnumerable<(string[][] Steps, int Weight, string Declarations)> Rules(SvgFile file, XElement sheet)
    {
        foreach (Match rule in Rule().Matches(Comment().Replace(sheet.Value, "")))
        {
            foreach (var selector in rule.Groups[1].Value.Split(',', StringSplitOptions.TrimEntries))
            {
                // Whatever remains once the known tests are cut out is unsupported: "a > b" leaves
                // ">" and is refused rather than matched wrongly.
                if (!string.IsNullOrWhiteSpace(Test().Replace(selector, "")))
                    throw new SourceException(file.Path, $"\"{selector}\": selectors may use only tag, .class and #id", sheet);

                // ".leaf path" becomes two steps, [.leaf] and [path]; "g.leaf" is one step with
                // two tests.
                var steps = selector.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
                    .Select(step => Test().Matches(step).Select(test => test.Value).ToArray())
                    .ToArray();
                // "g.leaf #stem" weighs 1 + 100 + 10,000 = 10,101.
                var weight = steps.SelectMany(step => step)
                    .Sum(test => test[0] switch { '#' => 10_000, '.' => 100, '*' => 0, _ => 1 });
                yield return (steps, weight, rule.Groups[2].Value);
            }
        }
    }

    /// <summary>
    /// Works from the right: the element must pass the last step, and some ancestor, near or far,
    /// must match the steps before it. Trying each ancestor in turn lets a failed near match fall
    /// back on a farther one.
    /// </summary>
    private static bool Matches(XElement element, string[][] steps) =>
        steps[^1].All(test => Passes(element, test))
        && (steps.Length == 1 || element.Ancestors().Any(ancestor => Matches(ancestor, steps[..^1])));

    private static bool Passes(XElement element, string test) => test[0] switch
    {
        '*' => true,
        '#' => (string?)element.Attribute("id") == test[1..],
        '.' => element.Attribute("class")?.Value.Split(' ').Contains(test[1..]) == true,
        _ => element.Name == test,
    };

    private static void Set(XElement element, string declarations)
    {
        foreach (var (name, value) in Declarations(declarations))
            element.SetAttributeValue(name, value);
    }

    /// <summary>
    /// The body may hold one level of inner braces, so a {formula} in a value does not end the rule
    /// early.
    /// </summary>
    [GeneratedRegex(@"([^{}]+)\{((?:[^{}]|\{[^{}]*\})*)\}")]
    private static partial Regex Rule();

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();

    [GeneratedRegex(@"[.#]?[\w-]+|\*")]
    private static partial Regex Test();
}
