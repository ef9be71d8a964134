using System.Runtime.CompilerServices;
using Pluvo.Common;

namespace Pluvo.Harness;

// Letting simulated time pass. All durations are seconds of unscaled time.
public sealed partial class TestApp
{
    private const float Patience = 30;

    /// <summary>How the name of a rest begins behind which the game's rules keep something moving.</summary>
    internal const string MovingRest = "moving";

    private static readonly TimeSpan LongestAnswer = TimeSpan.FromSeconds(60);

    private readonly List<string> scenesSeen = [];
    private readonly List<string> soundsHeard = [];
    private long frames;
    private bool hasFailed;

    /// <summary>Runs after every frame: the place for something that must always hold.</summary>
    public event Action? FrameEnded;

    /// <summary>The simulated time since the test began.</summary>
    public double Seconds => frames / 60.0;

    /// <summary>Every scene that has been loaded, in order.</summary>
    public IReadOnlyList<string> ScenesSeen => scenesSeen;

    /// <summary>The name of every sound that has been started, muted or not, in order. A test may clear it.</summary>
    public List<string> SoundsHeard => soundsHeard;

    /// <summary>Runs a frame. The bench puts its own here, which also draws and measures.</summary>
    internal static Action<World> RunFrame { get; set; } = world => world.Step();

    /// <summary>Lets a resting screen be. The bench puts its own here, which paces the frames and measures the process.</summary>
    internal static Action<TestApp, string> Resting { get; set; } = (app, _) => app.Wait(1);

    public TestApp Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            // Every answer comes in the very next frame, so that a run repeats however busy the machine is.
            if (!World.Inbox.Settle(LongestAnswer))
                throw Failure("A request never answered.");
            RunFrame(World);
            frames++;
            if (World.IsSceneFresh)
                scenesSeen.Add(Scene);
            FailOnErrors();
            FrameEnded?.Invoke();
        }
        return this;
    }

    public TestApp Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>
    /// Leaves the app alone, as a child who looks away does: "home at rest", "paused game", "open window", "opening screen"
    /// or "tutorial window". A pause or a window behind which something that the game marks as going on at rest shows
    /// (<see cref="GoesOnAtRest"/>) is named after what moves, "moving: clouds", and the bench holds it to the budget of a
    /// lively screen. Under the bench, this is where it measures what a resting screen costs the machine.
    /// </summary>
    public TestApp Rest(string what)
    {
        if (what.StartsWith(MovingRest, StringComparison.Ordinal))
            throw Failure($"A rest named \"{what}\": whether something moves behind it is for the game to mark, not the name.");
        if (what is "paused game" or "open window" && GoingOnInView() is { Count: > 0 } going)
            what = $"{MovingRest}: {string.Join(", ", going)}";
        Resting(this, what);
        return this;
    }

    public TestApp WaitUntil(
        Func<bool> condition, float timeout = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWaitUntil(condition, timeout) ? this : throw Failure($"Waited {timeout} s in vain for: {what.Replace("() => ", "")}");

    /// <summary>Answers whether the condition came true in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float timeout)
    {
        // A condition about the scene can only be asked once there is one.
        if (Scene == "")
            Step();
        for (var left = FramesIn(timeout); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Waits until the scene is running and has had its first frame.</summary>
    public TestApp WaitForScene(string name, float timeout = Patience)
    {
        if (!Scenes.Exists(name))
            throw Failure($"There is no scene \"{name}\". There are: {string.Join(", ", World.Registry.SceneNames)}.");
        WaitUntil(() => Scene == name, timeout, $"the scene \"{name}\"");
        return World.IsSceneFresh ? Step() : this;
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds / World.FrameTime);

    /// <summary>Runs frames until there is a scene fit to be seen and touched.</summary>
    private void LetSceneStart() => WaitUntil(() => !World.IsSceneFresh, what: "a scene to stay");

    private void FailOnErrors()
    {
        if (log.TakeUnexpected() is { } error)
            throw Failure($"The app logged an error: {error}");
    }

    /// <summary>Adds where the app was, and a picture of it.</summary>
    internal PlayException Failure(string what)
    {
        hasFailed = true;
        if (host is null)
            return new PlayException(what);

        using var picture = Picture();
        return new PlayException($"""
            {what}
              at {Seconds:0.0} s, time scale {Time.Scale}, seed {options.Seed}
              scenes: {string.Join(" > ", scenesSeen.TakeLast(6))}
              screen: {ContactSheet.Save("failure", picture)}
              last logged: {string.Join(" | ", log.Lines.TakeLast(4).Select(line => line.Split('\n')[0]))}
            """);
    }
}
