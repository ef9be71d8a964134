namespace qz018tovikepraia;

/// <summary>Something that crosses the screen with the beach, and then waits in its pool to be used again.</summary>
public abstract class PoolObject : Component
{
    public SpriteView picture = null!;

    private float _speed;
    private Vector2 screenLimits;

    public Node? originalParent { get; private set; }

    /// <summary>How far beyond the left edge it goes.</summary>
    protected virtual float Margin => 5;

    protected static PreLoaderImages preLoaderImages => PreLoaderImages.instance;

    public virtual void SetOnPool(Node parent)
    {
        originalParent = parent;
        RetrieveToPool();
    }

    public virtual void CatchFromPool() => (Node.Parent, Node.Active) = (null, true);

    public virtual void RetrieveToPool() => (Node.Active, Node.Parent, Node.Position) = (false, originalParent, Vector3.Zero);

    protected override void OnStart() => screenLimits = Camera.Main.ToWorld(Screen.Size);

    /// <summary>Without a speed, it keeps the one it had.</summary>
    protected void Scroll(float? speed)
    {
        _speed = speed ?? _speed;
        Get<Body>().Velocity = new(_speed, 0);
        if (Node.X < -Margin - screenLimits.X)
            RetrieveToPool();
    }
}
