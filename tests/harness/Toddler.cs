/*
 * Drives the app with random taps, gestures, keys and pauses, drawn from one seeded Random. Both
 * public loops repeat Act, which taps a reachable target or rolls for a blind action, then pauses.
 * Act records which tapped path preceded an arrival home, and TapSomething uses those exits to
 * avoid or seek the way back.
 */
namespace Pluvo.Harness;

/// <summary>Hands that do anything at any moment. What they do depends on their seed alone.</summary>
public sealed class Toddler(TestApp app, int seed, string home)
{
    private const int Remembered = 15;
    private const float WayHomeSeconds = 600;

    private static readonly Key[] Keys =
        [Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.Enter, Key.Escape, Key.Backspace, Key.A, Key.D, Key.W, Key.S];

    private readonly Random dice = new(seed);
    private readonly Queue<string> inputs = [];
    private readonly HashSet<string> exits = [];
    private string? lastTapped;

    public int Count { get; private set; }

    public string LastInputs => string.Join('\n', inputs);

    /// <summary>
    /// Plays until a time of the app's clock, or until chance leads home from elsewhere. It seldom takes an exit.
    /// </summary>
    public void PlayUntil(double seconds)
    {
        // Fixed at the start: play that begins at home runs until the time is up, even if it
        // leaves and returns.
        var leavesAtHome = app.Scene != home;
        while (app.Seconds < seconds && !(leavesAtHome && app.Scene == home))
            Act(aimShare: 0.25, wantsHome: false);
    }

    /// <summary>Tries everything until it is home, and fails if that takes too long.</summary>
    public void FindTheWayHome()
    {
        for (var deadline = app.Seconds + WayHomeSeconds; app.Scene != home; Act(aimShare: 0.7, wantsHome: true))
        {
            if (app.Seconds > deadline)
                throw app.Failure($"A dead end: {WayHomeSeconds / 60} minutes of trying everything did not lead to \"{home}\".");
        }
    }

    private void Act(double aimShare, bool wantsHome)
    {
        // Both points are drawn even if the action needs neither; drawing them on demand would
        // shift every later roll and change what a seed replays.
        var (scene, from, to) = (app.Scene, AnyPoint(), AnyPoint());
        // -1 means an aimed tap, 0 to 99 a blind action. With an aimShare of 0.25, blind taps are
        // 0.75 × 45%, about 34% of actions.
        var roll = dice.NextDouble() < aimShare ? -1 : dice.Next(100);
        switch (roll)
        {
            case < 0:
                TapSomething(wantsHome);
                break;
            case < 45:
                Note($"tap {from}").TapAt(from);
                break;
            case < 60:
                Note($"drag {from} to {to}").Drag(from, to, Between(0.1f, 1));
                break;
            case < 72:
                Note($"swipe from {from} towards {to}").Swipe(from, (to - from) / 3);
                break;
            case < 78:
                Note($"hold {from}").PressAt(from).Wait(Between(0.3f, 1.5f)).Release();
                break;
            case < 83:
                Note($"two fingers at {from} and {to}").PressAt(from, 1).PressAt(to, 2).MoveTo(to, 0.2f, 1).Release(1).Release(2);
                break;
            // Type fails if no field wants text, hence the guard. Odd rolls still press keys.
            case < 97 when app.World.Input.WantsText && roll % 2 == 0:
                Note("type").Type("ã'<7");
                break;
            case < 97:
                var key = Keys[dice.Next(Keys.Length)];
                Note($"key {key}").Key(key, Between(0, 0.6f));
                break;
            default:
                Note("look on").Wait(Between(1, 4));
                break;
        }

        // Coming home ends the pause at once, before a stray tap there can start something else.
        app.TryWaitUntil(() => scene != home && app.Scene == home, dice.Next(3) == 0 ? 0 : Between(0, 0.5f));
        // The arrival is credited to the last aimed tap, even if a blind action came after it.
        if (scene != home && app.Scene == home && lastTapped is not null)
            exits.Add(lastTapped);
    }

    private void TapSomething(bool wantsHome)
    {
        var all = Target.AllInReach();
        var keen = dice.NextDouble() < (wantsHome ? 0.5 : 0.95);
        var choice = keen ? all.FindAll(target => IsExit(target.Node) == wantsHome) : all;
        // With no exit in reach, anything may be the way home.
        if (choice.Count == 0 && wantsHome)
            choice = all;
        if (choice.Count == 0)
        {
            // Nothing to tap still costs a frame, so the clock that ends the callers' loops
            // advances.
            app.Step();
            return;
        }

        var (node, point) = choice[dice.Next(choice.Count)];
        var twice = dice.Next(4) == 0;
        var scene = app.Scene;
        lastTapped = node.Path;
        Note($"{(twice ? "double tap" : "tap")} \"{node.Path}\" at {point}").TapAt(point);
        // The second tap is dropped if the first led home, where it would hit whatever lies there.
        if (twice && (app.Scene == scene || app.Scene != home))
            app.TapAt(point);
    }

    private bool IsExit(Node node) => exits.Contains(node.Path) || node.Name.Contains("home", StringComparison.OrdinalIgnoreCase);

    private TestApp Note(string input)
    {
        Count++;
        inputs.Enqueue($"  {app.Seconds,7:0.00} s  {app.Scene}: {input}");
        if (inputs.Count > Remembered)
            inputs.Dequeue();
        return app;
    }

    /// <summary>
    /// Whole pixels from 0 to one below the size, since PressAt fails off the screen.
    /// </summary>
    private Vector2 AnyPoint() => new(dice.Next(Screen.Width), dice.Next(Screen.Height));

    private float Between(float least, float most) => least + dice.NextSingle() * (most - least);
}
