using System.Xml.Serialization;

/// <summary>A row of the tags catalogue.</summary>
public sealed class Tags
{
    [XmlElement("tagname")] public string tagName = "";
}
