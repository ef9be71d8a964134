/*
 * Runs the tools of the authoring scene against files in their folder and checks what they write,
 * leave and remove. The first test taps single tools with and without a source file; the second
 * taps the bulk tool and then the cleaner. Messages tells the outcome of a single tool by which of
 * its two messages can be seen.
 */
namespace Pluvo.Hub.Tests.Delivery;

public class AuthoringTests
{
    [Fact]
    public void ToolsWriteWhatHasASourceAndStopAtWhatHasNone()
    {
        using var app = new TestApp().OpenScene("authoring");
        var folder = Authoring.Folder;
        folder.Write("Tags.xml", "\uFEFF<tagsCollection />");
        // There is no source for this one, so the earlier file must stay as it is.
        folder.Write(Catalogues.FileOf(Catalogues.Games), "earlier");
        app.Tap("Etiquetas").Tap("Jogos").Wait(0.5f).Shot("delivery-8-authoring");

        Assert.Equal("\uFEFF<tagsCollection />", folder.ReadText(Catalogues.FileOf(Catalogues.Tags)));
        Assert.Equal("earlier", folder.ReadText(Catalogues.FileOf(Catalogues.Games)));
        Assert.Equal((1, 0), Messages(app.Find<EncryptTags>()));
        Assert.Equal((0, 1), Messages(app.Find<EncryptGames>()));

        // A folder in the file's place can never be written over.
        folder.Write("Themes.xml", "\n<bgsCollection />");
        Directory.CreateDirectory(folder.PathOf(Catalogues.FileOf(Catalogues.Themes)));
        app.ExpectError("could not be written", () => app.Tap("Temas"));
        Assert.Equal((0, 1), Messages(app.Find<EncrypThemes>()));
    }

    [Fact]
    public void TheBulkToolAndTheCleanerKeepToTheirFolder()
    {
        using var app = new TestApp().OpenScene("authoring");
        var folder = Authoring.Folder;
        string boxes = Catalogues.FileOf(Catalogues.Boxes);
        string games = Catalogues.FileOf(Catalogues.Games);
        foreach (string name in (string[])["Android/a", "Android/old-encrypted", "SaveData", "Games.xml"])
            folder.Write(name, name);
        // The second run must not make a copy of a copy, and the encrypted file without a source
        // goes.
        app.Tap("Tudo").Tap("Tudo");
        Assert.Equal(["Android/a", "Android/a-encrypted"], folder.List("Android"));

        foreach (string name in (string[])[boxes, games, games + ".meta"])
            folder.Write(name, name);
        // The same name, but in the app's own files, which the cleaner must not touch.
        Services.Files.Write(games, "cached");
        app.Tap("Limpar").Step(2);
        Assert.Equal(["Games.xml-encrypted", "SaveData", boxes], folder.List());
        Assert.True(Services.Files.Exists(games));
    }

    private static (float Success, float Error) Messages(CatalogueWriter tool) =>
        (tool.successMessage.Alpha, tool.errorMessage.Alpha);
}
