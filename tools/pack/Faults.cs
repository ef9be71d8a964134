using System.Collections.Concurrent;

namespace Pluvo.Pack;

/// <summary>Gathers the faults of a run, so that one bad file does not hide the next.</summary>
internal sealed class Faults
{
    private readonly ConcurrentDictionary<string, bool> messages = new();

    public bool Any => !messages.IsEmpty;

    public IEnumerable<string> Messages => messages.Keys.Order(StringComparer.Ordinal);

    /// <summary>Does some work on a source file and tells whether it succeeded. Any failure is put down to that file.</summary>
    public bool Try(string path, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure)
        {
            messages.TryAdd((failure as SourceException ?? new SourceException(path, failure.Message)).Message, true);
            return false;
        }
    }
}
