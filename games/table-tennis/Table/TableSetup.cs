namespace qz010lotur;

/// <summary>Builds the unseen walls that a shot's ray crosses: a curtain at each paddle line and a box over each half.</summary>
public sealed class TableSetup : Component
{
    /// <summary>The layer of every wall.</summary>
    public const int Boundaries = 8;

    private const float RayLength = 50;
    private const float WallHeight = 5;
    private const int CurtainPanels = 16;
    private const float CurtainShare = 0.8f;

    private static readonly int[] OneSided = [0, 1, 2, 3, 2, 1];
    private static readonly int[] TwoSided = [.. OneSided, 0, 2, 1, 3, 1, 2];

    /// <summary>It must stand at x = z = 0; its scale is the table's width and length.</summary>
    public Node _table = null!;
    public float _lateralDistance = 0.4f;
    public float _maxVerticalDistance = 0.1f;

    /// <summary>Refills the list with every wall that faces the ray, nearest first.</summary>
    public static List<HullHit> CastAtBoundaries(Vector3 origin, Vector3 direction, List<HullHit> hits) =>
        Physics.CastHulls(origin, direction, RayLength, hits, layer: Boundaries);

    public static Node CreateBezierObject(Bezier b, float height, int tess)
    {
        List<Vector3> vertices = [];
        List<int> triangles = [];
        for (int i = 0; i <= tess; i++)
        {
            var foot = b.GetPointAtTime((float)i / tess);
            vertices.AddRange(foot, foot + height * Vector3.UnitY);
            if (i < tess)
                triangles.AddRange(2 * i + 2, 2 * i + 1, 2 * i, 2 * i + 1, 2 * i + 2, 2 * i + 3);
        }

        return MakeWall(new Node("curtain"), "Character Path", [.. vertices], [.. triangles]);
    }

    public static Node CreateTableSideObject(
        Vector3 backLeft, Vector3 backRight, Vector3 frontLeft, Vector3 frontRight, float height)
    {
        var box = new Node("walls");
        var up = height * Vector3.UnitY;
        Quad("Back", backLeft, backRight, OneSided);
        Quad("Front", frontLeft, frontRight, OneSided);
        Quad("Left", backLeft, frontLeft, TwoSided);
        Quad("Right", backRight, frontRight, TwoSided);
        return box;

        void Quad(string name, Vector3 a, Vector3 b, int[] triangles) =>
            MakeWall(box.Child(name), "Boundary", [a, a + up, b, b + up], triangles);
    }

    public void Setup()
    {
        // Player 1's curtain is at the player's own end, and its box over the half that the player shoots at.
        foreach (var (owner, ahead) in new[] { ("Player 1", 1), ("Player 2", -1) })
        {
            var middle = _table.Position;
            var across = Vector3.UnitX * ahead * _table.WorldScale.X / 2;
            var along = Vector3.UnitZ * ahead * _table.WorldScale.Z / 2;

            var line = new Vector3(middle.X, 0, (middle - along).Z * CurtainShare);
            var reach = across + Vector3.UnitX * ahead * _lateralDistance;
            var handle = new Vector3(middle.X, 0, middle.Z - ahead * _maxVerticalDistance);
            var curve = new Bezier(line - reach, handle, handle, line + reach);
            CreateBezierObject(curve, WallHeight, CurtainPanels).Name = $"{owner} - Bezier Collider";

            var (left, right) = (middle - across, middle + across);
            CreateTableSideObject(left + along, right + along, left, right, WallHeight).Name = $"{owner} - Table Collider";
        }
    }

    protected override void OnStart() => Setup();

    private static Node MakeWall(Node node, string tag, Vector3[] vertices, int[] triangles)
    {
        (node.Layer, node.Tag) = (Boundaries, tag);
        node.Add<MeshHull>(mesh => (mesh.Vertices, mesh.Triangles) = (vertices, triangles));
        return node;
    }
}
