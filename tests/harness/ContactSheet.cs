using SkiaSharp;

namespace Pluvo.Harness;

/// <summary>Keeps a test project's screenshots in artifacts/shots/, and sheet.png, which shows them all at a glance.</summary>
internal static class ContactSheet
{
    private const int Columns = 3;
    private const int CellWidth = 640;
    private const int CellHeight = 360;
    private const int Gap = 8;
    private const int CaptionHeight = 26;

    /// <summary>Names a file where a child test run lists the shots it took, for its parent's sheet.</summary>
    public const string ShotListVariable = "PLUVO_SHOT_LIST";

    private static readonly SortedDictionary<string, SKBitmap> cells = new(StringComparer.Ordinal);
    private static readonly string? shotList = Environment.GetEnvironmentVariable(ShotListVariable);
    private static bool isStale;

    private static string Folder => Path.Combine(TestProject.Root, "artifacts", "shots", TestProject.Name);

    /// <summary>Saves a screenshot, and answers with its path.</summary>
    public static string Add(string name, SKBitmap picture)
    {
        var path = Save(name, picture);
        if (shotList is not null)
            File.AppendAllLines(shotList, [name]);
        Place(name, picture);
        return path;
    }

    /// <summary>Puts on the sheet the shots that a child test run saved.</summary>
    public static void Take(IEnumerable<string> names)
    {
        foreach (var name in names.Distinct())
        {
            using var picture = SKBitmap.Decode(Path.Combine(Folder, name + ".png"));
            if (picture is not null)
                Place(name, picture);
        }
        Write();
    }

    /// <summary>Saves a picture beside the screenshots without putting it on the sheet.</summary>
    public static string Save(string name, SKBitmap picture)
    {
        Directory.CreateDirectory(Folder);
        var path = Path.Combine(Folder, name + ".png");
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        File.WriteAllBytes(path, png.AsSpan());
        return path;
    }

    /// <summary>Lays out this run's screenshots in the order of their names. A child run leaves that to its parent.</summary>
    public static void Write()
    {
        if (!isStale || shotList is not null)
            return;
        isStale = false;

        var columns = Math.Min(Columns, cells.Count);
        var rows = (cells.Count + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Gap + columns * (CellWidth + Gap), Gap + rows * (CellHeight + CaptionHeight + Gap));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 18);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(0xff3a2547);
        foreach (var (index, (name, cell)) in cells.Index())
        {
            var x = Gap + index % Columns * (CellWidth + Gap);
            var y = Gap + index / Columns * (CellHeight + CaptionHeight + Gap);
            using var image = SKImage.FromBitmap(cell);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            canvas.DrawText(name, x, y + CellHeight + font.Size + 2, SKTextAlign.Left, font, paint);
        }
        Save("sheet", sheet);
    }

    private static void Place(string name, SKBitmap picture)
    {
        if (cells.TryGetValue(name, out var earlier))
            earlier.Dispose();
        cells[name] = picture.Resize(new SKSizeI(CellWidth, CellHeight), new SKSamplingOptions(SKFilterMode.Linear));
        isStale = true;
    }
}
