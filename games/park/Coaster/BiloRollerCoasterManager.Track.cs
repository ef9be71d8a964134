/*
 * Lays the track by copying block templates end to end, then feeds the blocks one by one to the
 * train and its followers. LayTrack must run before Depart, which starts each vehicle on the first
 * block. From there the end of each path calls back for the next block, and the train's last
 * callback ends the ride.
 */
namespace qz003pbilo;

// Lays the track, and hands its blocks to the train and the following cars.
public sealed partial class BiloRollerCoasterManager
{
    private const float CameraStopDelay = 0.7f;

    public BiloTrainMoveBehaviour train = null!;
    public BiloSidekickTrains[] sidekicks = [];
    public int randomEasyBlockCount, randomMediumBlockCount, randomHardBlockCount;
    public Node initialBlock = null!, finalBlock = null!;
    public Node[] possibleBlocks_easy = [], possibleBlocks_medium = [], possibleBlocks_hard = [];

    /// <summary>Closes its band, if the next band has blocks.</summary>
    public Node? easy_end, medium_end;

    /// <summary>
    /// Index of the train's next block, so the block being ridden is one less. The sidekicks keep
    /// their own indices, as they reach the joins at other moments.
    /// </summary>
    private int currRunBlock;
    private int[] currentBlock_ofSidekicks = [];

    /// <summary>The placed blocks, in riding order.</summary>
    public BiloTrailPart[] trailParts { get; private set; } = [];

    /// <summary>
    /// With three blocks, the calls put the train on blocks 0, 1 and 2, and the fourth ends the
    /// ride. The camera is told to stop when the last block begins.
    /// </summary>
    public void OnEndPathSpline()
    {
        if (currRunBlock == trailParts.Length)
        {
            train.delegate_onEndPath = null;
            EndRide();
            return;
        }

        (train.trailPart, train.delegate_onEndPath) = (trailParts[currRunBlock++], OnEndPathSpline);
        (train.percentPath, train.normalizedDirection) = (0, 1);
        train.Move();
        if (currRunBlock == trailParts.Length)
            Node.FindAll<CameraFollowBehaviour>().ForEach(camera => camera.StopFollow(CameraStopDelay));
    }

    public void RunNextBlock_ofSidekick(int index)
    {
        if (currentBlock_ofSidekicks[index] == trailParts.Length)
            return;

        var car = sidekicks[index];
        (car.trailPart, car.percentPath) = (trailParts[currentBlock_ofSidekicks[index]++], 0);
        car.delegate_onEndPath = RunNextBlock_ofSidekick;
    }

    /// <summary>
    /// Picks may repeat, and the pool must not be empty when count is above zero. The end piece
    /// looks only at the very next band: easy blocks followed by no medium ones get none, even if
    /// hard ones come later.
    /// </summary>
    private static IEnumerable<(Node Template, string Kind)> Band(string kind, Node[] pool, int count, Node? end, int nextCount)
    {
        for (int i = 0; i < count; i++)
            yield return (Rng.Pick(pool), kind);
        if (count > 0 && nextCount > 0 && end is not null)
            yield return (end, $"{kind} - end");
    }

    private void FindSidekick(int slot, string tag, string logLine)
    {
        if (slot >= sidekicks.Length || sidekicks[slot] is not null || Node.FindTagged(tag) is not { } car)
            return;

        sidekicks[slot] = car.Get<BiloSidekickTrains>();
        Log.Info(logLine);
    }

    private void LayTrack()
    {
        (Node Template, string Kind)[] plan =
        [
            (initialBlock, "initial"),
            .. Band("easy", possibleBlocks_easy, randomEasyBlockCount, easy_end, randomMediumBlockCount),
            .. Band("medium", possibleBlocks_medium, randomMediumBlockCount, medium_end, randomHardBlockCount),
            .. Band("hard", possibleBlocks_hard, randomHardBlockCount, null, 0),
            (finalBlock, "final"),
        ];

        trailParts = new BiloTrailPart[plan.Length];
        int number = 1;
        for (int i = 0; i < plan.Length; i++)
        {
            var block = trailParts[i] = plan[i].Template.Copy().Get<BiloTrailPart>();
            block.Node.Name = $"b{i} - {plan[i].Kind}";
            // The counter announces the block ahead: block 0 shows 2, and the last but one shows
            // Fim. A block without a counter does not advance the number.
            block.counter?.Text = i == plan.Length - 2 ? "Fim" : $"{++number}";
            // Slides the block so that its path starts where the previous one ends: an end at 30
            // and a start at 12 move it by 18.
            if (i > 0)
                block.Node.X += trailParts[i - 1].path.GetPositionAt(1).X - block.path.GetPositionAt(0).X;
            block.path.Recenter();
        }
    }

    private void Depart()
    {
        OnEndPathSpline();
        currentBlock_ofSidekicks = new int[sidekicks.Length];
        for (int i = 0; i < sidekicks.Length; i++)
        {
            sidekicks[i].SetIndex(i);
            RunNextBlock_ofSidekick(i);
        }
    }
}
