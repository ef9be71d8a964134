namespace Pluvo.Engine;

/// <summary>Values in order of time, from 0 to 1.</summary>
internal sealed class Timeline<T>
{
    private readonly float[] times;
    private readonly T[] values;

    /// <param name="keys">At least one.</param>
    /// <param name="stepped">Whether each bare key is held for an equal share, as a flip-book's pictures are.</param>
    public Timeline(KeyFrame<T>[] keys, bool stepped)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        float spans = Math.Max(1, stepped ? keys.Length : keys.Length - 1);
        times = [.. keys.Select((key, i) => key.Time ?? i / spans)];
        values = [.. keys.Select(key => key.Value)];
        if (!times.SequenceEqual(times.Order()))
            throw new ArgumentException("Keys must be in order of time.", nameof(keys));
    }

    /// <summary>The keys on either side of a time, and how far it lies between them.</summary>
    public (T Before, T After, float Between) Around(float time)
    {
        var i = 0;
        while (i + 1 < times.Length && times[i + 1] <= time)
            i++;
        if (i + 1 == times.Length || time <= times[i])
            return (values[i], values[i], 0);
        return (values[i], values[i + 1], (time - times[i]) / (times[i + 1] - times[i]));
    }
}
