/*
 * Draws a PNG overview of pictures in rows. Write reads the sources and rasterises them in
 * parallel, drops what failed, and only then lets Arrange place the rest, so faulty pictures leave
 * no holes. The size of the sheet follows from the cells, and Draw fills each cell with its
 * picture, caption and pivot. Arrange and Write both use Span, so the room reserved for a caption
 * agrees with the width of the sheet.
 */
using SkiaSharp;

namespace Pluvo.Pack;

/// <summary>Lays the pictures of some files out in rows, with names, sizes and pivots, for whoever draws them.</summary>
internal static class ContactSheet
{
    private const int Width = 1600;
    private const int Gap = 12;
    /// <summary>
    /// Room below each cell for two lines of text, whose baselines Draw puts 15 and 31 below the
    /// picture.
    /// </summary>
    private const int Caption = 34;

    /// <summary>Writes the sheet of whatever can be drawn, and tells whether there was anything.</summary>
    public static bool Write(IEnumerable<string> sources, PieceLibrary library, string output, float zoom, Faults faults)
    {
        // AsOrdered keeps the sheet in the order of the sources, whichever file is read first.
        var read = sources.AsParallel().AsOrdered().SelectMany(path => Read(path, library, faults)).ToList();
        // A slot stays null if its drawing fails. Each thread writes only its own index, so the
        // Zip below still pairs pictures with their bitmaps.
        var drawn = new SKBitmap?[read.Count];
        Parallel.For(0, read.Count, i => faults.Try(read[i].Path, () => drawn[i] = Rasteriser.Draw(read[i].Picture)));
        var pictures = read.Zip(drawn, (source, bitmap) => (source.Picture, Bitmap: bitmap))
            .Where(p => p.Bitmap != null)
            .ToList();
        if (pictures.Count == 0)
            return false;

        using var font = new SKFont(SKTypeface.FromFamilyName(Lettering.Family, SKFontStyle.Bold), 14);
        var cells = Arrange([.. pictures.Select(p => p.Picture)], font, zoom);
        // A caption may be wider than its picture, so the right edge is taken from the span and
        // not from the cell.
        var right = cells.Zip(pictures, (cell, p) => cell.Left + Span(cell.Width, p.Picture, font)).Max();
        using var sheet = new SKBitmap((int)right + Gap, (int)cells.Max(cell => cell.Bottom) + Caption + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        foreach (var (cell, (picture, bitmap)) in cells.Zip(pictures))
            Draw(canvas, cell, picture, bitmap!, font);

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        Disk.Write(output, png.AsSpan());
        return true;
    }

    private static IEnumerable<(string Path, Picture Picture)> Read(string path, PieceLibrary library, Faults faults)
    {
        // Stays empty if reading fails, so a bad file adds a fault but no pictures.
        List<Picture> pictures = [];
        faults.Try(path, () => pictures = library.Open(path) is { } file && PiecePreview.Suits(file)
            ? PiecePreview.Read(file, library)
            : Picture.Read(path, library));
        return pictures.Select(picture => (path, picture));
    }

    private static List<SKRect> Arrange(List<Picture> pictures, SKFont font, float zoom)
    {
        // Backdrops go two to a row unless one is alone.
        var longest = Math.Min(pictures.Count == 1 ? Width : (Width - 3 * Gap) / 2 * zoom, Width - 2 * Gap);
        List<SKRect> cells = [];
        float x = Gap, y = Gap;
        foreach (var picture in pictures)
        {
            // The zoom is an upper bound, and the longer side must also fit. With several pictures
            // at zoom 1 the longest side is (1600 - 36) / 2 = 782, so one 1564 wide is drawn at
            // half size.
            var scale = Math.Min(zoom, longest / picture.Size.Max());
            var size = new SKSize((float)(picture.Size[0] * scale), (float)(picture.Size[1] * scale));
            var span = Span(size.Width, picture, font);
            // The first picture never wraps, however wide its caption. Two spans of 782 still
            // share a row, as the second starts at 806 and ends at 1588.
            if (x + span > Width && cells.Count > 0)
                (x, y) = (Gap, MathF.Ceiling(cells.Max(cell => cell.Bottom)) + Caption + Gap);

            cells.Add(SKRect.Create(new SKPoint(x, y), size));
            x += span + Gap;
        }

        return cells;
    }

    private static float Span(float width, Picture picture, SKFont font) =>
        MathF.Ceiling(Math.Max(width, Math.Max(font.MeasureText(picture.Name), font.MeasureText(Measure(picture)))));

    private static string Measure(Picture picture) => $"{picture.Size[0]:0}×{picture.Size[1]:0}";

    private static void Draw(SKCanvas canvas, SKRect cell, Picture picture, SKBitmap bitmap, SKFont font)
    {
        // A middle tone, on which both white fills and ink outlines show.
        using var paint = new SKPaint { Color = new(0xffb9cfdc), IsAntialias = true };
        canvas.DrawRect(cell, paint);
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        paint.Color = new(0xff3a2547);
        canvas.DrawText(picture.Name, cell.Left, cell.Bottom + 15, SKTextAlign.Left, font, paint);
        paint.Color = SKColors.Gray;
        canvas.DrawText(Measure(picture), cell.Left, cell.Bottom + 31, SKTextAlign.Left, font, paint);
        // Centred pivots are left unmarked, as are missing ones and those outside the picture.
        if (picture.Pivot is [>= 0 and <= 1, >= 0 and <= 1] and not [0.5, 0.5])
        {
            paint.Color = SKColors.Magenta;
            // Pivots count up from the bottom and the canvas counts down, hence the 1 minus. In a
            // cell of 100 by 80, a pivot of 0.5, 0.25 lands at 50, 60.
            var pivot = new SKPoint(cell.Width * (float)picture.Pivot[0], cell.Height * (1 - (float)picture.Pivot[1]));
            canvas.DrawCircle(cell.Location + pivot, 2.5f, paint);
        }
    }
}
