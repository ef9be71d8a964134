/// <summary>The fixed colours of the search results screen.</summary>
public sealed class ColorControllerBehaviourTagsResult : FixedColours
{
    protected override Graphic[] Buttons =>
        [button1.Get<Image>(), button2.Get<Image>(), button3.Get<Label>(), button4.Get<Image>()];
}
