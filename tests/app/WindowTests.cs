using Pluvo.Hub;
using SkiaSharp;

namespace Pluvo.App.Tests;

/// <summary>The real executable in a real window, worked from outside.</summary>
public class WindowTests
{
    private const string Field = "name-field";

    /// <summary>Once with OpenGL and speakers, and once in a window of another shape with neither.</summary>
    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(900, 700, false)]
    public void ANameWithAnAccentCanBeTyped(int width, int height, bool isEquipped)
    {
        // The same scene without a window says where the field is, and how it looks with the name and with near misses.
        using var model = new TestApp(new GalleryModule()).OpenScene("gallery").WaitFor(Field).Wait(2);
        var field = model.Find(Field);
        var place = InWindow(field.Rect.Area, field, Renderer.Fit(width, height));
        var looks = new[] { "", "Joo", "Joao", "Joã", "João" }.ToDictionary(text => text, text =>
        {
            field.Get<TextField>().Text = text;
            field.Get<TextField>().BeginEditing();
            return Draw(model.Step().World, width, height);
        });

        using var screen = new VirtualScreen(1280, 720);
        screen.Run("setxkbmap", "br");
        var recording = Path.Combine(model.DataFolder, "speakers.raw");
        (string, string)[] devices = isEquipped
            ? [("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording)]
            : [("SDL_AUDIO_DRIVER", "absent"), ("SDL_OPENGL_LIBRARY", "absent.so")];
        using var app = new RealApp(["--scene", "gallery"], [("DISPLAY", screen.Display), .. devices]);
        app.WaitUntil(() => app.Log.Contains("Showing gallery"), "the gallery shows");
        screen.Do("search", "--name", "Pluvo", "windowsize", $"{width}", $"{height}", "windowmove", "0", "0", "windowfocus");
        app.WaitUntil(() => Seen() == "", "the empty field shows");

        screen.Do("mousemove", $"{place.MidX}", $"{place.MidY}", "click", "1", "sleep", "1");
        screen.Do("key", "--delay", "60", "J", "o", "dead_tilde", "a", "o", "x", "BackSpace");
        app.WaitUntil(() => Seen() == "João", "the name shows");

        app.Terminate();
        Assert.Equal(0, app.WaitForExit().Code);
        Assert.DoesNotContain(" Error: ", app.Log);
        Assert.Equal(isEquipped, !app.Log.Contains("without OpenGL"));
        Assert.Equal(isEquipped, File.Exists(recording) && File.ReadAllBytes(recording).Any(sample => sample != 0));

        string? Seen()
        {
            using var now = screen.Picture();
            TestApp.Keep($"window-{width}", now);
            var (text, difference) = looks.Select(look => (look.Key, Difference(look.Value, now, place))).MinBy(d => d.Item2);
            return difference < 4 ? text : null;
        }
    }

    /// <summary>
    /// Where another window lay over the app's and has gone, the app's picture shows again: the server fills what was
    /// uncovered with the colour of the margins, and the app draws it again.
    /// </summary>
    [Fact]
    public void WhereAnotherWindowLayThePictureShowsAgainOnceItGoes()
    {
        // A family that has filled in its profile, at the parents' door, which stands still once its panel is in.
        var data = Directory.CreateTempSubdirectory("pluvo-uncovered-");
        try
        {
            new TestApp(options => options with { DataFolder = data.FullName }, Games.All()).GoHome().Dispose();
            using var screen = new VirtualScreen(1280, 720);
            using var app = new RealApp(["--data", data.FullName, "--scene", HubScenes.Parents], ("DISPLAY", screen.Display));
            app.WaitUntil(() => app.Log.Contains($"Showing {HubScenes.Parents}"), "the parents' door shows");
            screen.Do("search", "--name", "Pluvo", "windowsize", "1280", "720", "windowmove", "0", "0");
            // The middle of the door's panel: its lock, its question and its answer.
            var place = SKRectI.Create(440, 210, 400, 300);
            SKBitmap? last = null;
            app.WaitUntil(() =>
            {
                Thread.Sleep(200);
                using var before = last;
                last = Part(screen, place);
                return before is not null && PixelsApart.Share(before, last, Tolerance) == 0;
            }, "the door stands still");
            last!.Dispose();
            Assert.True(Like(Margins) < MostBare);

            using (var cover = screen.Start("xlogo", "-geometry", $"{place.Width}x{place.Height}+{place.Left}+{place.Top}"))
            {
                app.WaitUntil(() => Like(Colour.White) > 0.5, "the other window covers the app's");
                cover.Kill();
                cover.WaitForExit();
            }
            app.WaitUntil(() => Like(Colour.White) < 0.1, "the other window has gone");
            app.WaitUntil(() => Like(Margins) < MostBare, "the door shows again where the other window lay");

            app.Terminate();
            Assert.Equal(0, app.WaitForExit().Code);
            Assert.DoesNotContain(" Error: ", app.Log);

            double Like(Colour colour)
            {
                using var now = Part(screen, place);
                return 1 - PixelsApart.Share(now, colour, Tolerance);
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private const int Tolerance = 4;

    /// <summary>Outlines are drawn in the margins' colour, which fills all that the server uncovers.</summary>
    private const double MostBare = 0.5;

    private static readonly Colour Margins = Colour.Bytes(Renderer.Margins.Red, Renderer.Margins.Green, Renderer.Margins.Blue);

    private static SKBitmap Part(VirtualScreen screen, SKRectI place)
    {
        using var whole = screen.Picture();
        using var part = new SKBitmap();
        Assert.True(whole.ExtractSubset(part, place));
        return part.Copy();
    }

    /// <summary>The inner part of an element, clear of whatever moves behind its corners, in the window's pixels.</summary>
    private static SKRectI InWindow(Area area, Node node, Area fit)
    {
        var (one, other) = (Corner(new(0.04f, 0.9f)), Corner(new(0.96f, 0.1f)));
        return new SKRectI((int)one.X, (int)one.Y, (int)other.X, (int)other.Y);

        Vector2 Corner(Vector2 share)
        {
            var onScreen = Screen.PointOf(node, area.PointAt(share)) / Screen.Size;
            return fit.PointAt(new(onScreen.X, 1 - onScreen.Y));
        }
    }

    private static SKBitmap Draw(World world, int width, int height)
    {
        var picture = new SKBitmap(width, height);
        using var canvas = new SKCanvas(picture);
        using var renderer = new Renderer(world);
        renderer.Draw(canvas, width, height);
        return picture;
    }

    /// <summary>The mean difference in green, from 0 to 255.</summary>
    private static double Difference(SKBitmap one, SKBitmap other, SKRectI place) =>
        (from y in Enumerable.Range(place.Top, place.Height)
         from x in Enumerable.Range(place.Left, place.Width)
         select Math.Abs(one.GetPixel(x, y).Green - other.GetPixel(x, y).Green)).Average();
}
