/*
 * Turns the catalogue sources into the files that are served and built in. Construction loads each
 * XML source into a tree in memory, except the games' catalogue, which starts empty. Complete then
 * edits those trees in place, using the declared tiles and the built packages, and Files turns
 * them into text. Call Complete once and before Files: a second call would add every game's row
 * again. Bad sources surface as a SourceException that carries the path of the file to mend.
 */
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Pluvo.Pack;

/// <summary>The catalogues: their sources, completed with what the games declare and with the packages as built.</summary>
internal sealed class CatalogueSet(string folder)
{
    private const int SponsorSlots = 9;

    /// <summary>The hub discards the first character of a served catalogue. Readers would swallow a byte-order mark.</summary>
    private const string Lead = "\n";

    /// <summary>Each catalogue's name on the server and, for some, among the built-in texts.</summary>
    private static readonly (string Name, string Stem, string? Resource)[] Known =
    [
        ("AppConfiguration", "coNchxWzMSDXnd8A96", null),
        ("AssetBundlesControl", "ab6BnQR9AZCHKgnH38", null),
        ("Games", "gaRq2SqXxMS4gCKSkw", "Games/Games"),
        ("Tags", "ta74DXmZTd5W5W9JqK", "Content/Tags/Tags"),
        ("Sponsors", "spX5Hy2CaDRkcAqDmV", null),
        ("Avatars", "avSAxx9bffeFzRZntt", "Content/Avatars/Avatars"),
        ("Themes", "thDavnvqh5c7EpDUg8", "Content/Themes/Themes"),
        ("PandoraBox", "pbY7DMRgStWuzE4RfW", null),
    ];

    /// <summary>
    /// Games has no source file, as its rows come from the tiles alone. The others load here, so a
    /// missing or malformed file already fails the constructor.
    /// </summary>
    private readonly Dictionary<string, XElement> roots = Known.ToDictionary(
        known => known.Name,
        known => known.Name == "Games" ? new("gamesCollection", new XElement("Games")) : Load(folder, known.Name));

    /// <summary>The app-wide packages that the hub loads at start.</summary>
    public IEnumerable<string> ListedPackages => Values("AssetBundlesControl", "id");

    public void Complete(List<Tile> tiles, IReadOnlyDictionary<string, BuiltPackage> packages)
    {
        foreach (var row in List("AssetBundlesControl").Elements())
        {
            // The indexer throws for a listed id without a built package, so all of them must be
            // built before this.
            var package = packages[SourceTree.AppTarget(Value("AssetBundlesControl", row, "id"))];
            // The version follows the content: a hash that starts with 000000a gives 10 + 1 = 11.
            // Seven hex digits reach at most 268435455, so the sum fits an int, and adding 1 keeps
            // it above zero.
            row.SetElementValue("version", 1 + Convert.ToInt32(package.Hash[..7], 16));
            row.SetElementValue("size", package.Size);
        }

        // Disabled tiles need a thumbnail and get a row too; only enabled ones bring in tags and
        // take sponsor slots.
        foreach (var tile in tiles)
        {
            if (!Holds("games", tile.Id + "-thumb"))
                throw new SourceException(tile.Source, $"there is no thumbs/{tile.Id}-thumb.svg");

            List("Games").Add(GameRow(tile, Path.GetFileName(packages[SourceTree.GameTarget(tile)].File)));
        }

        foreach (var tile in tiles.Where(tile => tile.Enabled))
        {
            // Values reads the list afresh for each tile, so a tag that two tiles share gets one
            // row, added by the first of them.
            foreach (var tag in tile.Tags.Except(Values("Tags", "tagname")).ToList())
            {
                if (!Holds("tags", tag + "-tagbutton"))
                    throw Unknown(tile, $"the tag \"{tag}\" has no button picture", Values("Tags", "tagname"));

                List("Tags").Add(new XElement("Tag", new XElement("tagname", tag)));
            }

            // Unlike a tag, a sponsor is not added on demand: it must have a row in its source.
            if (tile.Screens.Except(Values("Sponsors", "Id")).FirstOrDefault() is { } sponsor)
                throw Unknown(tile, $"there is no sponsor \"{sponsor}\"", Values("Sponsors", "Id"));
        }

        foreach (var row in List("Sponsors").Elements())
            FillSlots(row, [.. tiles.Where(tile => tile.Enabled && tile.Screens.Contains(Value("Sponsors", row, "Id")))]);

        bool Holds(string package, string asset) =>
            packages.GetValueOrDefault(SourceTree.AppTarget(package))?.Assets.ContainsKey(asset) == true;
    }

    /// <summary>The files to write, by their path in the output folder.</summary>
    public IEnumerable<(string Target, byte[] Bytes)> Files()
    {
        foreach (var (name, stem, _) in Known)
        {
            // The hub escapes the ampersands of the sponsors' catalogue itself.
            var text = name == "Sponsors" ? Text(name).Replace("&amp;", "&") : Text(name);
            yield return ($"served/catalogues/{stem}.bin", Encoding.UTF8.GetBytes(Lead + text));
        }

        // Built-in copies go without the lead character and keep their ampersands escaped.
        var resources = Known.Where(known => known.Resource != null)
            .Select(known => AssetReader.Text(known.Resource!, ".xml", Encoding.UTF8.GetBytes(Text(known.Name))));
        yield return ("builtin/_catalogues.zip", Archive.Write("catalogues", resources));
    }

    private static XElement Load(string folder, string name)
    {
        var path = Path.Combine(folder, name + ".xml");
        try
        {
            // Line positions stay on the elements, and Value passes the faulty row on with its
            // exception.
            var root = XElement.Parse(File.ReadAllText(path), LoadOptions.SetLineInfo);
            root.DescendantNodes().OfType<XComment>().Remove();
            return root.Elements().Count() == 1 ? root : throw new SourceException(path, "the root must hold one list");
        }
        catch (Exception fault) when (fault is XmlException or IOException)
        {
            throw new SourceException(path, fault.Message, (fault as XmlException)?.LineNumber ?? 0);
        }
    }

    /// <summary>
    /// Both platforms get the same package file. The sponsor element holds only true or false;
    /// which sponsor it is shows in that sponsor's slots.
    /// </summary>
    private static XElement GameRow(Tile tile, string package) => new(
        "Game",
        new XAttribute("name", tile.Title),
        new XElement("id", tile.Id),
        new XElement("basegame", tile.BaseName),
        new XElement("tags", string.Join(',', tile.Tags)),
        new XElement("sponsor", tile.Sponsor != null),
        new XElement("firstscreen", tile.FirstScreen),
        new XElement("enabled", tile.Enabled),
        new XElement("abpathand", package),
        new XElement("abpathios", package),
        new XElement("ganame", tile.AnalyticsName));

    /// <summary>
    /// Writes all nine slots whatever the number of tiles, in their order: two tiles fill gameId1
    /// and gameId2, and gameId3 to gameId9 become "empty". A tenth tile throws, and the fault is
    /// put down to the last tile's file.
    /// </summary>
    private static void FillSlots(XElement sponsor, List<Tile> tiles)
    {
        if (tiles.Count > SponsorSlots)
            throw new SourceException(tiles[^1].Source, $"\"{sponsor.Element("Id")!.Value}\" has over {SponsorSlots} games");

        for (var slot = 0; slot < SponsorSlots; slot++)
            sponsor.SetElementValue($"gameId{slot + 1}", tiles.ElementAtOrDefault(slot)?.Id ?? "empty");
    }

    private static SourceException Unknown(Tile tile, string problem, IEnumerable<string> choices) =>
        new(tile.Source, $"{problem}. Choose from: {string.Join(", ", choices)}");

    /// <summary>
    /// This is the live element, so adding to it changes the catalogue. Load has made sure that
    /// there is exactly one.
    /// </summary>
    private XElement List(string name) => roots[name].Elements().First();

    private IEnumerable<string> Values(string name, string field) => List(name).Elements().Select(row => Value(name, row, field));

    /// <summary>
    /// Only an absent field throws; an empty one passes as an empty text.
    /// </summary>
    private string Value(string name, XElement row, string field) => row.Element(field)?.Value
        ?? throw new SourceException(Path.Combine(folder, name + ".xml"), $"this row has no <{field}>", row);

    /// <summary>
    /// An XElement's text has no XML declaration and breaks lines as the system does, so the one is
    /// added and the other evened out to give the same bytes everywhere.
    /// </summary>
    private string Text(string name) => $"<?xml version=\"1.0\" encoding=\"utf-8\"?>\n{roots[name]}\n".ReplaceLineEndings("\n");
}
