/*
 * Moves one friend through the queue: in to the waiting spot, over to the chosen bin, and out.
 * QueueController calls Setup, MoveToPosition and ChangeTrashImg on arrival and runs Leave after a
 * choice, while OnPhysicsStep does the walking whenever moving is set.
 */
namespace qz018tovikepraia;

/// <summary>A friend who walks up with a piece, waits for the child's choice, throws it in and leaves.</summary>
public sealed class QueueMember : Component
{
    private const float ThrowSeconds = 0.2f;

    private static readonly Vector2 HeldInFront = new(0, -0.68f);

    private float _speed;
    private Vector2 _destination;
    private bool moving;

    /// <summary>The piece: its first child.</summary>
    public Node trash => Node.Children[0];

    private StatePlayer _anima => Get<StatePlayer>();

    public void Setup(int look)
    {
        if (GameControllerNew2.instance is null)
            return;
        _anima.Machine = PreLoaderImagesGame2.instance.GetQueueMemberAnimator();
        _anima.Set("Type", look);
    }

    public void MoveToPosition(float x, float y, float speed, bool move) =>
        (_destination, _speed, moving) = (new(x, y), speed, move);

    public void ChangeTrashImg(Sprite? sprite) => trash.Get<SpriteView>().Sprite = sprite;

    public IEnumerator<Wait> Leave(Vector2 destination, float binX, float speed)
    {
        qz018SoundController.instance.Play("sfx_Move");
        _anima.Trigger("Stop");
        // Stores the way out but does not start it, so the friend stands at the bin for
        // ThrowSeconds. The destination was worked out from the waiting spot, before the jump to
        // binX.
        MoveToPosition(destination.X, destination.Y, speed, false);
        (Node.X, trash.Active) = (binX, false);
        yield return Wait.Seconds(ThrowSeconds);
        moving = true;
        _anima.Trigger("Leave");
    }

    protected override void OnPhysicsStep()
    {
        if (!moving)
            return;
        Node.XY = Maths.Approach(Node.XY, _destination, _speed * Time.PhysicsStep);
        // The walk ends only on exact equality, so Approach has to land on the destination itself.
        if (Node.XY != _destination)
            return;
        _anima.Trigger("Stop");
        (moving, trash.LocalXY) = (false, HeldInFront);
    }
}
