namespace qz002quelt;

/// <summary>The heart that shows whether this game was a favourite when the scene began.</summary>
public sealed class ButtonFavShifter : FavouriteImages
{
    /// <summary>A change made in the hub's dialog shows from the next scene on.</summary>
    public override void ClickButton()
    {
    }
}
