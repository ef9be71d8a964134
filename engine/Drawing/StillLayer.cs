using SkiaSharp;

namespace Pluvo.Engine;

/// <summary>
/// A picture of the first steps of a frame, as long as they stay as they were: backdrops, frames and whatever else stands
/// still under what moves are then drawn once, and copied in one go each frame. It serves surfaces drawn whole each frame.
/// </summary>
internal sealed class StillLayer
{
    /// <summary>A step is still once it has painted the same in this many frames that were drawn.</summary>
    private const int StillFrames = 10;

    /// <summary>A picture of fewer steps than this costs about as much to copy as the steps do to paint.</summary>
    private const int FewestSteps = 4;

    private readonly List<Fingerprint> previous = [];
    private readonly List<int> sameFor = [];
    private readonly List<Fingerprint> kept = [];
    private SKSurface? surface;
    private (int Width, int Height) size;

    /// <summary>How many of the frame's first steps the picture shows; none when there is no picture.</summary>
    public int Covers { get; private set; }

    /// <summary>The picture is made and up to date.</summary>
    public bool IsMade => Picture is not null;

    public SKImage? Picture { get; private set; }

    /// <summary>
    /// Takes in the steps of the frame about to be drawn. A picture that shows steps that have changed is dropped; when there
    /// is none, enough steps at the start that have stood still make one, to be drawn before the frame.
    /// </summary>
    public void Follow(List<Fingerprint> steps, List<bool> inMask, SKCanvas canvas, int width, int height)
    {
        for (int i = 0; i < steps.Count; i++)
        {
            bool same = i < previous.Count && previous[i] == steps[i];
            if (i < sameFor.Count)
                sameFor[i] = same ? sameFor[i] + 1 : 0;
            else
                sameFor.Add(0);
        }

        sameFor.RemoveRange(steps.Count, sameFor.Count - steps.Count);
        previous.Clear();
        previous.AddRange(steps);

        if (Covers > 0 && (size != (width, height) || steps.Count < Covers || !Shows(steps)))
            Forget();

        int still = 0;
        while (still < steps.Count && sameFor[still] >= StillFrames)
            still++;
        // A masked clip is painted as one layer, which the picture may not cut in two.
        while (still > 0 && inMask[still])
            still--;

        // Once what moved beneath has settled again, a picture of more steps is worth making.
        if (still < FewestSteps || (Covers > 0 && still < Covers + FewestSteps))
            return;
        Forget();

        Covers = still;
        kept.AddRange(steps.GetRange(0, still));
        if (size != (width, height) || surface is null)
        {
            surface?.Dispose();
            size = (width, height);
            surface = canvas.Context is GRRecordingContext card
                ? SKSurface.Create(card, budgeted: true, new SKImageInfo(width, height, SKColorType.Rgba8888))
                : SKSurface.Create(new SKImageInfo(width, height));
        }

        if (surface is null)
            Forget();
    }

    public SKCanvas BeginMaking()
    {
        var canvas = surface!.Canvas;
        canvas.Clear();
        return canvas;
    }

    public void EndMaking()
    {
        surface!.Canvas.Flush();
        Picture = surface.Snapshot();
    }

    /// <summary>Lets go of the picture and its surface: the canvas drawn on has changed.</summary>
    public void Drop()
    {
        Forget();
        surface?.Dispose();
        surface = null;
        previous.Clear();
        sameFor.Clear();
    }

    private bool Shows(List<Fingerprint> steps)
    {
        for (int i = 0; i < Covers; i++)
        {
            if (kept[i] != steps[i])
                return false;
        }
        return true;
    }

    private void Forget()
    {
        Picture?.Dispose();
        Picture = null;
        Covers = 0;
        kept.Clear();
    }
}
