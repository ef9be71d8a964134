namespace qz018tovikepraia;

/// <summary>A friend who waves from a towel, and joins the chain at a touch.</summary>
public sealed class CollectablePart : PoolObject
{
    public Puppet figure = null!;

    private bool _canMove;

    public int type { get; private set; }

    public void Setup(int look)
    {
        (type, _canMove) = (look, true);
        picture.Sprite = preLoaderImages.GetImageRirudoGame1(look);
        (figure.Animal, figure.Group.SortingOrder) = (Costume.Looks[look], Depth.OrderAt(Node.Y));
    }

    protected override void OnPhysicsStep()
    {
        if (_canMove)
            Scroll(GameControllerNew.instance?.scrollingSpeed);
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag != PlayerController.MemberTag)
            return;
        GameControllerNew.instance?.PlayerIncrease(type);
        if (!qz018SoundController.instance.IsPlaying("ingame_collected_rirudo"))
            qz018SoundController.instance.Play("ingame_collected_rirudo");
        RetrieveToPool();
    }
}
