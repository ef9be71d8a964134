namespace Pluvo.Trials;

/// <summary>
/// What each thread of this process has spent on the processor so far, from the system's own count: the main thread, the
/// software rasterizer's threads and the rest apart.
/// </summary>
internal sealed class ThreadTimes
{
    /// <summary>The system counts a thread's time in ticks of a hundredth of a second.</summary>
    private const double TicksASecond = 100;

    /// <summary>How the software rasterizer names its threads.</summary>
    private const string RasterizerThreads = "llvmpipe";

    private readonly Dictionary<int, (string Name, long Ticks)> threads = [];

    public static ThreadTimes Read()
    {
        var read = new ThreadTimes();
        foreach (var folder in Directory.GetDirectories("/proc/self/task"))
        {
            try
            {
                var stat = File.ReadAllText(Path.Combine(folder, "stat"));
                int nameEnds = stat.LastIndexOf(')');
                var fields = stat[(nameEnds + 2)..].Split(' ');
                // After the state, the fields' 12th and 13th are the time spent in user code and in the system.
                read.threads[int.Parse(Path.GetFileName(folder))] =
                    (stat[(stat.IndexOf('(') + 1)..nameEnds], long.Parse(fields[11]) + long.Parse(fields[12]));
            }
            catch (IOException)
            {
                // The thread ended meanwhile.
            }
        }
        return read;
    }

    /// <summary>What was spent since an earlier reading, over the time between them, in percent of one core.</summary>
    public Share Since(ThreadTimes earlier, TimeSpan between)
    {
        long main = 0, rasterizer = 0, other = 0;
        int process = Environment.ProcessId;
        foreach (var (id, (name, ticks)) in threads)
        {
            long spent = ticks - (earlier.threads.TryGetValue(id, out var before) ? before.Ticks : 0);
            if (id == process)
                main += spent;
            else if (name.StartsWith(RasterizerThreads, StringComparison.Ordinal))
                rasterizer += spent;
            else
                other += spent;
        }
        double Percent(long ticks) => 100 * ticks / TicksASecond / between.TotalSeconds;
        return new(Percent(main + rasterizer + other), Percent(main), Percent(rasterizer));
    }

    /// <summary>In percent of one core: every thread, the main one, and the rasterizer's.</summary>
    public readonly record struct Share(double Whole, double Main, double Rasterizer);
}
