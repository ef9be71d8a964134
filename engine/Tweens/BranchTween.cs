namespace Pluvo.Engine;

/// <summary>Takes everything drawn on an object or under it to one colour or opacity, each from its own.</summary>
public sealed class BranchTween : EasedTween
{
    private readonly List<(Drawable Drawable, Vector4 Start)> pieces = [];
    private readonly Axes axes;
    private readonly Vector4 end;

    internal BranchTween(Node node, Axes axes, Vector4 end, float seconds)
        : base(node, seconds)
    {
        this.axes = axes;
        this.end = end;
    }

    internal override TweenClaim Claim => new(Node, TweenKind.Colour, axes);

    /// <summary>Jumps to this opacity at once, even before a delay, and starts from there.</summary>
    public BranchTween From(float alpha) => StartAt(new(alpha), Axes.W);

    /// <summary>Jumps to this colour at once, even before a delay, and starts from there.</summary>
    public BranchTween From(Colour colour) => StartAt(Channel.Numbers(colour), axes);

    private protected override void Begin()
    {
        if (pieces.Count == 0)
            Gather(default, 0);
    }

    private protected override void Apply(float amount)
    {
        foreach (var (drawable, start) in pieces)
            Channel.Colour.Write(drawable, Channel.Merge(axes, Vector4.Lerp(start, end, amount), Channel.Colour.Read(drawable)));
    }

    private BranchTween StartAt(Vector4 value, Axes given)
    {
        Gather(value, given);
        Apply(0);
        return this;
    }

    private void Gather(Vector4 start, Axes given)
    {
        pieces.Clear();
        foreach (var drawable in Node.FindAllBelow<Drawable>(inactiveToo: true))
            pieces.Add((drawable, Channel.Merge(given, start, Channel.Colour.Read(drawable))));
    }
}
