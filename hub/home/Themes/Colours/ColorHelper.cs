using System.Globalization;

/// <summary>The two colours of the saved theme; the default theme's where those are unknown or malformed, else none.</summary>
public static class ColorHelper
{
    private const int Digits = 6;

    public static Colour? GetBackgroundColor() => Current(AppData?.backgorundBackColors);

    public static Colour? GetFrontgroundColor() => Current(AppData?.backgorundFrontColors);

    /// <summary>Colours an object's image, or its text if it has no image. Without a colour it stays as it is.</summary>
    public static void Paint(Node? element, Colour? colour)
    {
        if (element.Live is { } node && colour is { } paint)
            (node.GetOrNull<Image>() ?? (Graphic?)node.GetOrNull<Label>())?.Colour = paint;
    }

    private static PermanentAppData? AppData => Node.FindTagged(PermanentAppData.Tag)?.Get<PermanentAppData>();

    private static Colour? Current(OrderedDictionary<string, string>? colours) =>
        Parse(colours?.GetValueOrDefault(Services.Keys.LoadString(HubKeys.Bg, "")))
        ?? Parse(colours?.GetValueOrDefault(HubDefaults.Bg));

    private static Colour? Parse(string? text) =>
        text?.Length == Digits && uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint rgb)
            ? Colour.Hex(rgb)
            : null;
}
