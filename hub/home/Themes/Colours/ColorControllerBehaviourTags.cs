/// <summary>The fixed colours of the search screen.</summary>
public sealed class ColorControllerBehaviourTags : FixedColours
{
    protected override Graphic[] Buttons => [button1.Get<Label>(), button2.Get<Image>(), button3.Get<Image>()];
}
