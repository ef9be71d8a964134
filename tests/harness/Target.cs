namespace Pluvo.Harness;

/// <summary>Where the real hit test lets a press reach an object, or else what is in the way.</summary>
internal readonly record struct Target(Vector2? Point, string Obstacle = "")
{
    private const int ScanStep = 32;

    /// <summary>Where to try across an object, as shares of its size, from the middle outwards.</summary>
    private static readonly float[] Shares = [0.5f, 0.3f, 0.7f, 0.12f, 0.88f];

    private static readonly Vector2[] ScanPoints =
    [
        .. from row in Enumerable.Range(0, Screen.Height / ScanStep)
           from column in Enumerable.Range(0, Screen.Width / ScanStep)
           select new Vector2(column + 0.5f, row + 0.5f) * ScanStep,
    ];

    private static PointerRouter Router => World.Current.Input.Router;

    public static Target Of(Node node)
    {
        if (!node.IsAlive)
            return new(null, "has been destroyed");
        if (!node.IsActive)
            return new(null, $"is hidden: \"{SwitchedOff(node).Path}\" is not active");
        if (Math.Abs(node.WorldScale.X * node.WorldScale.Y) < 1e-9f)
            return new(null, "is hidden: its scale is 0");
        if (node.GetOrNull<Control>() is { Interactable: false })
            return new(null, "is not interactable");

        Vector2? open = null;
        Node? cover = null;
        var points = PointsOn(node).Where(Screen.Area.Contains);
        foreach (var (point, hit) in points.Chunk(32).SelectMany(some => some.Zip(Router.PickEach(some))))
        {
            if (hit?.IsWithin(node) == true)
                return new(point);
            if (hit is null || (node.IsWithin(hit) && !hit.Has<UiRect>()))
                open ??= point;
            else
                cover ??= hit;
        }

        // Games that poll the pointer have pictures with nothing for the hit test to find: it is enough that they are in view.
        if (open is not null && cover is null && node.FindBelow<SpriteView>() is { IsRunning: true })
            return new(open);
        if (cover is not null)
            return new(null, $"{(node.IsWithin(cover) ? "leaves its presses to" : "is covered by")} \"{cover.Path}\"");
        return new(null, open is null ? $"is off the screen, at {Screen.PointOf(node)}" : "takes no presses, or is clipped");
    }

    /// <summary>Everything that a press can land on, each with a point near its middle.</summary>
    public static List<(Node Node, Vector2 Point)> AllInReach()
    {
        var found = new OrderedDictionary<Node, List<Vector2>>();
        foreach (var (point, hit) in ScanPoints.Zip(Router.PickEach(ScanPoints)))
        {
            if (hit is null)
                continue;
            var receiver = PointerRouter.ReceiverFor(hit) ?? hit;
            found.TryAdd(receiver, []);
            found[receiver].Add(point);
        }
        return [.. found.Select(target => (target.Key, Middle(target.Value)))];
    }

    private static Vector2 Middle(List<Vector2> points)
    {
        var mean = points.Aggregate(Vector2.Add) / points.Count;
        return points.MinBy(point => Vector2.DistanceSquared(point, mean));
    }

    private static Node SwitchedOff(Node node) => node is { Active: true, Parent: { } parent } ? SwitchedOff(parent) : node;

    private static IEnumerable<Vector2> PointsOn(Node node)
    {
        foreach (var part in node.SelfAndDescendants().Where(part => part.IsActive))
        {
            yield return Screen.PointOf(part);
            if ((part.GetOrNull<UiRect>()?.Area ?? part.GetOrNull<SpriteView>()?.LocalBounds) is not { } area)
                continue;
            foreach (var share in Shares.SelectMany(_ => Shares, (x, y) => new Vector2(x, y)))
                yield return Screen.PointOf(part, area.PointAt(share));
        }
    }
}
