/// <summary>Tints a panel red for a moment when it starts.</summary>
public sealed class PanelBlink : Component
{
    private const float Seconds = 2.5f;

    public Node panel = null!;

    protected override void OnStart() => Run(Blink(panel.Get<Image>()));

    private static IEnumerator<Wait> Blink(Image image)
    {
        var resting = image.Colour;
        image.Colour = new Colour(1, 0, 0);
        yield return Wait.Seconds(Seconds);
        image.Colour = resting;
    }
}
