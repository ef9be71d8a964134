namespace qz009fesko;

/// <summary>Timers that count only the frames in which their owner runs them.</summary>
internal static class Timers
{
    /// <summary>Adds this frame's time. Once past the period it starts again from zero, and answers true.</summary>
    public static bool Tick(ref float timer, float period)
    {
        timer += Time.Delta;
        if (timer <= period)
            return false;
        timer = 0;
        return true;
    }
}
