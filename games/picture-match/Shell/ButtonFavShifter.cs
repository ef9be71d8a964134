namespace qz025tramelio;

/// <summary>The favourite heart, which also keeps its mirror up to date where the scene has one.</summary>
public sealed class ButtonFavShifter : FavouritePair
{
    public bool GetIsFavorite() => isFavorite;

    public override void ClickButton()
    {
        base.ClickButton();
        Node.Find<RelativeFavoriteButton>()?.ForceFavoriteChange();
    }
}
