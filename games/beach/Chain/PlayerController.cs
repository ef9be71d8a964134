/*
 * Steers the node towards the finger's height and owns the chain that follows it. OnFrame reads
 * the pointer, OnPhysicsStep moves the node, and each SnakePart finds its place from nodesList.
 * IncreaseSnake and HitObstacle lengthen and shorten the chain, with surplus looks queued in
 * offscreenTypes. Losing the last member ends the runner's main phase.
 */
namespace qz018tovikepraia;

/// <summary>The point that the finger drags up and down, and the chain of friends that trails behind it.</summary>
public sealed class PlayerController : Component
{
    public const string MemberTag = "Player";

    private const float LeavingSeconds = 2;
    private const int StartingStock = 20;

    /// <summary>The template of a member.</summary>
    public Node nodes = null!;
    public float speed = 15;
    public float snakeSpeed;
    public float immuneTimer;

    /// <summary>The most members in sight; any more wait in reserve.</summary>
    public int maxSize;
    public int startingSize;
    public float minLimitY;
    public float maxLimitY;
    public float minLimitX;
    public float maxLimitX;

    /// <summary>
    /// Looks of the members in reserve; the first to leave is the first to return.
    /// </summary>
    private readonly Queue<int> offscreenTypes = [];
    private readonly Queue<int> discardedTypes = [];
    private bool _moving;
    private float _oldmousepos;
    /// <summary>
    /// The node's height when the finger touched, unlike startingPos, which is where ResetSize puts
    /// the node back.
    /// </summary>
    private float _startingPos;
    private Vector2 startingPos;
    private Routine? immuneRoutine;

    /// <summary>The members in sight, front first.</summary>
    public List<SnakePart> nodesList { get; } = [];

    /// <summary>Members, in sight and in reserve.</summary>
    public int _quantity { get; private set; }

    public bool isImmune { get; private set; }

    /// <summary>How far up the finger has gone since it touched.</summary>
    public float mousePoint { get; private set; }

    /// <summary>This run's pieces, by type.</summary>
    public int[] trashTypes { get; } = new int[3];

    public void IncreaseSnake(int type, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var member = Create(type, nodesList.Count > 0 ? nodesList[0].Node : Node);
            // With maxSize 5 and five members, adding two makes _quantity 6 and then 7: both looks
            // are queued, and both copies walk off.
            if (++_quantity > maxSize)
            {
                offscreenTypes.Enqueue(type);
                member.SetDestruction(LeavingSeconds, collected: false);
                continue;
            }

            nodesList.Add(member);
            nodesList[0].EnableCollider();
        }
    }

    public void HitObstacle(int type, int quantity)
    {
        // Counted before the chain shrinks, since losing the last member ends the phase at once.
        // The type must be 0 to 2, even when quantity is 0.
        CollectTrash(type, quantity);
        DecreaseSnake(fall: quantity <= 0);
        // A new hit restarts the full immunity; otherwise the earlier routine would end it too
        // soon.
        immuneRoutine?.Stop();
        immuneRoutine = Run(StayImmune());
    }

    public void CollectTrash(int type, int quantity) => trashTypes[type] += quantity;

    public void ResetTrashCount() => Array.Clear(trashTypes);

    /// <summary>Takes the look of the first member that was lost.</summary>
    public int GetDiscardedType() => discardedTypes.Dequeue();

    public void ResetSize()
    {
        (_quantity, _moving, Node.XY) = (0, false, startingPos);
        // Found by tag, so that members who are still leaving, and no longer in nodesList, go too.
        Node.FindAllTagged(MemberTag).ForEach(member => member.DestroyNow());
        nodesList.Clear();
        // Needs the node back in place and the list empty, as the first member is created at the
        // node. Keep startingSize within maxSize, because the reserve is emptied afterwards.
        IncreaseSnake(0, startingSize);
        offscreenTypes.Clear();
        discardedTypes.Clear();
    }

    protected override void OnStart()
    {
        Array.Fill(trashTypes, StartingStock);
        // Must precede ResetSize, which moves the node to this point.
        startingPos = Node.XY;
        ResetSize();
    }

    protected override void OnFrame()
    {
        if (GameControllerNew.instance is null || Time.Scale <= 0)
            return;
        var pointer = Input.Pointer;
        float _newmousepos = Camera.Main.ToWorld(pointer.Position).Y;
        if (pointer.WentDown)
            (_oldmousepos, _startingPos, _moving) = (_newmousepos, Node.Y, true);

        // Not WentUp: a finger may have been lifted during a pause.
        _moving &= pointer.IsHeld;
        if (_moving)
            mousePoint = _newmousepos - _oldmousepos;
        Node.XY = Confined(Node.XY);
    }

    protected override void OnPhysicsStep()
    {
        // A touch at height 1 with the node at 3, then dragged to 2.5, gives a goal of 4.5. The
        // node nears it at a limited speed.
        if (_moving)
            Node.XY = Maths.Approach(Node.XY, Confined(new(Node.X, _startingPos + mousePoint)), speed * Time.PhysicsStep);
    }

    private Vector2 Confined(Vector2 point) => Vector2.Clamp(point, new(minLimitX, minLimitY), new(maxLimitX, maxLimitY));

    private SnakePart Create(int type, Node at)
    {
        var member = nodes.Copy(at: at.Position).Get<SnakePart>();
        member.playerController = this;
        member.Setup(type);
        return member;
    }

    private void DecreaseSnake(bool fall)
    {
        if (_quantity <= 0)
        {
            Log.Info("Empty");
            return;
        }

        var front = nodesList[0];
        if (fall)
            front.fall();
        else
            front.SetDestruction(LeavingSeconds, collected: true);
        discardedTypes.Enqueue(front.type);
        nodesList.RemoveAt(0);

        // The front has already left the list. From seven members with five in sight, 4 < 6 brings
        // one back at the tail; from five, 4 < 4 brings none.
        if (nodesList.Count < --_quantity)
            nodesList.Add(Create(offscreenTypes.Dequeue(), nodesList.Count > 0 ? nodesList[^1].Node : Node));
        if (_quantity > 0)
        {
            // The member behind has moved up to the front, where the collider must be on.
            nodesList[0].EnableCollider();
        }
        else if (GameControllerNew.instance is { } runner)
        {
            runner.gameOver = true;
            runner.EndMainPhase();
        }
    }

    private IEnumerator<Wait> StayImmune()
    {
        isImmune = true;
        yield return Wait.Seconds(immuneTimer);
        isImmune = false;
    }
}
