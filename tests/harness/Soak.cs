using Xunit;

namespace Pluvo.Harness;

/// <summary>
/// Random taps, drags and keys, in which no error may be logged and the way home must never be shut. A class derived from this
/// one gives its project a short soak among its tests, and long ones with scripts/soak.
/// </summary>
/// <param name="start">Makes the app.</param>
/// <param name="enter">Goes to what is to be soaked: from a new app, and again whenever chance has led back home.</param>
public abstract class Soak(Func<TestApp> start, Action<TestApp> enter)
{
    private const float RoundSeconds = 180;

    /// <summary>The scene that must always be within reach. A soak that begins there stays wherever chance takes it.</summary>
    protected virtual string Home => "home";

    [Fact]
    public void SurvivesAMinuteOfRandomInput() => Run(minutes: 1, seed: 1);

    /// <summary>Answers with a line on where it has been.</summary>
    public string Run(double minutes, int seed)
    {
        var usualSeed = TestApp.DefaultSeed;
        TestApp.DefaultSeed = seed;
        using var app = start();
        TestApp.DefaultSeed = usualSeed;

        var toddler = new Toddler(app, seed, Home);
        try
        {
            for (var end = minutes * 60; app.Seconds < end;)
                PlayRound(app, toddler, Math.Min(end, app.Seconds + RoundSeconds));
        }
        catch (PlayException failure)
        {
            throw new PlayException($"{failure.Message}\nSoak seed {seed}. The last inputs:\n{toddler.LastInputs}");
        }

        var visits = app.ScenesSeen.CountBy(scene => scene).Select(visit => $"{visit.Key} x{visit.Value}");
        return $"{app.Seconds / 60:0.0} min, {toddler.Count} inputs; {string.Join(", ", visits)}";
    }

    private void PlayRound(TestApp app, Toddler toddler, double until)
    {
        enter(app);
        var leavesAtHome = app.Step().Scene != Home;
        toddler.PlayUntil(until);
        if (!Scenes.Exists(Home))
            return;
        toddler.FindTheWayHome();
        if (leavesAtHome)
            app.ExpectNothingLeftBehind();
    }
}
