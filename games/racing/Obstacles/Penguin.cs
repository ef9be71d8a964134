namespace qz032tarquela;

/// <summary>Stands by the road and rolls a snowball across it each time its throwing animation ends.</summary>
public sealed class Penguin : Component
{
    public const string ThrowFlag = "throw";

    public SpriteView? snowballReference;
    public Node snowBall = null!;

    /// <summary>Balls leave it along its own down.</summary>
    public Node spawnLocation = null!;
    public float throwTime;

    private readonly List<SnowBall> ballsCreated = [];
    private StatePlayer anim = null!;
    private bool canSpawn;

    public void SetUp()
    {
        anim = Get<StatePlayer>();
        Run(AwaitStates());
    }

    public void SpawnBall()
    {
        anim.Set(ThrowFlag, false);
        if (!canSpawn)
            return;
        var ball = snowBall.Copy(spawnLocation, spawnLocation.Position, spawnLocation.Rotation).Get<SnowBall>();
        ballsCreated.RemoveAll(melted => !melted.IsAlive);
        ballsCreated.Add(ball);
        ball.Setup(this);
        StartThrowTimer();
    }

    public void RemoveFromList(SnowBall ball) => ballsCreated.Remove(ball);

    public void DeleteSpawns()
    {
        StopRoutines();
        canSpawn = false;
        ballsCreated.ForEach(ball => ball.Live?.Node.Destroy());
        ballsCreated.Clear();
    }

    public void PlaySound() => Play(Cues.SnowRelease);

    internal void Play(string cue) => Node.FindAbove<Road>()?.host.Play(cue);

    /// <summary>A throw that was under way at a restart must not leave two timers running.</summary>
    private void StartThrowTimer()
    {
        StopRoutines(nameof(ThrowLater));
        Run(ThrowLater(), nameof(ThrowLater));
    }

    private IEnumerator<Wait> AwaitStates()
    {
        while (anim.Machine is null)
            yield return Wait.Frame;
        var behavior = Get<PenguimBehavior>();
        behavior.penguin = this;
        canSpawn = true;
        StartThrowTimer();
    }

    private IEnumerator<Wait> ThrowLater()
    {
        yield return Wait.Seconds(throwTime);
        anim.Set(ThrowFlag, true);
    }
}
