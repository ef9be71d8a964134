using Microsoft.Extensions.Logging;

namespace Pluvo.Harness;

/// <summary>Keeps what the app logs, and sets aside the errors that the test did not expect.</summary>
internal sealed class TestLog : ILogger
{
    private readonly Lock gate = new();
    private readonly List<string> lines = [];
    private readonly List<string> errors = [];
    private readonly List<string> unexpected = [];

    /// <summary>Errors that contain one of these texts are no failure.</summary>
    public List<string> Expected { get; } = [];

    public string[] Lines => Snapshot(lines);

    public string[] Errors => Snapshot(errors);

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? cause, Func<TState, Exception?, string> format)
    {
        var line = cause is null ? format(state, cause) : $"{format(state, cause)}\n{cause}";
        lock (gate)
        {
            lines.Add(line);
            if (level < LogLevel.Error)
                return;
            errors.Add(line);
            if (!Expected.Any(line.Contains))
                unexpected.Add(line);
        }
    }

    /// <summary>The first unexpected error since the last call, or null.</summary>
    public string? TakeUnexpected()
    {
        lock (gate)
        {
            var first = unexpected.FirstOrDefault();
            unexpected.Clear();
            return first;
        }
    }

    private string[] Snapshot(List<string> list)
    {
        lock (gate)
            return [.. list];
    }
}
