namespace qz032tarquela;

/// <summary>The loop that every car follows: this object's descendants, in order.</summary>
public sealed class Path : Component
{
    /// <summary>A development aid: any visible colour draws the loop over the road.</summary>
    public Colour lineColor = Colour.Clear;

    public List<Node> nodes => field ??= [.. Node.SelfAndDescendants().Skip(1)];

    protected override void OnStart()
    {
        if (lineColor.A == 0)
            return;
        var line = Node.Add<LineView>();
        (line.Colour, line.InWorldSpace) = (lineColor, true);
        line.Points.AddRange(nodes.Append(nodes[0]).Select(node => node.XY));
    }
}
