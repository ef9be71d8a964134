using SkiaSharp;

namespace Pluvo.Engine;

/// <summary>
/// The decoded pictures of one renderer. A picture shown small is drawn from a halved copy, which is smooth and far cheaper
/// on a software rasteriser than sampling between two levels.
/// </summary>
internal sealed class TextureCache
{
    private const int Levels = 4;
    private const int SweepInterval = 20;
    private const int FramesToKeepDecoded = 30;
    private const int FramesToKeepUnseen = 1800;

    /// <summary>Beyond this many bytes, pictures that are not on the screen go early.</summary>
    private const long Budget = 48 << 20;

    private readonly Dictionary<Texture, Entry> entries = [];
    private GRContext? graphicsCard;
    private SKCanvas? lastCanvas;
    private Scene? scene;
    private bool isNewScene;
    private int frame;

    public void BeginFrame(SKCanvas canvas, Scene current)
    {
        if (canvas != lastCanvas)
            (lastCanvas, graphicsCard) = (canvas, canvas.Context as GRContext);
        isNewScene = current != scene;
        scene = current;
        frame++;
    }

    /// <summary>The picture at the level that suits it when its whole width covers that many pixels of the surface.</summary>
    public Level? Get(Texture texture, float shownWidth)
    {
        if (!entries.TryGetValue(texture, out var entry))
        {
            entries[texture] = entry = new Entry { Decoded = texture.Make() };
            entry.Width = entry.Decoded?.Width ?? 0;
        }

        entry.LastSeen = frame;
        if (entry.Width == 0)
            return null;
        int level = 0;
        while (level < Levels - 1 && shownWidth * 1.9f < entry.Width >> level)
            level++;
        return entry.Levels[level] ??= MakeLevel(texture, entry, level);
    }

    public void EndFrame()
    {
        if (!isNewScene && frame % SweepInterval != 0)
            return;
        long bytes = 0;
        foreach (var entry in entries.Values)
            bytes += entry.Bytes;
        int patience = isNewScene ? 0 : bytes > Budget ? 3 * SweepInterval : FramesToKeepUnseen;
        foreach (var (texture, entry) in entries)
        {
            if (texture.IsRetired || frame - entry.LastSeen > patience)
            {
                entry.Dispose();
                entries.Remove(texture);
            }
            else if (frame - entry.LastMade > FramesToKeepDecoded)
            {
                entry.DropDecoded();
            }
        }

        if (isNewScene || bytes > Budget)
            graphicsCard?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Dispose();
        entries.Clear();
    }

    private static SKImage Shrink(SKImage whole, int level)
    {
        var info = whole.Info.WithSize(Math.Max(1, whole.Width >> level), Math.Max(1, whole.Height >> level));
        using var bitmap = new SKBitmap(info);
        using var pixels = bitmap.PeekPixels();
        whole.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear, level > 1 ? SKMipmapMode.Linear : SKMipmapMode.None));
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private Level? MakeLevel(Texture texture, Entry entry, int level)
    {
        if ((entry.Decoded ??= texture.Make()) is not { } whole)
            return null;
        entry.LastMade = frame;
        var image = level == 0 ? whole : Shrink(whole, level);
        if (graphicsCard is not null && image.ToTextureImage(graphicsCard, mipmapped: false, budgeted: true) is { } uploaded)
        {
            if (image != whole)
                image.Dispose();
            image = uploaded;
        }

        entry.Bytes += 4L * image.Width * image.Height;
        return new Level(image, new Vector2(image.Width, image.Height));
    }

    public sealed record Level(SKImage Pixels, Vector2 Size);

    private sealed class Entry : IDisposable
    {
        public readonly Level?[] Levels = new Level?[TextureCache.Levels];
        public SKImage? Decoded;
        public int Width;
        public int LastSeen;
        public int LastMade;
        public long Bytes;

        /// <summary>The decoded picture is kept only while further levels are likely to be asked for.</summary>
        public void DropDecoded()
        {
            if (Decoded is null || Decoded == Levels[0]?.Pixels)
                return;
            Decoded.Dispose();
            Decoded = null;
        }

        public void Dispose()
        {
            DropDecoded();
            foreach (var level in Levels)
                level?.Pixels.Dispose();
        }
    }
}
