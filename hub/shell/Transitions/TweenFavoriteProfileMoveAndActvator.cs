/// <summary>The favourites screen's arrival: it ends on the list, or on a notice when there are no favourites.</summary>
public sealed class TweenFavoriteProfileMoveAndActvator : ArrivalSlide
{
    public Node? Button1;
    public Node? Button2;
    public Node? kidsImage;

    /// <summary>The list.</summary>
    public Node panel = null!;

    /// <summary>The notice.</summary>
    public Node panel2 = null!;

    protected override void HideContents() => Switching.Hide(Button1, Button2, panel, panel2, kidsImage);

    protected override void ShowContents()
    {
        Switching.Show(Button1, Button2);
        int count = Services.Keys.LoadList(HubKeys.Favorites).Count;
        Log.Info($"Favourites: {count}");
        panel2.Active = count == 0;
        panel.Active = count != 0;
    }
}
