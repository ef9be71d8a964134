namespace Pluvo.Kit;

/// <summary>The indicator as two buttons, one in view and one parked.</summary>
public abstract class FavouritePair : FavouriteIndicator
{
    public Node button_on = null!;
    public Node button_off = null!;

    /// <summary>The place in view.</summary>
    public Node placeHolder_0 = null!;

    /// <summary>The parking place.</summary>
    public Node placeHolder_1 = null!;

    protected override void Show(bool favourite)
    {
        (favourite ? button_on : button_off).Position = placeHolder_0.Position;
        (favourite ? button_off : button_on).Position = placeHolder_1.Position;
    }
}
