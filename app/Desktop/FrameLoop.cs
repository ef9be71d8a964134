using System.Diagnostics;
using static SDL.SDL3;

namespace Pluvo.Desktop;

/// <summary>Runs a world in a window, in real time, until either of them wants to end.</summary>
public static class FrameLoop
{
    /// <summary>A step that has run this long looks whether the window has taken another size, and again this often.</summary>
    private static readonly TimeSpan LongStep = TimeSpan.FromMilliseconds(8);

    private static readonly TimeSpan LooksApart = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// A world with nothing due still steps and is shown this often: what other threads bring, as a picture decoded or the
    /// disk's room, is taken up within that time.
    /// </summary>
    public static readonly TimeSpan LongestDoze = TimeSpan.FromSeconds(0.25);

    public static void Run(World world, AppWindow window)
    {
        // The first scene's answers come from other threads: each step gives them a step's time to arrive.
        world.Step();
        while (!world.IsSceneReady)
        {
            SDL_DelayNS((ulong)StepClock.Step.TotalNanoseconds);
            world.Step();
        }
        // A first scene that stands still is drawn only this once, and is shown all the same.
        var shownScene = window.Show(world) ? Scenes.Current : "";
        Log.Info("First picture");
        if (shownScene != "")
            Log.Info($"Showing {shownScene}");

        // Looking for speakers can be slow, so it waits until there is something to see.
        using var speakers = SoundDevice.TryOpen();
        Audio.Output = speakers?.Output;

        // Building a scene, and its first steps, may take longer than a frame: a window resized meanwhile is shown at its
        // new size between two callbacks.
        long looksFrom = long.MaxValue;
        world.BetweenCalls = () =>
        {
            var now = Stopwatch.GetTimestamp();
            if (now < looksFrom)
                return;
            looksFrom = now + Ticks(LooksApart);
            window.KeepUp();
        };

        var watch = Stopwatch.StartNew();
        var clock = new StepClock(watch.Elapsed);
        try
        {
            while (!window.IsClosed && !world.WantsToQuit)
            {
                // A window that takes another size meanwhile is shown at that size before the next step, and while it is being
                // resized, what its pictures need at a new size is made only once it rests.
                while (window.Wait(clock.Rest(watch.Elapsed), world.Input))
                    Show();
                window.Poll(world.Input);
                for (var steps = clock.Take(watch.Elapsed); steps > 0; steps--)
                {
                    looksFrom = Stopwatch.GetTimestamp() + Ticks(LongStep);
                    world.Step();
                    looksFrom = long.MaxValue;
                    // A step that builds a scene can take 20 to 80 ms, and the steps that catch up after it as long: a window
                    // resized meanwhile is shown at its new size before them.
                    if (steps > 1 && window.ShowsAnotherSize)
                        Show();
                }
                Show();
                // A world in which nothing moves or is due sleeps until the window has news or the next thing is due. The
                // frames slept through are left out: nothing would have changed in them but the clocks, which go on.
                if (world.IdleFrames() is > 0 and var idle)
                {
                    window.Doze(StepClock.Step * Math.Min(idle, LongestDoze / StepClock.Step), world.Input);
                    world.Skip(clock.Skip(watch.Elapsed, idle));
                }
            }
        }
        finally
        {
            // The window may close before the world does, and the world's last callbacks must not reach it.
            world.BetweenCalls = null;
        }
        world.Quit();

        static long Ticks(TimeSpan span) => (long)(span.TotalSeconds * Stopwatch.Frequency);

        void Show()
        {
            if (window.Show(world, rushes: true) && shownScene != Scenes.Current)
                Log.Info($"Showing {shownScene = Scenes.Current}");
        }
    }
}
