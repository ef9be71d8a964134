/*
 * Times the engine on two made-up scenes, one with pictures and labels and one with a thousand
 * bare moving objects. Run opens them one after the other in the same app, passes each world to
 * Measure, and prints the figures beside their budgets. Its answer is true only if no budget is
 * missed. Wanderer keeps the objects of both scenes moving, so that each frame has work to do.
 */
using System.Diagnostics;
using Pluvo.Desktop;
using SkiaSharp;

namespace Pluvo.Trials;

/// <summary>Measures the engine alone, on scenes made for the purpose.</summary>
internal sealed class EngineBench : IModule
{
    private const int WarmUpFrames = 300;
    private const int Frames = 900;

    public static bool Run()
    {
        using var window = new AppWindow(followDisplay: false);
        using var app = new TestApp(new EngineBench());

        // Only opening the scene and its 60 seconds of waiting are timed. App seconds over real
        // seconds is the harness speed: 60 in half a second would be 120, above the floor of 100.
        var clock = Stopwatch.StartNew();
        app.OpenScene("sprites").Wait(60);
        var speed = app.Seconds / clock.Elapsed.TotalSeconds;
        var sprites = Measure(app.World, window);
        // Opening this scene comes after the sprites are measured, because both use the one app.
        var objects = Measure(app.OpenScene("objects").World, window);

        Figure[] figures =
        [
            new("100 sprites", sprites.FrameTime(0.5), 3.5, "ms"),
            new("allocated", sprites.BytesAFrame, 0, "B"),
            new("1000 objs", objects.LogicTime(0.5), 0.3, "ms"),
            new("harness", speed, 100, "x", IsFloor: true),
        ];
        Figure.PrintHeading(figures);
        return Figure.PrintRow("engine", figures);
    }

    public void Register(Registry registry)
    {
        registry.Scene("sprites", BuildSprites);
        registry.Scene("objects", scene =>
        {
            for (var i = 0; i < 1000; i++)
                scene.Add<Wanderer>();
        });
    }

    private static FrameMeter Measure(World world, AppWindow window)
    {
        // The first 300 frames go to a meter that is then dropped, so start-up costs stay out of
        // the 900 that count.
        var (warmUp, meter) = (new FrameMeter(window), new FrameMeter(window));
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
            (frame < WarmUpFrames ? warmUp : meter).RunFrame(world);
        return meter;
    }

    private static void BuildSprites(Scene scene)
    {
        var stage = scene.Camera.Node.Child("stage", z: 10);
        // The order of -1 keeps the backdrop behind the balls. It hangs with them under the
        // camera's node.
        stage.Sprite(Paint("backdrop", Screen.Size, opaque: true), order: -1);
        var ball = Paint("ball", new Vector2(64), opaque: false);
        for (var i = 0; i < 100; i++)
            stage.Sprite(ball).Node.Add<Wanderer>();

        var canvas = scene.Canvas();
        // Two rows of five: X runs from -480 to 480 in steps of 240, with the first five at the
        // top. Label 7 lands at 0, -320.
        for (var i = 0; i < 10; i++)
            canvas.Label($"Pontuação {i}", 32, i % 5 * 240 - 480, i < 5 ? 320 : -320).Outline = 3;
    }

    /// <summary>A picture as dense as a packed one.</summary>
    private static Sprite Paint(string name, Vector2 size, bool opaque)
    {
        // One and a half pixels to each unit, so a ball of 64 units is painted 96 pixels wide
        // while the sprite keeps its size of 64.
        var pixels = size * 1.5f;
        using var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = opaque ? SKColors.LightGreen : SKColors.Coral, IsAntialias = true };
        canvas.Clear(opaque ? SKColors.SkyBlue : SKColors.Transparent);
        canvas.DrawOval(SKRect.Create(pixels.X, pixels.Y), paint);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // The texture's loader holds on to these bytes, not to the bitmap, which is disposed when
        // the method returns.
        var bytes = png.ToArray();
        return new Sprite(name, new Texture(() => bytes, opaque), size);
    }

    private sealed class Wanderer : Component
    {
        protected override void OnFrame()
        {
            // The serial number shifts the time, so that objects with different numbers are at
            // different points of the same path.
            var time = Time.Now + Serial;
            // The place is worked out from the time alone and nothing adds up, so it stays within
            // 6 units sideways and 3.2 up and down, however long the run.
            Node.LocalXY = new Vector2(6 * MathF.Sin(time * 0.7f), 3.2f * MathF.Cos(time * 1.1f));
            Node.Angle = time * 40;
        }
    }
}
