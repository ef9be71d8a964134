using Pluvo.Common;
using Pluvo.Desktop;
using qz001memor;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pluvo.App.Tests;

/// <summary>A real window made smaller and larger, again and again, as a parent drags its corner.</summary>
public unsafe class WindowSizeTests
{
    private static readonly (int Width, int Height)[] Sizes =
        [(1280, 720), (1280, 560), (1000, 700), (1600, 900), (1200, 600), (1280, 720), (1000, 700), (1600, 900)];

    /// <summary>Frames compared at each size, once the window knows it.</summary>
    private const int FramesASize = 5;

    /// <summary>OpenGL and the raster draw an edge a little apart: a few pixels in ten thousand.</summary>
    private const double MostWrong = 0.0005;

    /// <summary>How far apart, in any channel, the two ways of drawing the same edge put a pixel.</summary>
    private const int EdgeApart = 48;

    /// <summary>
    /// Every frame that the screen shows is the frame drawn whole at the window's size, margins and all, however the window
    /// was drawn and shown before: once with OpenGL, which shows only the parts that changed, and once without; at home,
    /// and on memory's opening screen, where many small parts change apart each frame.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void EveryShownFrameIsTheWholeFrameOfItsSize(bool withOpenGl, bool onALivelyScreen)
    {
        using var screen = new VirtualScreen(1920, 1080);
        screen.UseInThisProcess();
        if (!withOpenGl)
            SDL_SetHint(SDL_HINT_OPENGL_LIBRARY, "absent.so");
        try
        {
            using var app = onALivelyScreen
                ? new TestApp(Games.All()).GoHome().LaunchFromHub(MemoryModule.BaseName).WaitForScene(MemoryModule.Open).Wait(1)
                : new TestApp().GoHome().Wait(1);
            // Slow motion held back is drawn where it was, as a whole draw of the same held steps shows it (the engine's
            // tests hold it to that): here each frame is held to the whole frame of its moment.
            using var window = new AppWindow(followDisplay: false) { Paces = false };
            Assert.Equal(withOpenGl, !app.LogLines.Any(line => line.Contains("without OpenGL")));
            using var whole = new Renderer(app.World);
            var shown = SDL_GetWindows()![0];
            var client = SDL_GetPointerProperty(SDL_GetWindowProperties(shown), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            screen.Do("search", "--name", AppWindow.Title, "windowmove", "--sync", "0", "0");

            int drawnApart = 0;
            foreach (var (width, height) in Sizes)
            {
                if (SizeOf(shown) != (width, height))
                    screen.Do("search", "--name", AppWindow.Title, "windowsize", "--sync", $"{width}", $"{height}");
                int compared = 0;
                for (int frame = 0; compared < FramesASize; frame++)
                {
                    Assert.True(frame < 600, $"The window never showed {FramesASize} frames at {width}x{height}.");
                    app.Step();
                    window.Poll(null);
                    if (!window.Show(app.World) || SizeOf(shown) != (width, height))
                        continue;
                    drawnApart += window.Renderer!.Changed.Count > 1 ? 1 : 0;
                    using var onScreen = screen.Picture(client, new SKRectI(0, 0, width, height));
                    using var drawn = DrawWhole(whole, width, height);
                    var wrong = PixelsApart.Share(drawn, onScreen, EdgeApart);
                    if (wrong > MostWrong)
                    {
                        TestApp.Keep($"window-size-{Scenes.Current}-{width}x{height}-shown", onScreen);
                        TestApp.Keep($"window-size-{Scenes.Current}-{width}x{height}-drawn", drawn);
                    }
                    Assert.True(wrong <= MostWrong, $"At {width}x{height}, frame {frame}: {wrong:P1} of the window is not as drawn.");
                    compared++;
                }
            }

            // Else the comparison would not have seen a frame drawn in parts apart.
            if (onALivelyScreen)
                Assert.True(drawnApart > Sizes.Length, $"Only {drawnApart} frames were drawn in parts apart.");
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_OPENGL_LIBRARY);
        }
    }

    private static (int, int) SizeOf(SDL_Window* window)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return (width, height);
    }

    private static SKBitmap DrawWhole(Renderer renderer, int width, int height)
    {
        var picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        renderer.Draw(canvas, width, height);
        return picture;
    }
}
