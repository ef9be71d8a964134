/*
 * Evaluates a formula while reading it, by recursive descent and without building a tree. Whole
 * asks Choice for a value, Choice asks Binary, which climbs through the operator levels down to
 * Operand, and parentheses and arguments lead back to Choice. All of them move one shared position
 * forward through Take, so an instance reads its text once. Faults are FormatExceptions or, from
 * colours, may be ArgumentExceptions, and Composer's Expand turns both into faults of the source
 * element.
 */
using System.Drawing;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pluvo.Pack;

/// <summary>Works out what stands between braces in an SVG source. Values are texts, which arithmetic reads as numbers.</summary>
internal sealed partial class Formula(string text, Scope scope)
{
    /// <summary>From the loosest binding to the tightest.</summary>
    private static readonly string[][] Operators =
        [["or"], ["and"], ["==", "!=", "<=", ">=", "<", ">"], ["+", "-"], ["*", "/", "%"]];

    private int position;

    /// <summary>
    /// A text that is as a whole the name of a parameter is looked up directly and never parsed.
    /// </summary>
    public static string Evaluate(string text, Scope scope) => scope[text] ?? new Formula(text, scope).Whole();

    public static bool Holds(string text, Scope scope) => IsTrue(Evaluate(text, scope));

    /// <summary>
    /// The invariant culture makes "1.5" mean the same on every machine, and "1,5" is refused.
    /// </summary>
    public static double Number(string value) =>
        double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{value}\" is not a number");

    /// <summary>
    /// Adding 0.0 turns a negative zero into plain zero. Otherwise -0.000001 would come out as
    /// "-0", which IsTrue takes for true. Division by zero ends in the exception.
    /// </summary>
    public static string Text(double number) => double.IsFinite(number)
        ? (Math.Round(number, 5) + 0.0).ToString("0.#####", CultureInfo.InvariantCulture)
        : throw new FormatException("a formula has no finite value");

    private static string Text(bool truth) => truth ? "1" : "0";

    private static bool IsTrue(string value) => value is not ("" or "0" or "no" or "none" or "false");

    private string Whole()
    {
        var value = Choice();
        // Anything left over, as in "2 3", is an error and not ignored.
        return text.AsSpan(position).IsWhiteSpace() ? value : throw Unreadable();
    }

    private string Choice()
    {
        var test = Binary(0);
        if (!Take("?"))
            return test;

        // Both branches are read and evaluated before one is chosen, so a fault in the unused one
        // still throws: "0 ? 1/0 : 2" fails.
        var yes = Choice();
        Expect(":");
        var no = Choice();
        return IsTrue(test) ? yes : no;
    }

    private string Binary(int level)
    {
        if (level == Operators.Length)
            return Operand();

        var value = Binary(level + 1);
        // Looping here makes operators group from the left, so 10 - 4 - 3 is 3. Find stops at the
        // first sign that Take accepts, so "<=" must stand before "<" in its level.
        while (Array.Find(Operators[level], Take) is { } sign)
            value = Combine(value, sign, Binary(level + 1));

        return value;
    }

    private string Operand()
    {
        if (Take("-"))
            return Text(-Number(Operand()));

        if (Take("!"))
            return Text(!IsTrue(Operand()));

        if (Take("("))
        {
            var inner = Choice();
            Expect(")");
            return inner;
        }

        // The pattern matches only at the position itself. The failed Takes above have already
        // skipped any blanks.
        var word = Word().Match(text, position) is { Success: true } match ? match.Value : throw Unreadable();
        if (!char.IsLetter(word[0]))
        {
            position += word.Length;
            return word.Trim('\'');
        }

        // "arm-left" is one name if there is such a parameter, and a subtraction if not.
        var name = word;
        while (scope[name] == null && name.Contains('-'))
            name = name[..name.LastIndexOf('-')];

        // Moves past only the part accepted as a name. With a parameter "arm" but no "arm-left",
        // the position stops before "-left", which Binary then reads as a subtraction.
        position += name.Length;
        if (!Take("("))
            return scope[name] ?? throw new FormatException($"the parameter \"{word}\" has no value here");

        List<string> arguments = [Choice()];
        while (Take(","))
            arguments.Add(Choice());

        Expect(")");
        return Call(name, arguments);
    }

    /// <summary>
    /// Both sides are already evaluated, so "and" and "or" do not cut short. Equality compares
    /// texts, which lets it serve words and colours: 1.0 == 1 does not hold, but 1.0 + 0 == 1 does.
    /// </summary>
    private static string Combine(string left, string sign, string right) => sign switch
    {
        "or" => Text(IsTrue(left) || IsTrue(right)),
        "and" => Text(IsTrue(left) && IsTrue(right)),
        "==" => Text(left == right),
        "!=" => Text(left != right),
        "<=" => Text(Number(left) <= Number(right)),
        ">=" => Text(Number(left) >= Number(right)),
        "<" => Text(Number(left) < Number(right)),
        ">" => Text(Number(left) > Number(right)),
        "+" => Text(Number(left) + Number(right)),
        "-" => Text(Number(left) - Number(right)),
        "*" => Text(Number(left) * Number(right)),
        "/" => Text(Number(left) / Number(right)),
        _ => Text(Number(left) % Number(right)),
    };

    /// <summary>
    /// The noise is the first four hex digits of a hash over 65536, so equal arguments repeat it
    /// and it stays below 1: "8000" gives 0.5. The index of pick loses its sign and fraction and
    /// wraps round: pick(4, 'a', 'b', 'c') takes 4 % 3 = 1 and gives b.
    /// </summary>
    private static string Call(string function, List<string> arguments) => (function, arguments) switch
    {
        ("sin", [var degrees]) => Text(double.SinPi(Number(degrees) / 180)),
        ("cos", [var degrees]) => Text(double.CosPi(Number(degrees) / 180)),
        ("abs", [var x]) => Text(Math.Abs(Number(x))),
        ("floor", [var x]) => Text(Math.Floor(Number(x))),
        ("sqrt", [var x]) => Text(Math.Sqrt(Number(x))),
        ("min", _) => Text(arguments.Min(Number)),
        ("max", _) => Text(arguments.Max(Number)),
        ("noise", _) => Text(Convert.ToInt32(Disk.Hash(string.Join(',', arguments))[..4], 16) / 65536.0),
        ("pick", [var index, _, ..]) => arguments[1 + (int)Math.Abs(Number(index)) % (arguments.Count - 1)],
        ("mix", [var from, var to, var amount]) => Mix(from, to, amount),
        ("shade", [var colour, var amount]) => Mix(colour, "#3a2547", amount),
        ("light", [var colour, var amount]) => Mix(colour, "#ffffff", amount),
        _ => throw new FormatException($"there is no function {function} with {arguments.Count} argument(s)"),
    };

    private static string Mix(string from, string to, string amount)
    {
        var (a, b) = (ColorTranslator.FromHtml(from), ColorTranslator.FromHtml(to));
        // Amounts outside 0 to 1 are clamped. Half way from #000000 to #ffffff is 127.5 in each
        // channel, which rounds to 128 and gives #808080.
        var share = Math.Clamp(Number(amount), 0, 1);
        return $"#{Channel(a.R, b.R):x2}{Channel(a.G, b.G):x2}{Channel(a.B, b.B):x2}";

        int Channel(byte first, byte second) => (int)Math.Round(double.Lerp(first, second, share));
    }

    private bool Take(string token)
    {
        // Blanks are skipped even when the token is not found, which moves the position but
        // changes no meaning.
        while (position < text.Length && char.IsWhiteSpace(text[position]))
            position++;

        var found = text.AsSpan(position).StartsWith(token);
        position += found ? token.Length : 0;
        return found;
    }

    private void Expect(string token)
    {
        if (!Take(token))
            throw Unreadable();
    }

    private FormatException Unreadable() => new($"cannot read the formula {{{text}}} at character {position + 1}");

    /// <summary>
    /// Numbers have no sign here, as Operand handles the minus. Names may contain hyphens, which
    /// Operand sorts out against the scope.
    /// </summary>
    [GeneratedRegex(@"\G(?:\d*\.?\d+|#[0-9a-fA-F]+|'[^']*'|\p{L}[\w-]*)")]
    private static partial Regex Word();
}
