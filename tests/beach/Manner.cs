namespace qz018tovikepraia.Tests;

/// <summary>
/// How a child plays a whole round, by pointer alone: how late they act, how often they go the wrong way, and whether
/// they act at all once the run has begun.
/// </summary>
internal sealed record Manner(string Name, float Reaction, float Mistakes, bool Idle = false)
{
    public static readonly Manner Slow = new("slow", 1.2f, 0);
    public static readonly Manner Careless = new("careless", 1, 0.25f);
    public static readonly Manner Still = new("idle", 0, 0, Idle: true);

    /// <summary>The levels that the run saw and the round's score, from a fresh app on that seed.</summary>
    public (int Levels, int Gathered, int Score) Play(int seed, bool shots = false)
    {
        using var app = new TestApp(options => options with { Seed = seed }, new BeachModule())
            .LaunchFromHub(BeachModule.BaseName).SkipToTheBeach();
        if (shots)
            app.Wait(9).Shot($"10-{Name}-run");
        var dice = new Random(seed);
        int levels = 1;
        Child.Runner.course.LevelBegan += () => levels++;
        if (Idle)
            app.WaitForScene(BeachModule.Sorting, 600);
        else
            app.Steer(Worth, () => false, Reaction, dice, Mistakes).WaitForScene(BeachModule.Sorting);

        app.Step();
        int gathered = Child.Sorter.trashCount;
        while (!Idle && Child.Sorter is { trashCount: > 0, _interludeClock: > 0.1f })
            app.Sort(right: dice.NextDouble() >= Mistakes, reaction: Reaction);
        app.WaitUntil(() => app.CanTap("leave the result"), 60).Wait(1.2f);
        if (shots)
            app.Shot($"11-{Name}-result");
        int score = Child.Sorter.score;
        app.Tap("leave the result").WaitForScene(BeachModule.Open).LeaveBy("home");
        return (levels, gathered, score);
    }

    /// <summary>Litter draws, obstacles repel; a friend is worth a few pieces and a bonus pile is a risk not taken.</summary>
    private static float Worth(PoolObject thing) => thing is Obstacle item ? item.Get<HitBox>().Trigger ? item.quantity : -10 : 3;
}
