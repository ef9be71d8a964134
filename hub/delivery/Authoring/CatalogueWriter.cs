/*
 * Copies the source's bytes unchanged, within the authoring folder, to the name that the server
 * uses for the stem. The outcome shows only in which of the two messages gets a visible colour.
 */
namespace Pluvo.Hub;

/// <summary>Turns one catalogue's source, which has its leading character already, into the file for the server.</summary>
public abstract class CatalogueWriter(string source, string stem, string title) : Component
{
    private static readonly Colour Hidden = new(0, 0, 0, 0);

    public Label? pathText;
    public Label successMessage = null!;
    public Label errorMessage = null!;

    public void HideAllMessages() => successMessage.Colour = errorMessage.Colour = Hidden;

    public void Onclick()
    {
        HideAllMessages();
        var folder = Authoring.Folder;
        // A missing or empty source ends in the error message before anything is written, so a
        // server file from an earlier run stays as it was.
        if (folder.ReadBytes(source) is { Length: > 0 } text && Authoring.WriteAndVerify(folder, Catalogues.FileOf(stem), text))
        {
            Log.Info($"Encrypted {title} files has been created.\nPlease refresh the folder to see it.");
            successMessage.Colour = new Colour(0, 1, 0);
        }
        else
        {
            errorMessage.Colour = new Colour(1, 0, 0);
        }
    }

    protected override void OnStart()
    {
        HideAllMessages();
        pathText?.Text = "Pasta: " + Authoring.Folder.Root;
        pathText?.Colour = Colour.White.WithAlpha(100 / 255f);
    }
}
