using SkiaSharp;

namespace Pluvo.Harness;

// Looking at the screen.
public sealed partial class TestApp
{
    private Renderer? renderer;

    /// <summary>Off while measuring, where a screenshot would only distort the figures.</summary>
    internal static bool TakesShots { get; set; } = true;

    /// <summary>Saves the screen as artifacts/shots/(tests' folder)/(name).png, and puts it on the contact sheet there.</summary>
    public TestApp Shot(string name)
    {
        LetSceneStart();
        if (TakesShots)
        {
            using var picture = Picture();
            ContactSheet.Add(name, picture);
        }
        return this;
    }

    /// <summary>Saves some other picture beside the screenshots.</summary>
    public static void Keep(string name, SKBitmap picture) => ContactSheet.Save(name, picture);

    /// <summary>The screen as it is now. A bitmap's rows run from the top, unlike screen positions.</summary>
    public SKBitmap Picture()
    {
        var picture = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        (renderer ??= new Renderer(World)).Draw(canvas, Screen.Width, Screen.Height);
        return picture;
    }
}
