namespace Pluvo.Hub;

/// <summary>
/// Paints a screen's buttons and texts in colours fixed for two themes. Any other theme makes them transparent, so keep
/// this family off real controls.
/// </summary>
public abstract class FixedColours : Component
{
    public Node button1 = null!;
    public Node button2 = null!;
    public Node button3 = null!;
    public Node button4 = null!;
    public Node text1 = null!;
    public Node text2 = null!;
    public Node text3 = null!;

    /// <summary>Its picture's name, not the saved theme, chooses the colours.</summary>
    public Node Bg = null!;

    protected abstract Graphic[] Buttons { get; }

    protected virtual Graphic[] Texts => [text1.Get<Image>(), text2.Get<Image>(), text3.Get<Image>()];

    public void colorUpdater()
    {
        string theme = Bg.Get<Image>().Sprite?.Name ?? "";
        Log.Info(theme);
        var (forButtons, forTexts) = theme switch
        {
            HubDefaults.Bg => (Colour.Bytes(195, 253, 39), Colour.Bytes(98, 27, 151)),
            "brelvani-6" => (Colour.White, Colour.Bytes(49, 166, 255)),
            _ => (Colour.Clear, Colour.Clear),
        };
        foreach (var button in Buttons)
            button.Colour = forButtons;
        foreach (var text in Texts)
            text.Colour = forTexts;
    }

    protected override void OnStart() => colorUpdater();
}
