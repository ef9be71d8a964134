/*
 * The constructor settles the whole layout: Split cuts the text into words measured at full size,
 * Flow deals them into lines, and the shrink factor falls until the block fits. Paint runs later,
 * when the texture calls for it, and reads the same words, lines and shrink, so these must not
 * change after construction. Label holds one instance for as long as its TextLook stays equal,
 * then retires it and makes another.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Pluvo.Engine;

/// <summary>A text laid out in its box and painted once into a picture.</summary>
internal sealed partial class Lettering
{
    private const float SmallestSize = 9;
    private const float ShrinkStep = 0.95f;

    /// <summary>Strokes are thickened by this share of the size: system faces are lighter than a children's book.</summary>
    private const float Weight = 0.035f;

    /// <summary>Where the baseline lies below the middle of a line, as a share of the size.</summary>
    private const float Baseline = 0.34f;

    private readonly List<Word> words = [];
    private readonly List<(float Width, float Size)> lines = [];
    private float shrink = 1;

    public Lettering(TextLook look)
    {
        Look = look;
        using var font = MakeFont();
        Split(font);
        var size = Flow();
        // Each step flows the words again, since smaller words may wrap elsewhere. The test comes
        // before the step, so the last size can dip just under the limit: 32 that never fits stops
        // after 25 steps at about 8.9.
        while (look.Shrinks && look.Size * shrink > SmallestSize && Overflows(size))
        {
            shrink *= ShrinkStep;
            size = Flow();
        }

        // The same share of the box and of the block is laid together: in a box from -100 to 100,
        // a block 80 wide at share 0.5 starts at 0 - 40 = -40.
        Area = Area.At(look.Box.PointAt(look.Alignment.Share) - size * look.Alignment.Share, size);
        PictureArea = Area.Grown(look.Outline + look.Shadow.Length() + look.Size * shrink * 0.15f + 2);
        // The layout is settled here, and the system's faces are shared between threads: the text may be painted on any.
        Picture = new Sprite("text", new Texture(Paint, mayBeMadeElsewhere: true), PictureArea.Size);
    }

    public TextLook Look { get; }

    public Area Area { get; }

    public Area PictureArea { get; }

    public Sprite Picture { get; }

    public void Retire() => Picture.Texture.IsRetired = true;

    /// <summary>
    /// A "&lt;" that opens no tag is a token of its own, so no character is lost: "a&lt;b" gives
    /// "a", "&lt;" and "b".
    /// </summary>
    [GeneratedRegex(@"<size=(\d+)>|</size>|\n| +|[^ \n<]+|<")]
    private static partial Regex Tokens { get; }

    /// <summary>
    /// Linear metrics without hinting keep widths in proportion to size, which lets Flow multiply a
    /// width measured once by the shrink factor.
    /// </summary>
    private SKFont MakeFont() =>
        new(Look.Font.Typeface, Look.Size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private bool Overflows(Vector2 size) =>
        (Look.Box.Width > 0 && size.X > Look.Box.Width) || (Look.Box.Height > 0 && size.Y > Look.Box.Height);

    private void Split(SKFont font)
    {
        foreach (var match in Tokens.EnumerateMatches(Look.Text))
        {
            string token = Look.Text.Substring(match.Index, match.Length);
            // A lone "<" fails this pattern, which needs two characters. Tags do not nest: a
            // closing tag returns to the label's own size.
            if (Look.ReadsSizeTags && token is ['<', .., '>'])
                font.Size = token == "</size>" ? Look.Size : float.Parse(token.AsSpan()["<size=".Length..^1]);
            else
                words.Add(new Word(token, font.Size, token == "\n" ? 0 : font.MeasureText(token)));
        }
    }

    /// <summary>Deals the words into lines at the present shrinkage, and gives the size of the block.</summary>
    private Vector2 Flow()
    {
        lines.Clear();
        float limit = Look.Wraps && Look.Box.Width > 0 ? Look.Box.Width : float.MaxValue;
        float x = 0, width = 0, size = 0;
        for (int i = 0; i < words.Count; i++)
        {
            var word = words[i];
            bool isSpace = word.Text[0] == ' ';
            // A line breaks only before a word that follows a space, so pieces split at a tag or a
            // "<" stay together. With a limit of 100, 65 used and a word of 40, the word moves
            // down. A positive width means that the line already has a word, which keeps i - 1 in
            // range.
            bool overruns = !isSpace && width > 0 && words[i - 1].Text[0] == ' ' && x + word.Width * shrink > limit;
            if (word.Text == "\n" || overruns)
            {
                lines.Add((width, size > 0 ? size : Look.Size * shrink));
                x = width = size = 0;
            }

            // A line break is stored as the first word of the line it opens, so a blank line takes
            // the size in force there.
            words[i] = word with { Line = lines.Count, X = x };
            x += word.Width * shrink;
            size = Math.Max(size, word.Size * shrink);
            // Spaces hang off the end of a wrapped line, but a caret must see them.
            if (!isSpace || !Look.Wraps)
                width = x;
        }

        lines.Add((width, size > 0 ? size : Look.Size * shrink));
        var block = Vector2.Zero;
        foreach (var line in lines)
            block = new Vector2(Math.Max(block.X, line.Width), block.Y + line.Size * Look.LineSpacing);
        return block;
    }

    private SKImage? Paint()
    {
        // The cap lowers the sharpness of a huge text, not its extent: the scale below is taken
        // from the rounded pixel counts, so the drawing still fills the picture.
        var pixels = Vector2.Min(PictureArea.Size * Look.Sharpness, new Vector2(4096));
        var info = new SKImageInfo((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y), SKColorType.Rgba8888);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.Scale(info.Width / PictureArea.Width, info.Height / PictureArea.Height);
        // Skia's y runs down, so the origin moves to the top left of the text, and offsets that
        // point up are subtracted when drawing.
        canvas.Translate(Area.X - PictureArea.X, PictureArea.Max.Y - Area.Max.Y);
        using var font = MakeFont();
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        // Later passes cover earlier ones: shadow, then outline, then letters.
        if (Look.Shadow != Vector2.Zero)
            PaintWords(canvas, font, paint, Look.ShadowColour, Look.Outline, Look.Shadow * shrink);
        if (Look.Outline > 0)
            PaintWords(canvas, font, paint, Look.OutlineColour, Look.Outline, Vector2.Zero);
        PaintWords(canvas, font, paint, Look.Colour, 0, Vector2.Zero);
        return surface.Snapshot();
    }

    private void PaintWords(SKCanvas canvas, SKFont font, SKPaint paint, Colour colour, float outline, Vector2 offset)
    {
        paint.Color = colour.ToSkia();
        float top = 0;
        int lineIndex = 0;
        foreach (var word in words)
        {
            for (; lineIndex < word.Line; lineIndex++)
                top += lines[lineIndex].Size * Look.LineSpacing;
            if (char.IsWhiteSpace(word.Text[0]))
                continue;
            var line = lines[lineIndex];
            font.Size = word.Size * shrink;
            // A stroke is centred on the letter's edge and only half of it shows outside, hence
            // twice the outline. Size 32 with an outline of 3 gives 1.12 + 6 = 7.12.
            paint.StrokeWidth = font.Size * Weight + 2 * outline * shrink;
            float x = (Area.Width - line.Width) * Look.Alignment.Share.X + word.X;
            // At size 32 and spacing 1.2 the baseline lies 32 * (0.6 + 0.34) = 30.08 below the
            // line's top.
            float y = top + line.Size * (Look.LineSpacing / 2 + Baseline);
            canvas.DrawText(word.Text, x + offset.X, y - offset.Y, SKTextAlign.Left, font, paint);
        }
    }

    /// <summary>
    /// Size and Width are unshrunk; Line and X are rewritten by each Flow, with X already shrunk.
    /// </summary>
    private readonly record struct Word(string Text, float Size, float Width, int Line = 0, float X = 0);
}
