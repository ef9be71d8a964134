namespace qz018tovikepraia;

/// <summary>The friends who bring the pieces to the bins, one at a time.</summary>
public sealed class QueueController : Component
{
    private const float LeavingSeconds = 3;
    private const float WayOut = 50;

    public Node queueMember = null!;
    public float speed;

    /// <summary>Where they wait.</summary>
    public Node spot = null!;

    private Sprite? trash;

    public List<QueueMember> queue { get; } = [];

    public void BeginQueue()
    {
        var member = queueMember.Copy(at: Node.Position).Get<QueueMember>();
        member.Setup(Rng.Range(0, Costume.Looks.Count));
        member.MoveToPosition(spot.X, spot.Y, speed, true);
        member.ChangeTrashImg(trash);
        queue.Add(member);
    }

    public void LeaveQueue(float binX)
    {
        var front = queue[0];
        Run(front.Leave(front.Node.XY + new Vector2(WayOut, 0), binX, speed));
        DismissFront();
    }

    /// <summary>Takes whoever waits out of the queue; they are gone a little later.</summary>
    public void DismissFront()
    {
        if (queue.Count == 0)
            return;
        queue[0].Node.Destroy(LeavingSeconds);
        queue.RemoveAt(0);
    }

    public void MemberTrashImg(Sprite? sprite)
    {
        trash = sprite;
        queue.FirstOrDefault()?.ChangeTrashImg(sprite);
    }
}
