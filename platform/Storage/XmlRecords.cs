using System.Xml;
using System.Xml.Serialization;

namespace Pluvo.Platform;

/// <summary>Reads XML into public classes marked with <see cref="XmlRootAttribute"/> and its kin.</summary>
public static class XmlRecords
{
    /// <summary>The record, or null when the text is not one whole document of it or declares a document type.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;

        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
            using var reader = XmlReader.Create(new StringReader(text.TrimStart('\uFEFF')), settings);
            var record = new XmlSerializer(typeof(T)).Deserialize(reader) as T;
            while (reader.Read())
            {
                // The serialiser stops at the root's end, and what follows it must be sound too.
            }

            return record;
        }
        catch (Exception damage) when (damage is XmlException or InvalidOperationException)
        {
            Log.Warning($"Not the XML of {typeof(T).Name}: {damage.GetBaseException().Message}");
            return null;
        }
    }
}
