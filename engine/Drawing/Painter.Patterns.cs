using SkiaSharp;

namespace Pluvo.Engine;

// Pictures that are not simply stretched.
public sealed partial class Painter
{
    /// <summary>
    /// Stretches a picture's middle and keeps its borders, each of whose pixels is <paramref name="unit"/> across.
    /// </summary>
    public void Sliced(Sprite sprite, Area area, float unit, Colour colour)
    {
        var (border, to) = (sprite.Border, area.Flipped());
        // Borders that do not fit shrink together, so that round corners stay round.
        unit = Math.Min(unit, Math.Min(area.Width / (border.Left + border.Right), area.Height / (border.Top + border.Bottom)));
        ReadOnlySpan<float> us = [0, border.Left / sprite.Size.X, 1 - border.Right / sprite.Size.X, 1];
        ReadOnlySpan<float> vs = [0, border.Top / sprite.Size.Y, 1 - border.Bottom / sprite.Size.Y, 1];
        ReadOnlySpan<float> xs = [to.Left, to.Left + border.Left * unit, to.Right - border.Right * unit, to.Right];
        ReadOnlySpan<float> ys = [to.Top, to.Top + border.Top * unit, to.Bottom - border.Bottom * unit, to.Bottom];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var size = Vector2.Max(new(us[column + 1] - us[column], vs[row + 1] - vs[row]), new Vector2(1e-4f));
                var cell = new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
                Blit(sprite, Area.At(new(us[column], vs[row]), size), cell, colour);
            }
        }
    }

    /// <summary>
    /// Repeats a picture over an area from its bottom left, slid left and down by <paramref name="scroll"/> tiles.
    /// </summary>
    public void Tiled(Sprite sprite, Area area, Vector2 tile, Vector2 scroll, Colour colour)
    {
        if (tile.X <= 0 || tile.Y <= 0 || !Sees(area))
            return;
        var first = area.Min - new Vector2(Maths.Wrap(scroll.X, 1), Maths.Wrap(scroll.Y, 1)) * tile;
        for (float y = first.Y; y < area.Max.Y; y += tile.Y)
        {
            for (float x = first.X; x < area.Max.X; x += tile.X)
                Cropped(sprite, Area.At(new(x, y), tile), area, colour);
        }
    }

    /// <summary>Stretches a picture over an area, but shows only what falls inside a window.</summary>
    public void Cropped(Sprite sprite, Area area, Area window, Colour colour)
    {
        var (min, max) = (Vector2.Max(area.Min, window.Min), Vector2.Min(area.Max, window.Max));
        var part = Area.At(new Vector2(min.X - area.X, area.Max.Y - max.Y) / area.Size, (max - min) / area.Size);
        Blit(sprite, part, new SKRect(min.X, -max.Y, max.X, -min.Y), colour);
    }

    /// <summary>Shows the slice of a picture that a hand sweeps from twelve o'clock; positive degrees go clockwise.</summary>
    public void Swept(Sprite sprite, Area area, float degrees, Colour colour)
    {
        if (isTracing)
        {
            // Its slice is cut in the present space, whatever space the picture in it is painted in.
            mayHold = false;
            trace.Add(degrees);
            kind.Add(degrees);
            Picture(sprite, area, colour);
            return;
        }

        using var slice = new SKPathBuilder();
        slice.MoveTo(area.Centre.X, -area.Centre.Y);
        slice.ArcTo(area.Grown(area.Size.Length()).Flipped(), -90, Math.Clamp(degrees, -359.9f, 359.9f), forceMoveTo: false);
        using var path = slice.Detach();
        canvas.Save();
        canvas.ClipPath(path);
        Picture(sprite, area, colour);
        canvas.Restore();
    }
}
