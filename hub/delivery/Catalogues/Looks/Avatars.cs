using System.Xml.Serialization;

/// <summary>A row of the avatars catalogue.</summary>
public sealed class Avatars
{
    [XmlAttribute] public string name = "";

    public string id = "";
    public string vip = "";
    public string enabled = "";
}
