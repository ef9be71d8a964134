namespace qz011brane;

/// <summary>The child's figure, which works through its queue of leaves: a crouch, a jump and a landing for each.</summary>
public sealed class Player : Component
{
    public const string BaloomTag = "Baloom";

    public Node baloomRight = null!;
    public Node baloomWrong = null!;
    public SoundSource sfxRight = null!;
    public SoundSource sfxWrong = null!;

    /// <summary>Seconds in the air at speed 1. Jumps quicken with the river.</summary>
    public float jumpDuration;

    /// <summary>The column of the last accepted tap.</summary>
    public int curColumn;

    /// <summary>Seconds of the crouch.</summary>
    public float prepareJumpGap;

    /// <summary>It lands this far short of the leaf's middle, in the leaf's units: no nearer than where it stands.</summary>
    public float landDist;

    /// <summary>Seconds for which a balloon stays.</summary>
    public float baloomGap;
    public Vector3 onLeafPos;

    private readonly List<Leaf> nextLeaves = [];
    private GameController controller = null!;
    private StatePlayer anim = null!;
    private int curRow;

    /// <summary>The leaf chosen last, which may be columns ahead of the figure.</summary>
    private Leaf? currentLeaf;
    private Leaf nextTarget = null!;
    private bool willJump;
    private bool moving;
    private Vector3 takeOff;
    private float animationGap;
    private float baloomGapTime;
    private Node? baloom;

    public event Action<Leaf>? Landed;

    /// <summary>How much of the jump is done, from 0 to 1; 0 on a leaf.</summary>
    public float Flight { get; private set; }

    public Leaf? getCurrentLeaf() => currentLeaf.Live;

    public int getCurrentColumn() => curColumn;

    public void setController(GameController owner) => controller = owner;

    public void setCurrentRow(int row) => curRow = row;

    public void setCurrentLeaf(Leaf leaf) => currentLeaf = leaf;

    public void AddAction(Leaf target)
    {
        curColumn++;
        nextLeaves.Add(target);
    }

    public void UpdateActionsList() => nextLeaves.RemoveAt(0);

    public void DestroyBalooms()
    {
        baloom.Live?.Destroy();
        baloom = null;
    }

    public void PrepareJump()
    {
        (nextTarget, willJump) = (nextLeaves[0], true);
        anim.Play("PreJump");
        animationGap = Time.Now + prepareJumpGap;
    }

    public void Jump()
    {
        (moving, willJump) = (true, false);
        anim.Play(curRow < nextTarget.getRowId() ? "JumpDown" : "JumpUp");
        DestroyBalooms();
        Node.Parent = nextTarget.Node;
        takeOff = Node.LocalPosition;
    }

    public void Land()
    {
        (moving, Flight, curRow) = (false, 0, nextTarget.getRowId());
        bool jumpResult = nextTarget.getCorrect();
        anim.Play(jumpResult ? "LandRight" : "LandWrong");
        DestroyBalooms();
        var place = Node.Position + new Vector3(Node.LocalScale.X / 2, Node.LocalScale.Y * 2, 0);
        baloom = (jumpResult ? baloomRight : baloomWrong).Copy(under: Node, at: place);
        baloomGapTime = Time.Now + baloomGap;
        if (jumpResult)
        {
            nextTarget.DestroySheet();
            controller.AddPoint();
        }

        if (qz011braneSoundController.instance.getSoundEnabled())
            (jumpResult ? sfxRight : sfxWrong).Play();
        Landed.Notify(nextTarget);
    }

    protected override void OnStart() => (anim, Node.LocalPosition) = (Get<StatePlayer>(), onLeafPos);

    protected override void OnFrame()
    {
        if (willJump)
        {
            if (Time.Now >= animationGap)
                Jump();
        }
        else if (moving)
        {
            Fly();
        }
        else if (nextLeaves.Count > 0)
        {
            PrepareJump();
            UpdateActionsList();
        }

        if (Time.Now < baloomGapTime)
            return;
        DestroyBalooms();
        if (!moving && !willJump)
            anim.Play("Idle");
    }

    private void Fly()
    {
        Flight = Math.Min(1, Flight + Time.Delta * controller.getGlobalSpeed() / jumpDuration);
        Node.LocalPosition = Vector3.Lerp(takeOff, onLeafPos, Flight);
        if (Node.LocalPosition.X >= -landDist)
            Land();
    }
}
