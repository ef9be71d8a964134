using System.Diagnostics;
using static SDL.SDL3;

namespace Pluvo.Desktop;

/// <summary>Runs a world in a window, in real time, until either of them wants to end.</summary>
public static class FrameLoop
{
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

        var watch = Stopwatch.StartNew();
        var clock = new StepClock(watch.Elapsed);
        while (!window.IsClosed && !world.WantsToQuit)
        {
            SDL_DelayNS((ulong)clock.Rest(watch.Elapsed).TotalNanoseconds);
            window.Poll(world.Input);
            for (var steps = clock.Take(watch.Elapsed); steps > 0; steps--)
                world.Step();
            if (window.Show(world) && shownScene != Scenes.Current)
                Log.Info($"Showing {shownScene = Scenes.Current}");
        }
        world.Quit();
    }
}
