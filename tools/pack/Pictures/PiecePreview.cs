/*
 * Makes preview pictures of loose pieces whose extent is not known beforehand. Each piece is drawn
 * twice through the same composing step: first small, over a wide fixed field, to measure where
 * its ink lies, then framed closely around that ink. Pieces are framed in parallel with one shared
 * library, and the results keep document order.
 */
using System.Xml.Linq;

namespace Pluvo.Pack;

/// <summary>Frames the pieces of a file that has no pictures, so that a contact sheet can show what there is to use.</summary>
internal static class PiecePreview
{
    /// <summary>
    /// The field is 3000 units wide, so a probe pixel covers 4 units and the measured edges are
    /// only that exact. The margin of 6 units is wider than one such pixel.
    /// </summary>
    private const int ProbeSide = 750;
    private const int Margin = 6;

    /// <summary>Where a piece is looked for.</summary>
    private static readonly Box Field = new(-1500, -1500, 3000, 3000);

    private static readonly HashSet<string> Shapes =
        ["g", "symbol", "use", "path", "rect", "circle", "ellipse", "polygon", "text"];

    /// <summary>
    /// A viewBox or width on the root means the file can be a picture itself, so it is not
    /// previewed piece by piece.
    /// </summary>
    public static bool Suits(SvgFile file) =>
        !Picture.Marked(file).Any() && file.Root.Attribute("viewBox") == null && file.Root.Attribute("width") == null;

    /// <summary>Pieces that cannot be drawn until they are given parameters are left out.</summary>
    public static List<Picture> Read(SvgFile file, PieceLibrary library) =>
    [
        .. file.Root.Elements().Concat(file.Root.Elements("defs").Elements())
            .Where(piece => Shapes.Contains(piece.Name.LocalName) && piece.Attribute("id") != null)
            .AsParallel()
            .AsOrdered()
            .Select(piece => Frame(file, piece, library))
            .OfType<Picture>(),
    ];

    private static Picture? Frame(SvgFile file, XElement piece, PieceLibrary library)
    {
        var id = piece.Attribute("id")!.Value;
        var use = new XElement("g", new XElement("use", new XAttribute("href", "#" + id)));
        try
        {
            using var probe = Rasteriser.Draw(Show(Field, ProbeSide / Field.Width));
            using var pixels = probe.PeekPixels();
            // A piece that leaves no ink in the field has zero width and gets no preview.
            if (Rasteriser.Survey(pixels).Ink is not [var x, var y, > 0 and var width, var height])
                return null;

            // Survey gives fractions of the bitmap, turned back into field units here: an x of 0.5
            // becomes -1500 + 1500 - 6 = -6.
            var (left, top) = (Field.X + x * Field.Width - Margin, Field.Y + y * Field.Height - Margin);
            return Show(new(left, top, width * Field.Width + 2 * Margin, height * Field.Height + 2 * Margin), 1.5);
        }
        catch (SourceException)
        {
            return null;
        }

        Picture Show(Box view, double scale)
        {
            var (columns, rows) = ((int)(view.Width * scale), (int)(view.Height * scale));
            var svg = new Composer(library).Compose(file, use, Scope.Empty.Defaults(file.Root), view, columns, rows);
            return new(id, svg, columns, rows, [view.Width, view.Height], view.Pivot(0, 0), [], 100);
        }
    }
}
