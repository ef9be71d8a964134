using System.Globalization;
using System.Xml;

namespace qz032tarquela;

/// <summary>The sizes and colours of "txtinfo". A later value replaces an earlier one; a damaged file holds none.</summary>
public sealed class TextSettings
{
    private readonly XmlDocument document = new();

    public TextSettings(string? xml)
    {
        try
        {
            document.LoadXml(xml ?? "");
        }
        catch (XmlException failure)
        {
            Log.Warning($"The text settings cannot be read: {failure.Message}");
            document.RemoveAll();
        }
    }

    public string? TextColour(string name) => Values("textColor", name).LastOrDefault();

    public string? RoadColour(string name) => Values("roadsBg", name).LastOrDefault();

    /// <summary>What is not a number is passed over.</summary>
    public int? FontSize(string name) => Values("fontSize", name)
        .Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out int size) ? size : (int?)null)
        .LastOrDefault(size => size is not null);

    private IEnumerable<string> Values(string group, string name) => document.SelectNodes($"//texts/{group}/*")!
        .Cast<XmlNode>().Where(child => child.Name == name).Select(child => child.InnerText);
}
