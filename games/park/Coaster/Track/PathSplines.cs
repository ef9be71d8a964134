/// <summary>A smooth path through point objects, travelled at constant speed. The outer two points only shape its ends.</summary>
public sealed class PathSplines : Component
{
    private const int FewestPoints = 4;
    private const int DrawingsPerRebuild = 11;
    private const int DrawnSteps = 100;

    public List<Node> points = [];

    private Spline? spline;
    private int oldCount = -1;
    private int drawings;

    /// <summary>None while there are too few points.</summary>
    public Spline? Spline => spline ??= points.Count < FewestPoints ? null : Spline.Guided(GetPositionArray(points));

    public static Vector3[] GetPositionArray(List<Node> markers) => [.. markers.Select(marker => marker.Position)];

    public Vector3 GetPositionAt(float t) => Spline!.AtShare(t);

    /// <summary>Builds the curve again from where the points are now.</summary>
    public void Recenter()
    {
        spline = null;
        _ = Spline;
    }

    public Node[] GetPoints(int startIndex, int finalOffset) => [.. points.Skip(startIndex).SkipLast(finalOffset)];

    public void AddPoints(params Node[] added)
    {
        points.AddRange(added);
        Recenter();
        AdoptPoints();
    }

    public void DestroyMe()
    {
        points.FindAll(point => point.Parent == Node).ForEach(point => point.Destroy());
        Destroy();
    }

    /// <summary>For authoring: traces the path in red. Called over and over, it follows points as they are moved.</summary>
    public void DrawForEditing(LineView line)
    {
        if (points.Count < FewestPoints)
            return;

        if (points.Count != oldCount)
            AdoptPoints();
        if (++drawings % DrawingsPerRebuild == 0)
            Recenter();

        (line.Colour, line.InWorldSpace) = (new Colour(1, 0, 0), true);
        line.Points.Clear();
        line.Points.AddRange(Enumerable.Range(0, DrawnSteps + 1).Select(step => GetPositionAt((float)step / DrawnSteps).XY));
    }

    protected override void OnStart() => points.ForEach(point => point.Active = false);

    private void AdoptPoints()
    {
        oldCount = points.Count;
        for (int i = 0; i < points.Count; i++)
            (points[i].Parent, points[i].Name) = (Node, $"Point {i}");
    }
}
