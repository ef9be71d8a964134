using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pluvo.Trials;

/// <summary>
/// The floor's own process: two spots of 250 by 100 pixels of a full-screen picture drawn again at sixty frames a second,
/// each three layers deep (the picture, and two half-clear copies of it shifted a little each frame), through SkiaSharp on
/// OpenGL, and shown by copying just those spots from the back buffer to the window, as the app's part presenter does.
/// Nothing else runs in it, so what it spends, every thread counted, is the floor alone.
/// </summary>
internal static unsafe class FloorDrawing
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int Spots = 2;
    private const int SpotWidth = 250;
    private const int SpotHeight = 100;
    private const int Layers = 3;

    /// <summary>What starting up costs, the code made and the pictures sent, is left out.</summary>
    private const double WarmSeconds = 3;

    private const double FrameSeconds = 1 / 60.0;

    /// <summary>GL_RGBA8.</summary>
    private const uint FrameFormat = 0x8058;

    /// <summary>Draws for that long after warming up and answers what the process spent, in percent of one core.</summary>
    public static ThreadTimes.Share Run(double seconds)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlayException($"No video for the floor: {SDL_GetError()}");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow("floor", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = SDL_GL_CreateContext(window);
        if (window == null || context == null)
            throw new PlayException($"No OpenGL for the floor: {SDL_GetError()}");
        SDL_GL_SetSwapInterval(0);
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        using var gpu = GRContext.CreateGl(functions)!;
        gpu.SetResourceCacheLimit(8L << 20);
        using var target = new GRBackendRenderTarget(Width, Height, 0, 8, new GRGlFramebufferInfo(0, FrameFormat));
        using var surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)!;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (display == 0 || copy == null)
            throw new PlayException("The floor needs X11 and the sub-buffer copy of a software OpenGL.");

        using var picture = Picture();
        using var half = new SKPaint { Color = new SKColor(255, 255, 255, 128) };
        var canvas = surface.Canvas;
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, null);
        gpu.Flush();
        SDL_GL_SwapWindow(window);

        var places = new Random(1);
        var spots = new SKRectI[Spots];
        for (int i = 0; i < Spots; i++)
            spots[i] = SKRectI.Create(places.Next(0, Width - SpotWidth), places.Next(0, Height - SpotHeight), SpotWidth, SpotHeight);

        var watch = Stopwatch.StartNew();
        ThreadTimes? start = null;
        long startedAt = 0;
        double next = 0;
        while (true)
        {
            SDL_Event happened;
            while (SDL_PollEvent(&happened))
            {
            }
            double now = watch.Elapsed.TotalSeconds;
            if (start is null && now >= WarmSeconds)
                (start, startedAt) = (ThreadTimes.Read(), Stopwatch.GetTimestamp());
            if (now >= WarmSeconds + seconds)
                break;
            if (now < next)
            {
                SDL_DelayNS((ulong)((next - now) * 1e9));
                continue;
            }
            next += FrameSeconds;

            float shift = MathF.Sin((float)now * 3) * 2;
            foreach (var spot in spots)
            {
                canvas.Save();
                canvas.ClipRect(spot);
                canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, null);
                for (int layer = 1; layer < Layers; layer++)
                {
                    canvas.DrawImage(picture, SKRect.Create(spot.Left + shift * layer, spot.Top, spot.Width, spot.Height),
                        SKRect.Create(spot.Left, spot.Top, spot.Width, spot.Height), SKSamplingOptions.Default, half);
                }
                canvas.Restore();
            }
            gpu.Flush();
            foreach (var spot in spots)
                copy(display, drawable, spot.Left, Height - spot.Bottom, spot.Width, spot.Height);
        }

        var spent = ThreadTimes.Read().Since(start!, Stopwatch.GetElapsedTime(startedAt));
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return spent;
    }

    /// <summary>A picture of the whole screen with as much in it as a backdrop has: no two neighbouring pixels alike.</summary>
    private static SKImage Picture()
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var sky = SKShader.CreateLinearGradient(new(0, 0), new(Width, Height),
                [SKColors.SkyBlue, SKColors.Coral, SKColors.Gold], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = sky };
            canvas.DrawRect(0, 0, Width, Height, paint);
            using var grain = SKShader.CreatePerlinNoiseFractalNoise(0.05f, 0.05f, 4, 1);
            using var speckled = new SKPaint { Shader = grain, BlendMode = SKBlendMode.Overlay };
            canvas.DrawRect(0, 0, Width, Height, speckled);
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return SKImage.FromEncodedData(png);
    }
}
