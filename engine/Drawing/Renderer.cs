using SkiaSharp;

namespace Pluvo.Engine;

/// <summary>Draws a world on one kind of surface: keep one for the window and another for pictures in memory.</summary>
public sealed class Renderer(World world) : IDisposable
{
    /// <summary>Around the logical screen, in a window of another shape.</summary>
    public static readonly SKColor Margins = new(0x3a, 0x25, 0x47);

    private readonly Painter painter = new();
    private readonly StillLayer still = new();
    private readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };
    private readonly ChangedAreas changes = new();
    private readonly Pace pace = new();
    private readonly List<Fingerprint> drawnSteps = [];
    private readonly List<SKRectI> drawnAreas = [];
    private readonly List<Node?> drawnOwners = [];
    private readonly List<PaintedStep> changedSteps = [];
    private Fingerprint lastDrawn;
    private SKCanvas? lastCanvas;
    private bool showsStandIns;
    private List<Stage.Entry> arranged = [];
    private Fingerprint traced;
    private (int Width, int Height, int Frame)? preparedFor;

    /// <summary>
    /// A press, a drag or a key lets the frames after it be held back only once this many have gone by in quiet: what the
    /// child set going is answered at every frame.
    /// </summary>
    private const int QuietFrames = 120;

    /// <summary>
    /// While the child has been still for a while, what moves too slowly to see it step is drawn again only when it has gone
    /// half a pixel, so that a step of it is under a pixel: until then it is painted where it was, and a frame in which
    /// nothing else changed is not drawn. The window's renderer does so; a picture in memory is drawn whenever asked.
    /// </summary>
    public bool Paces { get; init; }

    /// <summary>Every frame is painted whole, however little changed: a test's way of telling what a whole draw shows.</summary>
    internal bool DrawsWhole { get; init; }

    /// <summary>Where the logical screen lands on a surface of that size, in the surface's pixels from the top left.</summary>
    public static Area Fit(int width, int height)
    {
        float scale = Math.Min(width / (float)Screen.Width, height / (float)Screen.Height);
        return Area.Around(new Vector2(width, height) / 2, Screen.Size * scale);
    }

    /// <summary>
    /// How many pictures a frame makes a copy of at a size that they have none for yet, such as one that the window has just
    /// taken, where a copy of another size can stand in; a frame that drew one is followed by one drawn whole. Making a
    /// copy takes up to several frames' time, and a frame may be wanted sooner.
    /// </summary>
    public int Makes { get; set; } = int.MaxValue;

    /// <summary>
    /// Frames are wanted in real time: the pictures that one needs and that have never been decoded are read and decoded on
    /// other threads, several at once, and until they have come, <see cref="DrawChanges"/> leaves the surface as it is and
    /// answers that it did not draw. A copy at a size that a picture has none for is made there too, as many a frame as
    /// <see cref="Makes"/> allows, while one of another size stands in; the frame after it comes is drawn whole. Otherwise,
    /// as for a test or a screenshot, each is decoded and each copy made in the frame that first draws it.
    /// </summary>
    public bool DecodesElsewhere { get; set; }

    /// <summary>
    /// Answers whether <see cref="DrawChanges"/> could draw the world at that size now, sending for the pictures that it needs
    /// where they are decoded elsewhere: a caller that would lose what its surface shows by making it ready for the frame
    /// asks first. A call of <see cref="DrawChanges"/> at the same size that follows, before the world steps again, draws
    /// from what this found.
    /// </summary>
    public bool Prepare(int width, int height)
    {
        preparedFor = null;
        if (!DecodesElsewhere)
            return true;
        bool ready = Trace(width, height);
        if (ready)
            preparedFor = (width, height, world.Clock.Frame);
        return ready;
    }

    public void Draw(SKCanvas canvas, int width, int height)
    {
        var stage = world.System<Stage>();
        var entries = stage.Arrange();
        preparedFor = null;
        painter.Makes = int.MaxValue;
        painter.DecodesElsewhere = false;
        painter.BeginFrame(canvas, Fit(width, height).Width / Screen.Width, world.Director.Scene);
        Walk(stage, entries, width, height);
        painter.EndFrame();
        lastDrawn = default;
    }

    /// <summary>
    /// Draws the world unless it would look just as it did when this renderer last drew it here; the surface is then left
    /// as it is. Drawn whole, what has stood still for a while underneath comes from a picture kept of it. Answers whether it
    /// drew.
    /// </summary>
    /// <param name="kept">
    /// The surface still holds what this renderer drew there last: only the parts that have changed are drawn again.
    /// </param>
    public bool DrawChanges(SKCanvas canvas, int width, int height, bool kept = false)
    {
        var stage = world.System<Stage>();
        bool isPrepared = preparedFor == (width, height, world.Clock.Frame);
        preparedFor = null;
        changedSteps.Clear();
        if (!isPrepared && !Trace(width, height))
            return false;
        var (entries, look) = (arranged, traced);
        float scale = Fit(width, height).Width / Screen.Width;
        if (Makes > 0 && (showsStandIns || (DecodesElsewhere && painter.CopiesCame)))
        {
            // What stood in is drawn again as it is, now that copies of its own size can be made, or have come.
            lastDrawn = default;
            showsStandIns = false;
        }
        bool follows = kept && canvas == lastCanvas && !lastDrawn.IsEmpty;
        bool held = Paces && follows && world.Input.QuietFrames >= QuietFrames && pace.Hold(painter, width, height);
        if (held)
            look = painter.Sum();
        look.Add((ulong)width << 32 | (uint)height);
        if (look == lastDrawn && canvas == lastCanvas)
        {
            if (held)
                pace.Keep(painter, width, height, held);
            return false;
        }

        changes.Begin(width, height);
        if (follows && !DrawsWhole)
            FindChanges();
        else
            changes.All();
        changes.Settle();
        drawnSteps.Clear();
        drawnSteps.AddRange(painter.Steps);
        drawnAreas.Clear();
        drawnAreas.AddRange(painter.StepAreas);
        drawnOwners.Clear();
        drawnOwners.AddRange(painter.StepOwners);

        // On a surface that keeps its frame, a part that changed is small, and the layers beneath it cost little to paint
        // again: a picture of the whole screen would cost more to keep than it saves.
        if (canvas != lastCanvas || kept)
            still.Drop();
        if (!kept)
            still.Follow(painter.Steps, painter.StepsInMask, canvas, width, height);
        painter.Makes = Makes;
        painter.DecodesElsewhere = DecodesElsewhere;
        painter.BeginFrame(canvas, scale, world.Director.Scene, asTraced: true);
        if (still.Covers > 0 && !still.IsMade)
        {
            painter.Retarget(still.BeginMaking());
            painter.PaintSteps(0, still.Covers);
            Walk(stage, entries, width, height);
            still.EndMaking();
            painter.Retarget(canvas);
        }

        for (int i = 0; i < changes.Areas.Count; i++)
        {
            var area = changes.Areas[i];
            canvas.Save();
            canvas.ResetMatrix();
            if (!changes.IsAll)
            {
                canvas.ClipRect(area);
                painter.PaintOnly(area);
            }

            if (still.Picture is { } picture)
                canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, copying);

            painter.PaintSteps(still.Covers, int.MaxValue);
            Walk(stage, entries, width, height);
            painter.PaintAnywhere();
            canvas.Restore();
        }

        painter.EndFrame();
        (lastDrawn, lastCanvas) = (look, canvas);
        if (painter.DrewStandIns)
        {
            // Until a frame may make copies, those after this one draw only what changes, as their stand-ins show it: while
            // a window is being resized, the frame under way when it takes another size is then seldom a whole one.
            showsStandIns = true;
            still.Drop();
        }
        if (Paces)
            pace.Keep(painter, width, height, held);
        return true;
    }

    /// <summary>The parts of the surface that the last call of <see cref="DrawChanges"/> drew, when it drew.</summary>
    public IReadOnlyList<SKRectI> Changed => changes.Areas;

    /// <summary>
    /// Every rectangle that the last call of <see cref="DrawChanges"/> found changed, where a step painted before or paints
    /// now, before they were joined into <see cref="Changed"/>; the whole surface when it was drawn whole for want of the last
    /// frame.
    /// </summary>
    public IReadOnlyList<SKRectI> Found => changes.Found;

    /// <summary>The pixels that changed in the frame drawn last, those of <see cref="Found"/> each counted once.</summary>
    public long ChangedPixels => changes.ChangedPixels;

    /// <summary>The pixels that were painted again in the frame drawn last, those of <see cref="Changed"/>.</summary>
    public long RedrawnPixels => changes.PaintedPixels;

    /// <summary>
    /// Each step that the last call of <see cref="DrawChanges"/> found changed on a surface that kept its frame, once where
    /// it painted before and once where it paints now, with the object that it paints for: <see cref="Found"/> step by step.
    /// Empty when the frame was drawn whole for want of the last one, or not drawn.
    /// </summary>
    public IReadOnlyList<PaintedStep> ChangedSteps => changedSteps;

    /// <summary>Each step of the frame that <see cref="DrawChanges"/> drew last, in order.</summary>
    public IEnumerable<PaintedStep> DrawnSteps
    {
        get
        {
            for (int i = 0; i < drawnAreas.Count; i++)
                yield return new(drawnAreas[i], drawnOwners[i]);
        }
    }

    /// <summary>How many of a frame's first steps are drawn from the picture of what stands still.</summary>
    internal int StillSteps => still.Covers;

    /// <summary>The next call of <see cref="DrawChanges"/> draws, whatever has changed: the surface has lost its picture.</summary>
    public void Forget() => lastDrawn = default;

    /// <summary>
    /// Finds what differs from the frame drawn last. The two frames' steps are paired in order where they paint alike, as
    /// far as a few steps that came or went; where a step has no partner, both where it painted and where it paints now
    /// have changed. Outside those parts, every pixel is painted by the same steps in the same order as before.
    /// </summary>
    private void FindChanges()
    {
        var (steps, areas, owners) = (painter.Steps, painter.StepAreas, painter.StepOwners);
        int old = 0, now = 0;
        while (old < drawnSteps.Count && now < steps.Count)
        {
            if (drawnSteps[old] == steps[now])
            {
                (old, now) = (old + 1, now + 1);
                continue;
            }

            int cameLater = Find(steps, now + 1, drawnSteps[old]);
            int wentLater = Find(drawnSteps, old + 1, steps[now]);
            if (cameLater >= 0 && (wentLater < 0 || cameLater - now <= wentLater - old))
            {
                for (; now < cameLater; now++)
                    MarkChanged(areas[now], owners[now]);
            }
            else if (wentLater >= 0)
            {
                for (; old < wentLater; old++)
                    MarkChanged(drawnAreas[old], drawnOwners[old]);
            }
            else
            {
                MarkChanged(drawnAreas[old], drawnOwners[old++]);
                MarkChanged(areas[now], owners[now++]);
            }
        }

        for (; old < drawnSteps.Count; old++)
            MarkChanged(drawnAreas[old], drawnOwners[old]);
        for (; now < steps.Count; now++)
            MarkChanged(areas[now], owners[now]);
    }

    private void MarkChanged(SKRectI area, Node? owner)
    {
        changedSteps.Add(new(area, owner));
        changes.Add(area);
    }

    /// <summary>Where a step comes again in a list, from a place on and not far beyond it; -1 if it does not.</summary>
    private static int Find(List<Fingerprint> steps, int from, Fingerprint step)
    {
        const int Farthest = 64;
        int until = Math.Min(steps.Count, from + Farthest);
        for (int i = from; i < until; i++)
        {
            if (steps[i] == step)
                return i;
        }
        return -1;
    }

    /// <summary>The screen as a PNG file's bytes.</summary>
    public byte[] Photograph()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Draw(surface.Canvas, Screen.Width, Screen.Height);
        using var pixels = surface.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return data.ToArray();
    }

    public void Dispose()
    {
        still.Drop();
        copying.Dispose();
        painter.Release();
    }

    /// <summary>Traces the next frame; answers false where it needs pictures that are still on their way.</summary>
    private bool Trace(int width, int height)
    {
        var stage = world.System<Stage>();
        arranged = stage.Arrange();
        painter.BeginTrace(Fit(width, height).Width / Screen.Width, width, height, sendsFor: DecodesElsewhere);
        Walk(stage, arranged, width, height);
        traced = painter.EndTrace(world.Director.Scene);
        return !painter.WaitsForPictures;
    }

    /// <summary>Paints, or traces, the arranged entries through every camera and then the overlays.</summary>
    private void Walk(Stage stage, List<Stage.Entry> entries, int width, int height)
    {
        var fit = Fit(width, height);
        float scale = fit.Width / Screen.Width;
        var device = Matrix4x4.CreateScale(scale, -scale, 1) * Matrix4x4.CreateTranslation(fit.X, fit.Max.Y, 0);

        // One clear serves for the margins and for a full-screen camera, which is the usual case and the cheap one.
        bool fills = fit.Size == new Vector2(width, height) && stage.Cameras.Count > 0
            && stage.Cameras[0].Viewport == Screen.Area;
        painter.Clear(fills ? stage.Cameras[0].Background.ToSkia() : Margins);
        foreach (var camera in stage.Cameras)
        {
            painter.BeginView(camera.Viewport.Transformed(device), camera.Projection * device, camera);
            if (!fills && camera == stage.Cameras[0])
                painter.Cover(camera.Background.ToSkia());
            foreach (var entry in entries)
            {
                if (!entry.IsOverlay && (camera.Layers >> entry.Subject.Node.Layer & 1) != 0)
                    Draw(entry.Subject);
            }

            painter.EndView();
        }

        painter.BeginView(fit, device, camera: null);
        foreach (var entry in entries)
        {
            if (entry.IsOverlay)
                Draw(entry.Subject);
        }

        painter.EndView();
    }

    private void Draw(Component subject)
    {
        if (subject is Drawable drawable)
            painter.Paint(drawable, groupOpacity: 1);
        else
            DrawBranch(subject.Node, opacity: 1);
    }

    private void DrawBranch(Node node, float opacity)
    {
        var group = Stage.GroupOn(node);
        opacity *= group?.Alpha ?? 1;
        if (opacity <= 0)
            return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Drawable { IsRunning: true } drawable)
                painter.Paint(drawable, opacity);
        }

        var clip = group as Clip;
        if (clip is not null)
            painter.BeginClip(clip);
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsActive && Stage.GroupOn(child) is not { StandsApart: true })
                DrawBranch(child, opacity);
        }

        if (clip is not null)
            painter.EndClip(clip);
    }
}
