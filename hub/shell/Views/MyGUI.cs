/// <summary>A range slider with two thumbs, to be called among the controls of a <see cref="SketchPad"/>.</summary>
public static class MyGUI
{
    private const float ThumbWidth = 7;

    private static readonly SketchStyle backgroundStyle = SketchStyle.Box;
    private static readonly SketchStyle thumbStyle = SketchStyle.Box;
    private static readonly SketchStyle minThumbStyle = SketchStyle.Button;
    private static readonly SketchStyle maxThumbStyle = SketchStyle.Button;

    /// <summary>
    /// Current is set only while a pad runs its Controls, so a call from anywhere else throws.
    /// </summary>
    private static SketchPad Pad => SketchPad.Current ?? throw new InvalidOperationException("No pad is calling its controls.");

    /// <summary>The slider in the pad's next row.</summary>
    public static void MinMaxSlider(ref float low, ref float high, float lowerLimit, float upperLimit) =>
        MinMaxSlider(Pad.TakeRow(backgroundStyle), ref low, ref high, lowerLimit, upperLimit);

    public static void MinMaxSlider(Area area, ref float low, ref float high, float lowerLimit, float upperLimit)
    {
        var pad = Pad;
        // Ids are taken before the early return so that every pass numbers the controls alike;
        // MouseHolder keeps an id from one pass to the next.
        var (sliderId, lowId, highId) = (pad.TakeId(), pad.TakeId(), pad.TakeId());
        if (pad.Pass == SketchPass.Layout || pad.IsEventUsed)
            return;

        low = Within(low, lowerLimit, upperLimit);
        // A crossed pair collapses onto low: with limits 0 to 10, low 8 and high 3 become 8 and 8.
        // HasChanged is not set for this.
        high = Math.Max(low, Within(high, lowerLimit, upperLimit));
        float range = Math.Abs(upperLimit - lowerLimit);
        // The thumbs stand outside the chosen span, so equal values leave them side by side. With
        // x 0, width 200, limits 0 to 10, low 2 and high 6, they cover 33 to 40 and 120 to 127.
        var lowThumb = area with { X = area.X + (low - lowerLimit) / range * area.Width - ThumbWidth, Width = ThumbWidth };
        var highThumb = area with { X = area.X + (high - lowerLimit) / range * area.Width, Width = ThumbWidth };
        float pointedAt = range * (pad.Mouse.X - area.X) / area.Width + lowerLimit;

        switch (pad.Pass)
        {
            case SketchPass.MouseDown when lowThumb.Contains(pad.Mouse) || highThumb.Contains(pad.Mouse):
                (pad.MouseHolder, pad.IsEventUsed) = (lowThumb.Contains(pad.Mouse) ? lowId : highId, true);
                break;
            // The three ids are consecutive, so this range matches only this slider's thumbs,
            // wherever the mouse is released.
            case SketchPass.MouseUp when pad.MouseHolder >= sliderId && pad.MouseHolder <= highId:
                pad.MouseHolder = 0;
                break;
            // The holder decides, not the mouse's place, so a drag continues off the thumb; the
            // value stops at the other thumb's.
            case SketchPass.MouseDrag when pad.MouseHolder == lowId:
                Drag(ref low, Within(pointedAt, lowerLimit, high));
                break;
            case SketchPass.MouseDrag when pad.MouseHolder == highId:
                Drag(ref high, Within(pointedAt, low, upperLimit));
                break;
            case SketchPass.Repaint:
                pad.Paint(backgroundStyle, area with { Y = area.Y + 5, Height = area.Height - 10 });
                pad.Paint(thumbStyle, new Area(lowThumb.Max.X, area.Y + 9, highThumb.X - lowThumb.Max.X, 5));
                pad.Paint(minThumbStyle, lowThumb);
                pad.Paint(maxThumbStyle, highThumb);
                break;
        }
    }

    private static float Within(float value, float least, float most) => Math.Max(least, Math.Min(most, value));

    private static void Drag(ref float thumb, float value)
    {
        // Compared before the assignment below, and or-ed in so that a change by an earlier
        // control in the same event is kept.
        Pad.HasChanged |= thumb != value;
        Pad.IsEventUsed = true;
        thumb = value;
    }
}
