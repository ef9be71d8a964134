/*
 * Holds three lists of copies, one for each kind, filled from templates in OnCreate. Take hands
 * out the first inactive copy, or grows the list by one, and wakes it. The lists keep what is out
 * as well as what waits: an inactive node is the only sign that a thing is free, so things go back
 * by their own RetrieveToPool and the pool isn't told.
 */
namespace qz018tovikepraia;

/// <summary>The friends, litter and scenery that wait to be used. A pool grows when all it has is out.</summary>
public sealed class Pool : Component
{
    public CollectablePart? collectable;
    public Obstacle? obstacle;
    public ExtraObj? extraObject;
    public int sizePoolCollectables = 12;
    public int sizePoolObstacles = 12;
    public int sizePoolExtraObjects = 12;
    public Node parentCollectables = null!;
    public Node parentObstacles = null!;
    public Node parentExtraObjects = null!;

    public static Pool? instance { get => field.Live; private set; }

    public List<CollectablePart> listCollectables { get; } = [];

    public List<Obstacle> listObstacles { get; } = [];

    public List<ExtraObj> listExtraObjects { get; } = [];

    public CollectablePart GetCollectable() => Take(listCollectables, collectable!, parentCollectables);

    public Obstacle GetObstacle() => Take(listObstacles, obstacle!, parentObstacles);

    public ExtraObj GetExtraObject() => Take(listExtraObjects, extraObject!, parentExtraObjects);

    protected override void OnCreate()
    {
        instance = this;
        Fill(listCollectables, collectable, parentCollectables, sizePoolCollectables);
        Fill(listObstacles, obstacle, parentObstacles, sizePoolObstacles);
        Fill(listExtraObjects, extraObject, parentExtraObjects, sizePoolExtraObjects);
    }

    private static void Fill<T>(List<T> list, T? template, Node parent, int size) where T : PoolObject
    {
        // Without a template the list stays empty.
        while (template is not null && list.Count < size)
            Grow(list, template, parent);
    }

    private static T Take<T>(List<T> list, T template, Node parent) where T : PoolObject
    {
        var thing = list.Find(pooled => !pooled.Node.IsActive) ?? Grow(list, template, parent);
        // Makes the node active, which keeps the next Take from handing out the same thing. It
        // also takes it out from under the pool's parent.
        thing.CatchFromPool();
        return thing;
    }

    private static T Grow<T>(List<T> list, T template, Node parent) where T : PoolObject
    {
        var thing = template.Node.Copy(under: parent).Get<T>();
        // Puts the new copy to sleep under its parent, so a copy grown on demand needs
        // CatchFromPool just as a waiting one does.
        thing.SetOnPool(parent);
        list.Add(thing);
        return thing;
    }
}
