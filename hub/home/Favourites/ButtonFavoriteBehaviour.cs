/// <summary>Opens the favourite dialog from inside a game.</summary>
public sealed class ButtonFavoriteBehaviour : Component
{
    public const string CanvasTag = "CanvasFav";

    public Node canvasFavorite = null!;
    public Node favoritePrefab = null!;

    public void OnClick()
    {
        if (Node.FindTagged(CanvasTag) is null)
            favoritePrefab.Copy(canvasFavorite.Copy());
    }
}
