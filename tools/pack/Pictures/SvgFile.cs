/*
 * Loads an SVG file into a tree that the rest of the code can query by bare names. The constructor
 * parses the XML, strips namespaces while indexing elements by id, and then applies the style
 * sheets. That order matters, because the selectors compare tags, ids and classes as plain local
 * names.
 */
using System.Xml;
using System.Xml.Linq;

namespace Pluvo.Pack;

/// <summary>A parsed SVG source, without namespaces and with its style sheets already turned into attributes.</summary>
internal sealed class SvgFile
{
    private readonly Dictionary<string, XElement> pieces = [];

    public SvgFile(string path)
    {
        Path = path;
        Root = Read(path);
        foreach (var element in Root.DescendantsAndSelf())
        {
            element.Name = element.Name.LocalName;
            // The list is copied first, since removing attributes while walking them would break
            // the walk.
            var foreign = element.Attributes().Where(a => a.IsNamespaceDeclaration || a.Name.Namespace != "").ToList();
            foreach (var attribute in foreign)
            {
                // Namespaced attributes are dropped, except that xlink:href survives as a plain
                // href and replaces one already there.
                attribute.Remove();
                if (attribute.Name.LocalName == "href")
                    element.SetAttributeValue("href", attribute.Value);
            }

            // An id with a formula is known only once a scope fills it, so it is neither indexed
            // nor checked for duplicates.
            if ((string?)element.Attribute("id") is { } id && !id.Contains('{') && !pieces.TryAdd(id, element))
                throw new SourceException(path, $"the id \"{id}\" is used twice", element);
        }

        StyleSheet.Apply(this);
    }

    public string Path { get; }

    public XElement Root { get; }

    /// <summary>
    /// An empty id stands for the whole file, which is how a link without "#" resolves; an unknown
    /// id gives null.
    /// </summary>
    public XElement? Piece(string id) => id == "" ? Root : pieces.GetValueOrDefault(id);

    private static XElement Read(string path)
    {
        try
        {
            // Authors may write xlink:href without declaring the prefix.
            var prefixes = new XmlNamespaceManager(new NameTable());
            prefixes.AddNamespace("xlink", "http://www.w3.org/1999/xlink");
            // A DOCTYPE is skipped, because the reader's default setting would throw on it.
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, IgnoreComments = true };
            using var stream = File.OpenRead(path);
            using var reader = XmlReader.Create(stream, settings, new XmlParserContext(null, prefixes, null, XmlSpace.None));
            // Line numbers are kept on the elements, so that later faults can point at them.
            return XElement.Load(reader, LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            throw new SourceException(path, fault.Message, fault.LineNumber);
        }
    }
}
