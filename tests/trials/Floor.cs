using Pluvo.Desktop;
using SkiaSharp;

namespace Pluvo.Trials;

/// <summary>
/// What drawing a given area again in every frame costs the whole process, through the same window, pictures and copy to the
/// screen as the app: the least that a screen with that much moving on it can spend. Its spots are 250 by 100 pixels, two
/// of them 50,000 pixels, each three layers deep (the backdrop and two half-clear pictures, one of which changes every frame).
/// </summary>
internal sealed class Floor : IModule
{
    /// <summary>What the playthroughs' rows are held against, as a percent of one core, if this run has measured it.</summary>
    public const string Variable = "BENCH_FLOOR";

    private const int Spots = 2;

    public static double Measure(AppWindow window)
    {
        var meter = new FrameMeter(window);
        (TestApp.RunFrame, TestApp.Resting) = (meter.RunFrame, meter.Rest);
        using (var app = new TestApp(new Floor()))
            app.OpenScene("floor").Wait(2).Rest("floor");
        return meter.Rests[0].Share;
    }

    /// <summary>Measures it and prints its row. The figure is also written to a file, for the benches after it.</summary>
    public static bool Run(string keptIn)
    {
        using var window = new AppWindow(followDisplay: false);
        var share = Measure(window);
        File.WriteAllText(keptIn, $"{share:0.0}");
        Figure[] figures = [new("50 kpx", share, 100, "%")];
        Figure.PrintHeading(figures);
        return Figure.PrintRow("floor", figures);
    }

    /// <summary>The floor that this run measured, if it did.</summary>
    public static double? Measured =>
        double.TryParse(Environment.GetEnvironmentVariable(Variable), out var share) ? share : null;

    public void Register(Registry registry) => registry.Scene("floor", scene =>
    {
        var stage = scene.Camera.Node.Child("stage", z: 10);
        stage.Sprite(Paint(Screen.Size, SKColors.SkyBlue), order: -1);
        var (still, one, other) = (Paint(new(250, 100), SKColors.Coral), Paint(new(250, 100), SKColors.Violet), Paint(new(250, 100), SKColors.Gold));
        for (var i = 0; i < Spots; i++)
        {
            var (x, y) = (-3 + 5.5f * i, 1.5f - 2.5f * i);
            stage.Sprite(still, x, y).Alpha = 0.5f;
            stage.Sprite(one, x, y).Node.Add<Flicker>(flicker => flicker.pictures = [one, other]);
        }
    });

    /// <summary>A picture as dense as a packed one, of that size on the screen.</summary>
    private static Sprite Paint(Vector2 size, SKColor colour)
    {
        var pixels = size * 1.5f;
        using var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.Clear(colour.WithAlpha(128));
        canvas.DrawOval(SKRect.Create(pixels.X, pixels.Y), paint);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var bytes = png.ToArray();
        return new Sprite($"floor-{colour}-{size.X}", new Texture(() => bytes, colour == SKColors.SkyBlue), size);
    }

    /// <summary>Shows its pictures in turn, one a frame.</summary>
    private sealed class Flicker : Component
    {
        public Sprite[] pictures = [];
        private int shown;

        protected override void OnFrame()
        {
            Node.Get<SpriteView>().Sprite = pictures[shown++ % pictures.Length];
            Node.Get<SpriteView>().Alpha = 0.5f;
        }
    }
}
