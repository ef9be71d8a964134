/*
 * Tests how often a texture cache decodes a picture and which size of copy it gives for a wanted
 * width. Each texture is built on a factory that counts its calls, so the count tells the decodes.
 * A frame is BeginFrame, then Get for each picture, then EndFrame, and Clear lets the copies go at
 * the end. The pictures are 200 wide, so a width of 200 asks for the whole.
 */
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

        // Cleared before the count is checked, so that a failed check leaves no copies behind.
        cache.Clear();
        Assert.True(made == decodes, $"{shown}: decoded {made} times");
    }

    /// <summary>
    /// Where a frame may make no copy, or one, a picture wanted at a size it has no copy for is drawn from the nearest it
    /// has, and says so; one it has no copy of at all is made all the same, and a later frame makes the rest.
    /// </summary>
    [Fact]
    public void A_frame_that_may_make_few_copies_draws_the_others_from_copies_of_another_size()
    {
        int made = 0;
        using var picture = new SKBitmap(200, 100);
        picture.Erase(SKColors.Orange);
        Texture Counted() => new(() =>
        {
            made++;
            return SKImage.FromBitmap(picture);
        });
        var (first, second, fresh) = (Counted(), Counted(), Counted());
        using var surface = SKSurface.Create(new SKImageInfo(16, 16));
        var cache = new TextureCache();
        var scene = new Scene("shelf");

        (float First, float Second, float Fresh, bool StandsIn) Frame(int makes, float width, bool withFresh = false)
        {
            cache.Makes = makes;
            cache.BeginFrame(surface.Canvas, scene);
            // The tuple is filled from left to right, so DrewStandIns is read after the frame's
            // last Get.
            var shown = (cache.Get(first, width)!.Size.X, cache.Get(second, width)!.Size.X,
                withFresh ? cache.Get(fresh, width)!.Size.X : 0, cache.DrewStandIns);
            cache.EndFrame();
            return shown;
        }

        Assert.Equal((200, 200, 0, false), Frame(int.MaxValue, 200));
        Assert.Equal(2, made);
        // With no copies allowed, the first two are drawn from their 200 wide ones, while the
        // fresh picture, having none, is decoded regardless: the third decode.
        Assert.Equal((200, 200, 50, true), Frame(0, 50, withFresh: true));
        Assert.Equal(3, made);
        // The one copy allowed goes to the first picture asked for; the second stands in at 200
        // until the next frame makes its own.
        Assert.Equal((50, 200, 50, true), Frame(1, 50, withFresh: true));
        Assert.Equal((50, 50, 50, false), Frame(1, 50, withFresh: true));
        Assert.Equal((100, 100, 100, false), Frame(int.MaxValue, 100, withFresh: true));
        cache.Clear();
    }
}
