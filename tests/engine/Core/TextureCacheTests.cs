using SkiaSharp;

namespace Pluvo.Engine.Tests;

public sealed class TextureCacheTests
{
    [Theory]
    [InlineData("at rest, then whole", new float[] { 100, 100, 100, 200 }, 2)]
    [InlineData("growing into view", new float[] { 25, 50, 100, 200 }, 2)]
    [InlineData("growing, then at rest", new float[] { 50, 100, 200, 200, 200, 200 }, 2)]
    [InlineData("whole, then shrinking, from the whole that is drawn", new float[] { 200, 200, 100, 50, 25 }, 1)]
    [InlineData("turning over, pausing and turning again", new float[] { 100, 100, 50, 25, 50, 100, 100, 100, 50, 25 }, 2)]
    public void A_picture_that_never_changes_size_lets_its_decoded_copy_go(string shown, float[] widths, int decodes)
    {
        int made = 0;
        using var picture = new SKBitmap(200, 100);
        picture.Erase(SKColors.Orange);
        var texture = new Texture(() =>
        {
            made++;
            return SKImage.FromBitmap(picture);
        });
        using var surface = SKSurface.Create(new SKImageInfo(16, 16));
        var cache = new TextureCache();
        var scene = new Scene("shelf");

        foreach (float width in widths)
        {
            cache.BeginFrame(surface.Canvas, scene);
            var level = cache.Get(texture, width);
            cache.EndFrame();
            Assert.Equal(width, level!.Size.X);
        }

        cache.Clear();
        Assert.True(made == decodes, $"{shown}: decoded {made} times");
    }
}
