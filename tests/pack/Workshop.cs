/*
 * Gives each packing test a temporary folder with the smallest catalogues the packer accepts, and
 * deletes it afterwards. A test writes sources with Write and AddGame, runs the packer with Pack
 * or TryPack, and reads the results with Rows, Open, Stripes and Listing. Paths are relative to
 * that folder. The render cache lives there too and is shared by a test's runs, even when they
 * write to different outputs.
 */
using System.IO.Compression;
using System.Text.Json;
using System.Xml.Linq;
using SkiaSharp;

namespace Pluvo.Pack.Tests;

/// <summary>A throwaway source tree with the least catalogues, and ways to look at what is packed from it.</summary>
public abstract class Workshop : IDisposable
{
    protected const string Square = """<svg viewBox="0 0 10 10"><rect width="10" height="10" fill="red"/></svg>""";

    private readonly string root = Directory.CreateTempSubdirectory("pluvo-pack").FullName;

    /// <summary>
    /// xUnit makes a new instance for each test, so this runs before each one, ahead of the derived
    /// class's own constructor.
    /// </summary>
    protected Workshop()
    {
        foreach (var name in new[] { "AppConfiguration", "Avatars", "Themes", "PandoraBox" })
            Write($"content/catalogues/{name}.xml", "<root><list/></root>");

        // The order of these two ids is the order of the package list, which the version tests
        // compare by position.
        Write("content/catalogues/AssetBundlesControl.xml", "<a><b><c><id>games</id></c><c><id>themes</id></c></b></a>");
        Write("content/catalogues/Tags.xml", "<a><Tags><Tag><tagname>ação</tagname></Tag></Tags></a>");
        Write("content/catalogues/Sponsors.xml", "<a><b><c><Id>zoo</Id><LinkAndroid>/?a=1&amp;b=2</LinkAndroid></c></b></a>");
    }

    public void Dispose()
    {
        Directory.Delete(root, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// An absolute path comes back as it is; a relative one is placed under the root.
    /// </summary>
    protected string At(string path) => Path.GetFullPath(path, root);

    protected void Write(string path, string text) => Disk.Write(At(path), System.Text.Encoding.UTF8.GetBytes(text));

    protected void AddGame(string folder, string id, string more = "")
    {
        // With nothing in more, the tile ends in a comma before its closing brace, so this also
        // relies on the reader of game.json accepting trailing commas.
        Write($"{folder}/content/game.json", $$"""{ "tiles": [ { "id": "{{id}}", "title": "Jogo", {{more}} } ] }""");
        Write($"{folder}/content/thumbs/{id}-thumb.svg", Square);
    }

    protected (int Rebuilt, int Rendered, string Faults) TryPack(string output = "out", string games = "games")
    {
        // Faults and the cache object are new in each call, so the counts belong to this run
        // alone, while the entries on disk carry over. The rebuilt count stays 0 if Run does not
        // return.
        var (faults, cache, rebuilt) = (new Faults(), new RenderCache(At("cache")), 0);
        faults.Try(root, () => rebuilt = Packer.Run(new SourceTree(root, [At(games)], faults), At(output), cache, faults));
        // Backslashes become slashes, so the expected texts match on Windows as well.
        return (rebuilt, cache.Rendered, string.Join('\n', faults.Messages).Replace('\\', '/'));
    }

    protected (int Rebuilt, int Rendered) Pack(string output = "out", string games = "games")
    {
        var (rebuilt, rendered, faults) = TryPack(output, games);
        // The fault text is the assertion's message, so a failing test shows what the packer
        // complained about.
        Assert.True(faults == "", faults);
        return (rebuilt, rendered);
    }

    /// <summary>Each output file with the hash of its bytes.</summary>
    protected List<string> Listing(string output = "out") =>
        [.. Disk.Files(At(output)).Select(path => $"{Disk.Relative(At(output), path)} {Disk.Hash(File.ReadAllBytes(path))}")];

    /// <summary>The rows of a served catalogue, read as the hub does: without its first character.</summary>
    protected List<XElement> Rows(string stem, bool rawAmpersands = false)
    {
        var text = File.ReadAllText(At($"out/served/catalogues/{stem}.bin"))[1..];
        // Rows are the grandchildren of the root, inside its list element. Escaping replaces each
        // ampersand, so it suits just a catalogue that leaves them bare; a proper &amp; would be
        // escaped twice.
        return [.. XElement.Parse(rawAmpersands ? text.Replace("&", "&amp;") : text).Elements().Elements()];
    }

    protected Dictionary<string, (JsonElement Row, byte[] Bytes)> Open(string package)
    {
        // The dictionary is filled and each asset copied to memory before the zip is closed, so
        // the result can be used after this returns and the file can be rewritten. Two assets of
        // one name would throw.
        using var zip = ZipFile.OpenRead(At("out/" + package));
        return JsonElement.Parse(Bytes("manifest.json")).GetProperty("assets").EnumerateArray()
            .ToDictionary(row => row.GetProperty("name").GetString()!, row => (row, Bytes(row.GetProperty("file").GetString()!)));

        byte[] Bytes(string name)
        {
            using var stream = zip.GetEntry(name)!.Open();
            var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            return bytes.ToArray();
        }
    }

    /// <summary>The colours at the middles of equal columns of a packed picture.</summary>
    protected SKColor[] Stripes(string package, string name, int count)
    {
        using var bitmap = SKBitmap.Decode(Open(package)[name].Bytes);
        // Whole division: a bitmap 50 wide with 5 columns is read at x = 5, 15, 25, 35 and 45,
        // halfway down. The count must not exceed the width.
        var width = bitmap.Width / count;
        return [.. Enumerable.Range(0, count).Select(i => bitmap.GetPixel(i * width + width / 2, bitmap.Height / 2))];
    }
}
