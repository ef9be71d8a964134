namespace Pluvo.Server;

/// <summary>
/// What the server on its own tells, on its error output: a line that comes again and again, such as a full disk's at each
/// write that it refuses, is written the first few times and after that counted, as the app's log does. What the output
/// itself refuses is the output's to drop: see <see cref="SteadyWriter"/>.
/// </summary>
internal sealed class ServerLog(TextWriter output) : IDisposable
{
    private readonly Repeats<string> repeats = new();
    private readonly Lock gate = new();
    private bool isClosed;

    public void Notice(string line) => Write(line);

    public void Error(Exception failure) => Write(failure.ToString());

    /// <summary>Tells the counts not told yet.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            foreach (var (first, times) in repeats.Untold())
                Put(repeats.Tally(first, times, isLast: true));
            isClosed = true;
        }
    }

    private void Write(string text)
    {
        var first = text.Split('\n', 2)[0].TrimEnd('\r');
        lock (gate)
        {
            var times = repeats.Count(text, first);
            if (isClosed)
                return;
            if (repeats.IsWhole(times))
                Put(text);
            else if (repeats.IsTold(times))
                Put(repeats.Tally(first, times, isLast: false));
        }
    }

    private void Put(string line) => output.WriteLine(line);
}
