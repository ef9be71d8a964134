/*
 * Carries one sponsor's row out of the XML: the serializer fills the public fields, and Slots
 * gathers the nine game fields, in order, for SponsorsXmlDownloader to save under the row's Id.
 */
using System.Xml.Serialization;

/// <summary>A row of the sponsors catalogue: one sponsor's screen. A slot without a game holds "empty".</summary>
public sealed class Sponsors
{
    [XmlAttribute("SponsorName")] public string name = "";

    public string Id = "";
    public string AppearRate = "";
    public string Thumb = "";
    public string Bg = "";
    public string Banner = "";
    public string HomeButton = "";
    public string LinkiOS = "";
    public string LinkAndroid = "";
    public string PanelX = "";
    public string PanelY = "";
    /// <summary>
    /// An element absent from the XML leaves this initial value, so a row that names one game still
    /// yields nine slots.
    /// </summary>
    public string gameId1 = "empty";
    public string gameId2 = "empty";
    public string gameId3 = "empty";
    public string gameId4 = "empty";
    public string gameId5 = "empty";
    public string gameId6 = "empty";
    public string gameId7 = "empty";
    public string gameId8 = "empty";
    public string gameId9 = "empty";

    public List<string> Slots() => [gameId1, gameId2, gameId3, gameId4, gameId5, gameId6, gameId7, gameId8, gameId9];
}
