/// <summary>The fixed colours of the home screen.</summary>
public sealed class ColorControllerBehaviourHome : FixedColours
{
    protected override Graphic[] Buttons => [button1.Get<Image>(), button2.Get<Image>(), button3.Get<Image>()];

    protected override Graphic[] Texts => [text1.Get<Image>(), text2.Get<Label>()];
}
