using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Pluvo.App;

/// <summary>Writes this run's log to pluvo.log in the data folder, and its warnings and errors to the terminal too.</summary>
internal sealed class AppLog(string folder) : ILogger, IDisposable
{
    // A fault that repeats every frame must not fill the disk.
    private const int MostLines = 10_000;

    private readonly DateTime started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private readonly Lock gate = new();
    private StreamWriter? file = new(Path.Combine(folder, "pluvo.log")) { AutoFlush = true };
    private int lines;

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? cause, Func<TState, Exception?, string> format)
    {
        if (!IsEnabled(level) || Interlocked.Increment(ref lines) > MostLines)
            return;

        var line = $"{(DateTime.UtcNow - started).TotalSeconds:0.000} {level}: {format(state, cause)}";
        if (cause is not null)
            line += Environment.NewLine + cause;
        if (level >= LogLevel.Warning)
            Console.Error.WriteLine(line);

        lock (gate)
        {
            try
            {
                file?.WriteLine(line);
            }
            catch (IOException)
            {
                // A full disk ends the log, not the game.
                file = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
