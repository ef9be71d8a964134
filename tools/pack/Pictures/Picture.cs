/*
 * Turns an SVG source into pictures that are ready to draw. Read opens the file through the
 * library and takes its marked symbols, or the root when none is marked. Each element is entered
 * through a scope that starts from the root's defaults, and each resulting copy goes to Of, which
 * works out name, measures and bitmap size before composing the SVG. Attributes are filled from
 * the copy's scope before they are parsed, so copies of one symbol may differ in size as well as
 * in look.
 */
using System.Xml.Linq;

namespace Pluvo.Pack;

/// <summary>One picture of an SVG source, ready to rasterise. Its measures are those of a manifest.</summary>
internal sealed record Picture(
    string Name, string Svg, int Columns, int Rows, double[] Size, double[] Pivot, double[] Border, double PixelsPerUnit)
{
    private const int LongestSide = 8192;

    /// <summary>Small things are often shown enlarged and cost little memory, so they get more pixels.</summary>
    private const int SmallSide = 200;

    /// <summary>The pictures of a file: one for each copy of each marked symbol, or else the file itself.</summary>
    public static List<Picture> Read(string path, PieceLibrary library)
    {
        var file = library.Open(path) ?? throw new SourceException(path, "there is no such file");
        List<Picture> pictures = [];
        foreach (var element in Marked(file).DefaultIfEmpty(file.Root))
        {
            try
            {
                // Enter is lazy, so its faults surface only while AddRange runs. Both must stay
                // inside the try for the fault to gain its path and element.
                var copies = Scope.Empty.Defaults(file.Root).Enter(element);
                pictures.AddRange(copies.Select(scope => Of(file, element, scope, library)));
            }
            catch (FormatException fault)
            {
                throw new SourceException(path, fault.Message, element);
            }
        }

        return pictures;
    }

    public static IEnumerable<XElement> Marked(SvgFile file) =>
        file.Root.Descendants("symbol").Where(symbol => symbol.Attribute("data-picture") != null);

    private static Picture Of(SvgFile file, XElement element, Scope scope, PieceLibrary library)
    {
        // A symbol's id is filled per copy, so "leaf{i}" repeated twice names leaf0 and leaf1.
        var name = element == file.Root
            ? Path.GetFileNameWithoutExtension(file.Path)
            : Text("id") ?? throw new FormatException("a picture needs an id");
        var view = Box.Parse(Text("viewBox")
            ?? (Length("width") is { } w && Length("height") is { } h ? $"0 0 {w} {h}" : null)
            ?? throw new FormatException("a picture needs a viewBox (a file of pieces only has a name that starts with _)"));
        // A missing side follows from the other by the viewBox's proportions: a viewBox of 200 by
        // 100 with height 50 gives width 100. With neither side given, the viewBox is the size.
        var width = Length("width") ?? Length("height") * view.Width / view.Height ?? view.Width;
        var height = Length("height") ?? width * view.Height / view.Width;
        var scale = Length("data-scale") ?? (Math.Max(width, height) <= SmallSide ? 2 : 1.5);
        var (columns, rows) = ((int)Math.Ceiling(width * scale), (int)Math.Ceiling(height * scale));
        if (Math.Min(columns, rows) < 1 || Math.Max(columns, rows) > LongestSide)
            throw new FormatException($"a bitmap of {columns}x{rows} is empty or longer than {LongestSide}");

        var pivot = Numbers("data-pivot", 2) is [var x, var y] ? view.Pivot(x, y) : [0.5, 0.5];
        var (across, down) = (width / view.Width, height / view.Height);
        // Written as left, top, right, bottom in viewBox units, but kept as left, bottom, right,
        // top in picture units. With a viewBox 100 wide shown 200 wide, a left of 10 becomes 20.
        var border = Numbers("data-border", 4) is [var left, var top, var right, var bottom]
            ? [left * across, bottom * down, right * across, top * down]
            : new double[4];
        var svg = new Composer(library).Compose(file, element, scope, view, columns, rows);
        return new(name, svg, columns, rows, [width, height], pivot, border, Length("data-pixels-per-unit") ?? 100);

        string? Text(string attribute) => element.Attribute(attribute) is { } found ? scope.Fill(found.Value) : null;

        double? Length(string attribute) => Text(attribute) is { } text ? Box.Length(text) : null;

        // An absent attribute gives an empty array, which fails the callers' list patterns and so
        // selects their defaults; a wrong count throws instead.
        double[] Numbers(string attribute, int count) => Text(attribute) is not { } text ? []
            : Box.Numbers(text) is var numbers && numbers.Length == count ? numbers
            : throw new FormatException($"{attribute} takes {count} numbers");
    }
}
