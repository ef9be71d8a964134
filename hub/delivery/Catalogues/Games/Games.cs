using System.Xml.Serialization;

/// <summary>A row of the games catalogue: one tile. Its flags hold only when they are exactly "true".</summary>
public sealed class Games
{
    [XmlAttribute] public string name = "";

    public string id = "";
    public string basegame = "";
    public string tags = "";
    public string sponsor = "";
    public string firstscreen = "";
    public string enabled = "";
    public string abpathand = "";
    public string abpathios = "";
    public string ganame = "";
}
