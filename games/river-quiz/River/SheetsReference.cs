namespace qz011brane;

/// <summary>The catalogue of pictures, under the names that the stage table uses.</summary>
public sealed class SheetsReference : Component
{
    public const string Empty = "Empty";

    public SpriteView objEmpty = null!;

    /// <summary>The objects named "Picture1" to "Picture18".</summary>
    public SpriteView[] objPictures = [];

    private List<string> vectorNames = [];
    private List<Sprite?> vectorSprites = [];

    public void SetSpritesList()
    {
        List<SpriteView> all = [objEmpty, .. objPictures];
        (vectorNames, vectorSprites) = (all.ConvertAll(view => view.Node.Name), all.ConvertAll(view => view.Sprite));
    }

    public Sprite? GetSheetSprite(string name) => vectorSprites.ElementAtOrDefault(vectorNames.IndexOf(name));
}
