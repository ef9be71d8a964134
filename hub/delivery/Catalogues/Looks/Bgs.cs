using System.Xml.Serialization;

/// <summary>A row of the themes catalogue. Its colours are six hexadecimal digits.</summary>
public sealed class Bgs
{
    [XmlAttribute] public string name = "";

    public string id = "";
    public string vip = "";
    public string tiled = "";
    public string enabled = "";
    public string back_color = "";
    public string front_color = "";
}
