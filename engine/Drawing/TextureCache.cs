using SkiaSharp;

namespace Pluvo.Engine;

/// <summary>
/// The decoded pictures of one renderer. A picture shown small is drawn from a smaller copy, which is smooth and far cheaper
/// on a software rasteriser than sampling between two levels.
/// </summary>
internal sealed class TextureCache
{
    private const int SweepInterval = 20;
    private const int FramesToKeepDecoded = 30;
    private const int FramesToKeepUnseen = 1800;

    /// <summary>Beyond this many bytes, pictures that are not on the screen go early.</summary>
    private const long Budget = 28 << 20;

    /// <summary>Pictures of this many pixels are scenery, which takes most of the memory and so gets a closer fit.</summary>
    private const int LargePicture = 600_000;

    /// <summary>The levels, as shares of the whole. Two thirds is scenery at the logical screen's own size.</summary>
    private static readonly float[] Shares = [1, 2f / 3, 1f / 2, 1f / 4, 1f / 8];

    private readonly Dictionary<Texture, Entry> entries = [];
    private GRContext? graphicsCard;
    private SKCanvas? lastCanvas;
    private Scene? scene;
    private bool isNewScene;
    private bool holdsOldScenery;
    private bool sentFor;
    private int frame;

    private int madeInFrame;

    /// <summary>
    /// How many pictures a frame makes a copy of at a size they have none for, where one of another size can stand in
    /// meanwhile: making one can take longer than several frames, where a frame is wanted at once.
    /// </summary>
    public int Makes { get; set; } = int.MaxValue;

    /// <summary>The frame drew pictures from copies of another size, which a later frame makes at their own.</summary>
    public bool DrewStandIns { get; private set; }

    /// <summary>
    /// Pictures are read and decoded on other threads: those never decoded are sent for by <see cref="Want"/>, and a copy
    /// at a size that a picture has none for is made there while one of another size stands in, until it comes.
    /// </summary>
    public bool DecodesElsewhere { get; set; }

    /// <summary>
    /// The last trace found copies come from elsewhere, which were stood in for until now: the first frame that may make
    /// copies takes them in.
    /// </summary>
    public bool CopiesCame { get; private set; }

    public void BeginFrame(SKCanvas canvas, Scene current)
    {
        DrewStandIns = false;
        madeInFrame = 0;
        if (canvas != lastCanvas)
            (lastCanvas, graphicsCard) = (canvas, canvas.Context as GRContext);
        isNewScene = current != scene;
        holdsOldScenery = isNewScene;
        scene = current;
        frame++;
    }

    /// <summary>
    /// Counts a picture as seen in the coming frame although it is not painted: it is on the screen through a picture kept of
    /// what stands still, and must not be let go as if it were not.
    /// </summary>
    public void Touch(Texture texture)
    {
        if (entries.TryGetValue(texture, out var entry))
            entry.LastSeen = frame + 1;
    }

    /// <summary>
    /// In the trace of a frame to come, where pictures are decoded elsewhere: sends for a picture that the frame paints and
    /// that has never been decoded, and counts it as seen, as <see cref="Touch"/> does. Answers whether the frame can be
    /// painted as far as this picture goes: not while it is on its way.
    /// </summary>
    public bool Want(Texture texture, float shownWidth)
    {
        if (!entries.TryGetValue(texture, out var entry))
        {
            if (!texture.MayBeMadeElsewhere)
                return true;
            entries[texture] = entry = new Entry { Coming = new Decoding(texture, shownWidth) };
            sentFor = true;
        }

        entry.LastSeen = frame + 1;
        if (entry.Width == 0)
            return entry.Coming is not { IsDone: false };
        CopiesCame |= entry.Coming is { IsDone: true };
        return true;
    }

    /// <summary>Before a trace that calls <see cref="Want"/>.</summary>
    public void BeginWants() => CopiesCame = false;

    /// <summary>
    /// After a trace of a new scene that sent for pictures: the old scene's scenery goes before the new one's arrives, as it
    /// would before the new one were decoded here.
    /// </summary>
    public void EndWants(Scene current)
    {
        if (!sentFor)
            return;
        sentFor = false;
        if (current == scene)
            return;
        foreach (var (texture, entry) in entries)
        {
            if (!entry.IsLarge || entry.LastSeen > frame)
                continue;
            entry.Dispose();
            entries.Remove(texture);
        }

        graphicsCard?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    /// <summary>The picture at the level that suits it when its whole width covers that many pixels of the surface.</summary>
    public Level? Get(Texture texture, float shownWidth)
    {
        if (!entries.TryGetValue(texture, out var entry))
        {
            DropOldScenery();
            entries[texture] = entry = new Entry { Decoded = texture.Make() };
            entry.Width = entry.Decoded?.Width ?? 0;
            entry.IsLarge = entry.Width * entry.Decoded?.Height >= LargePicture;
        }
        else if (entry.Coming is { IsDone: true } coming && (entry.Width == 0 || Makes > 0))
        {
            // A copy at another size is taken in as one made here would be: not in a frame that may make none.
            DropOldScenery();
            Take(entry, coming);
        }

        entry.LastSeen = frame;
        if (entry.Width == 0)
            return null;
        int level = LevelFor(entry.Width, entry.IsLarge, shownWidth);
        entry.HasResized |= entry.ShownWidth is { } last && last != shownWidth;
        entry.ShownWidth = shownWidth;
        var made = entry.Levels[level]
            ?? (madeInFrame >= Makes ? StandIn(entry, level) : null)
            ?? MakeLevel(texture, entry, level);
        // Most pictures never change size: one that has not is decoded once more if it starts to, and then kept as long as
        // the others that do.
        if (!entry.HasResized)
            entry.DropDecoded();
        return made;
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

    /// <summary>
    /// The nearest copy made of a picture, the larger where two are as near; null if it has none. Unless quietly, the frame
    /// says that it drew one.
    /// </summary>
    private Level? StandIn(Entry entry, int level, bool quietly = false)
    {
        for (int apart = 1; apart < Shares.Length; apart++)
        {
            if ((level - apart >= 0 ? entry.Levels[level - apart] : null) is { } larger)
                return Stand(larger);
            if ((level + apart < Shares.Length ? entry.Levels[level + apart] : null) is { } smaller)
                return Stand(smaller);
        }
        return null;

        Level Stand(Level made)
        {
            DrewStandIns |= !quietly;
            return made;
        }
    }

    /// <summary>The level of a picture of that width whose whole width covers that many pixels of the surface.</summary>
    private static int LevelFor(int width, bool isLarge, float shownWidth)
    {
        int level = 0;
        while (level < Shares.Length - 1 && shownWidth * 0.95f < width * Shares[level + 1])
            level++;
        return level == 1 && !isLarge ? 0 : level;
    }

    private static SKImage Shrink(SKImage whole, int level)
    {
        var size = Vector2.Max(Vector2.Round(new Vector2(whole.Width, whole.Height) * Shares[level]), Vector2.One);
        using var bitmap = new SKBitmap(whole.Info.WithSize((int)size.X, (int)size.Y));
        using var pixels = bitmap.PeekPixels();
        whole.ScalePixels(
            pixels, new SKSamplingOptions(SKFilterMode.Linear, level > 2 ? SKMipmapMode.Linear : SKMipmapMode.None));
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Makes room before a new scene decodes anything, so that two scenes' scenery is never held at once.</summary>
    private void DropOldScenery()
    {
        if (!holdsOldScenery)
            return;
        holdsOldScenery = false;
        foreach (var (texture, entry) in entries)
        {
            if (!entry.IsLarge || entry.LastSeen == frame)
                continue;
            entry.Dispose();
            entries.Remove(texture);
        }

        graphicsCard?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    private Level? MakeLevel(Texture texture, Entry entry, int level)
    {
        if (entry.Decoded is null && DecodesElsewhere && texture.MayBeMadeElsewhere)
        {
            // The copy stood in for is painted as it was until this one comes, when the frame is painted whole again.
            if (entry.Coming is null)
            {
                entry.Coming = new Decoding(texture, entry.ShownWidth ?? float.MaxValue);
                madeInFrame++;
            }
            return StandIn(entry, level, quietly: true);
        }
        if ((entry.Decoded ??= texture.Make()) is not { } whole)
            return null;
        entry.LastMade = frame;
        madeInFrame++;
        var image = level == 0 ? whole : Shrink(whole, level);
        // Nothing larger can be asked for once a picture has grown to its whole size, and the smaller levels it passed
        // through are made already; scenery is decoded again if it is ever wanted at another size. A shrunk copy no longer
        // needs the whole, which goes before the upload rather than after it.
        var isLast = entry.IsLarge || (level == 0 && Array.Exists(entry.Levels, smaller => smaller is not null));
        if (isLast && image != whole)
            entry.DropDecoded();
        Keep(entry, level, image, dropsImage: image != whole);
        if (isLast)
            entry.DropDecoded();
        return entry.Levels[level];
    }

    /// <summary>
    /// Takes in a picture decoded elsewhere, at the level that the frame which sent for it wanted. One that could not be
    /// read is not drawn from then on, as one that is no picture.
    /// </summary>
    private void Take(Entry entry, Decoding coming)
    {
        entry.Coming = null;
        if (coming.Failure is { } failure)
            Log.Warning($"A picture could not be read: {failure.Message}");
        if (coming.Pixels is not { } image)
        {
            entry.Width = 0;
            return;
        }

        (entry.Width, entry.IsLarge, entry.LastMade) = (coming.Width, coming.IsLarge, frame);
        if (entry.Levels[coming.Level] is null)
            Keep(entry, coming.Level, image, dropsImage: true);
        else
            image.Dispose();
    }

    /// <summary>Keeps a copy as a level, on the graphics card where there is one.</summary>
    private void Keep(Entry entry, int level, SKImage image, bool dropsImage)
    {
        if (graphicsCard is not null && image.ToTextureImage(graphicsCard, mipmapped: false, budgeted: false) is { } uploaded)
        {
            if (dropsImage)
                image.Dispose();
            image = uploaded;
        }

        entry.Bytes += 4L * image.Width * image.Height;
        entry.Levels[level] = new Level(image, new Vector2(image.Width, image.Height));
    }

    public sealed record Level(SKImage Pixels, Vector2 Size);

    private sealed class Entry : IDisposable
    {
        public readonly Level?[] Levels = new Level?[Shares.Length];
        public SKImage? Decoded;
        public Decoding? Coming;
        public float? ShownWidth;
        public bool HasResized;
        public int Width;
        public bool IsLarge;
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
            Coming?.Abandon();
            DropDecoded();
            foreach (var level in Levels)
                level?.Pixels.Dispose();
        }
    }

    /// <summary>
    /// A picture read and decoded on another thread, and made there the copy that the frame which sent for it wanted: the
    /// whole goes as soon as a smaller copy is made.
    /// </summary>
    private sealed class Decoding
    {
        /// <summary>As many at once as there are cores, but for one left to the thread that steps the world.</summary>
        private static readonly TaskScheduler Workers = new ConcurrentExclusiveSchedulerPair(
            TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount - 1)).ConcurrentScheduler;

        private readonly Lock turn = new();
        private bool isDone;
        private bool isAbandoned;

        public Decoding(Texture texture, float shownWidth) =>
            Task.Factory.StartNew(
                () => Decode(texture, shownWidth), CancellationToken.None, TaskCreationOptions.DenyChildAttach, Workers);

        public bool IsDone
        {
            get
            {
                lock (turn)
                    return isDone;
            }
        }

        /// <summary>The copy, for the taker to dispose; null if the data is no picture or could not be read.</summary>
        public SKImage? Pixels { get; private set; }

        public int Level { get; private set; }

        public int Width { get; private set; }

        public bool IsLarge { get; private set; }

        /// <summary>Why it could not be read: a package closed meanwhile, say.</summary>
        public Exception? Failure { get; private set; }

        /// <summary>Nothing will take it: what has come, or comes later, is let go.</summary>
        public void Abandon()
        {
            lock (turn)
            {
                isAbandoned = true;
                if (isDone)
                    Pixels?.Dispose();
            }
        }

        private void Decode(Texture texture, float shownWidth)
        {
            SKImage? whole = null, image = null;
            long held = 0;
            try
            {
                lock (turn)
                {
                    if (isAbandoned)
                        return;
                }

                if ((whole = texture.Make(bytes => held = WholePictures.Take(bytes))) is not null)
                {
                    (Width, IsLarge) = (whole.Width, whole.Width * whole.Height >= LargePicture);
                    Level = LevelFor(Width, IsLarge, shownWidth);
                    image = Level == 0 ? whole : Shrink(whole, Level);
                }
            }
            catch (Exception failure)
            {
                Failure = failure;
            }
            finally
            {
                if (whole != image)
                    whole?.Dispose();
                WholePictures.Give(held);
                lock (turn)
                {
                    (Pixels, isDone) = (image, true);
                    if (isAbandoned)
                        image?.Dispose();
                }
            }
        }
    }

    /// <summary>
    /// The whole pictures being decoded elsewhere at once. A frame that decodes its pictures one by one holds one whole at a
    /// time, scenery's at most: as much is shared between those decoded side by side, and a larger one is decoded alone.
    /// </summary>
    private static class WholePictures
    {
        private const long Allowance = 1920 * 1080 * 4;

        private static readonly object Turn = new();
        private static long held;

        /// <summary>Waits until the pixels of a whole picture of that many bytes may be decoded, and answers the bytes.</summary>
        public static long Take(long bytes)
        {
            lock (Turn)
            {
                while (held > 0 && held + bytes > Allowance)
                    Monitor.Wait(Turn);
                held += bytes;
                return bytes;
            }
        }

        public static void Give(long bytes)
        {
            if (bytes == 0)
                return;
            lock (Turn)
            {
                held -= bytes;
                Monitor.PulseAll(Turn);
            }
        }
    }
}
