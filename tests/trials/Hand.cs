using System.Diagnostics;

namespace Pluvo.Trials;

/// <summary>
/// A child's hand on the mouse while the screen is watched: the pointer rests over the middle of the window and moves a
/// pixel each second, through the X server as a real mouse's moves come. It is moved from a process of its own, since a
/// real mouse costs the app nothing until it moves.
/// </summary>
internal sealed class Hand : IDisposable
{
    /// <summary>Over the middle of the window, which opens at the top left of the virtual screen.</summary>
    private const int X = 640;

    private const int Y = 360;

    private readonly Process mover;
    private bool stopped;

    private Hand(Process mover) => this.mover = mover;

    public static Hand Start()
    {
        var start = new ProcessStartInfo("sh") { UseShellExecute = false };
        start.ArgumentList.Add("-c");
        start.ArgumentList.Add($"x={X}; while :; do xdotool mousemove $x {Y} || exit 1; x=$(({2 * X + 1} - x)); sleep 1; done");
        return new(Process.Start(start) ?? throw new PlayException("Could not start moving the pointer."));
    }

    /// <summary>Lets go of the mouse, and fails if the pointer stopped moving before.</summary>
    public void Stop()
    {
        if (mover.HasExited)
            throw new PlayException($"The pointer stopped moving: moving it ended with {mover.ExitCode}.");
        Dispose();
    }

    public void Dispose()
    {
        if (stopped)
            return;
        stopped = true;
        if (!mover.HasExited)
            mover.Kill();
        mover.WaitForExit();
        mover.Dispose();
    }
}
