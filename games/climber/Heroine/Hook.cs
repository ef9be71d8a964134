namespace qz012kelmo;

/// <summary>The speed heroine's hook, which flies to the far wall with a chain behind it.</summary>
public sealed class Hook : Component
{
    /// <summary>The chain is drawn this much longer than it reaches, and scaled back.</summary>
    public const float ChainStretch = 1.66f;

    public SpriteView chain = null!;
    public float speed;

    /// <summary>The target's height, as a share of the backdrop's.</summary>
    public float aimY;

    public StageController sControl = null!;
    public Player player = null!;
    public Node gun = null!;

    private bool hitWall;

    public void Throw(string direction)
    {
        float edge = direction == Side.Left ? sControl.edgeLeft : sControl.edgeRight;
        var target = new Vector2(edge, aimY * sControl.GetRatio() * Screen.Height);

        // The edges are those of the newest section: from a wider one below it, the target could lie behind her.
        var way = target - Node.XY;
        way.X = Side.Sign(direction) * Math.Max(1, Math.Abs(way.X));
        Get<Body>().Push(way.Unit * speed * Time.UnscaledDelta);
        chain.Node.Angles = new(0, 0, (-way).Angle);
    }

    public void Interrupt() => Node.Destroy();

    protected override void OnStart() => chain.Node.LocalPosition = new(0, 0, 1);

    protected override void OnPhysicsStep()
    {
        if (chain.Sprite is { } links)
            chain.Size = new(Vector2.Distance(gun.XY, Node.XY) * ChainStretch, links.WorldSize.Y);
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (hitWall || other.Tag is not (Tags.Wall or ""))
            return;

        // As her descendant it would be carried along by her, always as far away.
        hitWall = true;
        Node.Parent = other.Node;
        Get<Body>().Sleep();
        player.GoToHook();
    }
}
