using SkiaSharp;

namespace Pluvo.Engine;

/// <summary>What a <see cref="Drawable"/> paints with. Areas and points are in its object's own space, y up.</summary>
public sealed partial class Painter
{
    private const int MostTints = 1024;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly TextureCache textures = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SKPaint picturePaint = new();
    private readonly SKPaint shapePaint = new() { StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint maskPaint = new() { BlendMode = SKBlendMode.DstIn };
    private SKCanvas canvas = null!;
    private Matrix4x4 projection;
    private SKRect view;
    private SKMatrix matrix;
    private SKColor tint = SKColors.White;
    private float opacity;
    private bool isTracing;
    private bool sendsFor;
    private Fingerprint trace;
    private int step;
    private int paintFrom;
    private int paintUntil = int.MaxValue;
    private int masks;

    // A frame painted after its trace paints each shape in the space and colour that the trace holds for it, which may be
    // those it was painted in before: the shape to come, counted from its step's first.
    private bool asTraced;
    private int nextShape;
    private int shapesUntil;
    private bool mayHold;

    // Where a trace's steps could paint, on the surface: the present step's share, and how far painting reaches now (the
    // view, cut by the clips entered), with the reach outside each clip entered.
    private SKRect reached;
    private SKRect reach;
    private Node? owner;
    private SKRect surfaceArea;
    private readonly Stack<SKRect> reachOutside = new();

    // What a trace's step is painted inside: the view and the clips entered. Each step's sum holds it, so that a step
    // that looks the same but is painted inside another clip differs.
    private Fingerprint within;
    private readonly Stack<Fingerprint> withinOutside = new();

    // What a trace's step paints, apart from where, which part of each picture and in what colour: so that a step that only
    // moved, slid or faded can be told from one that changed.
    private Fingerprint kind;
    private SKRectI paintsOnly = AllOfIt;

    private static readonly SKRectI AllOfIt = new(int.MinValue / 2, int.MinValue / 2, int.MaxValue / 2, int.MaxValue / 2);

    internal Painter()
    {
    }

    /// <summary>The camera that is looking; none on an overlay.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>The surface's pixels for each logical one.</summary>
    internal float DeviceScale { get; private set; }

    private bool IsTurned => Turns(matrix);

    /// <summary>
    /// Paints what follows in another space, given as its way into the world's; the identity is the world's own.
    /// </summary>
    public void UseSpace(in Matrix4x4 toWorld)
    {
        var m = toWorld * projection;
        matrix = new SKMatrix(m.M11, -m.M21, m.M41, m.M12, -m.M22, m.M42, m.M14, -m.M24, m.M44);
        if (m.M14 == 0 && m.M24 == 0 && m.M44 != 1)
        {
            // Square to a perspective camera: an ordinary picture, or none if it is behind.
            float k = m.M44 > 0 ? 1 / m.M44 : 0;
            matrix = new SKMatrix(m.M11 * k, -m.M21 * k, m.M41 * k, m.M12 * k, -m.M22 * k, m.M42 * k, 0, 0, 1);
        }

        if (!isTracing)
            canvas.SetMatrix(in matrix);
    }

    /// <summary>Stretches a picture over an area.</summary>
    public void Picture(Sprite sprite, Area area, Colour colour) =>
        Part(sprite, IsTurned ? InkWithMargin(sprite) : sprite.Ink, area, colour);

    /// <summary>A picture of a size, turned anticlockwise about its centre.</summary>
    public void Picture(Sprite sprite, Vector2 centre, Vector2 size, float angle, Colour colour)
    {
        var before = matrix;
        var (sin, cos) = MathF.SinCos(angle * Maths.ToRadians);
        matrix = before.PreConcat(new SKMatrix(cos, sin, centre.X, -sin, cos, -centre.Y, 0, 0, 1));
        if (!isTracing)
            canvas.SetMatrix(in matrix);
        Picture(sprite, Area.Around(Vector2.Zero, size), colour);
        matrix = before;
        if (!isTracing)
            canvas.SetMatrix(in matrix);
    }

    public void Fill(Area area, Colour colour)
    {
        var ink = colour.WithAlpha(colour.A * opacity).ToSkia();
        if (isTracing)
        {
            Trace(area.Flipped(), ink);
            return;
        }

        if (Skips)
            return;
        var rect = area.Flipped();
        var space = AsTraced(ref ink, ref rect);
        shapePaint.Color = ink;
        shapePaint.IsAntialias = Turns(space);
        canvas.DrawRect(rect, shapePaint);
        BackInSpace();
    }

    /// <summary>A straight stroke with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Colour colour)
    {
        var ink = colour.WithAlpha(colour.A * opacity).ToSkia();
        if (isTracing)
        {
            Trace(new SKRect(from.X, from.Y, to.X, to.Y), ink);
            trace.Add(width);
            kind.Add(width);
            var ends = new SKRect(from.X, -from.Y, to.X, -to.Y).Standardized;
            ends.Inflate(width / 2, width / 2);
            Reaches(ends);
            return;
        }

        if (Skips)
            return;
        var stroke = new SKRect(from.X, from.Y, to.X, to.Y);
        AsTraced(ref ink, ref stroke);
        shapePaint.Color = ink;
        shapePaint.IsAntialias = true;
        shapePaint.StrokeWidth = width;
        canvas.DrawLine(stroke.Left, -stroke.Top, stroke.Right, -stroke.Bottom, shapePaint);
        BackInSpace();
    }

    /// <summary>Whether any of an area could show.</summary>
    internal bool Sees(Area area) => Sees(area.Flipped());

    /// <summary>
    /// What each step of the last trace would paint: the clear, each view, each drawable and each end of a clip, in order.
    /// </summary>
    internal List<Fingerprint> Steps { get; } = [];

    /// <summary>For each step of the last trace, whether it begins inside a masked clip, whose layer it would split.</summary>
    internal List<bool> StepsInMask { get; } = [];

    /// <summary>For each step of the last trace, the part of the surface that it could paint, in whole pixels.</summary>
    internal List<SKRectI> StepAreas { get; } = [];

    /// <summary>
    /// For each step of the last trace, what it paints, apart from where, which part of each picture and in what colour.
    /// </summary>
    internal List<Fingerprint> StepKinds { get; } = [];

    /// <summary>Each shape that the last trace painted, in order.</summary>
    internal List<TracedShape> Shapes { get; } = [];

    /// <summary>For each step of the last trace, its first shape.</summary>
    internal List<int> StepShapes { get; } = [];

    /// <summary>For each step of the last trace, what it is painted inside: the view and the clips entered.</summary>
    internal List<Fingerprint> StepsWithin { get; } = [];

    /// <summary>
    /// For each step of the last trace, whether it paints a drawable's shapes alone, each in a space and colour of its own,
    /// so that it could paint them in the spaces and colours of another frame.
    /// </summary>
    internal List<bool> StepsMayHold { get; } = [];

    /// <summary>How many shapes a step of the last trace painted.</summary>
    internal int ShapesOf(int step) =>
        (step + 1 < StepShapes.Count ? StepShapes[step + 1] : Shapes.Count) - StepShapes[step];

    /// <summary>For each step of the last trace, the object that it paints for: none for the clear and the views.</summary>
    internal List<Node?> StepOwners { get; } = [];

    /// <summary>
    /// Until told otherwise, steps that the last trace found outside this part of the surface are not painted. The canvas
    /// must be clipped to it as well: a step that reaches into it is painted whole.
    /// </summary>
    internal void PaintOnly(SKRectI area) => paintsOnly = area;

    internal void PaintAnywhere() => paintsOnly = AllOfIt;

    /// <summary>Nothing is painted outside a range of steps, although views and clips are still entered and left.</summary>
    private bool Skips =>
        step < paintFrom || step >= paintUntil || (paintsOnly != AllOfIt && step < StepAreas.Count && !StepAreas[step].IntersectsWith(paintsOnly));

    /// <summary>See <see cref="TextureCache.Makes"/>.</summary>
    internal int Makes
    {
        set => textures.Makes = value;
    }

    /// <summary>See <see cref="TextureCache.DrewStandIns"/>.</summary>
    internal bool DrewStandIns => textures.DrewStandIns;

    /// <summary>See <see cref="TextureCache.DecodesElsewhere"/>.</summary>
    internal bool DecodesElsewhere
    {
        set => textures.DecodesElsewhere = value;
    }

    /// <summary>The last trace sent for pictures: it needs some that are still on their way.</summary>
    internal bool WaitsForPictures { get; private set; }

    /// <summary>See <see cref="TextureCache.CopiesCame"/>.</summary>
    internal bool CopiesCame => textures.CopiesCame;

    /// <param name="asTraced">
    /// The frame follows its trace, whose spaces and colours each shape is painted in: the world is as it was traced.
    /// </param>
    internal void BeginFrame(SKCanvas target, float deviceScale, Scene scene, bool asTraced = false)
    {
        (canvas, DeviceScale, isTracing, this.asTraced) = (target, deviceScale, false, asTraced);
        textures.BeginFrame(target, scene);
        PaintSteps(0, int.MaxValue);
    }

    /// <summary>Turns to another surface within the same frame.</summary>
    internal void Retarget(SKCanvas target) => canvas = target;

    /// <summary>Paints only the steps from one up to another, until told otherwise.</summary>
    internal void PaintSteps(int from, int until)
    {
        paintFrom = from;
        paintUntil = until;
        step = -1;
        masks = 0;
    }

    /// <summary>Paints nothing until the end of the frame, but sums up what each step would have painted.</summary>
    /// <param name="sendsFor">Pictures that the frame needs and that have never been decoded are sent for.</param>
    internal void BeginTrace(float deviceScale, int width, int height, bool sendsFor = false)
    {
        DeviceScale = deviceScale;
        isTracing = true;
        (this.sendsFor, WaitsForPictures) = (sendsFor, false);
        if (sendsFor)
            textures.BeginWants();
        step = -1;
        masks = 0;
        Steps.Clear();
        StepsInMask.Clear();
        StepAreas.Clear();
        StepKinds.Clear();
        Shapes.Clear();
        StepShapes.Clear();
        StepsWithin.Clear();
        StepsMayHold.Clear();
        StepOwners.Clear();
        reachOutside.Clear();
        withinOutside.Clear();
        within = Fingerprint.Empty;
        surfaceArea = reach = new SKRect(0, 0, width, height);
        reached = SKRect.Empty;
    }

    /// <summary>The sum of the whole trace of a frame of that scene.</summary>
    internal Fingerprint EndTrace(Scene scene)
    {
        NextStep();
        if (sendsFor)
            textures.EndWants(scene);
        return Sum();
    }

    /// <summary>The sum of the last trace's steps.</summary>
    internal Fingerprint Sum()
    {
        var whole = Fingerprint.Empty;
        foreach (var one in Steps)
            whole.Add(one);
        return whole;
    }

    /// <summary>Paints the whole surface in one colour.</summary>
    internal void Clear(SKColor colour)
    {
        NextStep();
        if (isTracing)
        {
            trace.Add(colour);
            kind.Add(colour);
            reached = surfaceArea;
        }
        else if (!Skips)
        {
            canvas.Clear(colour);
        }
    }

    /// <summary>Paints the view in one colour.</summary>
    internal void Cover(SKColor colour)
    {
        if (isTracing)
        {
            trace.Add(colour);
            kind.Add(colour);
            Reaches(reach);
        }
        else if (!Skips)
        {
            canvas.DrawColor(colour);
        }
    }

    internal void BeginView(Area onDevice, in Matrix4x4 worldToDevice, Camera? camera)
    {
        NextStep();
        (view, projection, Camera) = (onDevice.ToSkia(), worldToDevice, camera);
        if (isTracing)
        {
            trace.Add(view);
            kind.Add(view);
            reach = view;
            reach.Intersect(surfaceArea);
            within = trace;
            return;
        }

        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(view);
    }

    internal void EndView()
    {
        if (isTracing)
            (reach, within) = (surfaceArea, Fingerprint.Empty);
        else
            canvas.Restore();
    }

    internal void EndFrame()
    {
        if (!isTracing)
            textures.EndFrame();
    }

    internal void Paint(Drawable drawable, float groupOpacity)
    {
        if (drawable.Alpha <= 0)
            return;
        NextStep(drawable.Node);
        if (!isTracing && Skips)
            return;
        mayHold = isTracing;
        opacity = groupOpacity;
        try
        {
            UseSpace(drawable.Node.WorldMatrix);
            drawable.Draw(this);
        }
        catch (Exception failure)
        {
            drawable.Enabled = false;
            Log.Error($"{drawable} could not be drawn: {failure.Message}", failure);
        }
    }

    internal void BeginClip(Clip clip)
    {
        NextStep(clip.Node);
        UseSpace(clip.Node.WorldMatrix);
        if (clip.Mask is not null)
            masks++;
        if (isTracing)
        {
            Trace(clip.Node.Rect.Area.Flipped(), SKColors.Empty);
            trace.Add((ulong)(clip.Mask?.Texture.Serial ?? 0));
            kind.Add((ulong)(clip.Mask?.Texture.Serial ?? 0));
            if (clip.Mask is { } mask)
                Touch(mask.Texture, float.MaxValue);
            reachOutside.Push(reach);
            reach = reached;
            withinOutside.Push(within);
            within = trace;
            return;
        }

        canvas.Save();
        canvas.ClipRect(clip.Node.Rect.Area.Flipped());
        if (clip.Mask is not null)
            canvas.SaveLayer();
    }

    internal void EndClip(Clip clip)
    {
        NextStep(clip.Node);
        if (clip.Mask is not null)
            masks--;
        if (isTracing)
        {
            // The clip's own step found how far the clip reaches; a mask is laid over all of that.
            if (clip.Mask is not null)
                reached = reach;
            reach = reachOutside.Pop();
            within = withinOutside.Pop();
            return;
        }
        if (clip.Mask is { } mask)
        {
            UseSpace(clip.Node.WorldMatrix);
            if (!Skips && textures.Get(mask.Texture, float.MaxValue) is { } image)
                canvas.DrawImage(image.Pixels, clip.Node.Rect.Area.Flipped(), Smooth, maskPaint);
            canvas.Restore();
        }

        canvas.Restore();
    }

    /// <summary>Closes the step before, in a trace, and counts another, which paints for an object or for none.</summary>
    private void NextStep(Node? owner = null)
    {
        if (isTracing && step >= 0)
        {
            Steps.Add(trace);
            StepAreas.Add(Whole(reached));
            StepKinds.Add(kind);
            StepOwners.Add(this.owner);
            StepsMayHold.Add(mayHold);
        }

        step++;
        mayHold = false;
        if (!isTracing)
        {
            (nextShape, shapesUntil) = asTraced && step < StepShapes.Count ? (StepShapes[step], StepShapes[step] + ShapesOf(step)) : (0, 0);
            return;
        }
        trace = kind = Fingerprint.Empty;
        trace.Add(within);
        StepsWithin.Add(within);
        StepShapes.Add(Shapes.Count);
        reached = SKRect.Empty;
        this.owner = owner;
        StepsInMask.Add(masks > 0);
    }

    /// <summary>The whole pixels that painting in an area could touch: soft edges reach a little beyond it.</summary>
    private static SKRectI Whole(SKRect area)
    {
        if (area.IsEmpty)
            return SKRectI.Empty;
        area.Inflate(2, 2);
        return SKRectI.Ceiling(area, outwards: true);
    }

    internal void Release()
    {
        textures.Clear();
        ForgetTints();
        picturePaint.Dispose();
        shapePaint.Dispose();
        maskPaint.Dispose();
    }

    /// <summary>Cut right at its ink, a turned picture would lose the soft edge that hides the steps of the cut.</summary>
    private static Area InkWithMargin(Sprite sprite)
    {
        var margin = new Vector2(2) / sprite.Size;
        var ink = sprite.Ink;
        return Area.Between(Vector2.Max(ink.Min - margin, Vector2.Zero), Vector2.Min(ink.Max + margin, Vector2.One));
    }

    private bool Sees(SKRect rect) => matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.MapRect(rect).IntersectsWith(view);

    /// <summary>Paints a part of a picture, in shares from its top left, where it falls when the whole covers the area.</summary>
    private void Part(Sprite sprite, Area part, Area whole, Colour colour)
    {
        var to = whole.Flipped();
        Blit(sprite, part, SKRect.Create(
            to.Left + part.X * to.Width, to.Top + part.Y * to.Height, part.Width * to.Width, part.Height * to.Height), colour);
    }

    private void Blit(Sprite sprite, Area part, SKRect to, Colour colour)
    {
        if (to.Width <= 0 || to.Height <= 0 || part.Width <= 0 || part.Height <= 0 || !Sees(to))
            return;
        var from = Area.At(sprite.Window.PointAt(part.Min), sprite.Window.Size * part.Size).ToSkia();
        var ink = colour.WithAlpha(colour.A * opacity).ToSkia();
        if (isTracing)
        {
            Trace(to, ink);
            trace.Add(from);
            trace.Add((ulong)sprite.Texture.Serial);
            kind.Add((ulong)sprite.Texture.Serial);
            Shapes[^1] = Shapes[^1] with { Part = from };
            Touch(sprite.Texture, sendsFor ? ShownWidth(sprite, matrix, from, to) : 0);
            return;
        }

        var space = AsTraced(ref ink, ref to, ref from);
        if (textures.Get(sprite.Texture, ShownWidth(sprite, space, from, to)) is { } image)
        {
            SetTint(ink.WithAlpha(255));
            picturePaint.Color = SKColors.White.WithAlpha(ink.Alpha);
            // See-through pictures have soft edges of their own.
            picturePaint.IsAntialias = Turns(space) && sprite.Texture.IsOpaque;
            var texels = SKRect.Create(from.Left * image.Size.X, from.Top * image.Size.Y, from.Width * image.Size.X, from.Height * image.Size.Y);
            canvas.DrawImage(image.Pixels, texels, to, Smooth, picturePaint);
        }
        BackInSpace();
    }

    /// <summary>How many pixels of the surface a picture's whole width covers, painted from a part of it to an area.</summary>
    private static float ShownWidth(Sprite sprite, in SKMatrix space, SKRect from, SKRect to)
    {
        float across = new Vector2(space.ScaleX, space.SkewY).Length() * to.Width / from.Width;
        float down = new Vector2(space.SkewX, space.ScaleY).Length() * to.Height / from.Height;
        bool isFlat = space.Persp0 == 0 && space.Persp1 == 0;
        return isFlat ? Math.Max(across, down * sprite.Size.X / sprite.Size.Y) : float.MaxValue;
    }

    /// <summary>In a trace, counts a picture as seen in the coming frame, and sends for it where that is asked.</summary>
    private void Touch(Texture texture, float shownWidth)
    {
        if (!sendsFor)
            textures.Touch(texture);
        else if (!textures.Want(texture, shownWidth))
            WaitsForPictures = true;
    }

    /// <summary>
    /// The space, colour and area that a shape is painted in: those given, or in a frame that follows its trace, those the
    /// trace holds for it.
    /// </summary>
    private SKMatrix AsTraced(ref SKColor ink, ref SKRect rect)
    {
        var part = SKRect.Empty;
        return AsTraced(ref ink, ref rect, ref part);
    }

    /// <summary>The space, colour, area and part of a picture that a shape is painted in, as <see cref="AsTraced(ref SKColor, ref SKRect)"/>.</summary>
    private SKMatrix AsTraced(ref SKColor ink, ref SKRect rect, ref SKRect part)
    {
        if (nextShape >= shapesUntil)
            return matrix;
        var traced = Shapes[nextShape++];
        (ink, rect) = (traced.Ink, traced.Rect);
        if (!part.IsEmpty)
            part = traced.Part;
        canvas.SetMatrix(traced.Space);
        return traced.Space;
    }

    private static bool Turns(in SKMatrix space) => space.SkewX != 0 || space.SkewY != 0;

    /// <summary>After a shape painted as traced, what follows is painted in the present space again.</summary>
    private void BackInSpace()
    {
        if (asTraced)
            canvas.SetMatrix(in matrix);
    }

    /// <summary>A shape in the present space.</summary>
    private void Trace(SKRect shape, SKColor colour)
    {
        trace.Add(in matrix);
        trace.Add(shape);
        trace.Add(colour);
        Shapes.Add(new(matrix, shape, SKRect.Empty, colour));
        Reaches(shape);
    }

    /// <summary>Notes that the present step paints a shape in the present space, as far as painting reaches.</summary>
    private void Reaches(SKRect shape)
    {
        var onSurface = IsInFront(shape) ? matrix.MapRect(shape.Standardized) : reach;
        onSurface.Intersect(reach);
        if (onSurface.IsEmpty)
            return;
        reached = reached.IsEmpty ? onSurface : SKRect.Union(reached, onSurface);
    }

    /// <summary>
    /// Whether all of a shape lies in front of the eye, where the picture of its corners bounds the picture of all of it. A
    /// shape that crosses the eye's plane folds through infinity, and is taken to reach the whole view.
    /// </summary>
    private bool IsInFront(SKRect shape)
    {
        if (matrix.Persp0 == 0 && matrix.Persp1 == 0)
            return true;
        const float Near = 1e-4f;
        return Depth(shape.Left, shape.Top) > Near && Depth(shape.Right, shape.Top) > Near
            && Depth(shape.Left, shape.Bottom) > Near && Depth(shape.Right, shape.Bottom) > Near;

        float Depth(float x, float y) => matrix.Persp0 * x + matrix.Persp1 * y + matrix.Persp2;
    }

    private void SetTint(SKColor colour)
    {
        if (colour == tint)
            return;
        tint = colour;
        SKColorFilter? filter = null;
        if (colour != SKColors.White && !tints.TryGetValue(colour, out filter))
        {
            if (tints.Count >= MostTints)
                ForgetTints();
            tints[colour] = filter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
        }

        picturePaint.ColorFilter = filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
