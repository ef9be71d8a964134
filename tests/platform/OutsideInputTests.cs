/*
 * Feeds hostile or broken names, links, XML and JSON to the code that takes them in, and checks
 * that each is either refused or read in full. File names and links go through the rig's services,
 * whose link opener only records what it is given. Documents go straight to the XML and JSON
 * readers, which share the small Table and Row types declared at the end.
 */
using System.Xml.Serialization;

namespace Pluvo.Platform.Tests;

/// <summary>Names, links and documents that come from a catalogue and cannot be trusted.</summary>
public sealed class OutsideInputTests : PlatformRig
{
    [Theory]
    [InlineData("../device-id")]
    [InlineData("AssetData/../../device-id")]
    [InlineData("/etc/passwd")]
    [InlineData("..\\device-id")]
    [InlineData("C:keys")]
    [InlineData("a\0b")]
    [InlineData(".")]
    [InlineData("")]
    public void A_name_cannot_leave_the_folder(string name)
    {
        // The check and all three operations must agree on each name. The cases cover both kinds
        // of slash, a drive prefix and a null character, whatever system the test runs on.
        Assert.False(FileFolder.IsPlainName(name));
        Assert.Throws<ArgumentException>(() => Services.Files.Write(name, "x"));
        Assert.Throws<ArgumentException>(() => Services.Files.ReadBytes(name));
        Assert.Throws<ArgumentException>(() => Services.Files.Delete(name));
    }

    [Fact]
    public void A_text_file_keeps_its_leading_mark()
    {
        Services.Files.Write("lists/games.bin", "\uFEFF<Games/>");

        var listed = Assert.Single(Services.Files.List("lists"));

        // Cuts one character, which must be the mark. Had reading stripped it, the cut would take
        // the opening bracket instead and the comparison would fail.
        Assert.Equal("<Games/>", Services.Files.ReadText(listed)![1..]);
    }

    [Fact]
    public void Only_web_and_mail_links_are_opened()
    {
        const string Mail = "mailto:ajuda@example.com?subject=Pluvo%20Games&body=Ol%C3%A1!%0A%0A";
        // A mail link is refused as a page, just as a file link is refused as mail below: each
        // method accepts its own schemes only.
        string?[] refused = [null, "", "/bin/sh", "file:///bin/sh", "javascript:x", "calc.exe", "--help", "http://a/\n-x", Mail];

        Assert.All(refused, link => Assert.False(Services.Links.OpenPage(link)));
        Assert.False(Services.Links.OpenMail("file:///bin/sh"));
        Services.Links.OpenPage("https://example.com/a b");
        Services.Links.OpenMail(Mail);

        // Just the two accepted links reached the opener. The space was escaped on the way, while
        // the escapes already in the mail link were not escaped a second time.
        Assert.Equal(["https://example.com/a%20b", Mail], OpenedLinks);
    }

    /// <summary>
    /// An unknown element is skipped. A missing end, a second root, a foreign root or a document
    /// type gives null for the whole document, even where some rows could have been read before the
    /// fault.
    /// </summary>
    [Theory]
    [InlineData("<?xml version='1.0' encoding='utf-8'?><Rows><Row id='a'/><New/><Row id='ç'/></Rows>", "a ç")]
    [InlineData("<Rows><Row id='a'/>", null)]
    [InlineData("<Rows/><!-- --><Rows>", null)]
    [InlineData("<html><body>Sign in</body></html>", null)]
    [InlineData("<!DOCTYPE Rows [<!ENTITY e 'x'>]><Rows><Row id='&e;'/></Rows>", null)]
    public void Xml_is_read_whole_or_not_at_all(string xml, string? ids) =>
        Assert.Equal(ids, XmlRecords.Read<Table>(xml) is { } table ? string.Join(' ', table.rows.Select(row => row.id)) : null);

    [Fact]
    public void Json_fills_fields_by_name_and_keeps_defaults()
    {
        // The unknown field "new" is ignored, and the empty object keeps the default id, so
        // writing the table gives "none" for the second row.
        var table = JsonRecords.Read<Table>("""{"rows":[{"id":"ç","new":1},{}]}""");

        Assert.Equal("""{"rows":[{"id":"ç"},{"id":"none"}]}""", JsonRecords.Write(table));
        Assert.Null(JsonRecords.Read<Table>("""{"rows":[{"id":"""));
    }

    [XmlRoot("Rows")]
    public sealed class Table
    {
        [XmlElement("Row")]
        public List<Row> rows = [];
    }

    public sealed class Row
    {
        [XmlAttribute]
        public string id = "none";
    }
}
