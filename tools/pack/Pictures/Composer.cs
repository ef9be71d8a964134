/*
 * Copies a drawing into a new document by mutual recursion: Build copies one element and calls
 * Expand for its children, and Expand calls Build once for each scope that the element yields. A
 * use element goes through Place, which fetches the linked piece with Follow and works out its
 * transform. Links in attributes go through Define, which gathers their targets in one shared defs
 * element that Compose puts into the finished document. That element, the ids and the link depth
 * are unlocked instance state, so a Composer belongs to one thread.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Pluvo.Pack;

/// <summary>
/// Makes the plain, self-contained SVG of one picture: pieces are copied in, formulas worked out, and each gradient, clip or
/// filter that it needs is copied under a fresh id.
/// </summary>
internal sealed partial class Composer(PieceLibrary library)
{
    /// <summary>
    /// Stops endless recursion when a piece links back to itself: 40 nested links are allowed and
    /// the next one throws.
    /// </summary>
    private const int DeepestLink = 40;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly XNamespace XLink = "http://www.w3.org/1999/xlink";

    /// <summary>Elements that show only where something links to them.</summary>
    private static readonly HashSet<string> Undrawn =
    [
        "defs", "symbol", "style", "title", "desc", "metadata",
        "linearGradient", "radialGradient", "pattern", "clipPath", "mask", "filter", "marker",
    ];

    /// <summary>Attributes that place a piece and mean nothing on the group that it becomes.</summary>
    private static readonly HashSet<string> Placement =
        ["x", "y", "width", "height", "viewBox", "preserveAspectRatio", "overflow", "version", "href"];

    private readonly XElement definitions = new(Svg + "defs");
    /// <summary>
    /// Maps the text of a definition, taken before it has an id, to the id it was given.
    /// </summary>
    private readonly Dictionary<string, string> definitionIds = [];
    private int depth;

    /// <summary>The document that shows <paramref name="view"/> of a root or symbol in a bitmap of the given size.</summary>
    public string Compose(SvgFile file, XElement picture, Scope scope, Box view, int width, int height)
    {
        // Build rather than Expand, since exactly one element is wanted here and Expand may give
        // several.
        var drawing = Build(file, picture, scope);
        // A symbol shown by itself would lose the fills and strokes that it inherits from its
        // root, so a group with the root's attributes is put around it.
        if (picture != file.Root)
            drawing = UnderRoot(file, scope, drawing);

        // The new root has no viewBox, so its units are pixels and this matrix does all the
        // scaling. A view of 10 0 100 50 in a 200 by 100 bitmap gives matrix(2 0 0 2 -20 0).
        var frame = new XElement(Svg + "g", new XAttribute("transform", view.Onto(width, height, stretch: true)), drawing);
        var root = new XElement(Svg + "svg", new XAttribute(XNamespace.Xmlns + "xlink", XLink), definitions, frame);
        root.SetAttributeValue("width", width);
        root.SetAttributeValue("height", height);
        root.SetAttributeValue("stroke-linejoin", "round");
        root.SetAttributeValue("stroke-linecap", "round");
        // Attributes drops any font-family from the sources, so text inherits the family set here.
        if (root.Descendants(Svg + "text").Any())
        {
            root.SetAttributeValue("font-family", Lettering.Family);
            root.SetAttributeValue("font-weight", "bold");
        }

        return root.ToString(SaveOptions.DisableFormatting);
    }

    private List<XElement> Expand(SvgFile file, XElement source, Scope scope)
    {
        try
        {
            // Spreading into a list runs the copying inside the try. A lazy sequence would throw
            // later, where the file and element to blame are no longer known.
            return [.. scope.Enter(source).Select(inner => Build(file, source, inner))];
        }
        catch (Exception fault) when (fault is FormatException or ArgumentException)
        {
            throw new SourceException(file.Path, fault.Message, source);
        }
    }

    private XElement Build(SvgFile file, XElement source, Scope scope)
    {
        var name = source.Name.LocalName;
        // These become plain groups because their pieces are copied in, so nothing is left to link
        // to and no viewport to set up.
        var isGroup = name is "use" or "symbol" || source == file.Root;
        var copy = new XElement(Svg + (isGroup ? "g" : name), Attributes(file, source, scope, isGroup));
        if (name == "use")
            return Place(file, source, scope, copy);

        foreach (var node in source.Nodes())
        {
            // Definitions are skipped here and enter only through Define, and symbols only through
            // a link. Loose text counts only inside text elements.
            if (node is XElement child && !Undrawn.Contains(child.Name.LocalName))
                copy.Add(Expand(file, child, scope));
            else if (node is XText text && name is "text" or "tspan" or "textPath")
                copy.Add(scope.Fill(text.Value));
        }

        if (name == "clipPath")
            Ungroup(copy);

        return copy;
    }

    private IEnumerable<XAttribute> Attributes(SvgFile file, XElement source, Scope scope, bool isGroup)
    {
        foreach (var attribute in source.Attributes())
        {
            // Comparing local names treats href and xlink:href alike.
            var name = attribute.Name.LocalName;
            if (name is "id" or "class" or "font-family" || name.StartsWith("data-") || (isGroup && Placement.Contains(name)))
                continue;

            var value = scope.Fill(attribute.Value);
            if (name == "href")
                yield return new(XLink + name, "#" + Define(file, value, scope));
            else if (value.Contains("url("))
                yield return new(name, Url().Replace(value, url => $"url(#{Define(file, url.Groups[1].Value, scope)})"));
            else if (name == "mix-blend-mode")
                yield return new("style", $"{name}:{value}");
            else if (value != "")
                yield return new(name, value);
        }
    }

    private XElement Place(SvgFile file, XElement use, Scope scope, XElement group)
    {
        var (home, piece) = library.Find(file, Read(use, "href") ?? throw new FormatException("<use> needs an href"));
        group.Add(Follow(home, piece, scope));

        var (x, y, width, height) = (Length("x"), Length("y"), Length("width"), Length("height"));
        // The rightmost transform acts first: the piece is fitted to its size, then moved by x and
        // y, then given the use's own transform.
        var transform = (string?)group.Attribute("transform");
        if (x != null || y != null)
            transform += $" translate({Formula.Text(x ?? 0)} {Formula.Text(y ?? 0)})";

        if ((width != null || height != null) && Read(piece, "viewBox") is { } viewBox)
        {
            var view = Box.Parse(viewBox);
            // With only one side given, the other follows the viewBox: a width of 20 for a view of
            // 50 by 100 gives a scale of 0.4 and a height of 40. With both given, the scale goes
            // unused.
            var scale = width / view.Width ?? height!.Value / view.Height;
            var stretch = (Read(use, "preserveAspectRatio") ?? Read(piece, "preserveAspectRatio")) == "none";
            transform += " " + view.Onto(width ?? view.Width * scale, height ?? view.Height * scale, stretch);
        }

        group.SetAttributeValue("transform", transform?.Trim());
        // A piece from another file brings along what it would inherit from its own root, except
        // where the use sets the same attribute. When the piece is that root, Build has already
        // copied these.
        if (home != file && piece != home.Root)
        {
            foreach (var inherited in Attributes(home, home.Root, scope.Defaults(home.Root), isGroup: true))
                group.SetAttributeValue(inherited.Name, (string?)group.Attribute(inherited.Name) ?? inherited.Value);
        }

        return group;

        string? Read(XElement element, string name) => element.Attribute(name) is { } found ? scope.Fill(found.Value) : null;

        double? Length(string name) => Read(use, name) is { } length ? Box.Length(length) : null;
    }

    private XElement UnderRoot(SvgFile file, Scope scope, XElement drawing) =>
        new(Svg + "g", Attributes(file, file.Root, scope, isGroup: true), drawing);

    private List<XElement> Follow(SvgFile home, XElement piece, Scope scope)
    {
        if (++depth > DeepestLink)
            throw new SourceException(home.Path, "this piece uses itself", piece);

        // The piece starts from the defaults of its own file's root, laid over the caller's scope
        // by Defaults.
        var copies = Expand(home, piece, scope.Defaults(home.Root));
        depth--;
        return copies;
    }

    /// <summary>Parameters reach gradients too, so one source may give several definitions; equal ones are shared.</summary>
    private string Define(SvgFile file, string link, Scope scope)
    {
        var (home, piece) = library.Find(file, link);
        var definition = Follow(home, piece, scope) is [var only]
            ? only
            : throw new FormatException($"\"{link}\" may not repeat");
        // Taken before the id is set, so that equal definitions compare equal. Definitions linked
        // from inside this one were numbered during Follow, so the text already holds their final
        // ids.
        var text = definition.ToString(SaveOptions.DisableFormatting);
        if (definitionIds.TryAdd(text, $"d{definitionIds.Count}"))
        {
            definition.SetAttributeValue("id", definitionIds[text]);
            definitions.Add(definition);
        }

        return definitionIds[text];
    }

    /// <summary>A clip may hold only shapes, so those of its pieces move up, taking their transforms along.</summary>
    private static void Ungroup(XElement clip)
    {
        // Children that are groups themselves move up and are met by a later turn, until no direct
        // group is left. An outer translate(5 0) and an inner scale(2) become "translate(5 0)
        // scale(2)".
        while (clip.Element(Svg + "g") is { } group)
        {
            if ((string?)group.Attribute("transform") is { } outer)
            {
                foreach (var child in group.Elements())
                    child.SetAttributeValue("transform", $"{outer} {(string?)child.Attribute("transform")}".Trim());
            }

            group.ReplaceWith(group.Elements());
        }
    }

    [GeneratedRegex("""url\(\s*['"]?([^'")\s]+)['"]?\s*\)""")]
    private static partial Regex Url();
}
