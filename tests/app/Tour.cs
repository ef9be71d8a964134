using Pluvo.Hub;
using Pluvo.Platform;

namespace Pluvo.App.Tests;

/// <summary>
/// One run that enters every game, plays a little and leaves from the middle, ten times round in shuffled order.
/// </summary>
public class Tour
{
    private const int Rounds = 10;

    /// <summary>
    /// The harness's own records grow a little; one scene held on to for each visit would be several times this.
    /// </summary>
    private const long HeapAllowance = 16 << 20;

    [Fact]
    public void LeavesNothingBehind()
    {
        var heap = GoRound(secondsOfPlay: 12, () => GC.GetTotalMemory(forceFullCollection: true));

        Assert.InRange(heap[^1], 0, heap[1] + HeapAllowance);
    }

    /// <summary>The whole process, pictures and all, which only a real window can show.</summary>
    [Bench]
    internal static void TheProcessDoesNotGrow()
    {
        var megabytes = GoRound(secondsOfPlay: 3, () => Environment.WorkingSet >> 20);

        Console.WriteLine($"MB at home after each round: {string.Join(", ", megabytes)}");
        if (megabytes[^1] > megabytes[1] * 1.1)
            throw new PlayException("Memory grew by more than a tenth.");
    }

    private static List<long> GoRound(float secondsOfPlay, Func<long> measure)
    {
        // Two games each keep one idle object for the rest of the run, on purpose.
        using var app =
            new TestApp(Games.All()).GoHome().ExpectKept("qz012kelmoAnimationHolder").ExpectKept("SoundPlayer [temp]");
        var (toddler, order) = (new Toddler(app, seed: 1, HubScenes.Home), new Random(1));
        List<long> figures = [];
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var id in Services.Keys.LoadList(HubKeys.GamesList).OrderBy(_ => order.Next()))
            {
                app.LaunchFromHub(id);
                toddler.PlayUntil(app.Seconds + secondsOfPlay * (3 - round % 3));
                toddler.FindTheWayHome();
                app.ExpectNothingLeftBehind();
            }

            app.Wait(1);
            figures.Add(measure());
        }

        return figures;
    }
}
