namespace Pluvo.Harness;

// Checking that a game has cleared up after itself.
public sealed partial class TestApp
{
    /// <summary>Long enough for the sound of the last tap to ring out.</summary>
    private const float RingOut = 2;

    private readonly HashSet<string> meantToStay = [];
    private List<string>? clean;

    /// <summary>One kept object of that name outlives its game on purpose, and is no leftover.</summary>
    public TestApp ExpectKept(string name)
    {
        meantToStay.Add($"the kept object \"{name}\"");
        return this;
    }

    /// <summary>Notes what is rightly there now, for <see cref="ExpectNothingLeftBehind"/> to compare with.</summary>
    public TestApp MarkClean()
    {
        clean = [.. Traces()];
        return this;
    }

    /// <summary>
    /// Fails if there are kept objects, sounds or subscriptions to static events beyond those at <see cref="MarkClean"/>, or if
    /// the time scale or the volume is still changed.
    /// </summary>
    public TestApp ExpectNothingLeftBehind() =>
        TryWaitUntil(() => Leftovers().Count == 0, RingOut)
            ? this
            : throw Failure($"Left behind: {string.Join("; ", Leftovers())}");

    private List<string> Leftovers()
    {
        var extra = Traces().ToList();
        clean?.ForEach(trace => extra.Remove(trace));
        foreach (var trace in meantToStay.Where(trace => clean?.Contains(trace) != true))
            extra.Remove(trace);
        return extra;
    }

    private IEnumerable<string> Traces()
    {
        foreach (var node in World.Nodes.Where(node => node is { Parent: null, IsKept: true }))
            yield return $"the kept object \"{node.Name}\"";
        foreach (var sound in Audio.Playing)
            yield return $"the sound \"{sound.Name}\"";
        foreach (var (source, listener) in StaticState.Subscriptions())
            yield return $"{listener.Method.DeclaringType?.Name}.{listener.Method.Name} listening to {source}";
        if (Time.Scale != 1)
            yield return $"a time scale of {Time.Scale}";
        if (Audio.ListenerVolume != 1 || Audio.Effects is { Muted: true } or { Decibels: not 0 })
            yield return "a changed volume";
    }
}
