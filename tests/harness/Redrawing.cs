using Pluvo.Common;
using SkiaSharp;

namespace Pluvo.Harness;

/// <summary>
/// What a while of frames drew anew, step by step, held against what the game marks as going on at rest: on a resting screen
/// nothing is drawn, or only what those marks cover.
/// </summary>
public sealed class Redrawing
{
    /// <summary>Enough strays to tell what went wrong.</summary>
    private const int MostStrays = 12;

    private readonly List<string> strays = [];
    private readonly SortedSet<string> redrawn = new(StringComparer.Ordinal);
    private readonly SortedSet<string> inView = new(StringComparer.Ordinal);
    private int strayCount;

    /// <summary>The part of the screen that one marked object and all below it could paint, in a frame.</summary>
    public readonly record struct Mark(string What, Node Node, SKRectI Bounds);

    /// <summary>How many frames had anything new to draw.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>How many changed steps lay outside every mark, in all.</summary>
    public int StrayCount => strayCount;

    /// <summary>The first few changed steps that lay outside every mark: the frame, what painted it and where.</summary>
    public IReadOnlyList<string> Strays => strays;

    /// <summary>The names of the marks under which something was drawn anew.</summary>
    public IReadOnlySet<string> Redrawn => redrawn;

    /// <summary>The names of the marks that showed on the screen at some time.</summary>
    public IReadOnlySet<string> InView => inView;

    /// <summary>The marks that a frame's steps show, each with the bounds of what it and all below it could paint.</summary>
    public static List<Mark> Marked(IEnumerable<PaintedStep> steps)
    {
        var marks = new Dictionary<Node, Mark>();
        foreach (var step in steps)
        {
            if (step.Area.IsEmpty || MarkOver(step.Of) is not { } mark)
                continue;
            var bounds = marks.TryGetValue(mark.Node, out var known) ? SKRectI.Union(known.Bounds, step.Area) : step.Area;
            marks[mark.Node] = new(mark.what, mark.Node, bounds);
        }
        return [.. marks.Values];
    }

    internal void Saw(List<Mark> marks)
    {
        foreach (var mark in marks)
            inView.Add(mark.What);
    }

    /// <summary>Takes a frame that drew: each step it changed lies within a mark's bounds, then or in the frame before.</summary>
    internal void Drew(int frame, IReadOnlyList<PaintedStep> changed, List<Mark> before, List<Mark> now)
    {
        FramesDrawn++;
        Saw(now);
        foreach (var step in changed)
        {
            if (step.Area.IsEmpty)
                continue;
            if (MarkOver(step.Of) is { } own)
                redrawn.Add(own.what);
            if (before.Exists(mark => mark.Bounds.Contains(step.Area)) || now.Exists(mark => mark.Bounds.Contains(step.Area)))
                continue;
            if (strayCount++ < MostStrays)
            {
                var (area, what) = (step.Area, step.Of?.Path ?? "a view");
                strays.Add($"frame {frame}: {what} at ({area.Left}, {area.Top}, {area.Width}x{area.Height})");
            }
        }
    }

    /// <summary>The mark on the object or the nearest above it, if any.</summary>
    public static GoesOnAtRest? MarkOver(Node? node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.GetOrNull<GoesOnAtRest>() is { } mark)
                return mark;
        }
        return null;
    }
}
