/*
 * Setup gives a pooled friend its look and animal, physics steps carry it along with the beach,
 * and the touch of a chain member reports its look to the controller and sends it back to the
 * pool.
 */
namespace qz018tovikepraia;

/// <summary>A friend who waves from a towel, and joins the chain at a touch.</summary>
public sealed class CollectablePart : PoolObject
{
    public Puppet figure = null!;

    private bool _canMove;

    public int type { get; private set; }

    /// <summary>Who waits here.</summary>
    public Animal? Guest { get; private set; }

    public void Setup(int look)
    {
        (type, _canMove, Guest) = (look, true, null);
        picture.Sprite = preLoaderImages.GetImageRirudoGame1(look);
        Guest = figure.Animal = Costume.FreeAnimal(look);
        // The lane has to be set by now: a height of -2 gives order 200, in front of 100 at -1.
        figure.Group.SortingOrder = Depth.OrderAt(Node.Y);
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
        Costume.DressNewcomer(Guest);
        // Friends touched in quick succession share one sound.
        if (!qz018SoundController.instance.IsPlaying("ingame_collected_rirudo"))
            qz018SoundController.instance.Play("ingame_collected_rirudo");
        RetrieveToPool();
    }
}
