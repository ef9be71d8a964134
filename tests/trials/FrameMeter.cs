using System.Diagnostics;
using Pluvo.Desktop;

namespace Pluvo.Trials;

/// <summary>Runs frames in a real window as fast as they go, and measures each.</summary>
/// <param name="drawsEveryFrame">
/// Otherwise one second in five is drawn and measured, which is as good a sample and far quicker.
/// </param>
internal sealed class FrameMeter(AppWindow window, bool drawsEveryFrame = true)
{
    /// <summary>A scene's first frames, in which pictures are decoded, are loading rather than play.</summary>
    private const int SettlingFrames = 30;

    private readonly List<double> frameTimes = [];
    private readonly List<double> logicTimes = [];
    private readonly List<double> loadTimes = [];
    private long allocated;
    private long lastFrameEnd;
    private int sceneAge;
    private double? loading;

    public double? BytesAFrame => frameTimes.Count == 0 ? null : (double)allocated / frameTimes.Count;

    /// <summary>The quickest way from a loader scene to the next picture: with the package cached, if it ever was.</summary>
    public double? LoadSeconds => loadTimes.Count == 0 ? null : loadTimes.Min();

    public double? FrameTime(double share) => Percentile(frameTimes, share);

    public double? LogicTime(double share) => Percentile(logicTimes, share);

    public void RunFrame(World world)
    {
        // The playthrough is the only player: what the real mouse does is dropped.
        window.Poll(input: null);
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        world.Step();
        var logic = Stopwatch.GetElapsedTime(start);
        var isSampled = drawsEveryFrame || sceneAge % 300 < 60;
        if (!world.IsSceneFresh && isSampled)
            window.Show(world);
        var whole = Stopwatch.GetElapsedTime(start);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        sceneAge = world.IsSceneFresh ? 0 : sceneAge + 1;
        if (sceneAge > SettlingFrames && isSampled)
        {
            frameTimes.Add(whole.TotalMilliseconds);
            logicTimes.Add(logic.TotalMilliseconds);
            allocated += bytes;
        }
        TimeLoading(world);
    }

    private static double? Percentile(List<double> values, double share) =>
        values.Count == 0 ? null : values.Order().ElementAt((int)(share * (values.Count - 1)));

    private void TimeLoading(World world)
    {
        // In the app no frame is shorter than a step. The time between frames counts too: answers are waited for there.
        loading += Math.Max(World.FrameTime, Stopwatch.GetElapsedTime(lastFrameEnd).TotalSeconds);
        lastFrameEnd = Stopwatch.GetTimestamp();
        if (Scenes.Current.EndsWith("-Loader"))
        {
            loading ??= 0;
        }
        else if (loading is { } seconds && !world.IsSceneFresh)
        {
            loadTimes.Add(seconds);
            loading = null;
        }
    }
}
