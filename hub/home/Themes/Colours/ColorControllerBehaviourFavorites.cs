/// <summary>The fixed colours of the favourites screen.</summary>
public sealed class ColorControllerBehaviourFavorites : FixedColours
{
    protected override Graphic[] Buttons =>
        [button1.Get<Image>(), button2.Get<Label>(), button3.Get<Image>(), button4.Get<Label>()];
}
