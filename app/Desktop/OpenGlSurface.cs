using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pluvo.Desktop;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class OpenGlSurface : ISurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>For the library's own buffers and spare textures. The renderer answers for the pictures.</summary>
    private const long TextureBudget = 8L << 20;


    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext graphics;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKCanvas? canvas;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        this.window = window;
        this.context = context;
        this.graphics = graphics;
        graphics.SetResourceCacheLimit(TextureBudget);
    }

    /// <summary>Asks for the frame buffer that drawing needs. It holds for windows made afterwards.</summary>
    public static void Prepare()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when the system has no usable OpenGL.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window, bool followDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // GLX answers with an address for any name at all, and Skia would go on to call the EGL ones.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(followDisplay ? 1 : 0);
        return new OpenGlSurface(window, context, graphics);
    }

    public SKCanvas? Begin(int width, int height)
    {
        if (target is null || target.Width != width || target.Height != height)
        {
            ReleaseTarget();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            canvas = surface?.Canvas;
        }
        return canvas;
    }

    public void Read(SKBitmap into) => surface?.ReadPixels(into.Info, into.GetPixels(), into.RowBytes, 0, 0);

    public void Present()
    {
        graphics.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseTarget();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
