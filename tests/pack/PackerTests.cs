/*
 * Packs a small source tree and checks what comes out: catalogue rows, package contents,
 * addresses, versions and fault texts. The constructor adds one game to the catalogues its base
 * class has already written; a test then changes sources, packs again and compares. Pack fails the
 * test on a fault, while TryPack returns the faults as text. The pair of numbers from a run counts
 * what was rebuilt and what had to be rendered anew, and the staleness tests rest on the
 * difference between the two.
 */
namespace Pluvo.Pack.Tests;

/// <summary>Catalogues, staleness and faults, on a tree with one small game.</summary>
public class PackerTests : Workshop
{
    private const string Games = "gaRq2SqXxMS4gCKSkw";
    private const string PackageList = "ab6BnQR9AZCHKgnH38";
    private const string Ball = "games/ball/content/";

    /// <summary>
    /// This leaves three sources to render: the thumb that AddGame writes, the ball picture and the
    /// pop sound. The cache test below counts on that number.
    /// </summary>
    public PackerTests()
    {
        AddGame("games/ball", "ball1");
        Write("content/pieces/toys.svg", """<svg><circle id="ball" r="9" fill="blue"/><g id="unused"/></svg>""");
        Write(Ball + "package/ball.svg", """<svg viewBox="-9 -9 18 18"><use href="toys.svg#ball"/></svg>""");
        Write(Ball + "package/pop.sfx", "tone soft 380>720 0.09");
        Write(Ball + "data/ball1-data.json", "{}");
    }

    [Fact]
    public void Catalogues_describe_the_games_and_packages_that_were_written()
    {
        // The second tile names ball1 as its base game and has a package folder of its own, so it
        // shows which values are inherited. In the rows below, ball1 leaves out baseName and
        // analyticsName and gets its id for both.
        Write(Ball + "game.json", """
            { "tiles": [
              { "id": "ball1", "title": "Bola & cia", "tags": ["ação", "bola"], "firstScreen": true, "alsoOn": ["zoo"] },
              { "id": "ball2", "title": "Coco", "baseName": "ball1", "analyticsName": "Coco", "sponsor": "zoo" } ] }
            """);
        Write(Ball + "thumbs/ball2-thumb.svg", Square);
        Write(Ball + "package-ball2/ball.svg", Square);
        Write(Ball + "packages/tags/bola-tagbutton.svg", Square);
        Pack();

        string[] fields = ["id", "basegame", "tags", "sponsor", "firstscreen", "enabled", "ganame"];
        Assert.Equal(
            ["ball1|ball1|ação,bola|false|true|true|ball1", "ball2|ball1||true|false|true|Coco"],
            Rows(Games).Select(row => string.Join('|', fields.Select(field => row.Element(field)!.Value))));
        Assert.Equal([SkiaSharp.SKColors.Blue], Stripes(Address(0), "ball", 1));
        // The picture in package-ball2 replaces the base game's blue ball, while the next line
        // finds the pop sound that only the base package has. A variant is thus the base package
        // with its own files laid over it.
        Assert.Equal([SkiaSharp.SKColors.Red], Stripes(Address(1), "ball", 1));
        Assert.True(Open(Address(1))["pop"].Row.GetProperty("seconds").GetDouble() > 0);
        Assert.Equal(["ball1-thumb", "ball2-thumb"], Open("served/packages/games").Keys);
        // The tag catalogue lists just the first of these; the second comes in through its button
        // picture.
        Assert.Equal(["ação", "bola"], Rows("ta74DXmZTd5W5W9JqK").Select(row => row.Value));
        // The sponsor's row names ball1, which asked for it with alsoOn, and ball2, which it
        // sponsors, and fills the other seven places with "empty". The link is served with a bare
        // ampersand, which XML forbids, so Rows has to escape it before parsing.
        Assert.Equal(
            ["zoo", "/?a=1&b=2", "ball1", "ball2", .. Enumerable.Repeat("empty", 7)],
            Rows("spX5Hy2CaDRkcAqDmV", rawAmpersands: true).Single().Elements().Select(field => field.Value));
        Assert.All(Rows(PackageList), row =>
            Assert.Equal(new FileInfo(At("out/served/packages/" + row.Element("id")!.Value)).Length, (long)row.Element("size")!));
        // The built-in copy starts straight with its XML, unlike the served catalogues, whose
        // first character Rows has to skip.
        Assert.Equal((byte)'<', Open("builtin/_catalogues.zip")["Content/Avatars/Avatars"].Bytes[0]);
        Assert.Equal("{}", File.ReadAllText(At("out/data/ball1-data.json")));
        Assert.Equal(["ball1-data"], Open("builtin/game-ball.zip").Keys);
    }

    [Fact]
    public void Only_what_changed_is_rebuilt_and_it_gets_a_new_address_or_version()
    {
        Pack();
        var (address, versions) = (Address(0), Versions());
        Assert.Equal((0, 0), Pack());

        // Dropping the unused piece makes the package stale, since its source changed, but the
        // ball's pixels do not. The result is one rebuild, no rendering and the same address.
        Write("content/pieces/toys.svg", """<svg><circle id="ball" r="9" fill="blue"/></svg>""");
        Assert.Equal((1, 0), Pack());
        Assert.Equal(address, Address(0));

        Write("content/pieces/toys.svg", """<svg><circle id="ball" r="9" fill="green"/></svg>""");
        Assert.Equal((1, 1), Pack());
        Assert.NotEqual(address, Address(0));
        Assert.False(File.Exists(At("out/" + address)));
        // A game's package shows its change by a new address, so the numbered versions in the
        // package list stay as they were.
        Assert.Equal(versions, Versions());

        Write("content/packages/themes/sky-bg.svg", Square);
        Pack();
        // The rows stand in the order games, themes, so a new theme picture raises the second
        // version and leaves the first.
        Assert.Equal([true, false], versions.Zip(Versions(), (before, after) => before == after));

        // A missing output is rebuilt even though no source changed, and the cache supplies its
        // assets without rendering.
        File.Delete(At("out/" + Address(0)));
        Assert.Equal((1, 0), Pack());

        Directory.Delete(At("games/ball"), recursive: true);
        Pack();
        Assert.DoesNotContain(Listing(), file => file.Contains("ball"));
        Assert.Empty(Open("served/packages/games"));
    }

    [Fact]
    public async Task The_same_bytes_come_from_a_cold_a_warm_and_a_damaged_cache_and_from_runs_at_once()
    {
        // The three runs share one output and one cache folder, so they must take turns: one does
        // the work and the others find nothing left to do.
        var runs = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => Task.Run(() => Pack())));
        Assert.Single(runs, run => run.Rebuilt > 0);
        Assert.Equal(0, Pack("warm").Rendered);

        // Cutting one byte off each entry leaves files that exist but are incomplete. They have to
        // be noticed and rendered again, not used as they are.
        foreach (var entry in Disk.Files(At("cache")))
            File.WriteAllBytes(entry, File.ReadAllBytes(entry)[..^1]);

        Assert.Equal(3, Pack("damaged").Rendered);
        Assert.Equal(Listing(), Listing("warm"));
        Assert.Equal(Listing(), Listing("damaged"));
    }

    [Fact]
    public void Other_games_can_be_packed_in_place_of_the_shipped_ones()
    {
        AddGame("fixtures/tiny", "tiny");
        Pack(games: "fixtures/tiny");
        Assert.Equal(["tiny"], Rows(Games).Select(row => row.Element("id")!.Value));
    }

    /// <summary>
    /// Each row spoils one file of a tree that has just packed well. The third value is a part of
    /// the message that helps to find the mistake: a line number, the missing name, or the list to
    /// choose from.
    /// </summary>
    [Theory]
    [InlineData("package/a.svg", "<svg>\n<g></svg>", "a.svg(2)")]
    [InlineData("package/a.svg", "<svg viewBox='0 0 1 1'>\n<use href='toys.svg#kite'/></svg>", "(2): error PACK: there is no")]
    [InlineData("package/a.svg", "<svg viewBox='0 0 1 1'><g fill='url(#gone)'/></svg>", "no piece \"#gone\"")]
    [InlineData("package/a.svg", "<svg viewBox='0 0 1 1'><g id='g'><use href='#g'/></g></svg>", "uses itself")]
    [InlineData("package/a.svg", "<svg viewBox='0 0 1 1'><g opacity='{fade}'/></svg>", "\"fade\" has no value")]
    [InlineData("package/a.svg", "<svg/>", "needs a viewBox")]
    [InlineData("package/z.svg", "<svg><symbol id='ball' data-picture='' viewBox='0 0 1 1'/></svg>", "taken by")]
    [InlineData("package/a.json", "{ broken", "error PACK")]
    [InlineData("package/a.sfx", "nonsense", "a.sfx(1)")]
    [InlineData("package/a.png", "", "can be packed")]
    [InlineData("game.json", """{ "tiles": [ { "id": "a-b", "title": "" } ] }""", "only letters")]
    [InlineData("game.json", """{ "tiles": [ { "id": "other", "title": "" } ] }""", "other-thumb")]
    [InlineData("game.json", """{ "tiles": [ { "id": "ball1", "title": "", "tag": [] } ] }""", "'tag'")]
    [InlineData("game.json", """{ "tiles": [ { "id": "ball1", "title": "", "tags": ["x"] } ] }""", "Choose from: ação")]
    [InlineData("game.json", """{ "tiles": [ { "id": "ball1", "title": "", "sponsor": "x" } ] }""", "Choose from: zoo")]
    public void A_bad_source_is_named_on_every_run_and_leaves_the_catalogues_alone(string file, string text, string expected)
    {
        Pack();
        var address = Address(0);
        Write(Ball + file, text);
        // The second run meets the same bad source with nothing changed in between, so a failed
        // build must not be remembered as done.
        foreach (var faults in new[] { TryPack().Faults, TryPack().Faults })
        {
            Assert.Contains(Ball + file, faults);
            Assert.Contains(expected, faults);
        }

        Assert.Equal(address, Address(0));
        Assert.NotEmpty(Open(address));
    }

    [Fact]
    public void Built_in_names_may_not_clash_between_games()
    {
        // Asset names leave out the extension, so this .txt and the ball game's .json are both
        // called ball1-data.
        Write("games/kite/content/builtin/ball1-data.txt", "");
        Assert.Matches("kite/content/builtin/ball1-data.txt.*taken by.*ball1-data.json", TryPack().Faults);
    }

    [Fact]
    public void A_package_over_the_limit_names_its_largest_assets()
    {
        // Random bytes hardly compress, and zipping the Base64 text wins back about what the
        // encoding added, so the package stays over the limit. The fixed seed gives the same bytes
        // in each run.
        var noise = new byte[PackageBuilder.MostBytes];
        new Random(1).NextBytes(noise);
        Write(Ball + "package/huge.txt", Convert.ToBase64String(noise));
        Assert.Matches("content/package: .*over the limit.*Largest: huge", TryPack().Faults);
    }

    /// <summary>
    /// The path is read from the catalogue on each call, so a test that needs the old address must
    /// keep it before packing again.
    /// </summary>
    private string Address(int row) => "served/games/" + Rows(Games)[row].Element("abpathand")!.Value;

    private List<int> Versions() => [.. Rows(PackageList).Select(row => (int)row.Element("version")!)];
}
